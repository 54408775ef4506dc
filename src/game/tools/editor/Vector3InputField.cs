namespace PlaitQuest;

/// <summary>Three text fields that edit one vector.</summary>
public sealed class Vector3InputField : Component
{
    public required TextField XInputField { get; init; }
    public required TextField YInputField { get; init; }
    public required TextField ZInputField { get; init; }

    public TextField[] Fields => [XInputField, YInputField, ZInputField];

    public bool GetValue(out Vector3 value)
    {
        value = Vector3.Zero;
        if (Array.ConvertAll(Fields, input => input.ReadNumber()) is not [{ } x, { } y, { } z])
            return false;
        value = new(x, y, z);
        return true;
    }

    /// <summary>Shows, axis by axis, what the vectors share when cut to three decimals.</summary>
    public void ShowCommon(IEnumerable<Vector3> vectors)
    {
        foreach (var (axis, input) in Fields.Index())
            input.ShowCommon(vectors.Select(vector => Cut(vector[axis])));
    }

    // A quarter turn comes back as 89.99999, so the noise is rounded off first. Adding 0 drops the sign of a zero.
    private static float Cut(float value) => (float)(Math.Truncate(Math.Round(value * 1000.0, 1)) / 1000) + 0;
}
