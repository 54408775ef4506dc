/*
 * Shows the game's screens in several languages, so that words too long for their place or badly
 * drawn scripts can be seen. The stops loop over languages and start a fresh game for each, since
 * the language is part of the setup. Features takes single pictures under names built from the
 * language, while the others hand a list of steps to Pictures.Sheet and get one sheet per
 * language. Steps on a sheet share one game, so each begins by closing what the step before it
 * left open, and their order can't be changed freely.
 */
namespace PlaitQuest.Playtest;

/// <summary>The screens that every player meets, in the languages with the longest words and the hardest scripts.</summary>
public static class LanguageTour
{
    /// <summary>
    /// Each language gives one sheet, so this stop writes three files.
    /// </summary>
    [TourStop]
    public static void Western() => Visit("English", "German", "Russian");

    [TourStop]
    public static void Eastern() => Visit("Arabic", "Hindi", "Thai", "Japanese");

    /// <summary>The feature screens' own labels, which are short and sit in small places.</summary>
    [TourStop]
    public static void Features()
    {
        // Four games per language give 12 pictures: 3, 6, 1 and 2. Tour sorts by file name and
        // puts 12 on a sheet, so when this stop runs alone each language gets a sheet to itself.
        // Adding or dropping a picture shifts that.
        foreach (var language in new[] { "German", "Russian", "Arabic", "Thai", "Japanese" })
        {
            // The language is part of the name, as otherwise each round would overwrite the
            // pictures of the last. German gives "language-features-german-start" and so on.
            var name = $"language-features-{language.ToLowerInvariant()}";
            Game.Play(
                new()
                {
                    Language = language,
                    Save =
                    {
                        ["Level"] = 12,
                        ["Money"] = 64000,
                        ["X2BoosterLevel"] = 5,
                        ["MagnetBoosterLevel"] = 0,
                    },
                    Remote =
                    {
                        ["is_boosters_enabled"] = "true",
                        ["store_discount_available"] = "true",
                        ["save_your_hair_active"] = "true",
                    },
                },
                game =>
                {
                    game.Wait(1.5f);
                    Pictures.Take($"{name}-start");
                    // The saved booster levels are 5 and 0, so the panel is seen with one booster
                    // raised and one not.
                    game.Tap("BoosterUpgradeButton");
                    game.Wait(0.6f);
                    Pictures.Take($"{name}-boosters");
                    game.Tap("CloseButton");
                    game.StartRun();
                    game.Wait(1.5f);
                    game.Release();
                    // Raised by hand, so that the loss shows without steering into an obstacle.
                    // With no subscriber the call does nothing, and the picture would show a plain
                    // run.
                    PlayerController.OnPlayerLostHair?.Invoke(9);
                    game.Wait(0.6f);
                    Pictures.Take($"{name}-run");
                }
            );
            // A second game, because missions and the pass need other remote values and another
            // save than the boosters. They are fixed before the game starts.
            Game.Play(
                new()
                {
                    Language = language,
                    Save =
                    {
                        ["Level"] = 9,
                        ["Money"] = 1250,
                        ["Complete_x_levelsDailyMissionProgressKey"] = 2,
                    },
                    Remote =
                    {
                        ["spring_break_battle_pass_active"] = "true",
                        ["battle_pass_end_time"] = "02/04/2027",
                        ["battle_pass_panel_force_landing_active"] = "false",
                        ["daily_mission_active_v2"] = "true",
                    },
                },
                game =>
                {
                    game.OpenMissions();
                    game.Wait(1);
                    Pictures.Take($"{name}-missions");
                    game.Tap("Mission2/ReplaceButton");
                    game.Wait(0.5f);
                    Pictures.Take($"{name}-missions-replace");
                    // Declines the replacement, so the missions stay as they were, and then closes
                    // the panel to reach the pass button behind it.
                    game.Tap("ReplaceNoButton");
                    game.Tap("CloseButton");
                    // The setup turns the pass's forced landing off, so the script opens the panel
                    // itself, at a known moment.
                    game.Tap("BattlePassButton");
                    game.Wait(1.5f);
                    Pictures.Take($"{name}-pass");
                    game.Tap("SkipTierButton");
                    game.Wait(0.5f);
                    Pictures.Take($"{name}-pass-skip");
                    game.Tap("SkipNoButton");
                    game.Tap("PassInfoButton");
                    game.Wait(2.5f);
                    Pictures.Take($"{name}-pass-rules");
                    // The parent in the path picks the close button of the rules, which lie over
                    // the pass. The plain name on the next line then closes the pass itself.
                    game.Tap("PassRules/CloseButton");
                    game.Tap("CloseButton");
                    // Shown by a direct call, so no bonus level has to be reached by play.
                    UIManager.Instance.ShowBonusLevelPanel();
                    game.Wait(0.6f);
                    Pictures.Take($"{name}-bonus-level");
                }
            );
            // Starts from the shop tour's setup and changes just the language; the offer's two
            // remote values are set on top, before the game reads them.
            var shopper = ShopTour.Shopper with { Language = language };
            shopper.Remote["mummy_offer_active"] = "true";
            shopper.Remote["mummy_offer_force_landing_level"] = "0";
            Game.Play(
                shopper,
                game =>
                {
                    game.Wait(0.5f);
                    game.Tap("MummyOfferButton");
                    game.Wait(0.6f);
                    Pictures.Take($"{name}-offer");
                }
            );
            Game.Play(
                new()
                {
                    Language = language,
                    Remote = { ["valentines_active_DRD"] = "true", ["valentines_end_time"] = "17/03/2027" },
                },
                game =>
                {
                    game.WaitForAds();
                    // Set before the first ad is watched, so that each one ends as finished and
                    // counts towards the unlocking.
                    game.StandIns.Ads.Rewarded.Outcome = PlaitQuest.Platform.StandIns.AdOutcome.Finish;
                    game.Tap("EventButton");
                    game.Wait(1.5f);
                    Pictures.Take($"{name}-event");
                    // Three ads are watched in turn. The wait for ads is repeated inside the loop
                    // because the next one must be ready before the button is tapped again.
                    for (var ad = 0; ad < 3; ad++)
                    {
                        game.WaitForAds();
                        game.Tap("EventWatchButton");
                        game.Wait(0.6f);
                    }
                    // With the loop's last 0.6 this leaves 0.9 seconds after the third ad for the
                    // unlocking to show.
                    game.Wait(0.3f);
                    Pictures.Take($"{name}-event-unlocked");
                }
            );
        }
    }

    /// <summary>The explanations, the popups' sentences, the shop's tabs and the pass's rewards.</summary>
    [TourStop]
    public static void Sentences()
    {
        foreach (var language in new[] { "German", "Russian", "Arabic", "Thai", "Japanese" })
        {
            Game.Play(
                new()
                {
                    Language = language,
                    Save = { ["Level"] = 9, ["Money"] = 1250 },
                    Remote =
                    {
                        ["spring_break_battle_pass_active"] = "true",
                        ["battle_pass_end_time"] = "02/04/2027",
                        ["battle_pass_panel_force_landing_active"] = "false",
                        ["shop_visible"] = "true",
                    },
                },
                game =>
                {
                    // The popup is inactive until it is shown, so the search has to include
                    // inactive objects. The one instance found here serves all the kinds below.
                    var popup = UIManager.Instance.Owner.GetInChildren<InformationPopupPanel>(includeInactive: true)!;
                    // The sheet has one picture for each kind of information panel and four more
                    // for the steps after them, so a new enum value adds a picture by itself.
                    Pictures.Sheet(
                        $"language-sentences-{language.ToLowerInvariant()}",
                        [
                            .. Enum.GetValues<InformationPanelType>()
                                .Select(kind =>
                                    (Action)(
                                        () =>
                                        {
                                            // Before the first kind no popup is open, and there is
                                            // nothing to close. This relies on InformationPanel
                                            // coming first in the enum's value order.
                                            if (kind != InformationPanelType.InformationPanel)
                                                game.Tap("CloseButton");
                                            // Gives the popup time to close, since the same object
                                            // is shown again on the next line.
                                            game.Wait(0.6f);
                                            popup.ShowByType(kind);
                                            game.Wait(2.5f);
                                        }
                                    )
                                ),
                            () =>
                            {
                                // Closes the last information panel; the diamond popup is then
                                // asked for by its class name.
                                game.Tap("CloseButton");
                                game.Wait(0.6f);
                                UIManager.Instance.ShowPopup(nameof(NeedMoreDiamondPopupPanel));
                                game.Wait(0.5f);
                            },
                            () =>
                            {
                                game.Tap("CloseButton");
                                game.OpenShop(ShopType.Hair, SubShopType.Exclusive);
                                game.Wait(1);
                            },
                            () =>
                            {
                                // The shop covers the start screen, so it must be left before the
                                // pass button can be tapped.
                                game.Tap("ShopExitButton");
                                game.Tap("BattlePassButton");
                                game.Wait(1.5f);
                            },
                            () =>
                            {
                                game.Tap("CloseButton");
                                game.Tap("NoAdButton");
                                game.Wait(1);
                            },
                        ],
                        columns: 4
                    );
                }
            );
        }
    }

    /// <summary>The story town's own popups and buttons, around the story's words.</summary>
    [TourStop]
    public static void Town()
    {
        // Seven steps in four columns give two rows, the second with three pictures.
        foreach (var language in new[] { "German", "Russian", "Arabic", "Thai", "Japanese" })
        {
            // The shared town setup is copied with the language replaced, so the story's starting
            // point is the same in each round.
            Game.Play(
                TownSetup.With(hairScore: 350, ("idle_level_cut_points", "708-2"), ("idle_level_ending", "0")) with
                {
                    Language = language,
                },
                game =>
                    Pictures.Sheet(
                        $"language-town-{language.ToLowerInvariant()}",
                        [
                            () =>
                            {
                                game.Tap("StoryButton");
                                game.WaitFor("TownPanel");
                                game.Tap("TownInfoButton");
                                game.Wait(1);
                            },
                            () =>
                            {
                                // Closes the town's information first, then opens the popup for
                                // the name.
                                game.Tap("CloseButton");
                                game.Tap("ChangeNameButton");
                                game.Wait(1);
                            },
                            () =>
                            {
                                // The story has to be played and read up to a choice before a
                                // priced answer exists to tap.
                                game.Tap("CloseButton");
                                game.PlayStep();
                                game.TalkToNextStep();
                                game.ReadOn();
                                game.Tap(game.Choice(priced: true));
                                game.Wait(0.5f);
                            },
                            () =>
                            {
                                // The same priced answer is tapped again, now after 300 is taken
                                // from the dialog currency. The two pictures show the answer with
                                // more and with less to spend.
                                game.Tap("CloseButton");
                                UIManager.Instance.ChangeDialogCurrency(-300);
                                game.Tap(game.Choice(priced: true));
                                game.Wait(1.2f);
                            },
                            () =>
                            {
                                // Takes the answer without a price, which lets the story go on
                                // whatever the balance is.
                                game.Choose(priced: false);
                                game.ReadOn();
                            },
                            () =>
                            {
                                // Leaves the story for the levels. Two of them are passed before
                                // the script waits for the notice that there is more to read.
                                game.Tap("PlayLevelsButton");
                                game.WaitForStartScreen();
                                game.PassLevel();
                                game.PassLevel();
                                game.WaitFor("MoreStory");
                                game.Wait(0.5f);
                            },
                            () =>
                            {
                                game.Tap("ReadOnButton");
                                // The story is marked as finished before the town is left, so its
                                // end needn't be played through; the reward is then shown
                                // directly.
                                IdleAreaPrefManager.SetIdleAreaStoryFinished(true);
                                game.LeaveTown();
                                game.ShowStoryReward("Player4");
                                game.Wait(1);
                            },
                        ],
                        columns: 4
                    )
            );
        }
    }

    /// <summary>
    /// Gives one sheet per language, with the five steps of Screens in a single row. Level and
    /// money are the same for all, so the sheets differ in their words alone.
    /// </summary>
    private static void Visit(params string[] languages)
    {
        foreach (var language in languages)
        {
            Game.Play(
                new()
                {
                    Language = language,
                    Shipped = true,
                    Remote = { ["InterStartingLevel"] = "99" },
                    Save = { ["Level"] = 15, ["Money"] = 1250 },
                },
                game => Pictures.Sheet($"language-{language.ToLowerInvariant()}", Screens(game), columns: 5)
            );
        }
    }

    /// <summary>
    /// Builds the steps without running them: they hold on to the game and are played one by one by
    /// Pictures.Sheet, which captures after each. The order is start screen, settings, shop, failed
    /// level, won level.
    /// </summary>
    private static Action[] Screens(Game game) =>
        [
            () =>
            {
                game.GoOnToStartScreen();
                game.Wait(1);
            },
            () =>
            {
                game.Tap("SettingsButton");
                game.Wait(0.5f);
            },
            () =>
            {
                game.Tap("CloseButton");
                game.OpenShop(ShopType.Player, SubShopType.Hot);
                game.Wait(1);
            },
            () =>
            {
                // The level is ended directly as a failure, and four seconds let the end screen
                // finish its motion.
                game.Tap("ShopExitButton");
                game.EndLevel(GameResult.ObstacleFail);
                game.Wait(4);
            },
            () =>
            {
                // Retry leaves the failed screen, and the game must be back at the start screen
                // before the next level can be ended.
                game.Tap("RetryButton");
                game.GoOnToStartScreen();
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 40);
                game.Wait(4);
            },
        ];
}
