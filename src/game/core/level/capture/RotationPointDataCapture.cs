namespace PlaitQuest;

/// <summary>Captures the way in which a corner turns.</summary>
public sealed class RotationPointDataCapture : DataCaptureBase<RotationPointData>
{
    public required LevelRotater LevelRotater { get; init; }

    public override RotationPointData GetData() => LevelRotater.GetData();

    public override void SetData(RotationPointData data) => LevelRotater.SetData(data);
}
