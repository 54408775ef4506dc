/*
 * Checks the windows that lie over the start screen: the explanations that queue for their turn,
 * the popup that pays diamonds for an ad, and the short toast messages. Tests of the queue look at
 * the text on show, close it and expect the next one, while the others compare balances or
 * positions before and after a wait.
 */
namespace PlaitQuest.Tests;

public class PopupJourneys
{
    [Fact]
    public void Explanations_that_fall_due_together_each_show_their_own_kind_once()
    {
        // Both plays share one install, so the second starts with what the first has saved. It
        // must reach the start screen without either explanation.
        using var install = new Install();
        var setup = new Setup
        {
            Save = { ["Level"] = 5 },
            Remote = { ["boosterupgrade_info_panel_active"] = "true", ["dailymission_info_panel_active"] = "true" },
        };
        install.Play(
            setup,
            game =>
            {
                // A second start screen must not queue the waiting one again.
                GameManager.instance.ActiveStatus = GameStatus.MainPanel;
                Assert.Contains("BOOSTERS", game.Texts("Information"));
                // The button comes later than the text, so the explanation cannot be closed at
                // once and the tap that follows has to wait for it.
                Assert.False(game.Sees("CloseButton"));
                game.Tap("CloseButton");
                game.Wait(0.7f);

                Assert.Contains("MISSIONS", game.Texts("Information"));
                Assert.True(game.Sees("Popups/Dimmer"));
                game.Tap("CloseButton");
                game.WaitForStartScreen();
            }
        );
        install.Play(setup, game => game.WaitForStartScreen());
    }

    [Fact]
    public void An_explanation_that_is_flying_away_when_the_level_is_rebuilt_still_closes() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 5 },
                Remote = { ["boosterupgrade_info_panel_active"] = "true", ["dailymission_info_panel_active"] = "true" },
            },
            game =>
            {
                game.WaitUntil(() => game.CanTap("CloseButton"), 10);
                game.Tap("CloseButton");
                // A tenth of a second is too short for the closing flight to end, so the rebuild
                // falls in the middle of it. The second explanation must still get its turn and
                // must close normally.
                game.Wait(0.1f);
                GameManager.instance.RestartLevel();
                game.Wait(1.5f);

                Assert.Contains("MISSIONS", game.Texts("Information"));
                game.Tap("CloseButton");
                game.WaitForStartScreen();
                Assert.False(game.Sees("Information"));
            }
        );

    [Fact]
    public void The_diamond_popup_pays_for_a_watched_ad_only() =>
        Game.Play(game =>
        {
            game.WaitForAds();
            UIManager.Instance.ShowPopup(nameof(NeedMoreDiamondPopupPanel));
            game.Tap("GetFreeButton");
            game.Tap("AdSkipButton");
            game.WaitForAds();
            game.Tap("GetFreeButton");
            game.Tap("AdCloseButton");

            game.WaitForStartScreen();
            game.Wait(1.1f);
            Assert.Equal(["1000"], game.Texts("MoneyView"));
            // One transaction for two ads shows that the skipped one paid nothing and the finished
            // one paid the whole 1000.
            Assert.Single(game.DiamondTransactions());
        });

    [Fact]
    public void A_toast_runs_on_through_a_pause_and_gives_way_to_the_next() =>
        Game.Play(game =>
        {
            // Opening the settings stops the game's clock, so the toast can move only if it runs
            // on a time of its own.
            game.Tap("SettingsButton");
            UIManager.Instance.ShowMessage("first");
            game.Wait(0.8f);
            UIManager.Instance.ShowMessage("second");
            var toast = game.Widgets("Toast")[0];
            // Measured just after the second toast has replaced the first. It rises 200 in the
            // next 0.8 seconds and must be gone 0.3 seconds later.
            var from = toast.AnchoredPosition.Y;
            game.Wait(0.8f);

            Assert.Equal(["second"], game.Texts("Toast"));
            Assert.Equal(200, toast.AnchoredPosition.Y - from, 0.1f);
            game.Wait(0.3f);
            Assert.False(game.Sees("Toast"));
        });
}
