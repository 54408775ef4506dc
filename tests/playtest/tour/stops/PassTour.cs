/*
 * Photographs the battle pass and the daily missions by tapping through them and saving pictures
 * on the way. Each stop starts a game of its own from a setup built by Regular, which joins the
 * stop's saved values to a shared level, purse and set of remote switches. Inside a stop the steps
 * build on one another, so moving a tap or a wait changes what the later pictures show.
 */
namespace PlaitQuest.Playtest;

public static class PassTour
{
    /// <summary>
    /// Copies the pairs into a dictionary and then writes Level and Money, so a pair with either of
    /// those keys is overwritten, and a key given twice throws in ToDictionary. Each call makes a
    /// new Setup, which a caller may go on changing.
    /// </summary>
    private static Setup Regular(params (string Key, object Value)[] save) =>
        new()
        {
            Save = new(save.ToDictionary()) { ["Level"] = 9, ["Money"] = 1250 },
            Remote =
            {
                ["spring_break_battle_pass_active"] = "true",
                ["battle_pass_end_time"] = "02/04/2027",
                ["battle_pass_tier_unlock_amount"] = "4",
                ["battle_pass_panel_force_landing_active"] = "false",
                ["battle_pass_claim_prize_tier_amount"] = "9",
                ["daily_mission_active_v2"] = "true",
                ["shop_visible"] = "true",
            },
        };

    [TourStop]
    public static void Pass() =>
        Game.Play(
            Regular(
                (BattlePassPrefManager.LAST_UNLOCKED_TIER, 4),
                (BattlePassPrefManager.BATTLE_PASS_POINT, 3),
                (BattlePassPrefManager.TIER_FREE_REWARDS_STATUS, "0,1,2,4")
            ),
            game =>
            {
                game.WaitForStartScreen();
                // The save holds 3 points and the unlock amount is 4, so two blooms make 5 and
                // carry the pass over the mark, ready for the tier strip after the button tap.
                game.BringHome(blooms: 2);
                Pictures.Strip("pass-blooms-fly", secondsApart: 0.3f);
                game.Wait(2.5f);
                Pictures.Take("pass-tile");

                game.Tap("BattlePassButton");
                Pictures.Strip("pass-tier-unlocks", secondsApart: 0.5f);
                game.Wait(1);
                Pictures.Take("pass");
                game.Tap("Cell 6/Premium/MessageButton");
                game.Tap("Cell 5/Free/ClaimButton");
                game.Wait(1);
                Pictures.Take("pass-claim");

                game.Tap("PassInfoButton");
                game.Wait(2.5f);
                Pictures.Take("pass-rules");
                game.Tap("PassRules/CloseButton");
                game.Tap("SkipTierButton");
                game.Wait(0.5f);
                Pictures.Take("pass-skip");
                game.Tap("SkipNoButton");

                // The one button takes two ads, and the strip starts straight after the second to
                // catch the opening while it still moves.
                game.WatchAdOf("UnlockPremiumButton");
                game.WatchAdOf("UnlockPremiumButton");
                Pictures.Strip("pass-premium-opens", secondsApart: 0.35f);
                game.Wait(3);
                // Pages 0 to 7 scroll to 0, 3, 6 and so on up to 21, which fills two rows of four.
                Pictures.Sheet(
                    "pass-tiers",
                    Enumerable.Range(0, 8).Select<int, Action>(page => () => game.ScrollPassTo(3 * page)),
                    columns: 4
                );
            }
        );

    [TourStop]
    public static void PassCompleted()
    {
        var setup = Regular(
            (BattlePassPrefManager.BATTLE_PASS_POINT, 99),
            (BattlePassPrefManager.IS_PREMIUM_ACTIVE, 1)
        );
        setup.Remote["debug_active"] = "true";
        Game.Play(
            setup,
            game =>
            {
                // Nothing is tapped here: the stop relies on the panel coming up by itself.
                game.WaitFor("PassPanel");
                game.Wait(3.5f);
                Pictures.Take("pass-completed-for-testers");
            }
        );
    }

    [TourStop]
    public static void PassIntroduction() =>
        Game.Play(
            Regular(("BattlePassLevelCompletedCount", 3)),
            game =>
            {
                game.WaitFor("PassIntroduction");
                game.Wait(1);
                Pictures.Take("pass-introduction");
            }
        );

    [TourStop]
    public static void Missions() =>
        Game.Play(
            Regular(("Complete_x_levelsDailyMissionProgressKey", 2), ("Earn_x_diamondDailyMissionProgressKey", 300)),
            game =>
            {
                game.OpenMissions();
                game.Tap("Mission0/DoneButton");
                game.Wait(1);
                Pictures.Take("missions");
                game.Tap("Mission2/ReplaceButton");
                game.Wait(0.5f);
                Pictures.Take("missions-replace");
                game.Tap("ReplaceNoButton");

                game.FinishMissions();
                Pictures.Take("missions-finished");
                game.Tap("MissionsClaimButton");
                game.Wait(0.6f);
                Pictures.Take("missions-claimed");

                // The same delegate runs six times, each call going on from the day the last one
                // left, so the sheet shows successive days in two rows of three.
                Action nextDay = () =>
                {
                    UIManager.Instance.DailyMissionNextDay();
                    game.Wait(1);
                };
                Pictures.Sheet("missions-week", Enumerable.Repeat(nextDay, 6), columns: 3);
            }
        );
}
