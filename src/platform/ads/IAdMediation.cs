namespace PlaitQuest.Platform;

/// <summary>The ad mediation service. Every notice arrives on the main thread, in a later frame.</summary>
public interface IAdMediation
{
    string Name { get; }
    string Version { get; }

    /// <summary>In density-independent units, for the whole width of the screen.</summary>
    float BannerHeight { get; }

    AdNotices Notices(AdFormat format);

    /// <summary>Answers with the service's configuration as text.</summary>
    void Start(string key, bool verbose, Action<string> onStarted);

    /// <summary>Loading a banner creates it, hidden, at the bottom centre.</summary>
    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);
    void Show(AdFormat format, string unit);

    void SetBannerOption(string unit, string name, string value);
    void SetBannerBackground(string unit, string htmlColor);
    void HideBanner(string unit);
    void DestroyBanner(string unit);
}

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}
