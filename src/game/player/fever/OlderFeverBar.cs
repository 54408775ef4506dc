namespace PlaitQuest;

/// <summary>The fever meter from before the interface had events: it is called directly, and tells nobody.</summary>
public sealed class OlderFeverBar : FeverBarBase
{
    public static OlderFeverBar? instance => World.Find<OlderFeverBar>();
}
