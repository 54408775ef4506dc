namespace StudioTavlo.BattlePass;

/// <summary>One reward, as a row of the pass shows it.</summary>
/// <param name="RewardId">The whole entry of the remote list, such as "diamond_500".</param>
public sealed record BattlePassRewardData(string RewardId, Sprite? RewardImage, string Description)
{
    /// <summary>The kind of reward, or the id of a shop item.</summary>
    public string Name => RewardId.Split('_')[0];
}
