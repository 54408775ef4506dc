namespace StudioTavlo.BattlePass;

/// <summary>One reward, as a row of the pass shows it.</summary>
/// <param name="RewardId">The whole entry of the remote list, such as "diamond_500".</param>
public sealed record BattlePassRewardData(string RewardId, Sprite? RewardImage, string Description);
