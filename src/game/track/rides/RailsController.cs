/*
 * Carries the player over a gap on a physics body that slides along two rails. Board freezes her
 * own body, hangs her from PlayerPoint and sizes the Carrier's arms by her hair. Once she has
 * swung into place, playerAttached lets OnFrame read the drag and OnPhysicsStep steer the Carrier,
 * with PlayerPoint following it. Release hands control back and destroys the Carrier, so Board
 * relies on one that has not been used.
 */
namespace PlaitQuest;

/// <summary>Two rails over a gap. The girl hangs between them by her hair, and drops if it is too short to reach.</summary>
public sealed class RailsController : Ride
{
    private const int StrandsASide = 5;

    private readonly RideDrag drag = new();
    private List<HairController> hairs = [];
    /// <summary>
    /// Her body's constraints from before boarding, kept so that Release can restore them.
    /// </summary>
    private Freeze lastConstraints;
    private float forwardSpeed;
    private bool playerAttached;

    public required Collider Trigger { get; init; }

    /// <summary>Slides on the rails in her hair's stead. Its two children are its left and right arms.</summary>
    public required Body Carrier { get; init; }
    public required SceneObject PlayerPoint { get; init; }
    public float Sensitivity { get; init; } = 1;

    protected override void OnFrame()
    {
        if (playerAttached)
            drag.Read();
    }

    protected override void OnPhysicsStep()
    {
        if (!playerAttached)
            return;
        // Her own body is frozen, so she travels only as a child of this point.
        PlayerPoint.Position = Carrier.Position;
        // Once it tips, it is pulled off the rails quickly.
        var sinking = Carrier.Velocity.Y - Math.Abs(20 * Carrier.Rotation.Z);
        // Sensitivity counts squared, so 2 steers four times as strongly and 0.5 a quarter.
        var wanted = new Vector3(drag.Lead * Sensitivity * Sensitivity, sinking, forwardSpeed);
        // Goes halfway to the wanted velocity per step. Level, the vertical speed is left as
        // physics made it; a Rotation.Z of 0.1 adds 1 to the downward speed each step.
        Carrier.Velocity = Maths.Lerp(Carrier.Velocity, wanted, 0.5f);
    }

    protected override void Board(SceneObject player)
    {
        HairBaseController.instance!.Springs.Settings = ObjectManager.instance.railsUsedAsset;
        var (body, movement) = (player.Require<Body>(), player.Require<PlayerMovementController>());
        (forwardSpeed, movement.CanMove) = (movement.forwardSpeed, false);
        (lastConstraints, body.Constraints) = (body.Constraints, Freeze.All);

        // Must come before the move, whose target lies 5.5 below this parent.
        player.SetParent(PlayerPoint);
        // The id lets Release kill the move, so that leaving within the first half second does not
        // attach her afterwards.
        player
            .MoveLocalTo(new(0, -5.5f, 0), 0.5f)
            .Linear()
            .OnPhysicsClock()
            .WithId(this)
            .Then(() => playerAttached = true);
        player.Require<PlayerController>().Animator.SetFlag("Hang", true);

        hairs = player.GetAllInChildren<HairController>();
        // Loose from the ride, the Carrier no longer shares its fate, which is why Release
        // destroys it by name.
        Carrier.Owner.SetParent(null);
        // Sides go by the order in which the strands are found: the first five take the second
        // arm, and the rest take the first.
        Spread(hairs.Skip(StrandsASide), new(0, 75, 60), arm: Carrier.Owner.Children[0]);
        Spread(hairs.Take(StrandsASide), new(0, 105, 300), arm: Carrier.Owner.Children[1]);
        // Physics takes hold only now, when both arms have their length.
        Carrier.IsKinematic = false;
    }

    protected override void PlayerLeft(Collider player) => Dismount();

    protected override void Release(SceneObject player)
    {
        Tweens.Kill(this);
        // With the trigger off, she cannot set off the same ride again.
        playerAttached = Trigger.Enabled = false;
        Carrier.Owner.Destroy();

        player.Require<PlayerController>().LeaveRide();
        player.Require<Body>().Constraints = lastConstraints;
        player.Require<PlayerMovementController>().CanMove = true;
        player.Require<PlayerController>().Animator.SetFlag("Hang", false);
        HairBaseController.instance!.Springs.Settings = FeverController.instance.FreeHairSprings;
        // Strands may have been destroyed during the ride, so the missing ones are passed over.
        foreach (var strand in hairs.Where(strand => strand.Exists()))
            strand.Owner.LocalEulerAngles = new(-55, 90, 180);
    }

    private static void Spread(IEnumerable<HairController> strands, Vector3 angles, SceneObject arm)
    {
        var longest = 0;
        foreach (var strand in strands)
        {
            strand.Owner.LocalEulerAngles = angles;
            longest = Math.Max(longest, strand.GetLastBoneIndex().lastBoneIndex);
        }
        // The longest strand sets the arm's length: a last bone index of 9 gives 5, no strands
        // give the least, 0.5, and 18 or more give 10.
        arm.LocalScale = arm.LocalScale.WithX(Maths.Clamp(longest / 1.8f, 0.5f, 10));
    }
}
