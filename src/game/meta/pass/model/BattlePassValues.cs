namespace StudioTavlo.BattlePass;

/// <summary>The pass's remote settings.</summary>
public static class BattlePassValues
{
    public static string[] BattlePassFreeFunnelRewards => RemoteValues.BattlePassFreeFunnelRewards.Split(',');
    public static string[] BattlePassPremiumFunnelRewards => RemoteValues.BattlePassPremiumFunnelRewards.Split(',');
    public static string BattlePassEndTime => RemoteValues.BattlePassEndTime;
    public static int BattlePassTierUnlockCurrencyCount => RemoteValues.BattlePassTierUnlockCurrencyCount;
    public static int BattlePassPremiumUnlockRwAmount => RemoteValues.BattlePassPremiumUnlockRwAmount;

    /// <summary>A tier needs a reward on both tracks, so the shorter list decides.</summary>
    public static int TierCount => Math.Min(BattlePassFreeFunnelRewards.Length, BattlePassPremiumFunnelRewards.Length);

    /// <summary>The tiers that points pay for, and what is left. Tiers that cost nothing are never due.</summary>
    public static (int Tiers, int Remainder) Exchange(int points) =>
        BattlePassTierUnlockCurrencyCount > 0 ? Math.DivRem(points, BattlePassTierUnlockCurrencyCount) : (0, points);
}
