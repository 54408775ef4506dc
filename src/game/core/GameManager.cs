namespace PlaitQuest;

/// <summary>The centre of the main scene: the game's status, the tallies of the level and the way to the next one.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private const string BonusOutfit = "Player37";

    public static TavloAction<bool>? OnGameResultDetermined;
    public static TavloAction? OnNextLevelLoaded;
    public static TavloAction? OnLevelInitialized;

    public required StudioTavlo.LevelManager SRLevelManager { get; init; }
    public required Mardune.Managers.LevelManager LevelManager { get; init; }
    public required Mardune.Scriptables.AudioManager AudioManager { get; init; }
    public required CharacterDataManager CharacterDataManager { get; init; }
    public required MaterialManager MaterialManager { get; init; }
    public required ParticleManager ParticleManager { get; init; }
    public required PrefabManager PrefabManager { get; init; }
    public required SpriteManager SpriteManager { get; init; }
    public required GameSettings GameSettings { get; init; }
    public required SceneObject MainLight { get; init; }
    public required SceneObject ShopLight { get; init; }
    public SystemControlManager SystemControlManager { get; } = new();
    public DataManager DataManager => LevelManager.DataManager;

    public IAPManager IAPManager { get; private set; } = null!;
    public MusicManager MusicManager { get; private set; } = null!;
    public ThemeManager ThemeManager { get; private set; } = null!;
    public IdleAreaController IdleAreaController { get; private set; } = null!;

    /// <summary>The button that asked for the last interstitial.</summary>
    public ADType ClickedButton { get; set; }

    /// <summary>What analytics is told if the game is closed now.</summary>
    public AppClosedLocation AppClosedLocation { get; private set; }
    public AppClosedLocation PreviousLocation { get; private set; }

    /// <summary>The runner is ready and may move.</summary>
    public bool gameStarted { get; set; }

    /// <summary>The run is over, won or lost.</summary>
    public bool gameFinish { get; set; }
    public bool gameEnd { get; set; }

    /// <summary>The game is set up for debugging or for recording footage.</summary>
    public bool debugActive { get; set; }

    /// <summary>The completion of this level has not been reported yet.</summary>
    public bool sendCompleteEvent { get; set; } = true;
    public bool IsBonusLevel { get; set; }
    public int GameWinMoney { get; set; }
    public int GameHairLength { get; set; }
    public int GameBattlePassPoint { get; set; }

    /// <summary>The shop item picked up from the road in this level.</summary>
    public ItemOnLane? TakedOnLaneItem { get; set; }

    public override int Order => BootOrder.GameManager;

    public void Initialize(
        IAPManager iAPManager,
        MusicManager musicManager,
        ThemeManager themeManager,
        IdleAreaController idleAreaController
    )
    {
        IAPManager = iAPManager;
        MusicManager = musicManager;
        ThemeManager = themeManager;
        IdleAreaController = idleAreaController;

        if (!DeviceQualityManager.IsLowQuality)
        {
            UIManager.Instance.OnShopOpened += () => SetLights(mainLight: false, shopLight: true);
            UIManager.Instance.OnShopClosed += RestoreLights;
        }
        ListenToIdleArea();
    }

    public void Init()
    {
        CharacterDataManager.Initialize();
        ClickedButton = ADType.None;
    }

    public void IncrementLevel()
    {
        PrefManager.IncrementLevel();
        PrefManager.IncrementStartLongerPurchaseArrayIndex();
    }

    public void NextLevel(bool incrementLevel)
    {
        if (incrementLevel)
            IncrementLevel();
        else
            PrefManager.IsPreIncrementedLevel = false;

        // The build zeroes the score, and the story only opens after it.
        PrefManager.UncreditedHairScore = Balance.Add(PrefManager.UncreditedHairScore, GameHairLength);
        LevelManager.SetLevel();
        activeStatus = GameStatus.MainPanel;

        UIManager.Instance.OnLeaderboardCheckLeaderboardReward?.Invoke(false);
        UIManager.OnPanelChanged?.Invoke();
        OnNextLevelLoaded?.Invoke();
    }

    public void RestartLevel()
    {
        // The build counts every level, and a second try is not a new one.
        SRLevelManager.PassedLevelCount--;
        LevelManager.SetLevel();
        activeStatus = GameStatus.MainPanel;
    }

    public void PreviousLevel()
    {
        PrefManager.DecrementLevel();
        Scenes.Load(NuskUtil.MAIN_SCENE);
    }

    public void SetBonusLevel()
    {
        IsBonusLevel = true;
        LevelManager.SetLevel(SRLevelManager.GetLevel(TavloConstants.BonusLevelID));
        UIManager.OnPanelChanged?.Invoke();
        UIManager.Instance.OnBonusLevelStarted?.Invoke();
        activeStatus = GameStatus.InGame;
        Dress(BonusOutfit);
        Orvane.Event("progressive_bonus_level_started", PrefManager.GetLevel());
    }

    public void SetLights(bool mainLight, bool shopLight)
    {
        MainLight.Active = mainLight;
        ShopLight.Active = shopLight;
    }

    public void SetAppClosedLocation(AppClosedLocation location)
    {
        PreviousLocation = AppClosedLocation;
        AppClosedLocation = location;
    }

    public void SetPreviousAppClosedLocation() => AppClosedLocation = PreviousLocation;

    protected override void OnCreate()
    {
        AppClosedLocation = AppClosedLocation.tap_to_start;
        OwnDefaultItem(ShopType.Accessory, ShopPrefManager.NULL_ACCESSORY);
        OwnDefaultItem(ShopType.Player, ShopPrefManager.DEF_PLAYER);
        OwnDefaultItem(ShopType.HairStyle, ShopPrefManager.DEF_HAIRSTYLE);

        // Before the build, which reads what the next-level step saves.
        UnpaidWin.PayLeftOver();

        // An event list, so that one step failing does not keep the others from running.
        var steps = new TavloAction();
        steps += SRLevelManager.Initialize;
        steps += LevelManager.Initialize;
        steps += CharacterDataManager.Initialize;
        steps.Invoke();

        activeStatus = GameStatus.MainPanel;
        ClickedButton = ADType.None;
        PushServiceManager.CheckNotificationPermission();
        if (RemoteValues.QuilFeverModeActive)
            Orvane.Event("QUIL_GameLaunched", PrefManager.GetLevel());
    }

    protected override void OnDestroy() => StopListeningToIdleArea();

    private static void OwnDefaultItem(ShopType kind, string item)
    {
        if (!Services.Prefs.Has(kind.ToString()))
            ShopPrefManager.SetBuy(item);
    }

    private static void Dress(string outfit) => PlayerCreater.instance.CharacterChanger.SetDress(outfit);

    private void RestoreLights()
    {
        if (!DeviceQualityManager.IsLowQuality)
            SetLights(mainLight: true, shopLight: false);
    }
}
