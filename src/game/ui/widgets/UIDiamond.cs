namespace StudioTavlo.UI;

/// <summary>Turns its object about one of its own axes without end.</summary>
public sealed class UIDiamond : Component
{
    /// <summary>The seconds of one turn.</summary>
    public float Time { get; init; } = 2.5f;
    public RotationAxis Axis { get; init; }

    protected override void OnFrame()
    {
        var axis = Axis switch
        {
            RotationAxis.X => Vector3.UnitX,
            RotationAxis.Y => Vector3.UnitY,
            RotationAxis.Z => Vector3.UnitZ,
            _ => Vector3.Zero,
        };
        Owner.Rotate(axis * (360 * Clock.Delta / Time));
    }
}
