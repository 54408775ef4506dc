namespace PlaitQuest;

/// <summary>Shuttles its object to a point and back, facing the way it goes. Its sibling "Collider" keeps pace.</summary>
public sealed class AnimateObject : AnimatedProp
{
    private Vector3 restPosition;
    private Quaternion restRotation;

    public bool animatable { get; init; } = true;
    public required SceneObject targetPoint { get; init; }
    public required float animationTime { get; init; }
    public float delay { get; init; }

    private SceneObject? ColliderObject => Owner.Parent?.Find("Collider");

    protected override void OnCreate() => (restPosition, restRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void Animate()
    {
        if (!animatable)
            return;
        // Each leg is half of one cycle that counts from 0 to 2.
        Tweens.Value(0, 2, 2 * animationTime, Show).Linear().Forever().After(delay).Steady().WithId(this);
    }

    protected override void Rest() => Show(0);

    private void Show(float legs)
    {
        var target = Owner.Parent?.ToLocal(targetPoint.Position) ?? targetPoint.Position;
        Owner.LocalPosition = Maths.Lerp(restPosition, target, Maths.PingPong(legs, 1));
        Owner.LocalRotation = restRotation * Quaternion.Euler(0, legs >= 1 ? 180 : 0, 0);
        ColliderObject?.LocalPosition = Owner.LocalPosition;
    }
}
