/*
 * Carries the player from the seat's resting place to EndPoint and throws her off there. The
 * inherited trigger calls Board, and once a short tween has set playerSit, OnFrame reads the
 * finger while OnPhysicsStep drives and tilts the seat. Arrival, the end of the game and disabling
 * all go through Dismount to Release, which hides the swing. ResetContent makes it ready again
 * when it is next enabled.
 */
namespace PlaitQuest;

/// <summary>A swing that carries the girl over a gap; dragging swings her from side to side.</summary>
public sealed class SwingController : Ride
{
    private const float Sensitivity = 150;
    private const float Hanging = 180;
    private const float MostLean = 80;

    // Shared, since a swing must cancel what the one before it left pending.
    private static Run? canMoveRun;

    private readonly RideDrag drag = new();
    /// <summary>
    /// Taken once on creation, since a ride moves and tilts the seat and ResetContent must put it
    /// back.
    /// </summary>
    private Vector3 defaultSeatPosition;
    private Quaternion defaultSeatRotation;
    private float forwardSpeed;
    private bool playerSit;
    private bool isReverseInputActive;

    public required Collider TriggerCollider { get; init; }

    /// <summary>The body at the top of the ropes. Its object is the seat, which hangs at a roll of 180 degrees.</summary>
    public required Body Pivot { get; init; }
    public required SceneObject Trolley { get; init; }

    /// <summary>What the trolley runs on. It goes with the seat, since the camera looks straight down it afterwards.</summary>
    public required SceneObject Cable { get; init; }
    public required SceneObject SitPoint { get; init; }
    public required SceneObject EndPoint { get; init; }
    public required SceneObject NormalSwing { get; init; }
    public required SceneObject ValentinesSwing { get; init; }
    public required Collider LevelEditorCollider { get; init; }

    private SceneObject Seat => Pivot.Owner;

    /// <summary>
    /// Holds for the current ride only, as Board overwrites it with the player's own forward speed.
    /// </summary>
    public void SetSpeed(float value) => forwardSpeed = value;

    protected override void OnCreate() =>
        (defaultSeatPosition, defaultSeatRotation) = (Seat.LocalPosition, Seat.LocalRotation);

    protected override void OnEnable()
    {
        base.OnEnable();
        PlayerController.OnPlayerTouchedReverseArea += MirrorDrag;
        ThemeManager.OnThemeChanged += OnThemeChanged;
        // An earlier ride leaves the trigger off, the seat hidden and the pivot kinematic, so that
        // is undone before she can board.
        ResetContent();
    }

    protected override void OnDisable()
    {
        PlayerController.OnPlayerTouchedReverseArea -= MirrorDrag;
        ThemeManager.OnThemeChanged -= OnThemeChanged;
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        if (playerSit)
            drag.Read();
    }

    protected override void OnPhysicsStep()
    {
        if (!playerSit)
            return;
        var toEnd = EndPoint.Position - Seat.Position;
        Pivot.Velocity = toEnd.Normalized * forwardSpeed;
        // Coming within one unit counts as arrival, since a body moving in steps would seldom land
        // exactly on the point.
        if (toEnd.Length() < 1)
        {
            Dismount();
            return;
        }

        var angles = Seat.EulerAngles;
        var push = drag.Lead * (isReverseInputActive ? -Sensitivity : Sensitivity);
        // While held, the roll stays between 100 and 260. From 180, a lead of 0.2 asks for 210,
        // and a lead of 1 asks for 330 but gets 260. Each step turns the seat only 4 percent of
        // the way there, or 10 percent of the way back to 180 once the finger is lifted.
        var roll = drag.IsHeld ? Maths.Clamp(angles.Z + push, Hanging - MostLean, Hanging + MostLean) : Hanging;
        Seat.Rotation = Maths.Lerp(Seat.Rotation, Quaternion.Euler(angles.WithZ(roll)), drag.IsHeld ? 0.04f : 0.1f);
    }

    protected override void Board(SceneObject player)
    {
        var movement = player.Require<PlayerMovementController>();
        (forwardSpeed, movement.CanMove) = (movement.forwardSpeed, false);
        TriggerCollider.Enabled = false;
        PlayerSit(player, true);
        player.SetParent(SitPoint);
        // The target is local to SitPoint, so she must be parented first. Driving and dragging
        // begin only when this ends.
        player.MoveLocalTo(Vector3.Up, 0.1f).WithId(this).Then(() => playerSit = true);
        // A throw less than 0.3 seconds ago would otherwise give back CanMove in the middle of
        // this ride.
        canMoveRun?.Abort();
        PlayerController.OnPlayerTouchedSwing?.Invoke(TriggerCollider);
    }

    protected override void Release(SceneObject player)
    {
        // Stops a seating tween still under way, which would otherwise set playerSit after she has
        // left.
        Tweens.Kill(this);
        (playerSit, Pivot.IsKinematic) = (false, true);
        // Has to come before Throw, since a kinematic body does not respond to forces.
        PlayerSit(player, false);
        player.Require<PlayerController>().LeaveRide();
        Seat.Active = Trolley.Active = Cable.Active = false;
        if (IsRunning && !PlayerController.instance.gameFinish)
            Throw(player);
    }

    private static void Throw(SceneObject player)
    {
        var (body, movement) = (player.Require<Body>(), player.Require<PlayerMovementController>());
        body.AddForce(new(0, 12500, 200000));
        Run.After(0.2f, () => body.AddForce(new(0, -15000, 0)));
        canMoveRun = Run.After(0.3f, () => movement.CanMove = true);
    }

    private void ResetContent()
    {
        LevelEditorCollider.Owner.Active = false;
        ShowSeat(DataUtility.IsValentinesThemeActive);
        Seat.Active = Trolley.Active = Cable.Active = TriggerCollider.Enabled = true;
        (Seat.LocalPosition, Seat.LocalRotation) = (defaultSeatPosition, defaultSeatRotation);
        playerSit = isReverseInputActive = Pivot.IsKinematic = false;
        drag.Reset();
    }

    private void PlayerSit(SceneObject player, bool seated)
    {
        player.Require<Body>().IsKinematic = seated;
        player.Require<PlayerController>().Animator.SetFlag(NuskUtil.SWING, seated);
        player.Require<CapsuleCollider>().Enabled = !seated;
        player.Require<BoxCollider>().Enabled = seated;
        player.Tag = seated ? NuskUtil.UNTAGGED : NuskUtil.PLAYER;
        if (!GameManager.instance.debugActive)
            CameraMovement.instance.CameraMode = seated
                ? CameraOffsetMode.SWING_CAMERA_OFFSET
                : CameraOffsetMode.CAMERA_OFFSET_1;
        HairBaseController.instance!.SendMessageForCameraOffset(0.07f);
    }

    /// <summary>
    /// Each reverse area flips it, so a second one restores the normal direction.
    /// </summary>
    private void MirrorDrag(Collider door) => isReverseInputActive = !isReverseInputActive;

    private void OnThemeChanged(ThemeType theme) => ShowSeat(theme == ThemeType.valentines_theme);

    private void ShowSeat(bool valentines) => (ValentinesSwing.Active, NormalSwing.Active) = (valentines, !valentines);
}
