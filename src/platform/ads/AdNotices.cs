namespace PlaitQuest.Platform;

/// <summary>What the mediation service tells about the ads of one format. Failures give the unit and a message.</summary>
public sealed class AdNotices
{
    public Action<AdInfo>? Loaded { get; set; }
    public Action<string, string>? LoadFailed { get; set; }
    public Action<AdInfo>? Displayed { get; set; }
    public Action<string, string>? DisplayFailed { get; set; }
    public Action<AdInfo>? Tapped { get; set; }
    public Action<AdInfo, AdReward>? Rewarded { get; set; }
    public Action<AdInfo>? Hidden { get; set; }
    public Action<AdInfo>? Paid { get; set; }
    public Action<AdInfo>? Expanded { get; set; }
    public Action<AdInfo>? Collapsed { get; set; }
}
