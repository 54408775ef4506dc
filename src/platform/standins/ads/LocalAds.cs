/*
 * Plays an ad network in memory, with one AdScript per format to decide fill, delay, outcome and
 * revenue. Load queues a request and Step finishes it when its delay has passed. Show uses up a
 * loaded full-screen ad, which later Steps announce, count down, reward and perhaps close; a
 * banner just stays until it is hidden. The game hears of all this through the AdNotices of the
 * format, either during Step or a player's action, or by way of World.Post.
 */
namespace PlaitQuest.Platform.StandIns;

/// <summary>Placeholder ads. A full-screen one freezes the game for as long as it shows.</summary>
public sealed class LocalAds(LocalAudioOutput audio) : IAdMediation
{
    /// <summary>
    /// Indexed by the number of the AdFormat, as are scripts and impressions: a new format needs a
    /// slot in all three.
    /// </summary>
    private readonly AdNotices[] notices = [new(), new(), new()];
    private readonly AdScript[] scripts = [new(), new(), new() { Revenue = 0.0005 }];
    private readonly List<(AdFormat Format, string Unit, double Due)> loading = [];
    private readonly HashSet<(AdFormat Format, string Unit)> loaded = [];
    private readonly int[] impressions = new int[3];
    private AdInfo? banner;

    public string Name => "local_mediation";
    public string Version => AppInfo.Version;
    public float BannerHeight => 50;

    /// <summary>False keeps the service from ever reporting its start.</summary>
    public bool Starts { get; set; } = true;

    public AdScript Interstitial => scripts[(int)AdFormat.Interstitial];
    public AdScript Rewarded => scripts[(int)AdFormat.Rewarded];
    public AdScript Banner => scripts[(int)AdFormat.Banner];

    public ShownAd? Showing { get; private set; }
    public bool IsBannerShown => banner != null;
    public string BannerBackground { get; private set; } = "#FFFFFF";
    public Dictionary<string, string> BannerOptions { get; } = [];

    public int Impressions(AdFormat format) => impressions[(int)format];

    public AdNotices Notices(AdFormat format) => notices[(int)format];

    public void Start(string key, bool verbose, Action<string> onStarted)
    {
        if (Starts)
            World.Post(() => onStarted($"{Name} {Version}, verbose: {verbose}"));
    }

    public void Load(AdFormat format, string unit)
    {
        // A repeated request keeps the first one's due time. A unit that is already loaded may be
        // requested again, and stays loaded even if that request fails.
        if (!loading.Exists(load => load.Format == format && load.Unit == unit))
            loading.Add((format, unit, Clock.ExactRealTime + scripts[(int)format].LoadSeconds));
    }

    public bool IsReady(AdFormat format, string unit) => loaded.Contains((format, unit));

    public void Show(AdFormat format, string unit)
    {
        // Remove is tested first, so a loaded full-screen ad is used up even when the display then
        // fails, and its unit must be loaded again.
        if (format == AdFormat.Banner)
            ShowBanner(unit);
        else if (
            !loaded.Remove((format, unit))
            || Showing != null
            || scripts[(int)format].Outcome == AdOutcome.DisplayFailure
        )
            World.Post(() => Notices(format).DisplayFailed?.Invoke(unit, "The ad could not be displayed"));
        else
            Cover(new ShownAd(format, Describe(format, unit)));
    }

    public void SetBannerOption(string unit, string name, string value) => BannerOptions[name] = value;

    public void SetBannerBackground(string unit, string htmlColor) => BannerBackground = htmlColor;

    public void HideBanner(string unit) => banner = null;

    public void DestroyBanner(string unit)
    {
        // Hiding alone leaves the unit loaded, so it can be shown again without a new Load; after
        // this it cannot.
        loaded.Remove((AdFormat.Banner, unit));
        HideBanner(unit);
    }

    /// <summary>The player taps the full-screen ad.</summary>
    public void Tap()
    {
        if (Showing is { } ad)
            Notices(ad.Format).Tapped?.Invoke(ad.Info);
    }

    public void TapBanner()
    {
        if (banner is not { } ad)
            return;
        // The banner is held in a local, so a handler that hides it does not disturb the notices
        // that follow.
        var told = Notices(AdFormat.Banner);
        told.Tapped?.Invoke(ad);
        told.Expanded?.Invoke(ad);
        told.Collapsed?.Invoke(ad);
    }

    /// <summary>The player closes the full-screen ad, with the reward only if it has been earned.</summary>
    public void Close()
    {
        // An ad that has not been announced cannot be closed, so Displayed is raised before
        // Hidden.
        if (Showing is not { IsAnnounced: true } ad)
            return;
        // The screen is cleared before the notice, so that a Hidden handler can show the next ad
        // at once.
        Cover(null);
        Notices(ad.Format).Hidden?.Invoke(ad.Info);
    }

    /// <summary>Once a frame, before the game's own turn.</summary>
    public void Step()
    {
        for (var i = 0; i < loading.Count; i++)
        {
            var (format, unit, due) = loading[i];
            // The clock must have passed the due time: a Load at 10 s with a delay of 0.5 s is
            // still waiting at 10.5 s.
            if (Clock.ExactRealTime <= due)
                continue;
            // Removed before the notice, so that a handler may request the same unit again.
            // Stepping back keeps the entry that moves into this slot from being skipped, and the
            // indexed loop allows handlers to add entries.
            loading.RemoveAt(i--);
            FinishLoading(format, unit);
        }
        if (Showing is { } ad)
            Play(ad);
    }

    private void FinishLoading(AdFormat format, string unit)
    {
        if (scripts[(int)format].HasFill)
        {
            loaded.Add((format, unit));
            Notices(format).Loaded?.Invoke(Describe(format, unit));
        }
        else
            Notices(format).LoadFailed?.Invoke(unit, "No fill");
    }

    private void Play(ShownAd ad)
    {
        if (!ad.IsAnnounced)
        {
            // The first Step only announces; countdown and outcome wait for the next frame. The
            // flag is set before the notice so that a Displayed handler can already close the ad.
            ad.IsAnnounced = true;
            if (ad.Format == AdFormat.Rewarded)
                audio.Stop();
            Notices(ad.Format).Displayed?.Invoke(ad.Info);
            CountImpression(ad.Format, ad.Info);
            return;
        }

        var outcome = scripts[(int)ad.Format].Outcome;
        if (ad.SecondsLeft > 0 && outcome != AdOutcome.Skip)
        {
            // With 3 s left and frames of 0.5 s, the sixth frame reaches 0 and raises the reward;
            // later frames skip this block, so it is raised once. An interstitial starts at 0 and
            // earns none.
            ad.SecondsLeft = outcome == AdOutcome.Finish ? 0 : Math.Max(0, ad.SecondsLeft - Clock.RealDelta);
            if (ad.SecondsLeft == 0)
                Notices(ad.Format).Rewarded?.Invoke(ad.Info, new AdReward("reward", 1));
        }
        if (outcome is AdOutcome.Finish or AdOutcome.Skip)
            Close();
    }

    private void Cover(ShownAd? ad)
    {
        // Showing is set only here, so that the clock is frozen and released together with it.
        Showing = ad;
        Clock.Frozen = ad != null;
    }

    private void ShowBanner(string unit)
    {
        if (banner != null || !IsReady(AdFormat.Banner, unit))
            return;
        // The impression belongs to this ad, even if the banner is hidden before the posted action
        // runs.
        var ad = banner = Describe(AdFormat.Banner, unit);
        World.Post(() => CountImpression(AdFormat.Banner, ad));
    }

    private void CountImpression(AdFormat format, AdInfo ad)
    {
        // Free impressions count too, but only those with revenue raise Paid.
        impressions[(int)format]++;
        if (ad.Revenue > 0)
            Notices(format).Paid?.Invoke(ad);
    }

    /// <summary>
    /// A snapshot of the script's revenue and the impressions so far, taken at load and again at
    /// show, so the two can differ.
    /// </summary>
    private AdInfo Describe(AdFormat format, string unit) =>
        new(
            unit,
            "placeholder",
            $"placeholder_{format}".ToLowerInvariant(),
            "",
            $"{Impressions(format)}",
            scripts[(int)format].Revenue
        );
}
