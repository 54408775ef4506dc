using Jitter2.Dynamics.Constraints;

namespace PlaitQuest.Engine;

/// <summary>
/// Pins its object's body to another at the object's origin, like a limb in its socket.
/// The limits are measured from the pose in which the body starts to move.
/// </summary>
public sealed class Joint : Component
{
    internal static readonly List<Joint> All = [];

    private readonly List<Constraint> constraints = [];
    private Body body = null!;

    public required Body ConnectedBody { get; init; }

    /// <summary>The local direction in which the limb points.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees the limb may lean away from its axis.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>How many degrees the limb may turn about its axis, either way.</summary>
    public float TwistLimit { get; init; } = 20;

    protected override void OnCreate() => body = Owner.Require<Body>();

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        Unpin();
    }

    internal void BeginStep()
    {
        var anchor = ConnectedBody.Simulated ?? Physics.Solver.NullBody;
        if (constraints is [{ IsValid: true } socket, ..] && socket.Body1 == anchor)
            return;
        Unpin();
        if (body.Simulated is not { } limb)
            return;

        var axis = (Owner.Rotation * Axis).Normalized;
        Pin<BallSocket>().Initialize(Owner.Position);
        Pin<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, SwingLimit));
        Pin<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));

        T Pin<T>()
            where T : Constraint, new()
        {
            var constraint = Physics.Solver.CreateConstraint<T>(anchor, limb);
            constraints.Add(constraint);
            return constraint;
        }
    }

    private void Unpin()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                Physics.Solver.Remove(constraint);
        }
        constraints.Clear();
    }
}
