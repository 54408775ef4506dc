/*
 * Copies four values between the moving object and its record. The button that drives the object
 * is not among them: MotionsButtonActivatorDataCapture handles that through a record of its own.
 */
namespace PlaitQuest;

/// <summary>Captures the timing of a moving object.</summary>
public sealed class MotionObjectDataCapture : DataCaptureBase<MotionObjectData>
{
    public required MotionObjectBase MotionObjectBase { get; init; }

    public override MotionObjectData GetData() =>
        new(MotionObjectBase.Delay, MotionObjectBase.Duration, MotionObjectBase.IsStopped, MotionObjectBase.MotionID);

    public override void SetData(MotionObjectData data)
    {
        MotionObjectBase.Delay = data.Delay;
        MotionObjectBase.Duration = data.Duration;
        MotionObjectBase.IsStopped = data.IsStopped;
        MotionObjectBase.MotionID = data.MotionID;
    }
}
