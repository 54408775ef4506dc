/*
 * Photographs the start screen, settings, a run, the win and fail screens and the information
 * popups. Each stop picks a save and remote values that bring up the layout it wants, then taps
 * through it or ends the level directly with EndLevel, which spares it the run. Waits for a named
 * button make sure that a screen has arrived, and the short pause after them lets its animation
 * settle. Ad outcomes and ad supply are set before the step that depends on them, since they
 * decide which buttons and results appear.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

public static class ScreensTour
{
    [TourStop]
    public static void FirstStart() =>
        Game.Play(game =>
        {
            game.Wait(1);
            Pictures.Take("screen-start-first");
            game.Tap("SettingsButton");
            // Tapped before the picture so that the settings are seen with one switch changed.
            game.Tap("MusicButton");
            game.Wait(0.5f);
            Pictures.Take("screen-settings");
            game.Tap("CloseButton");
            // Popups are asked for by class name, and nameof keeps this call in step if the class
            // is renamed.
            UIManager.Instance.ShowPopup(nameof(NeedMoreDiamondPopupPanel));
            game.Wait(0.5f);
            Pictures.Take("screen-need-diamonds");
        });

    /// <summary>The shipped start screen with every side tile showing, the story's bar included.</summary>
    [TourStop]
    public static void CrowdedStart() =>
        Game.Play(
            Setup.CrowdedStart,
            game =>
            {
                game.GoOnToStartScreen();
                game.Wait(1);
                Pictures.Take("screen-start-crowded");
            }
        );

    [TourStop]
    public static void BusyStartAndRun() =>
        Game.Play(
            new()
            {
                Save =
                {
                    ["Level"] = 12,
                    ["GiftProgress"] = 2,
                    ["Money"] = 3250,
                },
                Remote =
                {
                    ["store_discount_available"] = "true",
                    ["mummy_offer_active"] = "true",
                    ["mummy_offer_end_time"] = "14/03/2027",
                    ["mummy_offer_force_landing_level"] = "0",
                    ["start_longer_purchase_array"] = "1",
                    ["restart_button_active"] = "true",
                    ["save_your_hair_active"] = "true",
                },
            },
            game =>
            {
                game.Wait(1.5f);
                Pictures.Take("screen-start");
                game.StartRun();
                game.Wait(1.5f);
                game.Release();
                // Both effects are raised by hand, so the picture needs no obstacle or long hair
                // on the road. With no subscriber these calls pass silently, and the effects would
                // be missing from the picture without an error.
                PlayerController.OnPlayerLostHair?.Invoke(9);
                UIManager.Instance.OnStartVisualFeedback?.Invoke("Super long!", PlayerController.instance.Owner);
                game.Wait(0.6f);
                Pictures.Take("screen-run");
            }
        );

    [TourStop]
    public static void Win() =>
        Game.Play(
            new()
            {
                Save =
                {
                    ["Level"] = 2,
                    ["GiftProgress"] = 1,
                    ["Money"] = 1250,
                },
            },
            game =>
            {
                game.StartRun();
                // This win is really run, up to the finish, because the tap-and-hold prompt
                // belongs to the end of a run; the second win below uses EndLevel.
                game.WaitUntil(() => game.Status == GameStatus.Finish, 60);
                game.Release();
                game.WaitFor("TapAndHold");
                Pictures.Take("screen-tap-and-hold");
                game.WinLevel();
                game.Wait(2.5f);
                Pictures.Take("screen-win");
                game.Tap("GetButton");
                Pictures.Strip("screen-money-fly", secondsApart: 0.45f);

                // The second level can't be ended until the game is back at the start screen after
                // the money has flown.
                game.WaitForStartScreen();
                // Sets both kinds of ad to finish before the level ends, so that neither one shown
                // on the way nor the one behind the dial waits for a tap.
                game.StandIns.Ads.Interstitial.Outcome = game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                game.EndLevel(GameResult.Win, reward: 55);
                game.WaitFor("GetButton");
                game.Wait(0.3f);
                Pictures.Take("screen-dial");
                game.Tap("DialButton");
                game.Wait(1.2f);
                Pictures.Take("screen-dial-paid");
            }
        );

    [TourStop]
    public static void OtherWinLayouts()
    {
        Game.Play(
            new() { Save = { ["Level"] = 6 }, Remote = { ["leaderboard_active_v404"] = "true" } },
            game =>
            {
                game.WaitForAds();
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 40);
                // With the leaderboard on, this layout is recognised by its NoThanksButton, where
                // the plain win screen is awaited by its GetButton.
                game.WaitFor("NoThanksButton");
                game.Wait(0.3f);
                Pictures.Take("screen-win-tournament");
                game.Tap("DialButton");
                game.WaitFor("ContinueButton");
                game.Wait(0.4f);
                Pictures.Take("screen-win-tournament-paid");
            }
        );
        Game.Play(game =>
        {
            // Has to be set before EndLevel, so that the win is handled as that of a bonus level.
            GameManager.instance.IsBonusLevel = true;
            game.EndLevel(GameResult.Win, reward: 120);
            game.Wait(2.5f);
            Pictures.Take("screen-win-bonus");
        });
    }

    [TourStop]
    public static void Fail() =>
        Game.Play(
            new()
            {
                Remote = { ["skip_level_active"] = "true" },
                BeforeBoot = game => game.StandIns.Ads.Rewarded.HasFill = false,
            },
            game =>
            {
                // Fails twice with a retry between, as SkipAndLonger does, but rewarded ads have
                // had no fill since before boot. The second fail screen therefore leads on through
                // SecondChanceButton, where the other stop waits for SkipLevelButton.
                game.EndLevel(GameResult.ObstacleFail);
                game.Wait(0.6f);
                Pictures.Take("screen-fail");
                game.Tap("RetryButton");
                game.EndLevel(GameResult.ObstacleFail);
                game.Wait(4);
                game.Tap("SecondChanceButton");
                game.Wait(0.6f);
                Pictures.Take("screen-fail-again");
            }
        );

    [TourStop]
    public static void SkipAndLonger() =>
        Game.Play(
            new() { Save = { ["Level"] = 3 }, Remote = { ["skip_level_active"] = "true", ["InterToggle"] = "false" } },
            game =>
            {
                // The button below starts a rewarded ad, so one must be loaded first. The ad is
                // left 2.5 seconds in all, with the picture after the first, before it is skipped.
                game.WaitForAds();
                game.Tap("StartLongerButton");
                game.Wait(1);
                Pictures.Take("screen-start-longer-preview");
                game.Wait(1.5f);
                game.Tap("AdSkipButton");

                // SkipLevelButton is awaited after the second failure in a row, so the level is
                // failed, retried and failed again.
                game.EndLevel(GameResult.ObstacleFail);
                game.Tap("RetryButton");
                game.EndLevel(GameResult.ObstacleFail);
                game.WaitFor("SkipLevelButton");
                game.Wait(0.6f);
                Pictures.Take("screen-fail-skip");
            }
        );

    [TourStop]
    public static void StandingStill() =>
        Game.Play(
            new() { Shipped = true, Save = { ["Level"] = 3 } },
            game =>
            {
                game.Wait(1);
                Pictures.Take("screen-start-shipped");
                game.StartRun();
                // Lets go at once, so the runner stands still for the 3 seconds that bring up the
                // reminder to hold.
                game.Release();
                game.Wait(3);
                Pictures.Take("screen-hold-reminder");
            }
        );

    [TourStop]
    public static void Explanations() =>
        Game.Play(game =>
        {
            // The popup is inactive until it is shown, so a search without includeInactive would
            // find nothing.
            var popup = UIManager.Instance.Owner.GetInChildren<InformationPopupPanel>(includeInactive: true)!;
            // Goes through the enum itself, so a new kind gets its picture without a change here.
            // The file name carries the number, not the name: renaming a kind keeps its picture's
            // name, renumbering it doesn't.
            foreach (var kind in Enum.GetValues<InformationPanelType>())
            {
                popup.ShowByType(kind);
                game.Wait(2.5f);
                Pictures.Take($"screen-information-{(int)kind}");
                game.Tap("CloseButton");
                // Lets the popup finish closing before the same object is shown again for the next
                // kind.
                game.Wait(0.6f);
            }
        });
}
