using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PlaitQuest.Engine;

/// <summary>
/// Lets physics move an object, and makes the colliders at and below it notice triggers.
/// The object's pose is the truth: writing it, or moving a parent, carries the body and keeps its velocity.
/// </summary>
public sealed class Body : Component
{
    internal readonly List<Collider> Colliders = [];
    internal Bounds Envelope;
    private Vector3 force;
    private Vector3 centerOfMass;
    private Vector3 startPosition;
    private Quaternion startRotation;
    private int weighedColliders;

    public float Mass
    {
        get;
        set => (field, weighedColliders) = (value, -1);
    } = 1;

    public bool UseGravity { get; set; } = true;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public Freeze Constraints { get; set; }

    /// <summary>A kinematic body moves only with its object, and has no velocity.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value)
                Velocity = AngularVelocity = force = Vector3.Zero;
            field = value;
        }
    }

    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? Vector3.Zero : value;
    }

    public Vector3 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    public Quaternion Rotation
    {
        get => Owner.Rotation;
        set => Owner.Rotation = value;
    }

    internal bool IsSimulated => !IsKinematic && Constraints != Freeze.All;

    /// <summary>The solver's twin of this body; it exists only while the body is free to move.</summary>
    internal RigidBody? Simulated { get; private set; }

    internal int Depth { get; private set; }

    /// <summary>Pushes the body during the next step only.</summary>
    public void AddForce(Vector3 force)
    {
        if (!IsKinematic)
            this.force += force;
    }

    protected override void OnEnable()
    {
        ColliderSet.Bodies.Add(this);
        ColliderSet.CarriersChanged();
    }

    protected override void OnDisable()
    {
        ColliderSet.Bodies.Remove(this);
        LeaveSolver();
    }

    internal void BeginStep(float seconds)
    {
        var acceleration = force / Mass + (UseGravity ? Physics.Gravity : Vector3.Zero);
        force = Vector3.Zero;
        if (!IsSimulated)
        {
            Velocity = AngularVelocity = Vector3.Zero;
            LeaveSolver();
            return;
        }

        var twin = Simulated ??= JoinSolver();
        if (weighedColliders != Colliders.Count)
            Weigh(twin);
        var allowed = MotionAxes.All & ~(MotionAxes)((int)Constraints >> 1);
        if (twin.AllowedMotion != allowed)
            twin.AllowedMotion = allowed;

        twin.Orientation = startRotation = Rotation;
        twin.Position = startPosition = Position + startRotation * centerOfMass;
        twin.Velocity = (Velocity + acceleration * seconds) / (1 + Drag * seconds);
        twin.AngularVelocity = AngularVelocity / (1 + AngularDrag * seconds);

        Depth = 0;
        for (var above = Owner.Parent; above is not null; above = above.Parent)
            Depth++;
    }

    internal void EndStep()
    {
        var twin = Simulated!;
        Velocity = twin.Velocity;
        AngularVelocity = twin.AngularVelocity;
        Vector3 position = twin.Position;
        var turned = AngularVelocity != Vector3.Zero;
        // A body that physics left alone stays with its parent, wherever that went.
        if (position == startPosition && !turned)
            return;
        var rotation = turned ? (Quaternion)twin.Orientation : startRotation;
        if (turned)
            Rotation = rotation;
        Position = position - rotation * centerOfMass;
    }

    private RigidBody JoinSolver()
    {
        var twin = Physics.Solver.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0, 0);
        weighedColliders = -1;
        return twin;
    }

    private void LeaveSolver()
    {
        if (Simulated is not null)
            Physics.Solver.Remove(Simulated);
        Simulated = null;
    }

    /// <summary>Spreads the mass evenly through a box round the body's solid colliders.</summary>
    private void Weigh(RigidBody twin)
    {
        weighedColliders = Colliders.Count;
        var toLocal = Quaternion.Conjugate(Rotation);
        Bounds? solids = null;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var (center, x, y, z, radius) = collider.Hull;
            var local = new Hull(toLocal * (center - Position), toLocal * x, toLocal * y, toLocal * z, radius).Envelope;
            solids = solids?.Including(local) ?? local;
        }

        var (min, max) = solids ?? new Bounds(-Vector3.One / 2, Vector3.One / 2);
        // A body that cannot turn has no use for a centre, and keeps its frozen coordinates exact without one.
        centerOfMass = Constraints.HasFlag(Freeze.Rotation) ? Vector3.Zero : (min + max) / 2;
        var size = Vector3.Max(max - min, new Vector3(0.2f));
        var spread = size * size * (Mass / 12);
        twin.SetMassInertia(
            JSymmetricMatrix.CreateScale(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y),
            Mass
        );
    }
}
