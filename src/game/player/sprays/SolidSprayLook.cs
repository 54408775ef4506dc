namespace PlaitQuest;

/// <summary>A pick-up as a lock of hair in the round.</summary>
public sealed class SolidSprayLook : SprayLook
{
    public required Mesh Mesh { get; init; }
    public required Mesh LowQualityMesh { get; init; }

    public override void Paint(SprayBase spray)
    {
        foreach (var renderer in Renderers)
            (renderer.Mesh, renderer.Material) = (
                DeviceQualityManager.IsLowQuality ? LowQualityMesh : Mesh,
                spray.PickUpMaterial
            );
    }
}
