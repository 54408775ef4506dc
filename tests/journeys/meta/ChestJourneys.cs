/*
 * Follows the chest room from the keys that open it to the money and the prize that come out of
 * it, including sessions that end halfway. Three keys open the room, either at a finish after
 * TakeTheKey or straight from GiveKeys; each opened chest then uses one key. At a finish the room
 * stands before the shop and the win panel, so the level's own reward may still be owed when a
 * session ends there. The journeys with several launches share one Install and compare what one
 * launch left behind with what the next one finds. Prizes and ScoreReports supply the evidence,
 * from the shop's saved ownership and from the events sent.
 */
using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class ChestJourneys
{
    /// <summary>
    /// A false FirstKeyPanel marks the first room as already seen, so the rules for later rooms
    /// apply. The interpolated bool reads "True" or "False", with a capital letter.
    /// </summary>
    private static Setup LaterRoom(bool moreKeys = false) =>
        new() { Save = { ["FirstKeyPanel"] = "False" }, Remote = { ["new_chest_logic_active"] = $"{moreKeys}" } };

    /// <summary>
    /// Owned items of the Trendy shop count as prizes. An id that Find does not know compares as
    /// null and drops out.
    /// </summary>
    private static List<string> Prizes() =>
        [
            .. ItemIds.All.Where(id =>
                ItemIds.Find(id)?.Product.subShopType == SubShopType.Trendy && ShopPrefManager.GetIsBuy(id)
            ),
        ];

    /// <summary>
    /// Returns in mid-run, as soon as the strip reports the key, so the caller still has to bring
    /// the run to its finish. The key at 5 comes before the hair at 10.
    /// </summary>
    private static void TakeTheKey(Game game)
    {
        game.Lay(track => track.Road().Put(TemplateIds.Key, Middle, 5).Hair(Middle, 10, 6));
        game.RunUntil(() => game.Sees("KeyStrip"));
    }

    [Fact]
    public void Keys_from_the_track_open_the_first_room_which_leads_through_the_shop_to_the_win() =>
        Game.Play(
            new() { Save = { ["Key"] = 1 } },
            game =>
            {
                TakeTheKey(game);
                game.WinLevel();
                game.GoOnToStartScreen();
                // One saved key and one from the track make two, which is one too few for a room,
                // so this win went straight through.
                Assert.Equal(2, game.Saved("Key"));
                var money = game.Saved("Money");

                TakeTheKey(game);
                Assert.True(game.DriveUntil(() => game.Sees("ChestPanel")));
                // Five taps on three keys: the repeated 0 must not cost a key, and 2 comes after
                // the last one is used. Chests 0, 4 and 8 open.
                game.OpenChests(0, 0, 4, 8, 2);
                var prize = Assert.Single(Prizes());
                // One of the three chests held the prize, so two paid 30 to 60 each, which makes
                // 60 to 120.
                Assert.InRange(game.Saved("Money") - money, 60, 120);
                game.Wait(3);
                Assert.Equal([$"{game.Saved("Money")}"], game.Texts("ChestCounter"));

                game.Tap("ChestContinueButton");
                game.Wait(0.5f);
                Assert.True(game.ShopItem(prize).IsActive);
                // The prize is not just owned but also put on as the active item of its shop type.
                Assert.Equal(prize, ShopPrefManager.GetActiveItem(ShopPrefManager.GetShopTypeByItemName(prize, out _)));
                game.Tap("ShopExitButton");
                game.WaitFor("WinPanel");

                // The room has passed the level, and the box starts from where it stood before this win.
                Assert.Equal(["%20"], game.Texts("GiftBox"));
                game.GoOnToStartScreen();
                // Two wins lead from level 1 to 3 and move the gift on by 2, and the room has used
                // up all three keys.
                Assert.Equal((0, 3, 2), (game.Saved("Key"), game.Saved("Level"), game.Saved("GiftProgress")));
            }
        );

    /// <summary>
    /// Two different sets of chests show that the outcome does not hang on which ones are picked.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(6, 7, 8)]
    public void Opening_all_gives_the_prize_of_a_later_room_exactly_once(int first, int second, int third) =>
        Game.Play(
            LaterRoom(),
            game =>
            {
                game.GiveKeys(3);
                game.OpenChests(first, second, third);
                // In a later room the three keys bring diamonds only; the prize is among the
                // chests that the ad opens.
                Assert.Empty(Prizes());
                game.WatchAdOf("OpenAllButton");

                Assert.Single(Prizes());
                Assert.Single(game.Widgets("Prize"));
                // Each line holds a source and an amount. Three chests paid by key and five by ad
                // make eight, and the ninth held the prize.
                var paid = game.DiamondTransactions().Select(line => line.Split(' ')).ToList();
                Assert.Equal(
                    [.. Enumerable.Repeat("chest", 3), .. Enumerable.Repeat("chest_rw", 5)],
                    paid.Select(line => line[0])
                );
                Assert.All(paid, line => Assert.Contains(line[1], (string[])["30", "40", "50", "60"]));
                Assert.Equal(paid.Sum(line => int.Parse(line[1])), game.Saved("Money"));

                game.Tap("ChestContinueButton");
                game.Tap("ShopExitButton");
                game.StartRun();
            }
        );

    [Fact]
    public void More_keys_open_what_the_peek_showed_and_leave_spare_keys_alone() =>
        Game.Play(
            LaterRoom(moreKeys: true),
            game =>
            {
                // Three keys are for the room and two are spare. The spare ones must still be
                // there at the end, since the further chests are opened with keys from the ads.
                game.GiveKeys(5);
                game.OpenChests(0, 1, 2);
                game.Wait(0.3f);
                Assert.Single(game.Widgets("Prize"));
                // After the last key the closed chests show their contents for a moment. At 0.3
                // seconds all amounts can be read, while 0.6 seconds later just the three opened
                // ones remain.
                var peeked = Amounts();
                game.Wait(0.6f);
                Assert.Equal(3, Amounts().Count);

                game.WatchAdOf("MoreKeysButton");
                game.OpenChests(3, 4, 5);
                game.WatchAdOf("MoreKeysButton");
                game.OpenChests(6, 7, 8);
                game.WaitFor("ChestContinueButton", seconds: 2);
                Assert.False(game.Sees("MoreKeysButton"));
                // Equal lists mean that the contents were settled before the peek and not drawn
                // when a chest was opened.
                Assert.Equal(peeked, Amounts());
                Assert.Equal((2, peeked.Sum(int.Parse), 1), (game.Saved("Key"), game.Saved("Money"), Prizes().Count));

                // Reads the chests in order from 0 to 8, so a comparison also notices amounts that
                // have changed places. The prize adds no text, as the sum above parses every entry
                // as a number.
                List<string> Amounts() => [.. Enumerable.Range(0, 9).SelectMany(chest => game.Texts($"Chest{chest}"))];
            }
        );

    [Fact]
    public void With_every_item_owned_the_prize_is_diamonds_and_a_skipped_ad_leads_on() =>
        Game.Play(game =>
        {
            // With everything owned there is nothing left to win, which is what makes the room
            // show NoPrizeLeft.
            ShopPrefManager.OpenAllProducts();
            game.WaitForAds();
            game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Skip;
            // Two keys show the strip without the room; the third one opens it.
            game.GiveKeys(2);
            Assert.True(game.Sees("KeyStrip") && !game.Sees("ChestPanel"));
            game.GiveKeys(1);
            Assert.True(game.Sees("NoPrizeLeft") && !game.Sees("BestPrize"));
            game.OpenChests(0, 1, 2);
            game.Tap("OpenAllButton");
            game.WaitFor("ShopPanel");
            // The skipped ad opened no further chest, so the three opened by key remain. Exactly
            // one of them paid 100, in place of the prize.
            Assert.Equal(3, game.DiamondTransactions().Count);
            Assert.Single(game.DiamondTransactions(), "chest 100");
        });

    /// <summary>
    /// Each case gives the remote settings used, the point where the session ends, and whether it
    /// is killed or ends normally. The 40 is a score already posted for the week, so the week's
    /// total becomes 40 plus the win's score.
    /// </summary>
    [Theory]
    [InlineData(false, "the first chest", true)]
    [InlineData(true, "the first chest", true)]
    [InlineData(true, "the first chest", true, 40)]
    [InlineData(true, "the first chest", false)]
    [InlineData(true, "the shop", false)]
    [InlineData(false, "the dial's payment", true)]
    [InlineData(true, "the next level", false)]
    public void A_game_ended_between_the_first_chest_at_a_finish_and_the_next_level_keeps_the_win_whole(
        bool shipped,
        string endedAt,
        bool isKilled,
        int scoreBefore = 0
    )
    {
        using var install = new Install();

        // On the default layout the dial doubles every reward.
        var setup = new Setup
        {
            Shipped = shipped,
            Remote = shipped
                ? []
                : new()
                {
                    ["InterToggle"] = "false",
                    ["dynamic_reward_panel_start_level"] = "1",
                    ["dynamic_reward_panel_start_frequency"] = "1",
                    ["dynamic_reward_multipliers"] = "2-2-2-2-2",
                },
        };
        // Declared outside the launches, because the first one fills them in and the second one
        // checks against them.
        var (money, reward, hairScore, keys) = (0, 0, 0, 0);
        var scoreReports = new List<string>();
        install.Play(
            setup with
            {
                Save = new() { ["Key"] = 2 },
            },
            game =>
            {
                // A week already under way, so that its total differs from the win's score.
                if (scoreBefore > 0)
                    game.PostScore(scoreBefore);
                // The two saved keys and this one make the three that open the room at the finish.
                TakeTheKey(game);
                Assert.True(game.DriveUntil(() => game.Sees("ChestPanel")));
                (reward, hairScore) = (GameManager.instance.GameWinMoney, GameManager.instance.GameHairLength);
                game.OpenChests(endedAt == "the first chest" ? [0] : [0, 1, 2]);
                if (endedAt != "the first chest")
                {
                    game.WaitFor("ChestContinueButton");
                    game.Tap("ChestContinueButton");
                    game.WaitFor("ShopPanel");
                }
                // At the chest and in the shop the win's money is not yet in the save, so it is
                // added to the expected sum. After the dial or the next level it is already
                // included.
                var isPaid = endedAt is "the dial's payment" or "the next level";
                if (endedAt == "the dial's payment")
                {
                    game.Tap("ShopExitButton");
                    // The payment may come some time after the ad, so the test waits for the sum
                    // to rise. Only then are the win's amounts read again, since the dial changes
                    // them.
                    var before = game.Saved("Money");
                    game.WatchAdOf("DialButton");
                    game.WaitUntil(() => game.Saved("Money") > before);
                    (reward, hairScore) = (GameManager.instance.GameWinMoney, GameManager.instance.GameHairLength);
                }
                else if (endedAt == "the next level")
                {
                    game.Tap("ShopExitButton");
                    game.GoOnToStartScreen();
                }
                game.Wait(0.8f);
                (money, keys) = (game.Saved("Money") + (isPaid ? 0 : reward), game.Saved("Key"));
                // The win may be reported in this launch or in the next. Gathering both in one
                // list lets a single comparison catch a missing report as well as a double one.
                scoreReports.AddRange(ScoreReports(game));
                if (isKilled)
                    game.Kill();
            }
        );
        install.Play(
            setup,
            game =>
            {
                // Keeps the checks below from passing on zeros. Money above the reward shows that
                // the chests' diamonds were kept as well.
                Assert.True(reward > 0 && hairScore > 0 && money > reward);

                // A reward that was still owed is paid now, and reported with the level that won it.
                Assert.Equal(
                    endedAt is "the first chest" or "the shop" ? [1] : [],
                    game.Events.Where(e => e.Name == "transaction" && e["source"] is "level_completed")
                        .Select(e => e.Level)
                        .Distinct()
                );
                // Wherever the session ended, the level has been passed once, the gift has moved
                // on by one step, and no forced quit is on record.
                Assert.Equal(
                    (2, money, keys, 1, 0, hairScore),
                    (
                        PrefManager.GetLevel(),
                        game.Saved("Money"),
                        game.Saved("Key"),
                        game.Saved("GiftProgress"),
                        PrefManager.GetForceQuit(),
                        PrefManager.UncreditedHairScore
                    )
                );
                if (shipped)
                    AssertPostedOnce(scoreBefore + hairScore);

                // The week's score is reported once, by the win panel or else at this launch, as the panel does.
                var atLaunch = ScoreReports(game).ToList();
                scoreReports.AddRange(atLaunch);
                // With a score of 40 before and a win of 25, the one report would read "1 25 65":
                // level, amount, new total. Without the shipped settings none is sent.
                Assert.Equal(shipped ? [$"1 {hairScore} {scoreBefore + hairScore}"] : [], scoreReports);

                // The next level opens no room without a key of its own.
                game.Lay(track => track.Road().Hair(Middle, 10, 6));
                // Stops at the room as well as at the end panel, so a room that opened wrongly
                // fails the next check instead of letting the drive run on.
                Assert.True(game.DriveUntil(() => game.Status == GameStatus.GameEndPanel || game.Sees("ChestPanel")));
                Assert.False(game.Sees("ChestPanel"));
                var second = GameManager.instance.GameHairLength;
                game.GoOnToStartScreen();
                Assert.Equal((3, 2), (PrefManager.GetLevel(), game.Saved("GiftProgress")));
                var total = scoreBefore + hairScore + second;
                if (shipped)
                    AssertPostedOnce(total);

                if (shipped)
                    Assert.Equal([.. atLaunch, $"2 {second} {total}"], ScoreReports(game));

                // Waits for the score to arrive and then two seconds longer, so that a second
                // posting of the same win would push the standing above the expected value.
                void AssertPostedOnce(int score)
                {
                    game.WaitUntil(() => game.Standing().Score >= score);
                    game.Wait(2);
                    Assert.Equal(score, game.Standing().Score);
                }
            }
        );
    }

    [Fact]
    public void A_week_that_ended_during_the_run_is_paid_at_the_next_launch_after_a_kill_in_the_room_at_its_finish()
    {
        using var install = new Install();
        var setup = Tournament.Setup();
        // Setup builds a new object at each call, so this key stays within this test.
        setup.Save["Key"] = 2;
        var (money, reports) = (0, new List<string>());
        install.Play(
            setup,
            game =>
            {
                game.PostScore(50000);
                TakeTheKey(game);
                // The week ends in mid-run, before the finish, so both the level's money and the
                // week's reward are still owed when the room opens.
                game.EndWeek();
                Assert.True(game.DriveUntil(() => game.Sees("ChestPanel")));
                game.OpenChests([0]);
                game.Wait(0.8f);
                // The win has not been paid when the kill comes, so its money is added to what the
                // save already holds, the first chest included.
                money = game.Saved("Money") + GameManager.instance.GameWinMoney;
                reports.AddRange(ScoreReports(game));
                game.Kill();
            }
        );
        install.Play(
            Tournament.After(7),
            game =>
            {
                // The panel would have given way to the collect screen, which reports no score; the results pay.
                reports.AddRange(ScoreReports(game));
                Assert.Empty(reports);
                game.CollectWeeklyReward();
                // The level counts as passed, and the total holds the chest, the win and the 5000
                // for the week, each of them once.
                Assert.Equal((2, money + 5000), (PrefManager.GetLevel(), game.Saved("Money")));
            }
        );
    }

    /// <summary>
    /// Gives "level amount total" for each score event. Filtering on one backend keeps an event
    /// that goes to several from counting more than once. The query is lazy and reads the events
    /// when it is enumerated, so a caller that needs the state of a moment has to copy it.
    /// </summary>
    private static IEnumerable<string> ScoreReports(Game game) =>
        game
            .Events.Where(e => e.Backend == "publisher" && e.Name == "transaction" && e["type"] is "leaderboard_score")
            .Select(e => $"{e.Level} {e["amount"]} {e["final_amount"]}");

    [Fact]
    public void Quitting_in_the_first_room_keeps_what_was_found_the_unused_keys_and_the_promised_prize()
    {
        using var install = new Install();
        // One chance per key: 0 for the first two and 100 for the third, so the outcome does not
        // depend on luck.
        var lastKeyFindsIt = new Setup { Remote = { ["first_chest_prize_probability"] = "0-0-100" } };
        install.Play(
            lastKeyFindsIt,
            game =>
            {
                game.GiveKeys(3);
                game.OpenChests(0);
                game.Kill();
            }
        );
        install.Play(
            lastKeyFindsIt,
            game =>
            {
                // One chest was opened, so its 30 to 60 diamonds and the two unused keys must have
                // been saved before the kill.
                Assert.InRange(game.Saved("Money"), 30, 60);
                Assert.Equal(2, game.Saved("Key"));
                // Brings the two saved keys back to three, which opens the room again. The prize
                // still comes with the third chest of this visit.
                game.GiveKeys(1);
                game.OpenChests(0, 1, 2);
                game.Kill();
            }
        );
        install.Play(
            lastKeyFindsIt,
            game =>
            {
                // The kill followed the last chest directly, so the prize and the spent keys were
                // saved as it opened.
                Assert.Equal((0, 1), (game.Saved("Key"), Prizes().Count));
                game.GiveKeys(3);
                game.OpenChests(0, 1, 2);
                // Three more keys bring no second prize: the certain third chest belongs to the
                // first room, which is now behind the player.
                Assert.Single(Prizes());
            }
        );
    }
}
