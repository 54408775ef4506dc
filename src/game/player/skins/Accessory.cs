namespace StudioTavlo.SkinSystem;

/// <summary>How an item is shown on its own: on a showroom's stand and on the lane.</summary>
public sealed class Accessory : Component
{
    public required LocalPose InShowroomTransform { get; init; }
    public required LocalPose InLevelTransform { get; init; }
    public RotationAxis InLevelLocalRotationAxis { get; init; } = RotationAxis.Y;
}
