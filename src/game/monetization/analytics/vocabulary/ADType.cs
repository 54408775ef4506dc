namespace PlaitQuest;

/// <summary>The button that asked for an interstitial.</summary>
public enum ADType
{
    ClaimButton,
    None,
    Chest,
    RetryButton,
    RestartButton,
    Chest_More_Keys,
}
