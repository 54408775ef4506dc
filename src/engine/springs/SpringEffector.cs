namespace PlaitQuest.Engine;

/// <summary>Pushes the spring bones within its radius away from itself.</summary>
public sealed class SpringEffector : Component
{
    private static readonly List<SpringEffector> Active = [];

    public float Radius { get; set; }

    /// <summary>The acceleration at the centre; it fades towards the rim.</summary>
    public float Strength { get; set; } = 90;

    internal static Vector3 PushAt(Vector3 point)
    {
        var push = Vector3.Zero;
        foreach (var effector in Active)
        {
            if (effector.Radius <= 0)
                continue;
            var away = point - effector.Owner.Position;
            push += away.Normalized * effector.Strength * MathF.Max(0, 1 - away.Length() / effector.Radius);
        }
        return push;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
