using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Content;

/// <summary>The one place that wires the platform and its stand-ins to the game.</summary>
public static class App
{
    private const string ShippedConfiguration = "remote-config.json";

    public static DataFolder Folder { get; private set; } = null!;
    public static LocalServices StandIns { get; private set; } = null!;

    /// <summary>
    /// Opens the data folder and loads the first scene. The game asks nothing of the save or the stand-ins before the
    /// first frame. Throws <see cref="LaunchException"/> for what the player can put right.
    /// </summary>
    public static void Start(LaunchOptions options)
    {
        RefuseUnknownLanguage(options.Language);
        var configuration = options.RemoteConfigFile is { } file
            ? ServedConfiguration.Load(file)
            : ServedConfiguration.Parse(Assets.Text(ShippedConfiguration), ShippedConfiguration);
        Folder = DataFolder.Open(options.DataDir ?? DataFolder.DefaultPath);
        Folder.Settings.Device.RequestedLanguage = options.Language;
        Folder.Logs.CurrentLevel = PrefManager.GetLevel;
        StandIns = new LocalServices(Folder, configuration, new Rivals(NameSheet.Names.wholeNames));
        StandIns.Web.IsOffline = options.Offline;
        if (options.NotifiedItem is { } item)
            StandIns.Push.Tap(OfferOf(item));
        Services.IsEditor = options.Editor;
        if (options.Seed is { } seed)
            Rng.Seed(seed);
        ProvideServices();

        World.FrameBegan += StandIns.Step;
        World.FrameEnded += Folder.Commit;
        Scenes.Register("Start", () => StartScene.Build(StandIns));
        Scenes.Register("Loading", () => [Languages.Build(), ServiceManagers(), .. LoadingScene.Build()]);
        Scenes.Register(NuskUtil.MAIN_SCENE, MainScene.Build);
        Scenes.Register(OlderShopScene.Name, OlderShopScene.Build);
        Scenes.LoadNow(0);
        World.SetFocus(true);
    }

    /// <summary>Lets the game say its last words, saves, and frees the data folder.</summary>
    public static void Quit()
    {
        World.Quit();
        World.FrameBegan -= StandIns.Step;
        World.FrameEnded -= Folder.Commit;
        Folder.Dispose();
    }

    // A clicked notification launches the game with what it carried, and the game judges the item as it would any.
    private static PushNotification OfferOf(string item) =>
        new("A gift for you", "", "Tap to see what we picked for you.", [("item", item)]);

    private static void RefuseUnknownLanguage(string? name)
    {
        var known = Enum.GetNames<LanguageType>();
        if (name is not null && !known.Contains(name, StringComparer.OrdinalIgnoreCase))
            throw new LaunchException($"'{name}' is not one of the languages: {string.Join(", ", known.Order())}.");
    }

    private static void ProvideServices()
    {
        Services.Prefs = Folder.Prefs;
        Services.Files = Folder.Files;
        Services.Settings = Folder.Settings;
        Services.Journal = Folder.Logs;
        Services.Web = StandIns.Web;
        Services.Haptics = StandIns.Haptics;
        Services.Review = StandIns.Review;
        Services.Links = StandIns.Links;
        Services.Dialogs = StandIns.Dialogs;
        Services.AudioOutput = StandIns.AudioOutput;
        Services.DebugConsole = StandIns.DebugConsole;
        Services.Ads = StandIns.Ads;
        Services.Store = StandIns.Store;
        Services.Push = StandIns.Push;
        Services.Social = StandIns.Social;
        Services.Attribution = StandIns.Attribution;
        Services.MobileAnalytics = StandIns.MobileAnalytics;
        Services.Crashes = StandIns.Crashes;
    }

    // They read the fresh configuration and must be there before the main scene, so the loading scene brings them.
    private static SceneObject ServiceManagers()
    {
        var managers = new SceneObject("ServiceManagers");
        managers.Add(new SocialManager());
        managers.Add(
            new PushServiceManager { Settings = new(false, Services.Settings.PushId, Services.Settings.ChinaPushId) }
        );
        managers.Add(new AdvertisementManager());
        return managers;
    }
}
