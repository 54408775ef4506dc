namespace PlaitQuest.Platform.StandIns;

/// <summary>The full-screen ad that is on the screen.</summary>
public sealed class ShownAd(AdFormat format, AdInfo info)
{
    public const float RewardedSeconds = 3;

    public AdFormat Format { get; } = format;
    public AdInfo Info { get; } = info;
    public float SecondsLeft { get; internal set; } = format == AdFormat.Rewarded ? RewardedSeconds : 0;

    /// <summary>False until the game has been told that it is displayed.</summary>
    internal bool IsAnnounced { get; set; }
}
