namespace PlaitQuest;

/// <summary>Captures the floor button that drives an object's moving parts.</summary>
public sealed class MotionsButtonActivatorDataCapture : DataCaptureBase<ButtonActivatorData>
{
    public required MotionObjectBase[] MotionObjects { get; init; }

    public override ButtonActivatorData? GetData() => MotionObjects.FirstOrDefault()?.ButtonActivatorData;

    public override void SetData(ButtonActivatorData? data)
    {
        foreach (var motionObject in MotionObjects)
            motionObject.SetButtonData(data);
    }

    // A pooled copy must not keep the button of the level that it was last used in.
    public override void SetAbsent() => SetData(null);
}
