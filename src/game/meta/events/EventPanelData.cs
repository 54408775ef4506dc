namespace StudioTavlo.UI;

/// <summary>One seasonal event: the theme that it sells, its look, and the keys that it is tuned by and saved under.</summary>
public sealed record EventPanelData
{
    public required ThemeType ThemeType { get; init; }
    public required EventLook Look { get; init; }

    /// <summary>Day, month and year.</summary>
    public required (string Key, string Default) EndTime { get; init; }

    public required (string Key, bool Default) DailyMissionActive { get; init; }

    /// <summary>An <see cref="EventUnlockType"/>; any other number offers no way to unlock.</summary>
    public required (string Key, int Default) UnlockType { get; init; }

    public required (string Key, int Default) UnlockDiamondAmount { get; init; }
    public required (string Key, int Default) UnlockRewardedAmount { get; init; }

    /// <summary>Levels after which the panel opens by itself; 0 for never.</summary>
    public required (string Key, int Default) ForceLanding { get; init; }

    // The names of its saved keys.
    public required string IsEnded { get; init; }
    public required string IsUnlocked { get; init; }
    public required string ForceLandingDone { get; init; }
    public required string ForceLandingLevelCount { get; init; }
    public required string RewardedCount { get; init; }
}
