using StudioTavlo.IdleStory;

namespace StudioTavlo.UI;

/// <summary>
/// What a won level still owes once it has been saved as passed (as a tournament win opens, at the first chest of a
/// room that its finish opens, or as the first payment of any other is asked for): its diamonds until they are paid, a
/// tournament's score until its win panel posts it, and the rest of the next-level step until it runs. A game that
/// ends on the level-end screens is paid it at its next launch.
/// </summary>
/// <remarks>Each write lands in the same frame, and so in the same commit, as what it stands for.</remarks>
public static class UnpaidWin
{
    private const string MoneyKey = "UnpaidWinMoney";
    private const string HairScoreKey = "UnpaidWinHairScore";
    private const string ChestKeyKey = "UnpaidWinChestKey";
    private const string ScorePostKey = "UnpaidWinScorePost";
    private const string ScoreTotalKey = "UnpaidWinScoreTotal";

    private static IPrefs Prefs => Services.Prefs;

    // At launch the save already holds the level after the one that was won.
    private static int WonLevel => PrefManager.GetLevel() - 1;

    /// <summary>In the frame that saves the next level.</summary>
    public static void Hold(int money, int hairScore, bool hasChestKey)
    {
        Prefs.SetInt(MoneyKey, money);
        Prefs.SetInt(HairScoreKey, hairScore);
        Prefs.SetInt(ChestKeyKey, hasChestKey ? 1 : 0);
    }

    /// <summary>
    /// In the frame that asks for the level's diamonds. An ad may have made them, and the hair score that the next-level
    /// step credits, more than was held.
    /// </summary>
    public static void Owe(int money, int hairScore)
    {
        if (!Prefs.Has(HairScoreKey))
            return;
        Prefs.SetInt(MoneyKey, money);
        Prefs.SetInt(HairScoreKey, hairScore);
    }

    /// <summary>
    /// In the frame that passes a tournament win before its panel has posted the week's score, with the week's total
    /// that the panel would report beside it, when it would report one.
    /// </summary>
    public static void HoldScorePost(int score, int? reportedTotal)
    {
        Prefs.SetInt(ScorePostKey, score);
        if (reportedTotal is { } total)
            Prefs.SetInt(ScoreTotalKey, total);
        else
            Prefs.Delete(ScoreTotalKey);
    }

    /// <summary>In the frame of the post.</summary>
    public static void ScorePosted()
    {
        Prefs.Delete(ScorePostKey);
        Prefs.Delete(ScoreTotalKey);
    }

    /// <summary>In the frame that credits them.</summary>
    public static void MoneyPaid() => Prefs.Delete(MoneyKey);

    /// <summary>In the frame of the next-level step.</summary>
    public static void Settle()
    {
        foreach (var key in (string[])[MoneyKey, HairScoreKey, ChestKeyKey])
            Prefs.Delete(key);
    }

    /// <summary>Pays what the last launch left owing, as the level-end screens would have.</summary>
    public static void PayLeftOver()
    {
        // The leaderboard keeps it in its outbox until the service has accepted it.
        if (Prefs.Has(ScorePostKey))
        {
            var score = Prefs.GetInt(ScorePostKey);
            UIManager.Instance.OnLeaderboardSendScoreRequest?.Invoke(score, false);
            // As the panel would have reported it.
            if (Prefs.Has(ScoreTotalKey))
                AnalyticsManager.Instance.SendTransactionEvent(
                    WonLevel,
                    EventInfoType.leaderboard_score,
                    score,
                    Prefs.GetInt(ScoreTotalKey),
                    nameof(EventInfoType.level_completed)
                );
            ScorePosted();
        }
        if (!Prefs.Has(HairScoreKey))
            return;

        TavloLogger.Log(
            "The last game ended on a won level: what it still owed is paid now.",
            LogEnvironment.Production
        );
        if (Prefs.Has(MoneyKey))
        {
            var money = Prefs.GetInt(MoneyKey);
            AnalyticsManager.Instance.SendTransactionEvent(
                WonLevel,
                EventInfoType.diamond,
                money,
                Balance.Add(PrefManager.GetMoney(), money),
                nameof(EventInfoType.level_completed)
            );
            PrefManager.ChangeMoney(money);
        }

        StoryGate.PassLevel();
        PrefManager.SetForceQuit(0);
        if (Prefs.GetInt(ChestKeyKey) == 1 && !PrefManager.IsFullKey())
            PrefManager.IncrementKeyCount();
        PrefManager.UncreditedHairScore = Balance.Add(PrefManager.UncreditedHairScore, Prefs.GetInt(HairScoreKey));
        Settle();
    }
}
