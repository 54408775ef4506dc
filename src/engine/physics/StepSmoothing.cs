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

    private Vector3 _from,
        _to,
        _shown;
    private Quaternion _fromRotation,
        _toRotation,
        _shownRotation;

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
            if (Math.Abs(position[axis] - _shown[axis]) > Unmoved)
                _from[axis] = _to[axis] = position[axis];
        }
        if (Owner.LocalRotation != _shownRotation)
            _fromRotation = _toRotation = Owner.LocalRotation;
        Show(_to, _toRotation);
    }

    internal void BeginStep() => (_from, _fromRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    internal void EndFrame(float progress)
    {
        (_to, _toRotation) = (Owner.LocalPosition, Owner.LocalRotation);
        if (Vector3.DistanceSquared(_from, _to) > Jump * Jump)
            Settle();
        var rotation =
            _fromRotation == _toRotation ? _toRotation : Quaternion.Slerp(_fromRotation, _toRotation, progress);
        Show(_from + (_to - _from) * progress, rotation);
    }

    private void Settle()
    {
        _from = _to = _shown = Owner.LocalPosition;
        _fromRotation = _toRotation = _shownRotation = Owner.LocalRotation;
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (Owner.LocalPosition != position)
            Owner.LocalPosition = position;
        if (Owner.LocalRotation != rotation)
            Owner.LocalRotation = rotation;
        (_shown, _shownRotation) = (Owner.LocalPosition, Owner.LocalRotation);
    }
}
