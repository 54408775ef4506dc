/*
 * Plays the battle pass through whole sessions of a driven game. A test builds a Setup from saved
 * and remote values, hands it to Game.Play or to an Install, and then taps, waits and asserts
 * inside the script. The checks look at three things: what the screen shows, what the save holds
 * and what was reported to the publisher backend. Tests about kills play one Install several times
 * in a fixed order, because every session starts from what the one before it left on disk. Values
 * such as tiers, points and prices are chosen so that the expected counts can be worked out by
 * hand.
 */
using PlaitQuest.Platform.StandIns;
using static StudioTavlo.BattlePass.BattlePassPrefManager;

namespace PlaitQuest.Tests;

public class PassJourneys
{
    /// <summary>
    /// Remote key. At "false" a newly due tier no longer has to open the panel, and waiting prizes
    /// are counted on a badge instead.
    /// </summary>
    private const string ForcedAtEveryTier = "battle_pass_panel_force_landing_active";
    private const string TierPrice = "battle_pass_tier_unlock_amount";

    /// <summary>
    /// Starts from a pass that is switched on and still running, then lays the caller's remote
    /// pairs over it. The pairs come last so that a test can replace a default, as the end time is
    /// replaced in the test of a pass out of its time. A null save becomes an empty one.
    /// </summary>
    private static Setup Season(Dictionary<string, object>? save = null, params (string Key, string Text)[] remote)
    {
        var setup = new Setup
        {
            Save = save ?? [],
            Remote = { ["spring_break_battle_pass_active"] = "true", ["battle_pass_end_time"] = "01/04/2027" },
        };
        foreach (var (key, text) in remote)
            setup.Remote[key] = text;
        return setup;
    }

    /// <summary>
    /// Gives both tracks the same comma-separated list, one entry per cell from Cell 0 on, and the
    /// premium track one entry more. "diamond_1,diamond_2,diamond_3" therefore makes three free and
    /// four premium entries, so the two lists differ in length.
    /// </summary>
    private static (string, string)[] Tiers(string rewards) =>
        [("battle_pass_free_funnel_items", rewards), ("battle_pass_premium_funnel_items", rewards + ",diamond_9")];

    /// <summary>
    /// One report can reach several backends, so only the publisher's copy is kept. Without that
    /// filter the Single() calls on the result could fail on copies of the same report.
    /// </summary>
    private static List<AnalyticsEvent> Reported(Game game, string name) =>
        game.Events.FindAll(e => e.Backend == "publisher" && e.Name == "battle_pass_" + name);

    /// <summary>
    /// Opens the pass only when its panel is not already showing, because some rewards leave it
    /// open and others lead away from it. The cell is scrolled into view before the tap, and the
    /// short wait gives the reward time to take effect before the caller asserts.
    /// </summary>
    private static void Claim(Game game, int tier)
    {
        if (!game.Sees("PassPanel"))
            game.Tap("BattlePassButton");
        game.ScrollPassTo(tier);
        game.Tap($"Cell {tier}/Free/ClaimButton");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Reaching the start screen is not enough, since a panel may still open by itself a moment
    /// later. The four extra seconds catch that, and the description of the game becomes the
    /// failure message.
    /// </summary>
    private static void AssertStaysAtStart(Game game)
    {
        game.WaitForStartScreen();
        game.Wait(4);
        Assert.True(game.IsAtStartScreen, game.Describe());
    }

    /// <summary>
    /// Follows one tier from the blooms on the road to both claims. The interstitial toggle is off
    /// so that no such ad comes between the won level and the pass.
    /// </summary>
    [Fact]
    public void Blooms_from_a_level_unlock_a_tier_whose_rewards_are_claimed_on_both_tracks() =>
        Game.Play(
            Season(remote: ("InterToggle", "false")),
            game =>
            {
                // The two tokens become the two points asserted after the win. A tier costs two,
                // so the pass lands on tier 1 with 0 points left.
                game.Lay(track => track.Road(80).Token(0, 10).Token(0, 20).Hair(0, 30, 8));
                game.WinLevel();
                Assert.Equal(2, GameManager.instance.GameBattlePassPoint);
                game.Tap("GetButton");
                game.WaitFor("PassPanel");
                Assert.Equal("forced", Reported(game, "panel_shown").Single()["open_type"]);
                Assert.Equal((1, 0), (GetLastUnlockedTier(), GetBattlePassPointCount()));

                game.Wait(3.5f);
                // The balance is read before the first claim, so that the difference of 1500
                // checked later covers the free and the premium reward together. The double tap on
                // the free button must pay only once, or that sum would be too high.
                var money = game.Saved("Money");
                game.Tap("Cell 1/Free/ClaimButton", times: 2);
                Assert.Contains("This reward has already been collected", game.Texts("Cell 1"));
                game.Tap("Cell 1/Premium/MessageButton");
                Assert.Contains("Activate the Vezi Rara to get this reward!", game.Texts("Cell 1"));
                game.Tap("Cell 2/Free/MessageButton");
                // The free track of a locked tier must ask for blooms. The premium hint from the
                // previous tap must be gone by now, so the whole screen is searched for it and not
                // just the cell.
                Assert.DoesNotContain("Activate the Vezi Rara to get this reward!", game.Texts());
                Assert.Contains("Collect more blooms to unlock this reward!", game.Texts("Cell 2"));

                game.WaitForAds();
                // A skipped ad must not count towards premium. The script waits for the skipped
                // report before it changes the outcome, so the new outcome applies only to the
                // next ad. After one watched ad the button therefore reads 1/2 and not 2/2.
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Skip;
                game.Tap("UnlockPremiumButton");
                game.WaitUntil(() => game.Events.Exists(e => e.Name == "rw_battle_pass_premium_skipped"));
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.UpToPlayer;
                game.WatchAdOf("UnlockPremiumButton");
                Assert.Equal(["UNLOCK 1/2"], game.Texts("UnlockPremiumButton"));
                game.WatchAdOf("UnlockPremiumButton");
                game.Wait(2.5f);
                game.Tap("Cell 1/Premium/ClaimButton");
                Assert.Equal(money + 1500, game.Saved("Money"));
                Assert.Equal(
                    ("1", "1"),
                    (game.SavedText(TIER_FREE_REWARDS_STATUS), game.SavedText(TIER_PREMIUM_REWARDS_STATUS))
                );

                // Closing the panel must not make it open again for the tier just handled, and the
                // next level must still be playable.
                game.Tap("PassPanel/CloseButton");
                AssertStaysAtStart(game);
                game.WinLevel();
            }
        );

    /// <summary>
    /// With tier 2 unlocked the skip button belongs to Cell 3. The test checks its size, that it
    /// keeps clear of the cards on both sides, and that a tap near its corner still skips.
    /// </summary>
    [Fact]
    public void The_skip_button_is_thumb_sized_clear_of_the_cards_and_skips_from_its_edge() =>
        Game.Play(
            Season(new() { [LAST_UNLOCKED_TIER] = 2 }),
            game =>
            {
                AssertStaysAtStart(game);
                game.Tap("BattlePassButton");
                game.Wait(1.2f);
                game.ScrollPassTo(2);
                var skip = game.AreaOf("Cell 3/SkipTierButton");
                Assert.True(skip.Size is { X: >= 240, Y: >= 100 }, $"The skip button is only {skip.Size}.");
                foreach (var card in (string[])["Cell 3/Free", "Cell 3/Premium", "Cell 4/Free", "Cell 4/Premium"])
                    Assert.True(skip.Intersect(game.AreaOf(card)).IsEmpty, $"The skip button overlaps {card}.");
                // The points are fractions of the button's area, close to its left, right, top and
                // bottom edges. Misses returns the points where a tap would not land on the
                // button, so the list has to be empty.
                Vector2[] edges = [new(0.1f, 0.5f), new(0.9f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];
                Assert.Empty(game.Misses("Cell 3/SkipTierButton", edges));

                game.TapAt(skip.At(new(0.12f, 0.8f)));
                game.WatchAdOf("SkipYesButton");
                game.Wait(2.5f);
                // The tier moves from the saved 2 to 3, and the report names the tier reached, not
                // the one left.
                Assert.Equal(3, GetLastUnlockedTier());
                Assert.Equal(3, Reported(game, "tier_skipped").Single()["skipped_tier"]);
            }
        );

    /// <summary>
    /// Each of the first four free rewards takes its own way back: an outfit opens the shop, a gift
    /// box needs a claim and then the shop exit, a first key stays on the pass, and the last keys
    /// open the chests.
    /// </summary>
    [Fact]
    public void Rewards_with_a_screen_of_their_own_open_it_and_lead_back_to_the_start() =>
        Game.Play(
            Season(new() { [LAST_UNLOCKED_TIER] = 3 }, Tiers("Player33_1,giftbox_1,chestkey_1,chestkey_2,fever_1")),
            game =>
            {
                Claim(game, 0);
                Assert.Equal((GameStatus.Shop, "Player33"), (game.Status, game.SavedText("Player")));
                game.Tap("ShopExitButton");
                Claim(game, 1);
                game.Tap("ClaimPrizeButton");
                game.Tap("ShopExitButton");
                Claim(game, 2);
                // One key is not enough for the chests, so the pass stays open and the next Claim
                // does not tap its button. The two keys of tier 3 make 1 + 2 = 3, and the chest
                // panel replaces the pass.
                Assert.True(game.Sees("PassPanel"));
                Claim(game, 3);
                Assert.Equal((GameStatus.ChestPanel, false), (game.Status, game.Sees("PassPanel")));
                game.OpenChests(0, 1, 2);
                game.GoOnToStartScreen();
                Assert.True(game.CanTap("BattlePassButton"));
                game.WinLevel();
            }
        );

    /// <summary>
    /// Uses the shipped values instead of Season, and starts at level 8 with tiers up to 4
    /// unlocked. The force landing is marked as done in the save, so the pass does not have to land
    /// by itself first.
    /// </summary>
    [Fact]
    public void After_a_won_level_the_shipped_keys_and_gift_each_give_one_item_and_no_level() =>
        Game.Play(
            new()
            {
                Shipped = true,
                Save =
                {
                    ["Level"] = 8,
                    [LAST_UNLOCKED_TIER] = 4,
                    ["IsBattlePassForceLandingDone"] = 1,
                },
            },
            game =>
            {
                game.GoOnToStartScreen();
                game.WinLevel();
                game.GoOnToStartScreen();
                // The baseline is taken after the win, so that whatever the win itself gave is not
                // mistaken for a pass reward.
                var (owned, keys) = (ItemIds.All.Count(ShopPrefManager.GetIsBuy), game.Saved(NuskUtil.KEY));
                var giftProgress = PrefManager.GetGiftProgress();

                Claim(game, 0);
                game.OpenChests(0, 1, 2);
                game.Tap("ChestContinueButton");
                game.Tap("ShopExitButton");
                AssertStaysAtStart(game);
                // The keys from the claim are spent on the three chests. Their number is therefore
                // back at the baseline while exactly one item has been added.
                Assert.Equal(
                    (owned + 1, keys),
                    (ItemIds.All.Count(ShopPrefManager.GetIsBuy), game.Saved(NuskUtil.KEY))
                );

                Claim(game, 4);
                game.Tap("ClaimPrizeButton");
                game.Tap("ShopExitButton");
                AssertStaysAtStart(game);
                Assert.Equal(owned + 2, ItemIds.All.Count(ShopPrefManager.GetIsBuy));
                // Only the one win may move the level, from 8 to 9. Opening chests and a gift from
                // the pass must not advance the level or the gift progress.
                Assert.Equal((9, giftProgress), (PrefManager.GetLevel(), PrefManager.GetGiftProgress()));
                game.WinLevel();
            }
        );

    /// <summary>
    /// The key names the saved value that must hold the amount. It is null for the gift box, whose
    /// item is not known beforehand, so that case counts owned items instead.
    /// </summary>
    [Theory]
    [InlineData("diamond_500", "Money", 500)]
    [InlineData("fever_2", "FeverCount", 2)]
    [InlineData("startlonger_2", "StartLongerCount", 2)]
    [InlineData("chestkey_3", NuskUtil.KEY, 3)]
    [InlineData("ExclusiveAccessory21_1", "ExclusiveAccessory21", 1)]
    [InlineData("giftbox_1", null, 1)]
    public void A_reward_survives_a_kill_in_the_frame_of_its_claim(string reward, string? key, int amount)
    {
        using var install = new Install();
        var setup = Season(null, Tiers($"{reward},diamond_1"));
        install.Play(
            setup,
            game =>
            {
                game.Tap("BattlePassButton");
                // There is no wait between the claim and the kill, so the reward and the claimed
                // mark must both be stored at the moment of the tap. A reward stored only after
                // its animation would be lost here.
                game.Tap("Cell 0/Free/ClaimButton");
                game.Kill();
            }
        );
        install.Play(
            setup,
            game =>
            {
                // A new save already owns three items. They are subtracted so that one gift box
                // leaves a count of 1.
                const int OwnedFromTheStart = 3;
                var held = key is null
                    ? ItemIds.All.Count(ShopPrefManager.GetIsBuy) - OwnedFromTheStart
                    : game.Saved(key);
                Assert.Equal(amount, held);
                game.Tap("BattlePassButton");
                game.Wait(1);
                // The reward alone is not proof enough: a claim button that came back would let
                // the player collect the same reward twice.
                Assert.True(game.Sees("Cell 0/Free/MessageButton") && !game.Sees("ClaimButton"));
            }
        );
    }

    /// <summary>
    /// Five sessions run on one install, each cut off by a kill. 1 saved point and 4 blooms make 5,
    /// which pays for two tiers at 2 each and leaves 1; a skip then adds the third tier, and a
    /// second ad completes premium.
    /// </summary>
    [Fact]
    public void Points_tiers_skips_and_premium_survive_kills_in_mid_animation()
    {
        using var install = new Install();
        // Starts a session with an empty save of its own, so the values seen in the script can
        // only come from what earlier sessions stored.
        void KilledAfter(Action<Game> script) =>
            install.Play(
                Season(),
                game =>
                {
                    script(game);
                    game.Kill();
                }
            );

        install.Play(
            Season(new() { [BATTLE_PASS_POINT] = 1, [PREMIUM_UNLOCK_RW_COUNT] = 1 }),
            game =>
            {
                game.BringHome(blooms: 4);
                game.Kill();
            }
        );
        // The kill comes as soon as the panel shows, before the landing has played out. The next
        // session must find the tiers unlocked and the points paid, without landing again.
        KilledAfter(game => game.WaitFor("PassPanel"));
        KilledAfter(game =>
        {
            Assert.Equal((2, 1), (GetLastUnlockedTier(), GetBattlePassPointCount()));
            AssertStaysAtStart(game);
            game.Tap("BattlePassButton");
            game.Wait(1.2f);
            game.Tap("SkipTierButton");
            game.WatchAdOf("SkipYesButton");
        });
        KilledAfter(game =>
        {
            game.Tap("BattlePassButton");
            game.WatchAdOf("UnlockPremiumButton");
        });
        // Three tiers on two tracks give the 6 unclaimed prizes, which also shows that premium
        // became active although the kill followed right after its ad.
        KilledAfter(_ =>
            Assert.Equal(
                (3, 1, true, 6),
                (GetLastUnlockedTier(), GetBattlePassPointCount(), GetPremiumActive(), GetUnclaimedPrizeCount())
            )
        );
    }

    /// <summary>
    /// 99 points pay for far more tiers than the short lists hold. Unlocking must stop at tier 2,
    /// mark the pass as completed and take the currency off the track, where two pieces lay before.
    /// </summary>
    [Fact]
    public void Points_beyond_the_last_tier_complete_the_pass_and_clear_the_track() =>
        Game.Play(
            Season(new() { [BATTLE_PASS_POINT] = 99 }, Tiers("diamond_1,diamond_2,diamond_3")),
            game =>
            {
                Assert.Equal(2, World.FindAll<BattlePassCurrency>().Count);
                game.WaitFor("PassPanel");
                Assert.Equal(2, Reported(game, "panel_shown").Single()["claimable_prizes"]);
                game.Wait(3.5f);
                Assert.Equal((2, 1), (game.Saved(LAST_UNLOCKED_TIER), game.Saved(ALL_TIERS_UNLOCKED)));
                Assert.Equal(["Completed"], game.Texts("PassProgressButton"));
                Assert.Empty(World.FindAll<BattlePassCurrency>());
                Assert.False(game.Sees("SkipTierButton"));

                game.Tap("Cell 2/Free/ClaimButton");
                // One claim must not report the track as finished. The report comes only with the
                // last open free reward, whatever the order of claiming.
                Assert.Empty(Reported(game, "all_tiers_claimed"));
                game.Tap("Cell 1/Free/ClaimButton");
                Assert.Equal("free", Reported(game, "all_tiers_claimed").Single()["tier_type"]);
                game.Tap("PassPanel/CloseButton");
                AssertStaysAtStart(game);
                Assert.Contains("Completed", game.Texts("PassTile"));
            }
        );

    /// <summary>
    /// Any number of points covers a price of zero or less, so such a price must unlock nothing
    /// instead of everything. The 5 saved points and 1 bloom simply add up to 6 at tier 0.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    public void Tiers_that_cost_nothing_are_never_due(string price) =>
        Game.Play(
            Season(new() { [BATTLE_PASS_POINT] = 5 }, (TierPrice, price)),
            game =>
            {
                game.BringHome(blooms: 1);
                AssertStaysAtStart(game);
                game.Tap("BattlePassButton");
                Assert.Equal((0, 6), (GetLastUnlockedTier(), GetBattlePassPointCount()));
            }
        );

    [Fact]
    public void A_due_tier_waits_for_a_clear_start_screen_and_never_interrupts_a_run() =>
        Game.Play(
            Season(new() { ["Level"] = 5 }),
            game =>
            {
                game.WaitForStartScreen();
                game.BringHome(blooms: 2);
                // Starts the run right after the blooms come home, before the pass can open. Five
                // seconds into the run the panel must still be absent.
                UIManager.Instance.OnFirstClickControllerPointerDown?.Invoke();
                game.Wait(5);
                Assert.Equal((GameStatus.InGame, false), (game.Status, game.Sees("PassPanel")));

                GameManager.instance.RestartLevel();
                // Other panels hold the landing back as well. Settings and the upgrade panel are
                // each kept open for five seconds, and the pass may open only once the last of
                // them is closed.
                game.Tap("SettingsButton");
                game.Wait(5);
                game.Tap("CloseButton");
                game.Tap("BoosterUpgradeButton");
                game.Wait(5);
                Assert.False(game.Sees("PassPanel"));
                game.Tap("CloseButton");
                game.WaitFor("PassPanel");
            }
        );

    [Fact]
    public void With_a_badge_the_pass_opens_by_itself_only_once() =>
        Game.Play(
            Season(null, (ForcedAtEveryTier, "false")),
            game =>
            {
                // Each trip pays for one tier. The first only shows badge 1, the second opens the
                // panel, and the third adds to the badge again, which reads 3 because nothing was
                // claimed.
                game.BringHome(blooms: 2);
                AssertStaysAtStart(game);
                Assert.Equal(["1"], game.Texts("PassTile/Badge"));
                game.BringHome(blooms: 2);
                game.Tap("PassPanel/CloseButton");
                game.BringHome(blooms: 2);
                AssertStaysAtStart(game);
                Assert.Equal(["3"], game.Texts("PassTile/Badge"));
            }
        );

    /// <summary>
    /// Three completed levels without a bloom bring up the introduction. Single() also proves that
    /// the rules panel was reported only for the tap on the progress bar.
    /// </summary>
    [Fact]
    public void A_player_who_found_no_bloom_is_introduced_once() =>
        Game.Play(
            Season(new() { ["BattlePassLevelCompletedCount"] = 3 }),
            game =>
            {
                game.Tap("PassContinueButton");
                game.Tap("PassProgressButton");
                game.Tap("PassRules/CloseButton");
                Assert.Equal("progress_bar", Reported(game, "info_panel_shown").Single()["came_from"]);
                game.Tap("PassPanel/CloseButton");
                AssertStaysAtStart(game);
            }
        );

    /// <summary>
    /// Each case breaks one condition and keeps the rest valid: the pass is over, or its start
    /// level lies above that of a new player. The end time is read day first, otherwise it would
    /// fall after the one Season sets. The 4 points would pay for two tiers, so a landing would
    /// show up here.
    /// </summary>
    [Theory]
    [InlineData("battle_pass_end_time", "10/03/2027")]
    [InlineData("battle_pass_start_level", "2")]
    public void Out_of_its_time_the_pass_neither_shows_nor_opens(string key, string text) =>
        Game.Play(
            Season(new() { [BATTLE_PASS_POINT] = 4 }, (key, text)),
            game =>
            {
                AssertStaysAtStart(game);
                Assert.False(game.Sees("PassTile"));
            }
        );

    [Fact]
    public void The_testers_strip_grants_what_is_typed() =>
        Game.Play(
            Season(null, ("debug_active", "true")),
            game =>
            {
                game.Tap("BattlePassButton");
                game.Tap("GrantDiamondsField");
                game.Type("70");
                game.Tap("GrantDiamondsButton");
                Assert.Equal(70, game.Saved("Money"));
            }
        );

    [Fact]
    public void A_new_player_is_shown_the_missions_and_then_the_pass_once_each() =>
        Game.Play(
            new() { Shipped = true },
            game =>
            {
                while (PrefManager.GetLevel() < 13)
                {
                    game.GoOnToStartScreen();
                    game.StartRun();
                    // A decided run ends the drive, and so does the chest panel, which can take
                    // over first. The loop goes by the saved level and not by the number of runs,
                    // so a lost run is just played again.
                    game.DriveUntil(() => game.Won is not null || game.Status == GameStatus.ChestPanel);
                    game.GoOnToStartScreen();
                }
                var shown = game.Events.FindAll(e =>
                    e is { Backend: "publisher", Name: "daily_mission_shown" or "battle_pass_panel_shown" }
                );
                // Comparing the whole list checks the order and, at the same time, that neither
                // panel was shown twice.
                Assert.Equal(["daily_mission_shown", "battle_pass_panel_shown"], shown.Select(e => e.Name));
                Assert.Equal(6, shown[0].Level);
                Assert.InRange(shown[1].Level, 10, 12);
            }
        );

    [Fact]
    public void The_shipped_pass_and_missions_give_out_every_exclusive_item() =>
        Game.Play(
            new() { Shipped = true },
            _ =>
            {
                var rewards = UIManager
                    .Instance.BattlePassPanelController.TierDatas.SelectMany(tier =>
                        (BattlePassRewardData[])[tier.FreeRewardData, tier.PremiumRewardData]
                    )
                    .ToList();
                Assert.Equal(44, rewards.Count(reward => reward is { RewardImage: not null, Description: not "" }));
                rewards.ForEach(reward => ShopPrefManager.SetBuy(reward.Name));

                // The item drawn for each day is bought at once, so the next draw has to choose
                // another. After 40 days nothing exclusive may be missing, and the daily reward
                // has fallen back to diamonds.
                for (var day = 0; day < 40; day++)
                {
                    DailyMissionsPrefManager.SetDayReward(RemoteValues.DailyMissionReward.Split(','), clearKey: true);
                    ShopPrefManager.SetBuy(DailyMissionsPrefManager.GetDayReward().Id);
                }
                var exclusives = Enum.GetValues<ShopType>().SelectMany(kind => ItemIds.Of(kind, SubShopType.Exclusive));
                Assert.All(exclusives, id => Assert.True(ShopPrefManager.GetIsBuy(id), id));
                Assert.True(DailyMissionsPrefManager.GetDayReward().IsDiamond);
            }
        );
}
