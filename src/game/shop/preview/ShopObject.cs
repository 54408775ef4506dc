namespace PlaitQuest;

/// <summary>Turns a showcased item round and round.</summary>
public sealed class ShopObject : Component
{
    public float time { get; init; } = 3;
    public RotationAxis axis { get; init; }

    protected override void OnStart()
    {
        var turn = Vector3.Zero;
        turn[(int)axis] = 360;
        Owner.RotateBy(turn, time).Linear().Forever(LoopType.Restart).WithId(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
