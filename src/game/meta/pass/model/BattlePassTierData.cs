namespace StudioTavlo.BattlePass;

/// <summary>One tier of the pass, with its reward on each track.</summary>
public sealed record BattlePassTierData(
    int TierIndex,
    BattlePassRewardData FreeRewardData,
    BattlePassRewardData PremiumRewardData
);
