/*
 * Keeps one motion per control, in array order.
 */
namespace PlaitQuest;

/// <summary>Captures the motion of each moving part of an obstacle.</summary>
public sealed class ObstacleControlDataCapture : DataCaptureBase<ObstacleControlsData>
{
    public required ObstacleControl[] ObstacleControls { get; init; }

    public override ObstacleControlsData GetData() => new([.. ObstacleControls.Select(control => control.GetData())]);

    public override void SetData(ObstacleControlsData data)
    {
        // Zip stops at the shorter list: with three controls and two records, the third control
        // keeps its motion.
        foreach (var (control, motion) in ObstacleControls.Zip(data.ObstacleControlDatas))
            control.SetData(motion);
    }
}
