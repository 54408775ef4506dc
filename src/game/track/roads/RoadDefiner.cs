/*
 * Dresses a road piece's models in the normal or reverse look, in the full or cheap material
 * according to device quality. The public setters choose the look and Wear applies it. A drop to
 * low quality redresses normal pieces by event.
 */
namespace PlaitQuest;

/// <summary>Marks a road piece: where it begins and ends, how wide it is, and which looks it can take.</summary>
public sealed class RoadDefiner : Component
{
    public required SceneObject BackTopPoint { get; init; }
    public required SceneObject ForwardTopPoint { get; init; }

    /// <summary>The share of the track's width that it covers.</summary>
    public float HorizontalRatio { get; init; } = 1;

    public string MaterialName { get; init; } = "";
    public Model[] Models { get; init; } = [];
    public RoadMaterialData? RoadMaterialData { get; init; }

    /// <summary>
    /// The cast to a nullable makes a missing name give null, not an empty struct, and Wear then
    /// leaves the models as they are. If a name occurs twice, the last entry wins.
    /// </summary>
    private RoadMatData? OwnLooks =>
        RoadMaterialData
            ?.MaterialDatas.Cast<RoadMatData?>()
            .LastOrDefault(looks => looks?.DefaultMaterial.Name == MaterialName);

    public void SetDefaultArea() => Wear(OwnLooks?.DefaultMaterial, OwnLooks?.UnlitMaterial);

    public void SetReserveArea() => WearReverse(OwnLooks);

    /// <summary>
    /// Needs at least one entry whenever RoadMaterialData is set.
    /// </summary>
    public void SetReverseAreaDoor() => WearReverse(RoadMaterialData?.MaterialDatas[0]);

    protected override void OnCreate() => DeviceQualityManager.OnDeviceQualitySettedLow += OnLowQuality;

    protected override void OnDestroy() => DeviceQualityManager.OnDeviceQualitySettedLow -= OnLowQuality;

    private void OnLowQuality()
    {
        // Reverse areas are passed over, since this would put them back in their normal look.
        if (Owner.Tag != TavloConstants.TAG_REVERSE_AREA)
            SetDefaultArea();
    }

    private void WearReverse(RoadMatData? looks) => Wear(looks?.ReverseMaterial, looks?.ReverseUnlitMaterial);

    private void Wear(Material? full, Material? cheap)
    {
        if ((DeviceQualityManager.IsLowQuality ? cheap : full) is not { } material)
            return;
        foreach (var model in Models)
            model.Material = material;
    }
}
