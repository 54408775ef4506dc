namespace PlaitQuest;

/// <summary>Captures the colour of a hair pick-up.</summary>
public sealed class HairAdderDataCapture : DataCaptureBase<HairAddData>
{
    public required HairColorSpray HairColorSpray { get; init; }

    public override HairAddData GetData() => HairColorSpray.GetData();

    public override void SetData(HairAddData data) => HairColorSpray.SetData(data);
}
