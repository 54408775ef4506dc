namespace PlaitQuest;

/// <summary>Captures what a stop sign warns of.</summary>
public sealed class StopSignDataCapture : DataCaptureBase<StopSignData>
{
    public required StopSign StopSign { get; init; }

    public override StopSignData GetData() => new(StopSign.signType);

    public override void SetData(StopSignData data) => StopSign.signType = data.sType;
}
