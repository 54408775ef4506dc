/*
 * Kills the game while rewards and purchases are under way and checks after a restart that nothing
 * was lost or paid twice. Two theories stop at chosen points of the win screens and compare the
 * save with exact sums. The random test keeps a ledger in the install's data folder: each session
 * first checks the save against it, then earns and spends, noting what was earned, paid and shown,
 * until it is killed. Sessions share an Install, so save and ledger carry over.
 */
using System.Diagnostics;

namespace PlaitQuest.Tests;

public class KillJourneys
{
    private const int Reward = 1000;
    private const int Price = 3000;
    /// <summary>
    /// 128 plus signal 9, the Unix convention for a killed process.
    /// </summary>
    private const int KilledExitCode = 137;
    private const string Tournament = "leaderboard_active_DRD_v2";

    /// <summary>
    /// The upper bound is exclusive, so seeds 1 to 5 each kill ten times. Every seed has an install
    /// of its own, which lets them run side by side.
    /// </summary>
    [Fact]
    public void Fifty_kills_at_random_moments_neither_lose_nor_double_what_was_paid() =>
        Parallel.For(1, 6, KillTenTimes);

    [Theory]
    [InlineData(2, "LeaderboardWinPanel/ClaimButton")]
    [InlineData(2, "RewardedAd")]
    [InlineData(2, "ShowroomClaimButton")]
    [InlineData(2, "the payment")]
    [InlineData(3, "the dial's ad")]
    public void A_tournament_win_killed_on_its_screens_is_paid_after_the_restart_and_only_once(
        int level,
        string killedAt
    )
    {
        const int Before = 500;
        const int HairScore = 40;
        using var install = new Install();
        var tournament = new Setup { Remote = { [Tournament] = "true", ["key_levels_interval"] = "1" } };
        // Only this first session is given a Save. The restart must read what was written up to
        // the kill.
        install.Play(
            tournament with
            {
                Save = new()
                {
                    ["Level"] = level,
                    ["Money"] = Before,
                    ["Key"] = 1,
                    ["GiftProgress"] = killedAt == "ShowroomClaimButton" ? 4 : 0,
                },
            },
            game =>
            {
                game.WaitForAds();
                game.StartRun();
                // Touches the chest key directly instead of running to it, taking the count from 1
                // to 2. After the restart it must still be 2, so the key is neither lost nor
                // granted again.
                var key = World.FindAll<Collider>().First(collider => collider.Owner.Tag == NuskUtil.CHEST_KEY);
                World.Find<PlayerTriggerController>()!.ContactBegan(key);
                game.EndLevel(GameResult.Win, Reward, HairScore);
                // Settled before the switch, which overwrites killedAt for the dial. These two
                // cases hold 500 + 1000 = 1500 at the kill, the others still 500.
                var paidAtKill = killedAt is "the payment" or "the dial's ad" ? Before + Reward : Before;
                switch (killedAt)
                {
                    case "RewardedAd":
                        game.Tap("LeaderboardWinPanel/ClaimButton");
                        break;

                    // Paid in full, all but the next-level step.
                    case "the payment":
                        game.Tap("LeaderboardWinPanel/GetButton");
                        game.WaitUntil(() => game.Saved("Money") > Before);
                        break;

                    // The dial pays the plain reward as it opens, and the ad only the extra.
                    case "the dial's ad":
                        game.Tap("LeaderboardWinPanel/DialButton");
                        // From here on killedAt only names the screen to wait for.
                        killedAt = "RewardedAd";
                        break;
                }
                // "the payment" isn't a screen; its case above has already waited for the money.
                if (killedAt != "the payment")
                    game.WaitFor(killedAt);
                // The level has moved on in each case, even where the reward is still owed. That
                // is why the restart has to pay it.
                Assert.Equal((level + 1, paidAtKill), (game.Saved("Level"), game.Saved("Money")));
                game.Kill();
            }
        );
        install.Play(
            tournament,
            game =>
            {
                Assert.Equal(
                    (level + 1, Before + Reward, 2, HairScore),
                    (PrefManager.GetLevel(), game.Saved("Money"), game.Saved("Key"), PrefManager.UncreditedHairScore)
                );

                // The next win pays its own reward alone.
                game.EndLevel(GameResult.Win, Reward, HairScore);
                game.GoOnToStartScreen();
                Assert.Equal(
                    (level + 2, Before + 2 * Reward, 2, 2 * HairScore),
                    (PrefManager.GetLevel(), game.Saved("Money"), game.Saved("Key"), PrefManager.UncreditedHairScore)
                );
            }
        );
    }

    [Theory]
    [InlineData(1, "GetButton", 0, true)]
    [InlineData(1, "GetButton", 0.8f, false)]
    [InlineData(1, "GetButton", 0.8f, true)]
    [InlineData(1, "GetButton", 2.5f, true)]
    [InlineData(2, "ClaimButton", 0.8f, false)]
    [InlineData(2, "ClaimButton", 0.8f, true)]
    [InlineData(3, "DialButton", 0.8f, false)]
    [InlineData(3, "DialButton", 2.5f, true)]
    [InlineData(4, "BonusWinPanel/GetButton", 0.8f, true)]
    public void A_win_ended_while_its_diamonds_fly_is_kept_passed_and_paid_once(
        int level,
        string button,
        float afterPayment,
        bool isKilled
    )
    {
        const int Before = 500;
        const int HairScore = 40;
        using var install = new Install();

        // Every zone of the dial doubles, and nothing comes between the tap and the payment.
        var plain = new Setup { Remote = { ["InterToggle"] = "false", ["dynamic_reward_multipliers"] = "2-2-2-2-2" } };
        // What each button is worth: 1000 for a plain claim, 3000 for the ad claim, and 2000 with
        // twice the hair score for the dial. Starting from 500, the dial must leave 2500.
        var (paid, hairScore) = button switch
        {
            "GetButton" or "BonusWinPanel/GetButton" => (Reward, HairScore),
            "ClaimButton" => (3 * Reward, HairScore),
            _ => (2 * Reward, 2 * HairScore),
        };
        install.Play(
            plain with
            {
                Save = new() { ["Level"] = level, ["Money"] = Before },
            },
            game =>
            {
                game.WaitForAds();
                if (button.StartsWith("Bonus"))
                    GameManager.instance.SetBonusLevel();
                game.EndLevel(GameResult.Win, Reward, HairScore);
                // Matches the bonus panel's button as well. The other two pay only after an ad.
                if (button.EndsWith("GetButton"))
                {
                    game.WaitFor(button);
                    game.Tap(button);
                }
                else
                    game.WatchAdOf(button);
                // The money is in the save from here, and afterPayment then picks a moment while
                // the end panel is still up.
                game.WaitUntil(() => game.Saved("Money") > Before);
                game.Wait(afterPayment);
                Assert.Equal(GameStatus.GameEndPanel, game.Status);
                // Otherwise the session simply ends here, which must give the same result as a
                // kill.
                if (isKilled)
                    game.Kill();
            }
        );
        install.Play(
            plain,
            game =>
            {
                // The steps that go with a win must have happened once as well: gift progress and
                // the start-longer index are both 1, and the force-quit count is 0.
                Assert.Equal(
                    (level + 1, Before + paid, 1, 1, 0, hairScore),
                    (
                        PrefManager.GetLevel(),
                        game.Saved("Money"),
                        game.Saved("GiftProgress"),
                        PrefManager.GetStartLongerPurchaseArrayIndex(),
                        PrefManager.GetForceQuit(),
                        PrefManager.UncreditedHairScore
                    )
                );

                // The next win pays its own reward alone.
                game.EndLevel(GameResult.Win, Reward, HairScore);
                game.GoOnToStartScreen();
                Assert.Equal(
                    (level + 2, Before + paid + Reward, 2, 2),
                    (
                        PrefManager.GetLevel(),
                        game.Saved("Money"),
                        game.Saved("GiftProgress"),
                        PrefManager.GetStartLongerPurchaseArrayIndex()
                    )
                );
            }
        );
    }

    private static void KillTenTimes(int seed)
    {
        using var install = new Install();
        // Seeded, so the chosen frames repeat from run to run, though not the exact point within a
        // frame.
        var random = new Random(seed);

        // A tournament saves a win's next level before its reward is paid.
        var setup = new Setup { Remote = { [Tournament] = $"{seed % 2 == 0}" } };
        for (var kill = 0; kill < 10; kill++)
        {
            var frames = random.Next(3000);
            var atPayment = random.Next(2) == 0;
            // The kill must come back as this failure with the kill's exit code. Another ending,
            // such as a failed ledger check inside the session, is thrown on.
            var end = Assert.Throws<PlaytestFailure>(() =>
                install.Play(setup, game => EarnAndSpendUntilKilled(game, frames, atPayment))
            );
            if (!end.Message.EndsWith($"(exit code {KilledExitCode})"))
                throw end;
        }
        // The last kill has no later session to check it, so this one does. The second assertion
        // keeps the test from passing when no purchase was reached.
        install.Play(
            setup,
            game =>
            {
                CheckAgainstLedger(game);
                Assert.True(ItemsBought() > 0 && game.Saved("NoADPURCHASED") == 1, "It never got as far as buying.");
            }
        );
    }

    private static void EarnAndSpendUntilKilled(Game game, int frames, bool atPayment)
    {
        // Comes first, so what the previous kill left is judged before this session changes it.
        CheckAgainstLedger(game);
        var lastFrame = Clock.Frame + frames;

        // From another thread, so that it strikes anywhere in a frame, the commit included.
        _ = Task.Run(() =>
        {
            SpinWait.SpinUntil(() => Clock.Frame >= lastFrame);
            Process.GetCurrentProcess().Kill();
        });

        // The store has taken the money once it hands the purchase over, whatever the save has yet to write.
        IAPManager.OnNoAdsPurchased += () => Note(game, "paid 1");

        // Or at the end of the frame in which diamonds or the purchase change hands, before the save commits it.
        if (atPayment)
        {
            // Kills at a payment begin after a third of the frames, while the thread above strikes
            // at the full count if none came. With 900 frames, that is from 300 on and at 900.
            var firstFrame = Clock.Frame + frames / 3;
            PrefManager.OnMoneyChanged += () =>
            {
                if (Clock.Frame >= firstFrame)
                    Run.LateUpdate(() => Process.GetCurrentProcess().Kill());
            };
            // Not held back by firstFrame, since this purchase happens only once in an install's
            // life.
            IAPManager.OnNoAdsPurchased += () => Run.LateUpdate(() => Process.GetCurrentProcess().Kill());
        }

        // Subscribed after the save's own commit, so a line is written only for what a player could have seen.
        var shown = "";
        World.FrameEnded += () =>
        {
            // The old text is read before the assignment on the right replaces it, so this
            // compares and stores in one step. The line's columns are wealth and the no-ads
            // purchase.
            if (shown != (shown = $"shown {Wealth(game)} {game.Saved("NoADPURCHASED")}"))
                Note(game, shown);
        };
        // Has no exit of its own; the kill ends it.
        while (true)
        {
            game.GoOnToStartScreen();
            if (game.Saved("Money") >= Price && ShopPrefManager.RemainRandomUnlockItemCount() > 0)
                BuyAnItem(game);
            else if (game.Saved("Level") > 4 && game.Saved("NoADPURCHASED") == 0)
                BuyNoAds(game);
            else
            {
                // Noted before the win, because the kill may come after the save has the reward
                // but before anything else could be written. It serves as the upper limit, so
                // being early does no harm.
                Note(game, $"earned {Wealth(game) + Reward}");
                game.EndLevel(GameResult.Win, Reward);
            }
        }
    }

    private static void BuyAnItem(Game game)
    {
        // Random unlock may not be available for a kind, so the kinds are tried in turn. Comparing
        // with this count stops after one purchase.
        var bought = ItemsBought();
        foreach (var kind in (ShopType[])[ShopType.Player, ShopType.Accessory, ShopType.Hair])
        {
            game.OpenShop(kind, SubShopType.Hot);
            if (ItemsBought() == bought && game.CanTap("RandomUnlockButton"))
                game.Tap("RandomUnlockButton");
            game.Wait(3);
        }
    }

    private static void BuyNoAds(Game game)
    {
        game.Tap("NoAdButton");
        game.Tap("StoreBuyButton");
    }

    /// <summary>
    /// The save holds at least what was last shown, no more than was earned, exactly what the passed levels paid, and no
    /// half-made purchase.
    /// </summary>
    private static void CheckAgainstLedger(Game game)
    {
        var lines = File.Exists(LedgerPath(game)) ? File.ReadAllLines(LedgerPath(game)) : [];
        // Returns the highest number in a column of one kind of line, where column 0 is the kind
        // itself. DefaultIfEmpty gives 0 when there is no such line, as in the first session; Max
        // alone would throw.
        int Most(string kind, int column) =>
            lines
                .Select(line => line.Split(' '))
                .Where(line => line[0] == kind)
                .Select(line => int.Parse(line[column]))
                .DefaultIfEmpty()
                .Max();

        // Spending keeps wealth level: at level 4 with one item bought, 0 in hand + 3000 = 1000 *
        // 3. Diamonds taken without the item would fall below the lower limit, and a reward paid
        // twice would exceed the upper one.
        Assert.InRange(Wealth(game), Math.Max(Most("shown", 1), Reward * (game.Saved("Level") - 1)), Most("earned", 1));

        // Each passed level paid once, and no level paid is still to be passed.
        Assert.Equal(Reward * (PrefManager.GetLevel() - 1), Wealth(game));
        // Once shown or paid, the purchase must be 1; before that, 0 or 1 will do.
        Assert.InRange(game.Saved("NoADPURCHASED"), Math.Max(Most("shown", 2), Most("paid", 1)), 1);
    }

    /// <summary>Diamonds in hand and diamonds spent.</summary>
    private static int Wealth(Game game) => game.Saved("Money") + Price * ItemsBought();

    /// <summary>
    /// Items owned from the start are left out, as each would add 3000 to the wealth without having
    /// been paid for.
    /// </summary>
    private static int ItemsBought() =>
        Enum.GetValues<ShopType>()
            .Sum(kind =>
                UIManager
                    .Instance.ShopPanelController.Catalogue.GetShopItems(kind, SubShopType.Hot)
                    .Count(item => ShopPrefManager.GetIsBuy(item.ItemId) && !IsGivenAtStart(item.ItemId))
            );

    private static bool IsGivenAtStart(string id) =>
        id is ShopPrefManager.DEF_PLAYER or ShopPrefManager.DEF_HAIRSTYLE or ShopPrefManager.NULL_ACCESSORY;

    private static string LedgerPath(Game game) => Path.Combine(game.DataDir, "ledger.txt");

    /// <summary>
    /// Opens, writes and closes the file on each call, so a finished line isn't lost in a buffer
    /// when the process dies.
    /// </summary>
    private static void Note(Game game, string line) => File.AppendAllText(LedgerPath(game), line + "\n");
}
