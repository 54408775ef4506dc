namespace OrvaneSDK;

/// <summary>Runs the first scene: starts the SDK behind the loader, then asks for consent or goes on to the game.</summary>
public sealed class OrvaneUI : Component
{
    private const int NextScene = 1;

    private ConsentPages? pages;

    public static OrvaneUI Instance { get; private set; } = null!;

    public required SceneObject Loader { get; init; }

    /// <summary>Makes the pages from the service's texts, should it ask for consent.</summary>
    public required Func<OpenResponse, ConsentPages> BuildConsentPages { get; init; }

    public static void PlayGame() => Scenes.Load(NextScene);

    public void AcceptGDPR()
    {
        OrvaneCore.Instance!.AcceptGDPR();
        OrvaneCore.Instance.AddToQueue("/v2/gdpr", new GDPRRequest());
        pages?.Root.Active = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Loader.Active = true;
        OrvaneCore.onInitialized += () => Log.Info("Orvane Initialized");
        OrvaneCore.onOpen += OnOpen;
        OrvaneCore.onRemoteConfigLoaded += () => Log.Info("Orvane remote configuration is loaded");
        Orvane.Init(isOldUser: false, gdprSupported: true);
    }

    protected override void OnFrame() =>
        pages?.Play.Interactable = pages.Toggles.TrueForAll(static toggle => toggle.IsOn);

    private void OnOpen(bool gdprRequired)
    {
        Log.Info($"Orvane Open Result, we can start the game or show gdpr -> {gdprRequired}");
        if (!gdprRequired)
        {
            PlayGame();
            return;
        }
        pages = BuildConsentPages(OrvaneCore.Instance!.GetOpenResponse());
        pages.Play.Interactable = false;
        Loader.Active = false;
        World.Spawn(pages.Root);
    }
}

/// <summary>The consent pages, and the controls that decide whether the player may go on.</summary>
public sealed record ConsentPages(SceneObject Root, List<Toggle> Toggles, Button Play);
