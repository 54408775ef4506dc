/*
 * Tests the pieces that carry, drop, turn or mislead her: moving roads, puzzle tiles, swings,
 * rails, corners, reverse doors, ramps and gaps. Each test lays its track, runs her to a distance
 * from a piece and looks at her place, her height and Game.Won, which is null while the run is
 * undecided. Several pieces take hold of her for a while. For these a test also clears the level
 * in the middle of the ride and calls AssertCanRunANewLevel, which shows whether she was let go.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class CrossingJourneys
{
    /// <summary>
    /// Her own Y when she stands on a road that no ramp has raised or lowered.
    /// </summary>
    private const float RoadTop = 1.5f;

    [Fact]
    public void A_moving_road_carries_her_and_lets_go_at_its_end_or_when_the_level_is_cleared() =>
        Game.Play(game =>
        {
            Section crossing = track => track.MovingRoad(button: track.Button(Right, 58)).Road();
            game.Lay(crossing);
            var road = Game.Placed(TemplateIds.MovingRoad);
            var platform = road.Require<MovingRoad>().Road;
            game.Wait(2);
            // After two seconds the platform is still on the right, because nobody has pressed its
            // button yet.
            Assert.Equal(Right, platform.Position.X, 0.01f);

            game.RunPast(road, -5, Right);
            game.Release();
            // The finger is off the screen, so only the platform can bring her from the right lane
            // to the left.
            game.WaitUntil(() => platform.Position.X < Left + 0.01f, 3);
            Assert.Equal(Left, Game.Girl.X, 0.3f);
            Assert.Equal(RoadTop, Game.Girl.Y, 0.05f);
            game.RunPast(road, 15, Left);
            // Both ties must be undone: her place under the road's object, and the static flag,
            // which would outlast the level.
            Assert.False(game.Player.Owner.IsUnder(road) || MovingRoadTrigger.PlayerIsInMovingRoad);

            game.Lay(crossing);
            // Stops her while the platform still has her, and the next level is laid from there.
            game.RunPast(Game.Placed(TemplateIds.MovingRoad), -5, Right);
            AssertCanRunANewLevel(game);
        });

    [Fact]
    public void Only_cracked_tiles_give_way_and_they_are_whole_in_the_next_level() =>
        Game.Play(game =>
        {
            // The middle lane comes twice, so that the last run meets a puzzle on which tiles have
            // already given way. The right lane crosses no "x" and must hold.
            foreach (var lane in (float[])[Middle, Right, Middle])
            {
                game.Lay(track => track.Puzzle("x..", "xx.", "x..", "x..").Road());
                var road = Game.Placed(TemplateIds.PuzzleRoad);
                Assert.All(road.Require<PuzzleRoad>().PuzzleRoadPieces, tile => Assert.True(tile.Collider.IsRunning));
                // The sounds add up from run to run; without this the right lane would still find
                // the tiles heard in the middle one.
                game.Sounds.Clear();
                game.RunPast(road, 25, lane);
                // Leaves her time to fall before the result is read.
                game.Wait(1.2f);
                Assert.Equal(lane == Middle ? false : null, game.Won);
                Assert.Equal(lane == Middle, game.Sounds.Contains("PuzzleTiles"));
            }
        });

    [Fact]
    public void The_swing_follows_the_finger_collects_hair_and_sets_her_down() =>
        Game.Play(game =>
        {
            Section swing = track => track.Swing().Hair(Middle, from: 14, count: 2).Road();
            // The second ride lies between reverse doors, where the same slide of the finger takes
            // her to the other side.
            for (var ride = 0; ride < 2; ride++)
            {
                var mirrored = ride == 1;
                game.Lay(mirrored ? track => track.Reversed(swing) : swing);
                var (piece, before) = (Game.Placed(TemplateIds.Swing), game.HairLength);
                game.RunPast(piece, -18);
                Assert.Equal(before + 2, game.HairLength);
                game.SlideTo(Input.PointerPosition + new Vector2(300, 0), 0.5f);
                // The sign is turned for the mirrored ride, so one range serves both.
                Assert.InRange(mirrored ? -Game.Girl.X : Game.Girl.X, 3, 8);

                // Right out to the side and then no finger at all: she must still come down on the road.
                game.SlideTo(Input.PointerPosition + new Vector2(900, 0), 1.2f);
                // Her tag is a different one while she hangs on the swing; getting PLAYER back
                // means that she has been set down.
                game.WaitUntil(() => game.Player.Owner.Tag == NuskUtil.PLAYER);
                game.Release();
                game.Wait(1.5f);
                Assert.Equal((null, NuskUtil.PLAYER), (game.Won, game.Player.Owner.Tag));
                Assert.Equal(RoadTop, Game.Girl.Y, 0.05f);
                Assert.False(piece.GetInChildren<SwingController>(true)!.Cable.ActiveInHierarchy);
            }

            game.Lay(swing);
            // The earlier rides hid the cable, so a newly laid swing must show it again.
            Assert.True(Game.Placed(TemplateIds.Swing).GetInChildren<SwingController>(true)!.Cable.ActiveInHierarchy);
            // Stops her ten before the swing's position, still on the ride, and clears the level
            // there.
            game.RunPast(Game.Placed(TemplateIds.Swing), -10);
            AssertCanRunANewLevel(game);
        });

    [Fact]
    public void Long_hair_leaves_the_swing_trailing_behind_her_and_not_in_a_knot() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Swing().Road());
            game.Grow(20);
            game.RunPast(Game.Placed(TemplateIds.Swing), -34);
            game.SlideTo(Input.PointerPosition + new Vector2(200, 0), 0.5f);
            game.WaitUntil(() => game.Player.Owner.Tag == NuskUtil.PLAYER);
            var strands = game.Player.HairBaseController.Strands;
            // Goes frame by frame, because a knot that lasts for only a moment would be missed by
            // a check at the end.
            for (var frame = 0; frame < 72; frame++)
            {
                Frames.Step();
                // Averages the bending over the strands and leaves out bones that are not active.
                var turning = strands.Average(strand =>
                    Bends.Turning(strand.Bones.Where(bone => bone.ActiveInHierarchy))
                );
                Assert.InRange(turning, 0, 600);
            }
            Assert.Null(game.Won);
        });

    [Theory]
    [InlineData(6, true)]
    [InlineData(30, true)]
    [InlineData(2, false)]
    public void Rails_carry_long_hair_and_drop_short(int pickUps, bool crosses) =>
        Game.Play(game =>
        {
            game.Lay(track => track.Rails().Road());
            game.Grow(pickUps);
            var rails = Game.Placed(TemplateIds.Rails);
            game.RunPast(rails, 45);
            Assert.Equal(crosses ? null : false, game.Won);
            // Holds for short hair too: whether she crosses or falls, she must not stay attached
            // to the rails.
            Assert.False(game.Player.Owner.IsUnder(rails));
            if (!crosses)
                return;
            Assert.Equal(RoadTop, Game.Girl.Y, 0.05f);

            game.Lay(track => track.Rails().Road());
            game.Grow(pickUps);
            // Runs only as far as the rails' own position, so that the next level is laid while
            // she is on them.
            game.RunPast(Game.Placed(TemplateIds.Rails), 0);
            AssertCanRunANewLevel(game);
        });

    [Theory]
    [InlineData(-Border)]
    [InlineData(Middle)]
    [InlineData(Border)]
    public void Corners_bring_the_next_road_to_the_middle_from_any_lane(float lane) =>
        Game.Play(game =>
        {
            // Twice, since the first level leaves its parent turned.
            for (var level = 0; level < 2; level++)
            {
                // One corner to the right and two to the left leave the track a quarter turn from
                // where it began. The finish must nevertheless face +Z near X 0, so it is the
                // track that is turned and not her course.
                game.Lay(track => track.Corner(Right).Road().Corner(Left).Road().Corner(Left).Road().Pendulum(30));
                var (pendulum, finish) = (Game.Placed(TemplateIds.Pendulum), Game.Placed(TemplateIds.Finish));
                game.RunUntil(() => game.Status == GameStatus.Finish, lane);
                Assert.True(game.Player.isGameFinish, $"She fell at {Game.Girl}.");
                Assert.Equal(0, finish.Position.X, 0.6f);
                Assert.Equal(1, finish.Forward.Z, 0.001f);
                // The pendulum has to be turned along with its road, so that it still hangs square
                // to her way.
                Assert.Equal(0, pendulum.GetInChildren<ObstacleControl>()!.Owner.Forward.Z, 0.01f);
            }
        });

    [Fact]
    public void Between_reverse_doors_the_road_and_the_steering_are_reversed() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Reversed(inside => inside.Road(20)).Road());
            game.Wait(0.5f);
            Assert.Equal(
                "ReverseRoad",
                Game.Placed(TemplateIds.ShortRoad).Require<RoadDefiner>().Models[0].Material.Name
            );
            // The road behind the second door must have the shared ordinary look, not a copy of
            // it.
            Assert.Same(RoadLooks.Road, Game.Placed(TemplateIds.LongRoad).Require<RoadDefiner>().Models[0].Material);

            // Three past the first door she is between the doors and a slide to the right takes
            // her left; at 35 she is out again and it takes her right. Multiplying by the sign
            // makes both positive.
            foreach (var (past, sign) in ((float, int)[])[(3, -1), (35, 1)])
            {
                game.RunPast(Game.Placed(TemplateIds.ReverseDoor), past);
                var before = Game.Girl.X;
                game.SlideTo(Input.PointerPosition + new Vector2(150, 0), 0.2f);
                Assert.InRange((Game.Girl.X - before) * sign, 1, 4);
            }
        });

    [Fact]
    public void She_takes_ramps_without_losing_pace_and_falls_in_a_gap() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Ramp(up: true).Road(20).Ramp(up: false).Ramp(up: false).Road().Stretch(20).Road());
            game.RunPast(Game.Placed(TemplateIds.RampUp), -10);
            var start = Clock.Time;
            game.RunPast(Game.Placed(TemplateIds.LongRoad), 0);
            // 100 units at 16 a second take 6.25 seconds, so a ramp that slowed her would show up
            // here.
            Assert.Equal(100 / 16f, Clock.Time - start, 0.3f);
            // One ramp up and two down leave the road a single RampRise lower.
            Assert.Equal(RoadTop - Roads.RampRise, Game.Girl.Y, 0.05f);
            game.RunUntil(() => game.Won is not null);
            Assert.False(game.Won);
        });

    [Fact]
    public void The_run_bar_keeps_pace_round_corners() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Corner(Right).Road(80).Corner(Left).Road().Corner(Left).Road(80).Corner(Right));
            var start = Game.Girl.Z;
            // Pairs of the way she has come in Z and the part of the bar that is filled, one for
            // each check of the run.
            List<(float Covered, float Shown)> seen = [];
            game.StartRun();
            var bar = World.Find<LevelBarController>()!;
            game.RunUntil(() =>
            {
                seen.Add((Game.Girl.Z - start, bar.Trail.Fill));
                return game.Status == GameStatus.Finish;
            });
            // The last pair gives the whole length, so it can be used only after the run. At no
            // point may the bar be more than 0.03 away from the share covered by then.
            Assert.InRange(seen.Max(at => Math.Abs(at.Shown - at.Covered / seen[^1].Covered)), 0, 0.03f);
        });

    /// <summary>
    /// Lays a plain road over whatever ride she was on. She must steer to the left lane and pick up
    /// two hairs there, which she could not do if the old piece still held her.
    /// </summary>
    private static void AssertCanRunANewLevel(Game game)
    {
        game.Release();
        game.Lay(track => track.Road().Hair(Left, from: 10, count: 2));
        // Read after the new level is laid, so a change in her hair made by the laying does not
        // upset the count.
        var before = game.HairLength;
        game.RunPast(Game.Placed(TemplateIds.LongRoad), 10, Left);
        Assert.Equal((null, before + 2), (game.Won, game.HairLength));
    }
}
