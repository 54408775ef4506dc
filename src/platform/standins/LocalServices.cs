namespace PlaitQuest.Platform.StandIns;

/// <summary>Every stand-in of one launch, for their screens to show and for tests to script.</summary>
public sealed class LocalServices
{
    public LocalServices(DataFolder folder, ServedConfiguration configuration, Rivals rivals)
    {
        ServiceState State(string name) => new(folder.Files, name);

        // The server comes first because later lines pass it on. AudioOutput and Dialogs have
        // initialisers, which run before this body, so they can be used here too.
        Server = new LocalServer(folder.Settings);
        Publisher = new LocalPublisher(Server, State("publisher"), configuration);
        Leaderboard = new LocalLeaderboard(Server, State("leaderboard"), rivals);
        Web = new HttpWebClient(Server, folder.Logs);
        Ads = new LocalAds(AudioOutput);
        Links = new LinkOpener(Dialogs);
        Store = new LocalStore(State("store"));
        Push = new LocalPush(State("push"));
        Social = new LocalSocial(folder.Logs);
        Attribution = new LocalAttribution(folder.Logs, folder.Settings.Device);
        MobileAnalytics = new LocalMobileAnalytics(folder.Logs);
        Crashes = new LocalCrashReporter(State("crashes"));
    }

    public LocalServer Server { get; }
    public LocalPublisher Publisher { get; }
    public LocalLeaderboard Leaderboard { get; }
    public HttpWebClient Web { get; }
    public LocalAds Ads { get; }
    public LocalStore Store { get; }
    public LocalPush Push { get; }
    public LocalSocial Social { get; }
    public LocalAttribution Attribution { get; }
    public LocalMobileAnalytics MobileAnalytics { get; }
    public LocalCrashReporter Crashes { get; }
    public LocalHaptics Haptics { get; } = new();
    public LocalReview Review { get; } = new();
    public LocalDialogs Dialogs { get; } = new();
    public LocalAudioOutput AudioOutput { get; } = new();
    public LocalDebugConsole DebugConsole { get; } = new();
    public LinkOpener Links { get; }

    /// <summary>Hands over what has come due. Once a frame, before the game's own turn.</summary>
    public void Step()
    {
        // Web answers go first, so an ad that their handlers show is already announced by this
        // frame's Ads.Step.
        Web.Deliver();
        Ads.Step();
    }
}
