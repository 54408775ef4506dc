/*
 * Plays fever, a limited time in which she runs faster and obstacles turn to ice, from its start
 * by button, by a full rush bar or by a direct call to its end or cancellation. Tests that need
 * exact distances lay a short course of their own, and laying it again shows what a fresh start
 * puts back. The waits are chosen to fall just before or just after the moment under test, so
 * changing a duration means checking the waits around it. The last test builds the older button
 * and bar by hand and runs them beside the current ones.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class FeverJourneys
{
    /// <summary>
    /// Looked up at each use, so it follows the controller of the game now running.
    /// </summary>
    private static FeverController Fever => FeverController.instance;

    [Fact]
    public void The_free_fever_waits_for_her_first_move_clears_the_way_and_ends() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 }, Remote = { ["fever_mode_time"] = "4" } },
            game =>
            {
                // Both obstacles stand in her lane, so she must meet them during fever. At 35
                // units a second, four seconds take her about 140 units, well short of the end of
                // the road.
                Section course = track =>
                    track.Road(400).Put(TemplateIds.Saw, Middle, 10).Put(TemplateIds.Barrier, Middle, 30);

                // An earlier run must not count as her first move.
                game.StartRun();
                game.Wait(0.2f);
                game.Release();
                game.Lay(course);
                var obstacles = World.FindAll<ObstacleFever>();
                var models = obstacles.SelectMany(obstacle => obstacle.Owner.GetAllInChildren<Model>()).ToList();
                // Copies the material references now, before ice replaces them, for the comparison
                // after the second Lay.
                var looks = models.ConvertAll(model => model.Material);
                var strand = game.Player.HairBaseController.Strands[0].Owner;
                var rest = strand.LocalRotation;

                game.Tap("FeverButton");
                // Longer than the four seconds set for fever. That it is still active afterwards
                // shows that its time does not run before she moves.
                game.Wait(5);
                Assert.True(Fever.IsFeverActive && game.Sees("FeverBar/Bar"));
                Assert.All(models, model => Assert.Same(GameManager.instance.MaterialManager.IceMat, model.Material));

                game.Press();
                // Ends 0.2 seconds short of the four, so speed and length are read while fever is
                // still on.
                game.Wait(3.8f);
                Assert.Equal(35, game.Player.Body.Velocity.Z, 0.1f);
                // She starts with a length of 1, so the free fever has added 5.
                Assert.Equal(6, game.HairLength);
                Assert.All(obstacles, obstacle => Assert.False(obstacle.Owner.Active));

                // Brings the run to 4.4 seconds, just past the end. Speed, strand rotation and bar
                // must all be back to normal by then.
                game.Wait(0.6f);
                Assert.Equal(16, game.Player.Body.Velocity.Z, 0.1f);
                Assert.Equal(rest, strand.LocalRotation);
                Assert.False(Fever.IsFeverActive || game.Sees("FeverBar/Bar"));

                game.Release();
                game.Lay(course);
                // These are the same model objects as before, so laying the course has to give
                // them their own materials back. The height check that follows catches any left
                // far up in the air or below the ground.
                Assert.Equal(looks, models.ConvertAll(model => model.Material));
                Assert.All(models, model => Assert.InRange(model.Owner.Position.Y, 0, 12));
            }
        );

    /// <summary>
    /// Columns are stored fevers, ad result, whether fever starts, and fevers left. With 3 stored,
    /// one is spent and 2 remain even though the ad would be skipped. With none stored, a finished
    /// ad starts fever and a skipped one leaves the button on screen.
    /// </summary>
    [Theory]
    [InlineData(3, AdOutcome.Skip, true, 2)]
    [InlineData(0, AdOutcome.Finish, true, 0)]
    [InlineData(0, AdOutcome.Skip, false, 0)]
    public void Later_fevers_are_paid_from_the_store_or_with_an_ad(int stored, AdOutcome ad, bool starts, int left) =>
        Game.Play(
            new() { Save = { ["Level"] = 3, ["FeverCount"] = stored } },
            game =>
            {
                game.StandIns.Ads.Rewarded.Outcome = ad;
                game.Wait(6);
                game.Tap("FeverButton");
                game.Wait(8);
                Assert.Equal(
                    (starts, !starts, left),
                    (Fever.IsFeverActive, game.Sees("FeverButton"), game.Saved("FeverCount"))
                );
            }
        );

    [Fact]
    public void A_fever_cancelled_before_her_first_move_is_over() =>
        Game.Play(
            new() { Save = { ["Level"] = 2 } },
            game =>
            {
                game.Tap("FeverButton");
                // Cancelled while fever is still waiting for her to move. The press that follows
                // must not set the bar going, and the bar is searched for among inactive objects
                // because it may be hidden.
                Fever.CancelFever();
                game.Press();
                game.Wait(0.5f);
                Assert.False(World.Find<FeverBar>(includeInactive: true)!.IsFeverActive);
            }
        );

    [Fact]
    public void In_rush_mode_a_full_bar_starts_fever() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 2 },
                Remote = { ["fever_rush_mode"] = "true", ["fever_rush_threshold"] = "10" },
            },
            game =>
            {
                // Twelve hairs for a threshold of ten, so there are two to spare. A total of
                // exactly 10 at the end shows that the tenth started fever and not a later one.
                game.Lay(track => track.Road(200).Hair(Middle, from: 2, count: 12));
                game.StartRun();
                game.WaitUntil(() => Fever.IsFeverActive);

                Assert.Equal(10, game.Player.PlayerVisualController.CollectedTotalHairCount);
            }
        );

    [Fact]
    public void A_tossed_barrier_cannot_kill_once_fever_is_over_but_can_in_the_next_level() =>
        Game.Play(game =>
        {
            // The barrier spans three lanes, so she cannot simply run past beside it.
            Section wall = track => track.Road(80).Barrier(Middle, 40, lanes: 3);
            game.Lay(wall);
            var barrier = Game.Placed(TemplateIds.Barrier);
            game.StartRun();
            Fever.StartFever(addHair: false);
            // Stops two units short of the barrier, so that fever is cancelled just before she
            // reaches it.
            game.RunPast(barrier, -2);
            Fever.CancelFever();
            Assert.True(barrier.Active, "It has gone too soon to prove anything.");
            game.RunPast(barrier, 10);
            // Null means the run is still undecided: she has neither won nor died.
            Assert.Null(game.Won);

            game.Lay(wall);
            game.RunPast(barrier, 10);
            // Assert.False fails on null as well, so this demands a lost run and not merely an
            // unfinished one. No fever was started since the wall was laid again.
            Assert.False(game.Won);
        });

    [Fact]
    public void The_older_button_ignores_stored_fevers_and_the_older_bar_tells_nobody() =>
        Game.Play(
            new() { Save = { ["Level"] = 3, ["FeverCount"] = 2 } },
            game =>
            {
                // The current button is needed for comparison, and the current bar lends its parts
                // to the older one built below.
                var (button, bar) = (World.Find<FeverButton>()!, World.Find<FeverBar>(includeInactive: true)!);
                var tappable = Kit.GlossButton("OLD", Tone.Brand, 300, 120).Named("OlderButton");
                tappable.Owner.Add(
                    new OlderFeverButton { Button = tappable, AdIcon = tappable.Owner.AddChild("AdIcon") }
                );
                World
                    .Spawn(Kit.Overlay("Older", 900, Kit.Slot(300, 120, tappable)).Owner)
                    .Add(
                        new OlderFeverBar
                        {
                            FillImage = bar.FillImage,
                            CanvasGroup = bar.CanvasGroup,
                            Pop = bar.Pop,
                        }
                    );

                // Fails the test if the older bar announces an active fever; an announcement of
                // false is let through.
                UIManager.Instance.OnFeverBarControlIsFeverActive += active => Assert.False(active);
                OlderFeverBar.instance!.StartBar(1, playScaleAnim: true);
                game.Wait(0.5f);
                // The image is shared, so this reads what the older bar has drawn: half a second
                // into a bar of one second gives 0.5.
                Assert.Equal(0.5f, bar.FillImage.Fill, 0.05f);

                // With two fevers stored, the older button still asks for an ad while the current
                // one does not. After the ad the stored count must still be 2.
                Assert.True(OlderFeverButton.instance!.AdIcon.Active && !button.AdIcon.Active);
                game.WaitForAds();
                game.WatchAdOf("OlderButton");
                Assert.Equal((true, 2), (Fever.IsFeverActive, game.Saved("FeverCount")));
            }
        );
}
