/*
 * Photographs what the platform services put on the screen: consent, the update dialog, ads, the
 * push prompt, the store sheet, an alert and the debug console. The game's StandIns play the
 * services, and each stop sets them to the answer it needs. What the game reads while starting is
 * set in BeforeBoot, and stops whose screen comes up during the start also turn WaitForStart off,
 * as the start screen may not be reached.
 */
using System.Text.Json.Nodes;
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

public static class ServicesTour
{
    [TourStop]
    public static void Consent() =>
        Game.Play(
            new() { WaitForStart = false, BeforeBoot = game => game.StandIns.Publisher.NeedsConsent = true },
            game =>
            {
                // Taken before any tap, while the loader is still to be seen.
                Pictures.Take("start-loader");
                game.Tap("switch_1");
                game.Wait(0.3f);
                Pictures.Take("consent");
                game.Tap("arrow_3");
                Pictures.Take("consent-page");
            }
        );

    [TourStop]
    public static void UpdateDialog() =>
        Game.Play(
            new()
            {
                WaitForStart = false,
                BeforeBoot = game =>
                    game.StandIns.Publisher.Extras["internal_config"] = new JsonObject { ["min_app_version"] = "99" },
            },
            game =>
            {
                // The dialog comes from the minimum version of 99 given before boot, which stands
                // above the game's own.
                game.WaitFor("UpdateDialog");
                Pictures.Take("update-dialog");
            }
        );

    [TourStop]
    public static void Ads() =>
        Game.Play(
            new() { Save = { ["InterActivated"] = 1 }, Remote = { ["is_billboard_active_drd"] = "true" } },
            game =>
            {
                game.Wait(5);
                Pictures.Take("ad-banner");
                AdvertisementManager.Instance.ShowInter(ADType.ClaimButton);
                game.WaitFor("InterstitialAd");
                Pictures.Take("ad-interstitial");
                game.Tap("AdCloseButton");
                // The interstitial has been closed by now, so the two ads don't overlap. Neither
                // callback is needed, as the stop looks at the ad and not at its reward.
                AdvertisementManager.Instance.ShowRewarded("tour", null, null);
                game.Wait(1.2f);
                Pictures.Take("ad-rewarded");
                // The close button appears once the reward is earned, so waiting for it tells this
                // picture from the one taken after 1.2 seconds.
                game.WaitFor("AdCloseButton");
                Pictures.Take("ad-rewarded-earned");
                game.Tap("AdCloseButton");
                game.StartRun();
                // The billboard stands along the road, so the picture waits for a distance and not
                // a time.
                game.WaitUntil(() => PlayerController.instance.Owner.Position.Z > 100);
                Pictures.Take("ad-billboard");
            }
        );

    [TourStop]
    public static void SystemScreens() =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 4 },
                Remote = { ["debug_active"] = "true" },
                BeforeBoot = game => game.StandIns.Push.ScriptedAnswer = null,
            },
            game =>
            {
                // With the scripted answer set to null before boot, the prompt stays open until
                // the tap below answers it.
                Pictures.Take("push-prompt");
                game.Tap("PushAllowButton");
                game.Tap("NoAdButton");
                game.WaitFor("StoreSheet");
                Pictures.Take("store-sheet");
                game.Tap("StoreCancelButton");
                game.Tap("ConsoleButton");
                game.Tap("EventLogsSwitch");
                game.Tap("ConsoleCloseButton");
                // Set after the store sheet has been seen working, so the same NoAdButton now
                // leads to the alert. The outage lasts for the rest of the stop.
                game.StandIns.Server.Outage = Outage.Failing;
                game.Tap("NoAdButton");
                game.WaitFor("AlertDialog");
                Pictures.Take("alert-dialog");
                game.Tap("DialogButton");
                game.Tap("ConsoleButton");
                game.Wait(0.2f);
                Pictures.Take("debug-console");
            }
        );
}
