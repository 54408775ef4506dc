namespace PlaitQuest;

/// <summary>Spins a loading icon.</summary>
public sealed class LoadingImage : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 2;

    protected override void OnFrame() => Owner.Rotate(new Vector3(0, 0, Speed * Clock.Delta));
}
