/*
 * Plays levels to the end of the finish stair and checks the score, the payout, what is saved and
 * what the player sees there. Most of it goes through Finish, which plays one level with a given
 * number of pick-ups and returns the score, leaving the game ready for another call. The
 * leaderboard setting swaps in a stair whose steps pay by area, with a layout that may come from
 * remote text.
 */
namespace PlaitQuest.Tests;

public class StairJourneys
{
    [Fact]
    public void More_hair_never_scores_lower_and_none_fails_cleanly() =>
        Game.Play(game =>
        {
            // Must stay in ascending order, as the scores are compared with their own sorted copy.
            // Equal neighbours pass; a drop fails. Index 3, used below, is the run with 6
            // pick-ups.
            int[] pickUps = [0, 3, 5, 6, 7, 9, 12, 15, 16, 17, 18, 20, 25, 40, 60, 100, 300, 700];
            var scores = pickUps.Select(count => Finish(game, count)).ToList();
            var table = string.Join(", ", pickUps.Zip(scores));
            Assert.True(scores.SequenceEqual(scores.Order()), table);
            Assert.True(scores[0] == 0 && scores[3] >= 10 && scores[^1] > 2000, table);
        });

    [Fact]
    public void A_win_is_reported_once_saves_the_high_score_and_leaves_nothing_behind() =>
        Game.Play(
            new() { Remote = { ["FinishDiamondMultiplier"] = "2" } },
            game =>
            {
                var score = Finish(game, 12);
                // With a multiplier of 2 the win money equals the doubled score, while the high
                // score is saved without the doubling: a score of 40 would be saved as 20.
                Assert.Equal((score, score / 2), (GameManager.instance.GameWinMoney, game.Saved("HighScore")));
                Assert.Single(game.Events, e => e is { Name: "level_completed", Backend: "publisher" });

                // Kept from the first win so that the same step can be examined after a second win
                // and after a new level.
                var look = FinishController.instance.lastFinishMultiplier!.ActiveVisual;
                var number = look.MyTextMesh.Owner.LocalPosition;
                // The same pick-ups must lead to the same score. The number's position is compared
                // again afterwards, because a shift applied at each win would add up.
                Assert.Equal(score, Finish(game, 12));
                Assert.Equal(number, look.MyTextMesh.Owner.LocalPosition);
                // A new level has to hide the arrow and put it back to the local position that the
                // first step's arrow has.
                game.Lay();
                Assert.False(look.Arrow.Active);
                Assert.Equal(
                    FinishController.instance.GetFirstMultiplier().ActiveVisual.Arrow.LocalPosition,
                    look.Arrow.LocalPosition
                );
            }
        );

    [Theory]
    [InlineData(null)]
    [InlineData("10;ten_;")]
    public void The_leaderboard_stair_pays_by_area(string? layout)
    {
        var setup = new Setup { Remote = { ["leaderboard_active_v404"] = "true" } };
        // Null leaves the setting out altogether. The other case is malformed text, and both must
        // give the same stair.
        if (layout is not null)
            setup.Remote["level_end_score_layout"] = layout;
        Game.Play(
            setup,
            game =>
            {
                var finish = FinishController.instance;
                var steps = finish.FinishMultiplierIdentities;
                // Pairs of area and payout. They agree at first, then payouts step more coarsely:
                // steps 3 and 5 stand for areas 20 and 30 but both pay 20.
                Assert.Equal(
                    [(10, 10), (20, 20), (30, 20), (335, 330), (350, 340)],
                    ((int[])[1, 3, 5, 66, 69]).Select(i => (steps[i].multiplierIndex, steps[i].MyDiamond))
                );
                // An area below the first checked step of 10 pays its own number.
                Assert.Equal(7, finish.GetDiamondByArea(7));

                var score = Finish(game, 12);
                Assert.Equal(finish.GetDiamondByArea(score), GameManager.instance.GameWinMoney);
            }
        );
    }

    /// <summary>
    /// The layout lists the numbers 1 to 600, yet the last step must still carry 451.
    /// </summary>
    [Fact]
    public void A_layout_longer_than_the_stair_is_cut_short() =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["leaderboard_active_v404"] = "true",
                    ["level_end_score_layout"] = "5;" + string.Join('-', Enumerable.Range(1, 600)),
                },
            },
            _ => Assert.Equal(451, FinishController.instance.FinishMultiplierIdentities[^1].multiplierIndex)
        );

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void A_new_high_score_is_told_in_two_lines_on_a_tag_that_nothing_stands_in_front_of(string leaderboard) =>
        Game.Play(
            new() { Save = { ["HighScore"] = 10 }, Remote = { ["leaderboard_active_v404"] = leaderboard } },
            game =>
            {
                game.Lay(track => track.Road(160).Hair(LevelLayout.Middle, from: 0, count: 24));
                game.RunUntil(() => game.Won is not null);
                var marker = ObjectManager.instance.highScoreCanvas;
                var label = marker.GetInChildren<Label>()!;
                Assert.Equal("NEW HIGH\nSCORE", label.Text);

                // The balconies reach out over the ruler's edges, where the tag hangs with the leaderboard on.
                var tag = label.Owner.Position;
                var eye = CameraMovement.instance.Owner.Position;
                // A model counts as covering the tag when its box reaches past the tag in Z,
                // begins before the eye in Z and comes within 1 of the tag in both X and Y. With
                // the tag at X 3, a box from 3.5 to 6 is in the way and one from 4.5 is not. Names
                // are kept so that a failure tells which model it was.
                var covers = FinishController
                    .instance.Owner.GetAllInChildren<Model>()
                    .Where(model => model.Bounds.Max.Z > tag.Z)
                    .Where(model =>
                        model.Bounds is var box
                        && box.Min.Z < eye.Z
                        && box.Min.X < tag.X + 1
                        && box.Max.X > tag.X - 1
                        && box.Min.Y < tag.Y + 1
                        && box.Max.Y > tag.Y - 1
                    )
                    .Select(model => model.Owner.Name);
                Assert.Empty(covers);
            }
        );

    private static int Finish(Game game, int pickUps)
    {
        // Finish is called many times in one game, and the run before may have left the finger
        // down.
        game.Release();
        game.Lay();
        game.Grow(pickUps);
        game.RunUntil(() => game.Won is not null);
        // Read before the wait and the closing of the ad, while the level just played is still the
        // current one.
        var score = GameManager.instance.GameHairLength;
        // A score of 0 must count as a loss and anything above it as a win.
        Assert.Equal(score > 0, game.Won);
        // The result screen opens after a delay, and would otherwise cover the next level.
        game.Wait(1.2f);
        game.StandIns.Ads.Close();
        return score;
    }
}
