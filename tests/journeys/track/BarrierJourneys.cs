/*
 * Runs her past barriers, gates, chargers, guillotines and buttons in short levels made for the
 * purpose. A test lays a section, fetches the placed object by its template and lets RunPast take
 * her to a distance from it, where a negative number stops her short. Game.Won is null while the
 * run is undecided and false once it is lost, so Assert.Null means that she came through. Several
 * tests lay the same section twice, since placed objects are reused and must come back as new.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class BarrierJourneys
{
    [Fact]
    public void A_barrier_hums_kills_is_gone_after_a_second_chance_and_is_armed_in_the_next_level() =>
        Game.Play(game =>
        {
            // Kept in a variable so that the very same track can be laid again after the barrier
            // has been taken away.
            Section wall = track => track.Road().Barrier(Middle, 20, lanes: 3).Road();
            game.Lay(wall);
            var barrier = Game.Placed(TemplateIds.Barrier);
            // From the start the barrier is out of hearing; the hum may begin only on the way to
            // it.
            Assert.DoesNotContain("ElectricWall", game.Sounds);
            game.RunPast(barrier, 5);
            Assert.False(game.Won);
            Assert.Contains(game.Events, e => Equals(e["obstacle_type"], "static_obstacle"));
            Assert.Contains("ElectricWall", game.Sounds);
            Assert.Contains("ElectricHit", game.Sounds);

            game.Release();
            game.Wait(1.5f);
            // Raises the event directly, without going through any screen. The barrier that she
            // hit must be gone afterwards.
            PlayerController.OnPlayerGivenSecondChance?.Invoke();
            Assert.False(barrier.Active);

            game.Lay(wall);
            game.RunPast(Game.Placed(TemplateIds.Barrier), 5);
            Assert.False(game.Won);
        });

    [Fact]
    public void A_button_opens_its_gate_and_stops_its_guillotine_but_only_when_pressed() =>
        Game.Play(game =>
        {
            // The button lies in the right lane, so the first run presses it and the second passes
            // it by. As the gate spans three lanes, the second run must end there.
            foreach (var lane in (float[])[Right, Left])
            {
                game.Lay(track =>
                {
                    var button = track.Road().Button(Right, 2);
                    track.Guillotine(Right, 22, button: button).Gate(Middle, 30, button, Slide.Left, lanes: 3).Road();
                });
                var (gate, guillotine) = (Game.Placed(TemplateIds.Barrier), Game.Placed(TemplateIds.Guillotine));
                // The gate and the guillotine share one button, and none may be left over from the
                // lane before.
                Assert.Single(World.FindAll<ActivaterButton>());
                game.RunPast(gate, 5, lane);

                var pressed = lane == Right;
                Assert.Equal(pressed ? null : false, game.Won);
                // A pressed gate slides by three lanes, its full width; an untouched one stays at
                // 0.
                Assert.Equal(pressed ? 3 * Left : 0, gate.Require<StaticObstacle>().Model.LocalPosition.X, 0.01f);
                Assert.Equal(pressed, guillotine.GetInChildren<ObstacleControl>()!.IsStopped);
            }
        });

    [Fact]
    public void A_charger_waits_for_her_runs_its_range_and_stops_where_it_hits() =>
        Game.Play(game =>
        {
            foreach (var lane in (float[])[Middle, Right])
            {
                game.Lay(track => track.Road(80).Charger(Middle, 50, range: 30, seconds: 2));
                var charger = Game.Placed(TemplateIds.ChargingBarrier);
                var cart = charger.GetInChildren<DynamicObstacle>()!.MovingPart;
                // Stops her two units before the distance at which the charger sets off, so the
                // cart must not have moved yet.
                game.RunPast(charger, -Barriers.ChargeDistance - 2, lane);
                Assert.Equal(Vector3.Zero, cart.LocalPosition);
                game.RunPast(charger, 0, lane);
                // Gives the cart time to run on, which it should do only if it has not hit her.
                game.Wait(1);
                if (lane == Right)
                {
                    Assert.Null(game.Won);
                    // She was in another lane, so the cart covers its whole range of 30.
                    Assert.Equal(-30, cart.LocalPosition.Z, 0.01f);
                    continue;
                }
                Assert.Contains(game.Events, e => Equals(e["obstacle_type"], "dynamic_obstacle"));
                // A hit holds the cart where it met her, about 20 along, even though a second has
                // gone by since.
                Assert.InRange(cart.LocalPosition.Z, -22, -18);
            }
        });

    [Fact]
    public void In_fever_barriers_are_harmless() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Barrier(Middle, 30).Charger(Middle, 55, range: 5).Road());
            // Fever is switched on through its event, after the track has been laid.
            UIManager.Instance.OnFeverBarControlIsFeverActive?.Invoke(true);
            game.RunPast(Game.Placed(TemplateIds.ChargingBarrier), 5);
            Assert.Null(game.Won);
        });

    [Fact]
    public void What_she_has_passed_fades_and_is_solid_again_when_reused() =>
        Game.Play(game =>
        {
            Section section = track => track.Barrier(Left, 30).Road();
            game.Lay(section);
            var barrier = Game.Placed(TemplateIds.Barrier);
            var frame = barrier.Require<ObstacleScale>().Renderers[0];
            game.RunPast(barrier, -2);
            // Two units before the barrier it still wears the shared lacquer.
            Assert.Same(TrackLook.Lacquer, frame.Material);
            game.RunPast(barrier, 14);
            // The frame fades on a material of its own: the shared lacquer keeps its alpha of 1,
            // or other barriers would fade with it.
            Assert.Equal((Blending.Fade, 1), (frame.Material.Blending, TrackLook.Lacquer.Alpha));
            Assert.Equal(0.2f, frame.Material.Alpha, 0.001f);

            game.Lay(section);
            // The frame is the one fetched from the first level, so this holds only if the same
            // object is used again with its material put back.
            Assert.Same(TrackLook.Lacquer, frame.Material);
        });

    [Theory]
    [InlineData(AnimType.Down)]
    [InlineData(AnimType.Blend)]
    [InlineData(AnimType.Rotate)]
    public void Each_kind_of_button_shows_its_press_and_is_up_again_when_reused(AnimType kind) =>
        Game.Play(game =>
        {
            Section gate = track => track.Road().Gate(Left, 30, track.Button(Middle, 2), Slide.Left);
            game.Lay(gate);
            var button = World.Find<ActivaterButton>()!;
            // The kind is changed on a button that is already placed. The section is laid again so
            // that the reused button sets itself up as that kind.
            button.CurrentAnimType = kind;
            game.Lay(gate);
            Assert.Equal(0, Pressed(), 0.01f);

            game.RunPast(button.Owner, 8);
            Assert.Equal(1, Pressed(), 0.01f);
            Assert.Contains("ButtonActivated", game.Sounds);
            // Only the part that belongs to this kind may be at work, the other two must be off.
            Assert.Equal(
                [kind == AnimType.Down, kind == AnimType.Blend, kind == AnimType.Rotate],
                [
                    button.AnimatedObj.ActiveInHierarchy,
                    button.AnimatedSkinnedMeshRenderer.IsRunning,
                    button.RotateObj.ActiveInHierarchy,
                ]
            );

            game.Lay(gate);
            Assert.Equal(0, Pressed(), 0.01f);

            // Brings the three ways of pressing to one scale, 0 for up and 1 for fully pressed:
            // the height between 0.5 and the pushed-down one, the shape's weight out of 100, or
            // the share of the turn from StartEuler to EndEuler.
            float Pressed() =>
                kind switch
                {
                    AnimType.Down => Maths.InverseLerp(
                        0.5f,
                        button.PushedDownLocalY,
                        button.AnimatedObj.LocalPosition.Y
                    ),
                    AnimType.Blend => button.AnimatedSkinnedMeshRenderer.GetShapeWeight(0) / 100,
                    _ => Maths.DeltaAngle(button.StartEuler.X, button.RotateObj.LocalEulerAngles.X)
                        / (button.EndEuler.X - button.StartEuler.X),
                };
        });
}
