/*
 * Checks when a player is asked to allow push notifications, how the answer is reported, and what
 * a tapped notification may open. Setting ScriptedAnswer to null before boot leaves the question
 * unanswered, so PushPrompt stays up for the test to find or tap. Two tests also listen to
 * World.FrameEnded, because a prompt that shows for a single frame could slip between two ordinary
 * checks. Offer builds the notification for the last test, which taps one before boot and one
 * while the game runs.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class PushJourneys
{
    /// <summary>
    /// The last value is the number of push_notification reports in the second launch. Acceptance
    /// is not reported again (0), while a refusal is reported once more (1), although the prompt
    /// stays away in both cases.
    /// </summary>
    [Theory]
    [InlineData("PushAllowButton", "push_notification_accepted", 0)]
    [InlineData("PushDenyButton", "push_notification_rejected", 1)]
    public void A_new_player_is_asked_on_the_first_start_screen_and_the_answer_is_reported_once(
        string button,
        string report,
        int reportsLater
    )
    {
        using var install = new Install();
        // Used for both launches, so a missing prompt in the second comes from the remembered
        // answer and not from a scripted one.
        var setup = new Setup { BeforeBoot = game => game.StandIns.Push.ScriptedAnswer = null };
        var playerId = "";
        install.Play(
            setup,
            game =>
            {
                game.WaitFor("PushPrompt");
                Assert.Equal((1, GameStatus.MainPanel), (PrefManager.GetLevel(), game.Status));
                // Showing the question must not count as an answer.
                Assert.DoesNotContain(game.Events, e => e.Name.StartsWith("push_notification"));
                game.Tap(button);
                game.Wait(0.1f);
                game.WaitForStartScreen();
                // Assert.Single returns the match, so the one line checks both that there is a
                // single report and that it is the right one.
                Assert.Equal(report, Assert.Single(game.Events, e => e.Name.StartsWith("push_notification")).Name);
                // Kept as a string for comparison after the relaunch. The id is expected after a
                // refusal too, since both cases run through here.
                playerId = $"{game.Events.Single(e => e.Name == "push_service_id")["players_push_service_id"]}";
            }
        );
        install.Play(
            setup,
            game =>
            {
                Assert.False(game.Sees("PushPrompt"));
                Assert.Equal(reportsLater, game.Events.Count(e => e.Name.StartsWith("push_notification")));
                Assert.Equal(playerId, game.Events.Single(e => e.Name == "push_service_id")["players_push_service_id"]);
            }
        );
    }

    [Fact]
    public void The_question_waits_for_a_popup_that_the_first_start_screen_opens() =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["spring_break_battle_pass_active"] = "true",
                    ["battle_pass_pop_up_force_landing_level"] = "0",
                },
                BeforeBoot = game => game.StandIns.Push.ScriptedAnswer = null,
            },
            game =>
            {
                // Collected at the end of each frame with |=, so one overlapping frame is
                // remembered until the check after the popup has closed.
                var seenTogether = false;
                World.FrameEnded += () =>
                    seenTogether |=
                        game.Sees("PushPrompt") && UIManager.Instance.PopupPanelController.ActivePopupPanel is not null;
                game.WaitUntil(() => UIManager.Instance.PopupPanelController.ActivePopupPanel is BattlePassPopupPanel);
                // Gives the prompt a second in which it could wrongly appear over the popup.
                game.Wait(1);
                Assert.False(game.Sees("PushPrompt"));
                game.Tap("CloseButton");
                game.WaitFor("PushPrompt");
                Assert.False(seenTogether);
            }
        );

    [Fact]
    public void The_question_waits_while_the_level_editor_opened_at_launch_is_open() =>
        Game.Play(
            new() { Editor = true, BeforeBoot = game => game.StandIns.Push.ScriptedAnswer = null },
            game =>
            {
                var seen = false;
                World.FrameEnded += () => seen |= game.Sees("PushPrompt");
                game.Wait(60);
                // Checked after the long wait: if the editor had closed in the meantime, the
                // missing prompt would prove nothing.
                Assert.True(LevelEditor.IsOpen);
                Assert.False(seen);
                game.Tap("CloseEditorButton");
                game.WaitFor("PushPrompt");
            }
        );

    [Fact]
    public void A_tapped_notification_can_offer_a_shop_item_and_nothing_else() =>
        Game.Play(
            new()
            {
                Remote = { ["rw_offer_active"] = "true" },
                BeforeBoot = game => Offer(game.StandIns.Push, "NoADPURCHASED"),
            },
            game =>
            {
                // The tap before boot was received, as the event shows, but it named a purchase
                // key and not an item id. No offer may come of it.
                Assert.Equal("A gift", game.Events.Single(e => e.Name == "push_notification_tapped")["header"]);
                Assert.True(string.IsNullOrEmpty(SpecialOfferPopUpPanel.offerItemName));
                // The same call with a real item id, now in a running game, where a single frame
                // is enough for the offer to be set.
                Offer(game.StandIns.Push, ItemIds.All.Last());
                Frames.Step();
                Assert.Equal(ItemIds.All.Last(), SpecialOfferPopUpPanel.offerItemName);
            }
        );

    /// <summary>
    /// The item travels in the notification's data under the key "item"; the first text is what the
    /// tapped event reports as its header.
    /// </summary>
    private static void Offer(LocalPush push, string item) =>
        push.Tap(new("A gift", "", "Just for you", [("item", item)]));
}
