/*
 * Starts an endless full turn about the chosen axis, Time seconds each, tagged with this component
 * so that OnDisable can stop it.
 */
namespace PlaitQuest;

/// <summary>Turns a showcased item round and round.</summary>
public sealed class ShopObject : Component
{
    public float Time { get; init; } = 3;
    public RotationAxis Axis { get; init; }

    protected override void OnStart()
    {
        var turn = Vector3.Zero;
        turn[(int)Axis] = 360;
        Owner.RotateBy(turn, Time).Linear().Forever(LoopType.Restart).WithId(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
