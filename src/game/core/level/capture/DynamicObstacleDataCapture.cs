/*
 * Passes the range straight through both ways; when a level has no such record, the barrier keeps
 * its current range.
 */
namespace PlaitQuest;

/// <summary>Captures how far a moving barrier travels.</summary>
public sealed class DynamicObstacleDataCapture : DataCaptureBase<DynamicObstacleData>
{
    public required DynamicObstacle DynamicObstacle { get; init; }

    public override DynamicObstacleData GetData() => new(DynamicObstacle.GetRange());

    public override void SetData(DynamicObstacleData data) => DynamicObstacle.SetRange(data.range);
}
