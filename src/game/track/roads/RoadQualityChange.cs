/*
 * Swaps the model's material for LowRoadMaterial, at once if quality is already low when enabled,
 * or later when the event reports the drop; nothing here swaps it back.
 */
namespace StudioTavlo;

/// <summary>Gives its model a cheaper material on slow devices.</summary>
public sealed class RoadQualityChange : Component
{
    public required Material LowRoadMaterial { get; init; }

    protected override void OnEnable()
    {
        if (DeviceQualityManager.IsLowQuality)
            Cheapen();
        DeviceQualityManager.OnDeviceQualitySettedLow += Cheapen;
    }

    protected override void OnDisable() => DeviceQualityManager.OnDeviceQualitySettedLow -= Cheapen;

    private void Cheapen() => Owner.Require<Model>().Material = LowRoadMaterial;
}
