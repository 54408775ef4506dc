/*
 * Starts one run after another at level 9, each driven 0.7 seconds longer than the last, and
 * restarts it with the button. What is then visible on the start screen is compared with a list
 * taken before the first run, and whatever is new is gathered in one set over all the restarts.
 * Paths still in that set at the end fail the test and are its message.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class RestartJourneys
{
    // A level build kills every tween, so whatever was fading or flying at that moment must be put away by hand.
    [Fact]
    public void A_restart_at_any_moment_of_a_run_leaves_nothing_of_it_on_the_screen() =>
        Game.Play(
            new()
            {
                Shipped = true,
                Save = { ["Level"] = 9 },
                Remote = { ["InterToggle"] = "false", ["just_for_you_active"] = "false" },
            },
            game =>
            {
                game.GoOnToStartScreen();
                game.WaitForAds();
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                game.Wait(2);
                // The same two-second wait comes before this list and before each later one, so
                // movements of the opening screen do not count as leftovers.
                var clean = Shown();
                var left = new HashSet<string>();
                for (var seconds = 1f; seconds < 22; seconds += 0.7f)
                {
                    game.StartRun();
                    game.Drive(seconds);
                    game.Release();
                    // Any status but InGame means that the run is over and there is nothing left
                    // to restart.
                    if (game.Status != GameStatus.InGame)
                        break;
                    game.Tap("RestartAdButton");
                    game.GoOnToStartScreen();
                    game.Wait(2);
                    left.UnionWith(Shown().Except(clean));
                }

                // Blooms picked up on the way do count towards the pass.
                left.RemoveWhere(path => path.Contains("PassTile"));
                Assert.True(left.Count == 0, string.Join('\n', left));

                List<string> Shown() =>
                    [
                        .. World
                            .FindAll<Visual>()
                            .Where(visual =>
                                visual
                                    is { IsRunning: true, Alpha: > 0.05f }
                                        and not WorldLabel
                                        and not Label { Text: "" }
                                && Game.IsVisible(visual.Widget)
                            )
                            .Select(visual => visual.Owner.ToString()),
                    ];
            }
        );
}
