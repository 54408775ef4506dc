/*
 * Prepares the runner, the camera, the hair contacts and the pick-ups once the objects of a level
 * exist. InitializeSR does its work at once and announces the level 0.2 seconds later, while
 * InitializePlayer waits 0.02 seconds before it places the runner, so with both called together
 * she stands in place before OnLevelInitialized. The finish and the start point are kept so that
 * UpdateGameInfoSR can bind a changed runner without a new build. LevelController hands in the
 * own-hair pick-ups through SetActiveLevelInfo, and UpdateHairs passes them back to it for
 * recolouring.
 */
namespace PlaitQuest;

/// <summary>Makes a built level playable: places the runner, the camera and the pick-ups that depend on progress.</summary>
public sealed class LevelInitializer : Singleton<LevelInitializer>
{
    /// <summary>The pause between a build and the steps that need its objects to have settled.</summary>
    public const float SettleSeconds = 0.02f;

    private const float AnnounceSeconds = 0.2f;
    private const float FallDepth = 20;
    private static readonly Vector3 FeetOffset = new(0, -0.3f, 0);
    private static readonly Vector3 CameraOffset = new(0, 10, -5);

    private FinishController? finishController;

    public required int KeyPrefabID { get; init; }

    public bool IsKeyLevel { get; private set; }
    public SceneObject? PlayerPoint { get; private set; }

    /// <summary>The shop item that lies on the road in this level.</summary>
    public SceneObject? LastCreatedItem { get; private set; }

    /// <summary>The pick-ups that show the player's own hair colour.</summary>
    public List<HairColorSpray> UpdatableHairs { get; private set; } = [];
    public LevelController? activeLevelController { get; private set; }

    /// <summary>What the hair drapes over along the track.</summary>
    public List<Collider> hairContacts { get; private set; } = [];

    /// <summary>What the hair drapes over at the finish.</summary>
    public List<Collider> levelEndHairContacts { get; private set; } = [];

    public void InitializePlayer(SceneObject? playerP)
    {
        if (playerP is not null)
            Run.After(SettleSeconds, () => PlacePlayer(playerP));
    }

    public void InitializeSR(bool isKeyLevel, LevelLandmarks landmarks)
    {
        finishController = landmarks.Finish;
        GetAllHairContacts();
        HandOverFinishPoints();

        var selector = GameManager.instance.LevelManager;
        selector.levelRotationPivot = landmarks.RotationPivot;
        selector.roadColliders = landmarks.RoadColliders;

        if (isKeyLevel && landmarks.KeyPoint is { } keyPoint)
            CreateKey(keyPoint);
        // The item of the level before goes first, since the next line drops the reference to it;
        // Furnish may also return null, when no item is due or none can be found.
        LastCreatedItem?.Destroy();
        LastCreatedItem = landmarks.ItemPoint is { } itemPoint ? LaneItems.Furnish(itemPoint) : null;
        CreateBattlePassCurrency(landmarks.PassCurrency, landmarks.SecondPassCurrency);

        InitializePlayerController();
        IsKeyLevel = isKeyLevel;
        Run.After(AnnounceSeconds, () => GameManager.OnLevelInitialized?.Invoke());
    }

    /// <summary>Binds the level to the runner again after she changed into an outfit with another model.</summary>
    public void UpdateGameInfoSR()
    {
        GetAllHairContacts();
        HandOverFinishPoints();
        // PlayerPoint is null until the delayed PlacePlayer has run, so a change before that
        // leaves the position to it.
        if (PlayerPoint is not null)
            PlayerController.instance.Owner.Position = PlayerPoint.Position + FeetOffset;
        PlayerController.instance.Init();
    }

    /// <summary>
    /// Does nothing until SetLevelHairs has registered a controller; an empty name shows the
    /// equipped hair.
    /// </summary>
    public void UpdateHairs(string debugHairName) =>
        activeLevelController?.UpdateActiveHair(UpdatableHairs, debugHairName);

    public void SetActiveLevelInfo(List<HairColorSpray> updatableHairs, LevelController levelController)
    {
        UpdatableHairs = updatableHairs;
        activeLevelController = levelController;
    }

    /// <summary>The height below which the runner has fallen off the track.</summary>
    public float FindLowerLimit()
    {
        // Starts high and takes the lower end of each road piece, so ends at 0 and -4 give -4 and
        // a limit of -24.
        var lowest = 1000f;
        foreach (var road in World.FindAll<RoadDefiner>())
            lowest = Math.Min(lowest, Math.Min(road.BackTopPoint.Position.Y, road.ForwardTopPoint.Position.Y));
        return lowest - FallDepth;
    }

    private void PlacePlayer(SceneObject start)
    {
        PlayerCreater.instance.SetActiveCapsuleColliders(true);
        PlayerPoint = start;
        var player = PlayerController.instance.Owner;
        player.Position = start.Position + FeetOffset;
        if (RemoteValues.CharacterAngAtStart)
            player.LocalEulerAngles = new Vector3(0, 180, 0);
        CameraMovement.instance.Owner.Position = start.Position + CameraOffset;
    }

    private void GetAllHairContacts()
    {
        // New lists replace the old ones on each call, so contacts of an earlier level do not pile
        // up.
        hairContacts = [];
        levelEndHairContacts = [];
        foreach (var contact in World.FindAllWithTag(NuskUtil.HAIR_CONTACT))
        {
            // Contacts under a FinishMultiplierIdentity belong to the finish, and tagged objects
            // without a collider are left out.
            var isAtFinish = contact.GetInParent<FinishMultiplierIdentity>() is not null;
            if (contact.Get<Collider>() is { } collider)
                (isAtFinish ? levelEndHairContacts : hairContacts).Add(collider);
        }
    }

    private void HandOverFinishPoints()
    {
        // Before the first InitializeSR no finish is known, and there is nothing to hand over.
        if (finishController is not { } finish)
            return;

        PlayerController.instance.finishCharacterPoint = finish.FinishCharacterPoint;

        var objects = ObjectManager.instance;
        objects.finishCharacterPoint = finish.FinishCharacterPoint;
        objects.gameEndConfetti = finish.Confetti;
        objects.finishPoint = finish.FinalTexture;
    }

    private void CreateKey(SceneObject createPoint)
    {
        if (LevelManager.Instance.GetPrefabInstanceWithID(KeyPrefabID) is not { } key)
            return;
        // Parented first, so that the zero local position below puts it exactly on the point.
        key.SetParent(createPoint);
        LevelManager.Instance.AddToCurrentObjects(key);
        key.LocalPosition = Vector3.Zero;
    }

    private static void CreateBattlePassCurrency(SceneObject? passCurrencyP, SceneObject? passRemoteP)
    {
        var level = PrefManager.GetLevel();
        // The first pick-up needs both points to be present, so one missing point hides the other
        // as well.
        var areOffered =
            RemoteValues.IsBattlePassActive
            && !DataUtility.IsBattlePassTimeEnded
            && !BattlePassPrefManager.GetAllTiersUnlocked()
            && level >= RemoteValues.BattlePassStartLevel
            && passCurrencyP is not null
            && passRemoteP is not null;
        var frequency = RemoteValues.SecondBattlePassCurrencyFrequency;
        passCurrencyP?.Active = areOffered;
        // The second one also needs its level: a frequency of 3 shows it at level 12 but not at
        // 13, and 0 turns it off, tested first so that no remainder by zero is taken.
        passRemoteP?.Active = areOffered && frequency != 0 && level % frequency == 0;

        if (passCurrencyP is null)
            TavloLogger.WarningLog("passCurrencyP NULL!", LogEnvironment.Production);
        if (passRemoteP is null)
            TavloLogger.WarningLog("passRemoteP NULL!", LogEnvironment.Production);
    }

    private static void InitializePlayerController()
    {
        GameManager.instance.gameStarted = true;
        PlayerController.instance.Init();
    }
}
