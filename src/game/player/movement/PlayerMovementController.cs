/*
 * Moves the player each frame from the touch and the state of the run. OnFrame gives way to the
 * story walk, starts the run once after FirstClick, halts her while IsBlocked, and otherwise lets
 * the anchor catch up and hands the touch to Follow. Follow sorts it into press, hold and release,
 * of which only the hold steers. Initialize must come before a run, as it reads the speed, the
 * border and the swings. HairSway tilts the strands on release and is undone on the next press.
 */
namespace PlaitQuest;

/// <summary>Turns the finger into her motion: she runs while it is down, and follows its recent movement sideways.</summary>
public sealed partial class PlayerMovementController : PlayerPart
{
    // All blends are per frame.
    private const float AnchorCatchUp = 0.3f;
    private const float SpeedUp = 0.5f;
    private const float SlowDown = 0.65f;
    private const float SteeringGain = 3 * 0.2f;

    private IReadOnlyList<SwingController> swings = [];
    /// <summary>
    /// X is the lowest and Y the highest x she may have; Math.Clamp throws if they are the wrong
    /// way round.
    /// </summary>
    private Vector2 positionBorder;
    private float defaultSpeed;
    private bool isFeverMode;
    /// <summary>
    /// Lets StartRun happen once per Initialize. A second chance does not set it again.
    /// </summary>
    private bool awaitsStart = true;

    // The finger's x as the orthographic camera sees it, and the anchor that trails it.
    private float fingerX;
    private float anchorX;
    /// <summary>
    /// False until a press has set the anchor, and again whenever she is blocked.
    /// </summary>
    private bool isAnchored;

    public required float Sensitivity { get; init; }

    public float forwardSpeed { get; set; }
    public bool AutoMovement { get; set; }
    public bool CanMove { get; set; } = true;
    public bool CanSteer { get; set; } = true;

    /// <summary>The run has been started by a tap.</summary>
    public bool FirstClick { get; set; }

    /// <summary>The finger has been held since the run started.</summary>
    public bool FirstMoveInLevelSession { get; private set; }
    public bool Moving { get; private set; }

    /// <summary>Steering is mirrored.</summary>
    public bool IsReserveInputActive { get; private set; }

    /// <summary>
    /// Made on first use, as a field initializer cannot read Player. It must stay the same
    /// instance, or OnDisable could not remove the handler that OnEnable added.
    /// </summary>
    private HairSway Sway => field ??= new HairSway(Player);

    private bool IsBlocked =>
        GameManager.instance is { gameStarted: false } or { gameEnd: true }
        || !FirstClick
        || !CanMove
        || Pointer.IsOverWidget;

    public void Initialize()
    {
        ResetControls();
        AutoMovement = RemoteValues.CharacterAutoMovement;
        (awaitsStart, FirstMoveInLevelSession) = (true, false);
        positionBorder = GameManager.instance.LevelManager.activeLevel.LevelBorder;
        swings = [.. World.FindAll<SwingController>()];
        Player.LeaveRide();
    }

    public void FeverMode(bool isFever)
    {
        isFeverMode = isFever;
        forwardSpeed = isFever ? RemoteValues.FeverModeCharacterSpeed : defaultSpeed;
        foreach (var swing in swings)
            swing.SetSpeed(forwardSpeed);
    }

    public void SetFeverWalkHair() => Sway.Restore();

    public void SetCharacterHairIdle()
    {
        if (!isFeverMode && !IsInStory)
            Sway.Scatter();
    }

    /// <summary>
    /// With FirstClick cleared she stays blocked until the run is started anew.
    /// </summary>
    public void PlayerGivenSecondChance(Freeze constraints)
    {
        Enabled = CanMove = CanSteer = true;
        Player.Body.Constraints = constraints;
        Player.Body.Velocity = Vector3.Zero;
        FirstClick = FirstMoveInLevelSession = false;
    }

    // The finish switches this off while its listeners are being called, and leaving the list then would skip one.
    protected override void OnCreate() => PlayerController.OnPlayerTouchedFinish += SetWalkHair;

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= SetWalkHair;

    protected override void OnEnable()
    {
        GameManager.OnGameStatusInGame += OnGameStatusInGame;
        PlayerController.OnPlayerTouchedReverseArea += PlayerTouchedReverseArea;
        PlayerController.OnPlayerTouchedSwing += SetWalkHair;
        PlayerController.OnPlayerHairStyleChanged += Sway.ClearHairBones;
    }

    protected override void OnDisable()
    {
        GameManager.OnGameStatusInGame -= OnGameStatusInGame;
        PlayerController.OnPlayerTouchedReverseArea -= PlayerTouchedReverseArea;
        PlayerController.OnPlayerTouchedSwing -= SetWalkHair;
        PlayerController.OnPlayerHairStyleChanged -= Sway.ClearHairBones;
    }

    protected override void OnFrame()
    {
        if (IsInStory)
            return;
        if (FirstClick && awaitsStart)
            StartRun();
        if (IsBlocked)
        {
            // A blend of 1 stops her at once; only the vertical speed stays.
            BlendVelocity(0, 1);
            Moving = isAnchored = false;
            return;
        }

        // Closes 30% of the gap per frame. If the finger moves by 1 and rests, the offset that
        // steers her goes 1, 0.7, 0.49, so a still finger soon stops steering.
        anchorX = Maths.Lerp(anchorX, fingerX, AnchorCatchUp);
        if (Input.Touch is { } touch)
            Follow(touch);
        else
        {
            Moving = false;
            // Keeps 35% of the speed per frame: 10 becomes 3.5, then about 1.2.
            if (!AutoMovement)
                BlendVelocity(0, SlowDown);
        }
        // Comes after the touch handling, so automatic running has full speed whether or not a
        // finger is down.
        if (AutoMovement)
            Player.Body.Velocity = Player.Body.Velocity with { Z = forwardSpeed };
    }

    private void ResetControls()
    {
        IsReserveInputActive = isFeverMode = false;
        CanMove = CanSteer = true;
        forwardSpeed = defaultSpeed = RemoteValues.CharacterMovementSpeed;
    }

    private void StartRun()
    {
        awaitsStart = false;
        GameManager.instance.ActiveStatus = GameStatus.InGame;
        UIManager.Instance.OnSwipeToPlayControl?.Invoke(false);
        Player.ModelInfo.faceBase?.Active = false;
        if (CreativeMode.instance is { isActive: true })
            ObjectManager.instance.UICamera.Enabled = false;
    }

    private void Follow(Touch touch)
    {
        if (touch.Phase is not (TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary))
        {
            MouseUp();
            return;
        }

        fingerX = ObjectManager.instance.OrthoCamera.ScreenToWorld(touch.Position).X;

        // A press that came while she was blocked has not been seen, and must not steer from the touch before it.
        if (touch.Phase == TouchPhase.Began || !isAnchored)
            MouseDown();
        // If the press was missed, MouseDown has just run in this frame, so finger and anchor are
        // equal and this first hold moves her forward but not sideways.
        if (touch.Phase != TouchPhase.Began)
            MouseHold();
    }

    private void MouseDown()
    {
        (anchorX, isAnchored) = (fingerX, true);
        SetWalkHair(null);
    }

    private void MouseUp() => SetCharacterHairIdle();

    private void MouseHold()
    {
        FirstMoveInLevelSession = Moving = true;
        if (GameManager.instance.ActiveStatus != GameStatus.InGame)
            GameManager.instance.ActiveStatus = GameStatus.InGame;
        BlendVelocity(forwardSpeed, SpeedUp);

        var drag =
            (fingerX - anchorX) * (IsReserveInputActive ? -1 : 1) * Sensitivity * RemoteValues.CharacterHorizontalSpeed;
        var position = Owner.Position;
        // The clamp works even when CanSteer is false, so she is brought inside the border in
        // either case.
        var x = Math.Clamp(position.X + (CanSteer ? drag * SteeringGain : 0), positionBorder.X, positionBorder.Y);
        if (x != position.X)
            Owner.Position = position with { X = x };
    }

    /// <summary>
    /// Fades sideways speed to 0 and brings z towards the given speed. The target repeats the
    /// current y, so falling is untouched.
    /// </summary>
    private void BlendVelocity(float forward, float blend)
    {
        var velocity = Player.Body.Velocity;
        Player.Body.Velocity = Maths.Lerp(velocity, new Vector3(0, velocity.Y, forward), blend);
    }

    private void OnGameStatusInGame() => (FirstClick, FirstMoveInLevelSession) = (true, false);

    private void PlayerTouchedReverseArea(Collider _) => IsReserveInputActive = !IsReserveInputActive;

    /// <summary>
    /// Fever keeps the strands as they are here; SetFeverWalkHair restores them without this check.
    /// The collider is unused, so MouseDown can pass null.
    /// </summary>
    private void SetWalkHair(Collider? _)
    {
        if (IsRunning && !isFeverMode)
            Sway.Restore();
    }
}
