/*
 * Runs the whole change from one level to the next. CreateLevel clears the old level and passes
 * the new one to SetLevel, which places the objects, resets the game state, starts the runner and
 * then raises OnLevelCreated. Key and item setup, the theme and the road colours follow on timers.
 * Initialize must run before any of this, as it sets Instance, the LevelController and the pools.
 */
namespace StudioTavlo;

/// <summary>Builds a level in place from its records, out of pooled objects, and clears it away again.</summary>
public sealed partial class LevelManager : Component
{
    /// <summary>
    /// GetLevel falls back to this id, so the level array should contain it.
    /// </summary>
    private const int RecoveryLevelId = 2;

    /// <summary>Raised with the id of each level that is built.</summary>
    public static TavloAction<int>? OnLevelCreated;

    /// <summary>
    /// The delayed setup of the latest level, kept so that the next build can abort it.
    /// </summary>
    private Run? pendingInitialisation;
    /// <summary>
    /// Keeps the previous level's value when a level has no player start.
    /// </summary>
    private float playerStartZ;

    public static LevelManager Instance { get; private set; } = null!;

    public required LevelScriptableArray LevelArray { get; init; }
    public required GamePrefabData GamePrefabDatas { get; init; }
    public required SceneObject LevelParent { get; init; }
    public required SceneObject PoolParent { get; init; }
    public required SceneObject BuildingParent { get; init; }
    public required SceneObject ProgressiveLogoObject { get; init; }
    public required int EnvironmentBuildingPrefabID { get; init; }
    public required int ActivatorButtonPrefabID { get; init; }

    public LevelController LevelController { get; private set; } = null!;
    public LevelScriptable? LastCreatedLevel { get; private set; }

    /// <summary>How many of the order's last levels make up the loop.</summary>
    public int RepeatLastLevel => RemoteValues.RepeatLastLevel + 1;

    /// <summary>Levels left behind since the game was started.</summary>
    public int PassedLevelCount { get; set; }

    public void Initialize()
    {
        // SetLevel adds one per build, so the first level gives 0 passed levels and the second
        // gives 1.
        PassedLevelCount = -1;
        if (RemoteValues.SawCanKillPlayer)
            Physics.SetLayersMeet(Layers.Default, Layers.Cutter, true);
        LevelController = LevelParent.Add(new LevelController());
        Instance = this;
        GamePrefabDatas.Initialize(PoolParent);
    }

    /// <summary>The level with this id, or the recovery level when there is none.</summary>
    public LevelScriptable? GetLevel(int levelID)
    {
        // Null comes back only when both the requested level and the recovery level are missing.
        if (FindLevel(levelID) is { } level)
            return level;

        TavloLogger.SpecialLog("levelId value is not in the list.", LogEnvironment.Production);
        Orvane.Event("levelId_not_in_the_list", PrefManager.GetLevel());
        return FindLevel(RecoveryLevelId);
    }

    public void CreateLevel(int levelID) => CreateLevel(GetLevel(levelID));

    /// <summary>
    /// Null only clears: nothing is built and LastCreatedLevel keeps its old value.
    /// </summary>
    public void CreateLevel(LevelScriptable? level)
    {
        ClearLevel();
        if (level is not null)
            SetLevel(level);
    }

    /// <summary>Builds a level where the last one has been cleared away.</summary>
    public void SetLevel(LevelScriptable current)
    {
        // Counts every build, including a rebuild of the same level.
        PassedLevelCount++;
        ProgressiveLogoObject.Active = RemoteValues.ProgressiveActive;
        PlayerCreater.instance.SetActiveCapsuleColliders(false);
        // Must come before StartRunner, which needs the player start found here.
        var landmarks = PlaceObjects(current);
        playerStartZ = landmarks.PlayerStart?.Position.Z ?? playerStartZ;

        Tweens.KillAll();
        var game = GameManager.instance;
        ObjectManager.instance.highScoreCanvas.Active = false;
        game.GameWinMoney = 0;
        game.GameHairLength = 0;
        game.sendCompleteEvent = true;
        StartRunner(current, landmarks);

        LevelController.InitializeLevel(current.IsKeyLevel, current.LevelID);
        LevelController.SetLevelHairs();
        CanvasManager.instance.ResetUI();
        UIManager.Instance.OnResetUI?.Invoke();

        // A finish that has been used before may still hold the multiplier of its last run.
        landmarks.Finish?.lastFinishMultiplier = null;
        game.TakedOnLaneItem = null;
        // Set before OnLevelCreated is raised, so its handlers already see the new level here.
        LastCreatedLevel = current;
        BoosterManager.instance?.DeactivateAllBoosters();
        FeverController.mInstance?.CancelFever();
        OnLevelCreated?.Invoke(current.LevelID);
        if (PrefManager.IsGiftProgressCompleted())
            PrefManager.ResetGiftProgress();

        Run.After(0.1f, game.ThemeManager.SetActiveTheme);
        // Reads Roads and ReverseAreas when the delay ends, not at this moment.
        Run.After(0.5f, SetReverseAreas);
    }

    public void Restart()
    {
        // Reports -1 when no level has been built yet.
        var parameters = Params.New().Set("levelID", LastCreatedLevel?.LevelID ?? -1);
        Orvane.Event("level_restarted", PrefManager.GetLevel(), parameters);
        GameManager.instance.RestartLevel();
        RestartButtonController.CloseButton?.Invoke();
    }

    /// <summary>
    /// World z positions; the start is 0 until a level with a player start has been built.
    /// </summary>
    public (float Start, float Current) GetPlayerZPositions() =>
        (playerStartZ, PlayerController.instance.Owner.Position.Z);

    /// <summary>
    /// The first match wins if two levels share an id, and no match gives null.
    /// </summary>
    private LevelScriptable? FindLevel(int levelID) => Array.Find(LevelArray.Levels, level => level.LevelID == levelID);

    private void StartRunner(LevelScriptable level, LevelLandmarks landmarks)
    {
        var initializer = LevelInitializer.instance;
        PlayerCreater.instance.SetActivePlayer();
        initializer.InitializePlayer(landmarks.PlayerStart);
        CameraMovement.instance.Init(true);

        // A level replaced before this runs must not put its key and item into the next one.
        pendingInitialisation?.Abort();
        // The callback holds this build's own level and landmarks, so it doesn't depend on
        // LastCreatedLevel.
        pendingInitialisation = Run.After(
            LevelInitializer.SettleSeconds,
            () =>
            {
                initializer.InitializeSR(level.IsKeyLevel, landmarks);
                PoolMemoryManager.CheckClear(GamePrefabDatas, PrefManager.GetLevel());
            }
        );
    }
}
