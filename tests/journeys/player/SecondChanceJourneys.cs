/*
 * Plays runs that end in a crash and go on through the second-chance ad, and checks what the
 * revival puts back: her place, hair, camera, steering and the marks shown on her. Each test lays
 * its own track, brings about a fail, releases the press and calls Revive. That helper returns one
 * second after the ragdoll is switched off, so the assertions behind it read a settled state.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class SecondChanceJourneys
{
    [Theory]
    [InlineData(TemplateIds.Swing)]
    [InlineData(TemplateIds.Rails)]
    [InlineData(TemplateIds.MovingRoad)]
    public void Whatever_carried_her_when_she_died_lets_her_go(int id) =>
        Game.Play(game =>
        {
            game.Lay(
                track =>
                    _ = id switch
                    {
                        TemplateIds.Swing => track.Swing(),
                        TemplateIds.Rails => track.Rails(),
                        _ => track.MovingRoad(button: track.Button(Right, 58)),
                    },
                track => track.Road(),
                track => track.Road(200)
            );
            var (ride, girl) = (Game.Placed(id), game.Player);
            game.Grow(10);
            // Only the moving road has its button, and that is on the right, so she takes the
            // right lane there and the middle elsewhere. The check that follows makes sure she
            // hangs under the piece before she dies; without it the later check that she is free
            // would prove nothing.
            game.RunPast(ride, -5, id == TemplateIds.MovingRoad ? Right : Middle);
            Assert.True(girl.Owner.IsUnder(ride));

            girl.PlayerGameEndController.GameEnd(false, NuskUtil.FAIL, null, ObstacleType.Static);
            var deathZ = Game.Girl.Z;
            game.Release();
            game.Wait(8);
            // In the eight seconds on the ground the body may slide a little, but a piece that
            // went on carrying it would take it out of this range.
            Assert.InRange(Game.Girl.Z - deathZ, -5, 20);
            Revive(game);

            Assert.False(girl.Owner.IsUnder(ride));
            Assert.Equal(0, Vector3.Distance(new(0, 1.5f, PastEdge(ride)), Game.Girl), 0.1f);
            Assert.Same(HairSprings.Normal, girl.HairBaseController.Springs.Settings);
            Assert.Equal(CameraOffsetMode.CAMERA_OFFSET_1, CameraMovement.instance.CameraMode);
            game.RunPast(ride, 90, Left);
            Assert.Equal((null, "Run"), (game.Won, girl.Animator.State));
            Assert.Equal(Left, Game.Girl.X, 0.3f);
        });

    [Fact]
    public void She_comes_back_with_road_to_run_before_the_next_blade() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road(), track => track.Stretch(20), Sections.SawHill, track => track.Road(200));
            var saw = Game.Placed(TemplateIds.Saw);
            game.Grow(10);
            // Won has three states: null while the run is open, false after a fail and true after
            // a win.
            game.RunUntil(() => game.Won == false);
            game.Release();
            Revive(game);
            var (hair, comeBack) = (game.HairLength, Game.Girl.Z);

            // The target lies 30 beyond whichever is farther on, the saw or the place of her
            // return. With her at 40 and the saw at 55 she must reach 85, so the saw is behind her
            // either way.
            game.RunUntil(() => Game.Girl.Z > Math.Max(comeBack, saw.Position.Z) + 30);
            Assert.Null(game.Won);
            Assert.Equal(hair, game.HairLength);
        });

    [Fact]
    public void The_marks_of_a_death_do_not_outlive_its_level() =>
        Game.Play(game =>
        {
            var mark = game.Player.PlayerVisualController.ReverseAreaQuestionMark;
            // The barrier spans three lanes, so she dies inside the reversed stretch while the
            // mark is showing.
            game.Lay(track => track.Reversed(inside => inside.Road().Barrier(Middle, 10, lanes: 3)));
            var barrier = Game.Placed(TemplateIds.Barrier);
            game.RunUntil(() => mark.Active);
            game.RunUntil(() => game.Won == false);
            game.Release();
            game.WaitFor("FailPanel");

            game.Lay(track => track.Stretch(60), track => track.Road(200).Barrier(Left, 150));
            // The second level is given the very same barrier object, so anything the first death
            // left on it could show up here.
            Assert.Same(barrier, Game.Placed(TemplateIds.Barrier));
            game.RunUntil(() => game.Won == false);
            game.Release();
            Revive(game);
            Assert.True(barrier.Active && !mark.Active);
        });

    [Fact]
    public void Steering_is_still_mirrored_and_marked_inside_a_reverse_area() =>
        Game.Play(game =>
        {
            // Road follows the barrier inside the reversed stretch, so she comes back while the
            // steering must still be mirrored, and then runs out of it.
            game.Lay(track => track.Reversed(inside => inside.Road().Barrier(Middle, 10, lanes: 3).Road()).Road());
            var (mark, movement) = (
                game.Player.PlayerVisualController.ReverseAreaQuestionMark,
                game.Player.movementController
            );
            game.RunUntil(() => game.Won == false);
            game.Release();
            Assert.False(mark.Active);
            Revive(game);
            Assert.True(mark.Active && movement.IsReserveInputActive);
            game.RunUntil(() => !movement.IsReserveInputActive);
            Assert.Equal((null, false), (game.Won, mark.Active));
        });

    private static float PastEdge(SceneObject piece) => piece.Require<RoadDefiner>().ForwardTopPoint.Position.Z + 2;

    private static void Revive(Game game)
    {
        game.WaitForAds();

        // A second fail in a row brings an interstitial.
        game.Wait(2);
        game.StandIns.Ads.Close();
        game.WatchAdOf("SecondChanceButton");
        game.WaitUntil(() => !game.Player.Ragdoll.IsActive);
        game.Wait(1);
    }
}
