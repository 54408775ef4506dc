namespace PlaitQuest.Engine;

/// <summary>A shape that blocks bodies or, as a trigger, reports what passes through it.</summary>
public abstract class Collider : Component
{
    internal Hull Hull;
    internal Bounds Envelope;
    private long measuredPose = -1;

    public bool IsTrigger { get; set; }

    /// <summary>At 0 the collider slides freely, also across the seams between boxes.</summary>
    public float Friction { get; set; } = 0.6f;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The body on the nearest object at or above this one.</summary>
    public Body? AttachedBody => Owner.GetInParent<Body>();

    public Bounds Bounds
    {
        get
        {
            Measure();
            return Envelope;
        }
    }

    /// <summary>New each time the collider is switched on, and 0 while it is off.</summary>
    internal uint Ticket { get; set; }

    internal int Slot { get; set; }

    /// <summary>The body as of the current step.</summary>
    internal Body? Carrier { get; set; }

    protected override void OnEnable() => ColliderSet.Add(this);

    protected override void OnDisable() => ColliderSet.Remove(this);

    protected override void OnParentChanged() => ColliderSet.CarriersChanged();

    internal void Measure()
    {
        if (measuredPose == Owner.PoseVersion)
            return;
        Hull = Place(Owner.WorldMatrix);
        Envelope = Hull.Envelope;
        measuredPose = Owner.PoseVersion;
    }

    private protected abstract Hull Place(in Matrix4x4 world);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        measuredPose = -1;
    }

    private protected static Vector3 AxisOf(in Matrix4x4 world, int axis) => world[axis].AsVector3();
}
