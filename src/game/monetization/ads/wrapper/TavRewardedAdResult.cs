namespace TavloGames.Advertisements;

/// <summary>How a rewarded video ended.</summary>
public enum TavRewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}
