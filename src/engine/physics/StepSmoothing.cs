namespace PlaitQuest.Engine;

/// <summary>
/// Shows an object that moves on the physics clock between its last two steps, so that fifty steps a second
/// look smooth at sixty frames. Physics steps always see the true pose; whatever a frame writes becomes true.
/// </summary>
public sealed class StepSmoothing : Component
{
    // Anything faster than this in one step was put there, and must not be seen on the way.
    private const float Jump = 6;
    private const float Unmoved = 0.001f;

    internal static readonly List<StepSmoothing> All = [];

    private Vector3 from,
        to,
        shown;
    private Quaternion fromRotation,
        toRotation,
        shownRotation;

    protected override void OnEnable()
    {
        All.Add(this);
        Settle();
    }

    protected override void OnDisable() => All.Remove(this);

    protected override void OnParentChanged() => Settle();

    internal void BeginFrame()
    {
        // Steering rewrites x alone, so each axis is judged by itself.
        var position = Owner.LocalPosition;
        for (var axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(position[axis] - shown[axis]) > Unmoved)
                from[axis] = to[axis] = position[axis];
        }
        if (Owner.LocalRotation != shownRotation)
            fromRotation = toRotation = Owner.LocalRotation;
        Show(to, toRotation);
    }

    internal void BeginStep() => (from, fromRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    internal void EndFrame(float progress)
    {
        (to, toRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        if (Vector3.DistanceSquared(from, to) > Jump * Jump)
            Settle();
        var rotation = fromRotation == toRotation ? toRotation : Quaternion.Slerp(fromRotation, toRotation, progress);
        Show(from + (to - from) * progress, rotation);
    }

    private void Settle()
    {
        from = to = shown = Owner.LocalPosition;
        fromRotation = toRotation = shownRotation = Owner.LocalRotation;
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (Owner.LocalPosition != position)
            Owner.LocalPosition = position;
        if (Owner.LocalRotation != rotation)
            Owner.LocalRotation = rotation;
        (shown, shownRotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }
}
