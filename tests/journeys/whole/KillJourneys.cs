using System.Diagnostics;

namespace PlaitQuest.Tests;

public class KillJourneys
{
    private const int Reward = 1000;
    private const int Price = 3000;
    private const int KilledExitCode = 137;

    [Fact]
    public void Fifty_kills_at_random_moments_neither_lose_nor_double_what_was_paid() =>
        Parallel.For(1, 6, KillTenTimes);

    private static void KillTenTimes(int seed)
    {
        using var install = new Install();
        var random = new Random(seed);
        for (var kill = 0; kill < 10; kill++)
        {
            var frames = random.Next(3000);
            var atPayment = random.Next(2) == 0;
            var end = Assert.Throws<PlaytestFailure>(() =>
                install.Play(game => EarnAndSpendUntilKilled(game, frames, atPayment))
            );
            if (!end.Message.EndsWith($"(exit code {KilledExitCode})"))
                throw end;
        }
        install.Play(game =>
        {
            CheckAgainstLedger(game);
            Assert.True(ItemsBought() > 0 && game.Saved("NoADPURCHASED") == 1, "It never got as far as buying.");
        });
    }

    private static void EarnAndSpendUntilKilled(Game game, int frames, bool atPayment)
    {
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
            var firstFrame = Clock.Frame + frames / 3;
            PrefManager.OnMoneyChanged += () =>
            {
                if (Clock.Frame >= firstFrame)
                    Run.LateUpdate(() => Process.GetCurrentProcess().Kill());
            };
            IAPManager.OnNoAdsPurchased += () => Run.LateUpdate(() => Process.GetCurrentProcess().Kill());
        }

        // Subscribed after the save's own commit, so a line is written only for what a player could have seen.
        var shown = "";
        World.FrameEnded += () =>
        {
            if (shown != (shown = $"shown {Wealth(game)} {game.Saved("NoADPURCHASED")}"))
                Note(game, shown);
        };
        while (true)
        {
            game.GoOnToStartScreen();
            if (game.Saved("Money") >= Price && ShopPrefManager.RemainRandomUnlockItemCount() > 0)
                BuyAnItem(game);
            else if (game.Saved("Level") > 4 && game.Saved("NoADPURCHASED") == 0)
                BuyNoAds(game);
            else
            {
                Note(game, $"earned {Wealth(game) + Reward}");
                game.EndLevel(GameResult.Win, Reward);
            }
        }
    }

    private static void BuyAnItem(Game game)
    {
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

    /// <summary>The save holds at least what was last shown, no more than was earned, and no half-made purchase.</summary>
    private static void CheckAgainstLedger(Game game)
    {
        var lines = File.Exists(LedgerPath(game)) ? File.ReadAllLines(LedgerPath(game)) : [];
        int Most(string kind, int column) =>
            lines
                .Select(line => line.Split(' '))
                .Where(line => line[0] == kind)
                .Select(line => int.Parse(line[column]))
                .DefaultIfEmpty()
                .Max();

        Assert.InRange(Wealth(game), Most("shown", 1), Most("earned", 1));
        Assert.Equal(0, Wealth(game) % Reward);
        Assert.InRange(game.Saved("NoADPURCHASED"), Math.Max(Most("shown", 2), Most("paid", 1)), 1);
    }

    /// <summary>Diamonds in hand and diamonds spent.</summary>
    private static int Wealth(Game game) => game.Saved("Money") + Price * ItemsBought();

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

    private static void Note(Game game, string line) => File.AppendAllText(LedgerPath(game), line + "\n");
}
