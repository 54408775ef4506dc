namespace PlaitQuest;

/// <summary>Moves and turns its object towards a point of its parent's space, a frame at a time.</summary>
public sealed class ObjectMove : Component
{
    public event Action? OnEndOfRoad;

    public float SpeedMove { get; init; } = 10;
    public float SpeedRotate { get; init; } = 50;

    /// <summary>Where the object stands relative to its route.</summary>
    public Vector3 Offset { get; init; } = new(0, 0.5f, 0);

    /// <summary>The model faces away from the way it travels.</summary>
    public bool IsCar { get; init; }
    public bool CanRotate { get; init; } = true;
    public bool Stop { get; set; }

    public Vector3 Position
    {
        get => Owner.LocalPosition - Offset;
        set => Owner.LocalPosition = value + Offset;
    }

    public void Move(Vector3 target)
    {
        if (Stop)
            return;
        if (CanRotate && target != Position)
        {
            var facing = Quaternion.Look(IsCar ? Position - target : target - Position);
            Owner.LocalRotation = Maths.Lerp(Owner.LocalRotation, facing, SpeedRotate * Clock.Delta);
        }
        Position = Maths.MoveTowards(Position, target, SpeedMove * Clock.Delta);
        if (Vector3.Distance(Position, target) <= 0.1f)
            OnEndOfRoad?.Invoke();
    }
}
