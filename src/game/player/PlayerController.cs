namespace PlaitQuest;

/// <summary>The running girl: holds her parts together, resets her for each level and watches for a fall.</summary>
public sealed partial class PlayerController : Component
{
    private const float CapsuleRadius = 0.1396106f;

    private readonly FlyingHairs flyingToPlayerHairs = new();
    private Freeze rbConstraints;
    private float lowerLimitY = -1000;

    /// <summary>The player of the body model that is shown.</summary>
    public static PlayerController instance { get; private set; } = null!;

    public required ModelInfo ModelInfo { get; init; }
    public required SceneObject MagnetCollider { get; init; }
    public required SceneObject MagnetBoosterAreaEffect { get; init; }

    /// <summary>The size of the model in the units that the capsule's radius is given in.</summary>
    public required float BodyScale { get; init; }
    public required Vector3 HairScale { get; init; }

    /// <summary>The pose of the hair on the podium; none leaves it as it is.</summary>
    public (Vector3 Position, Vector3 Angles)? PodiumHairPose { get; init; }

    /// <summary>The local angles of the hair after a blade has knocked her backwards.</summary>
    public required Vector3 HairFailLocalRot { get; init; }

    /// <summary>The local angles that the hair rocks to and back from.</summary>
    public required Vector3 HairYoyoRotation { get; init; }

    public required SceneObject IdleCameraTransformsParent { get; init; }
    public required SceneObject CloseUpTransform { get; init; }
    public required SceneObject ChoiceTransform { get; init; }

    public Body Body => field ??= Owner.Require<Body>();
    public PlayerTriggerController PlayerTriggerController => field ??= Owner.Require<PlayerTriggerController>();
    public PlayerSecondChanceController PlayerSecondChanceController =>
        field ??= Owner.Require<PlayerSecondChanceController>();
    public PlayerVisualController PlayerVisualController => field ??= Owner.Require<PlayerVisualController>();
    public PlayerGameEndController PlayerGameEndController => field ??= Owner.Require<PlayerGameEndController>();
    public PlayerMovementController movementController => field ??= Owner.Require<PlayerMovementController>();
    public CharacterRagdollController Ragdoll => field ??= Owner.Require<CharacterRagdollController>();

    /// <summary>The hair that she wears; it is replaced at every level start and change of style.</summary>
    public HairBaseController HairBaseController
    {
        get => field.Exists() ? field : field = Owner.GetInChildren<HairBaseController>(includeInactive: true)!;
        set;
    } = null!;

    public float Speed => movementController.forwardSpeed;

    public bool CanMove
    {
        get => movementController.CanMove;
        set => movementController.CanMove = value;
    }

    /// <summary>The place on the podium that she walks to after a win.</summary>
    public SceneObject? finishCharacterPoint { get; set; }

    /// <summary>The obstacle that ended the run; a second chance takes it away.</summary>
    public SceneObject? deathReasonObject { get; set; }

    /// <summary>The collider that ended the run; a second chance arms it again.</summary>
    public Collider? lastFallTrigger { get; set; }

    /// <summary>The run has ended, won or failed.</summary>
    public bool gameFinish { get; set; }

    /// <summary>The walk to the podium has begun.</summary>
    public bool isGameFinish { get; set; }

    public bool SaveHairShieldActive { get; private set; }

    /// <summary>Makes her ready for a new level.</summary>
    public void Init()
    {
        PlayerTriggerController.ResetProgress();
        ResetBody();
        MovingRoadTrigger.PlayerIsInMovingRoad = true;
        movementController.Initialize();
        PlayerSecondChanceController.Init();
        TotalStopCount = 0;
        isGameFinish = gameFinish = false;
        (deathReasonObject, lastFallTrigger) = (null, null);
        GameManager.instance.gameEnd = GameManager.instance.gameFinish = false;

        // The bonus level starts its run as it is built, which is a moment before this.
        movementController.FirstClick = GameManager.instance.ActiveStatus == GameStatus.InGame;
        lowerLimitY = LevelInitializer.instance.FindLowerLimit();
        MagnetCollider.Active = false;
    }

    /// <summary>Makes her ready to walk about the story town.</summary>
    public void IdleLevelEndInit()
    {
        ResetBody();
        SetActiveCapsuleCollider(true);
        Run.After(
            1.5f,
            () =>
            {
                HairBaseController.MakeLongHair(-1);
                HairBaseController.Body.IsKinematic = true;
            }
        );
    }

    public void SetActiveCapsuleCollider(bool active)
    {
        if (Owner.Get<CapsuleCollider>() is not { } capsule)
            return;
        capsule.Enabled = active;
        Body.IsKinematic = !active;
    }

    public void SetRigidbodyKinematic(bool kinematic) => Body.IsKinematic = kinematic;

    public void CloseRagdoll()
    {
        Animator.Enabled = true;
        Ragdoll.SetActiveRagdoll(false, setDefaults: true);
    }

    /// <summary>Switches the springs of the body itself, as opposed to those of the hair.</summary>
    public void SetBodySprings(bool active) => Owner.Get<SpringBones>()?.Enabled = active;

    /// <summary>Frees her from whatever carries her: a moving road, a swing or rails.</summary>
    public void LeaveRide()
    {
        Owner.SetParent(ModelInfo.myCharacterChanger.Owner, keepWorldPose: true);
        Owner.Rotation = Quaternion.Identity;
    }

    public void AddToFlyingHairs(SceneObject hair) => flyingToPlayerHairs.Add(hair);

    protected override void OnCreate()
    {
        rbConstraints = Body.Constraints;
        Owner.Get<CapsuleCollider>()?.Radius = RemoteValues.CharacterZHitbox * CapsuleRadius * BodyScale;
        SetWalkAnimation(RemoteValues.NewWalkAnimationActive);
    }

    protected override void OnEnable()
    {
        instance = this;
        SetActiveCapsuleCollider(true);
        IdleAreaCameraController.OnGetTargetParent = () => IdleCameraTransformsParent;
        IdleAreaCameraController.OnGetCloseUpTransform = () => CloseUpTransform;
        IdleAreaCameraController.OnGetChoiceTransform = () => ChoiceTransform;
        OnPlayerSaveHairShieldActive += StartShield;
        LevelManager.OnLevelCreated += OnLevelCreated;
        DeviceQualityManager.OnDeviceQualitySettedLow += OnDeviceQualityChanged;
        BoosterManager.OnBoosterActivenessChanged += OnBoosterActivenessChanged;
    }

    protected override void OnDisable()
    {
        SetShield(false);
        OnPlayerSaveHairShieldActive -= StartShield;
        LevelManager.OnLevelCreated -= OnLevelCreated;
        DeviceQualityManager.OnDeviceQualitySettedLow -= OnDeviceQualityChanged;
        BoosterManager.OnBoosterActivenessChanged -= OnBoosterActivenessChanged;
    }

    protected override void OnFrame()
    {
        flyingToPlayerHairs.FlyTowards(this);
        if (
            isGameFinish
            || !GameManager.instance.gameStarted
            || GameManager.instance.gameFinish
            || movementController.IsInStory
        )
            return;
        if (Owner.Position.Y < lowerLimitY)
            PlayerGameEndController.GameEnd(false, NuskUtil.FAIL, null, ObstacleType.Undefined);
        var running = movementController is { FirstClick: true } and ({ Moving: true } or { AutoMovement: true });
        SetAnimation(running ? AnimationType.Run : AnimationType.Idle);
    }

    private void ResetBody()
    {
        CloseRagdoll();
        Body.IsKinematic = false;
        Body.Constraints = rbConstraints;
        Body.Velocity = Vector3.Zero;
        Owner.Tag = NuskUtil.PLAYER;
        ModelInfo.hair = HairBaseController.Owner;
        ModelInfo.hair.LocalScale = HairScale;
        HairBaseController.Body.IsKinematic = false;
        HairBaseController.PrepareHairSprings();
        movementController.Enabled = true;
        PlayerVisualController.Init();
        ResetAnimator();
        SetBodySprings(true);
    }

    private void StartShield() => StartRoutine(ActivateSaveHairShield());

    private IEnumerable<Wait> ActivateSaveHairShield()
    {
        SetShield(true);
        yield return Wait.Seconds(RemoteValues.SaveYourHairShieldDuration);
        SetShield(false);
    }

    private void SetShield(bool active)
    {
        SaveHairShieldActive = active;
        PlayerVisualController.SetSaveHairShieldActive(active);
    }

    // Pick-ups that were in flight at a restart have been laid out again.
    private void OnLevelCreated(int levelID) => flyingToPlayerHairs.Clear();

    private void OnDeviceQualityChanged() => PlayerVisualController.SetCharacterData("", destroyImmediate: true);

    private void OnBoosterActivenessChanged(BoosterType type, bool active)
    {
        if (type == BoosterType.Magnet)
            MagnetCollider.Active = MagnetBoosterAreaEffect.Active = active;
    }
}
