namespace PlaitQuest;

/// <summary>The ad units of this build. Only the sponsor mode has a sponsor's unit, and it ignores the China build.</summary>
internal sealed record AdUnits(string Interstitial, string[] Rewarded, string Banner)
{
    public string? Sponsor => Rewarded.ElementAtOrDefault(1);

    public static AdUnits For(AdSettings ids, bool isSponsored, bool isChina) =>
        isSponsored ? new(ids.Interstitial, [ids.Rewarded, ids.SponsorRewarded], ids.Banner)
        : isChina ? new(ids.ChinaInterstitial, [ids.ChinaRewarded], ids.ChinaBanner)
        : new(ids.Interstitial, [ids.Rewarded], ids.Banner);
}
