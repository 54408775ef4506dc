namespace StudioTavlo.BattlePass;

/// <summary>The state of one reward.</summary>
public enum BattlePassRewardItemStatus
{
    Undefined,
    Locked,
    Claim,
    Collected,
}
