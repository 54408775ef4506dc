namespace PlaitQuest;

/// <summary>Turns its object steadily about the vertical, from a random angle.</summary>
public sealed class Spinner : Component
{
    private float angle;

    /// <summary>Turns a second.</summary>
    public float Speed { get; init; }

    protected override void OnEnable() => angle = Rng.Range(0f, 360f);

    protected override void OnFrame()
    {
        angle = (angle + Speed * 360 * Clock.Delta) % 360;
        Owner.EulerAngles = new(0, -angle, 0);
    }
}
