namespace StudioTavlo.UI;

/// <summary>Asks for the level's money to be paid and flown to the counter.</summary>
/// <param name="Source">What the transaction is reported as.</param>
public readonly record struct MoneyFlyRequest(EventInfoType Source)
{
    /// <summary>The currency that the transaction is reported in.</summary>
    public EventInfoType Type { get; init; } = EventInfoType.diamond;

    /// <summary>A fly leads on to the next level after a win, and to a retry otherwise.</summary>
    public bool IsWin { get; init; } = true;

    /// <summary>Only counts the money up: no diamond flies, and the caller leads on by itself.</summary>
    public bool IsLevelEndDynamicLeaderboard { get; init; }

    /// <summary>Whether the fly leads on when it has ended.</summary>
    public bool IncreaseLevelIfCan { get; init; } = true;

    /// <summary>Clears the level's money once it is paid.</summary>
    public bool ResetGameWinMoney { get; init; }
}
