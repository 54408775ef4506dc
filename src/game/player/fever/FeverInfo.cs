namespace PlaitQuest;

/// <summary>How one hair style fans out in fever. Angles are in degrees.</summary>
/// <param name="highAngle">The tilt that lifts the strands.</param>
/// <param name="spacing">The angle between neighbouring strands.</param>
/// <param name="changeX">Whether the strands are tilted at all.</param>
public sealed record FeverInfo(
    float highAngle,
    float spacing = 3,
    bool changeX = true,
    float midAngle = 180,
    float highAngleTolerance = 10
)
{
    /// <summary>The local angles of one strand of so many, counted from the left.</summary>
    public Vector3 Fan(Vector3 angles, int index, int count) =>
        new(
            changeX ? highAngle + Rng.Range(-highAngleTolerance, highAngleTolerance) : angles.X,
            angles.Y,
            midAngle + spacing * (index - (count - 1) / 2f)
        );
}
