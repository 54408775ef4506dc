namespace StudioTavlo.UI;

/// <summary>The reports that screens send most, for the current level.</summary>
public static class Report
{
    public static void ButtonTapped(string name) =>
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel(), name);

    public static void PanelShown(string name) =>
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel(), name);

    public static void Equipped(OpenInfo item, EventInfoType source) =>
        AnalyticsManager.Instance.SendShopEquipped(PrefManager.GetLevel(), item.shopType, item.name, source);

    public static void Transaction(EventInfoType currency, int change, int finalAmount, string source) =>
        AnalyticsManager.Instance.SendTransactionEvent(PrefManager.GetLevel(), currency, change, finalAmount, source);

    /// <summary>Reports hair score on its way to the leaderboard, once the player has a row there.</summary>
    public static void LeaderboardScore(int score, EventInfoType source)
    {
        if (LeaderboardTotal(score) is { } total)
            Transaction(EventInfoType.leaderboard_score, score, total, source.ToString());
    }

    /// <summary>The week's total that the score makes, once the player has a row there.</summary>
    public static int? LeaderboardTotal(int score) =>
        LeaderboardLocalData.currentLbData.playerData is { } player ? Balance.Add(player.score, score) : null;
}
