/*
 * Describes one placed object as plain data: PrefabID names the template in GamePrefabData, and
 * each record that is not null carries one kind of difference from it. LevelRecordJson leaves null
 * records out of the text, so they read back as null.
 */
namespace PlaitQuest;

/// <summary>One placed object: its template, and a record for each way in which it differs from it.</summary>
public sealed record CapturedData
{
    /// <summary>
    /// PoolMemoryManager counts the records with this id in each coming level to size the
    /// template's pool.
    /// </summary>
    public int PrefabID { get; init; }
    public TransformData? TransformData { get; init; }
    public HairAddData? HairAddData { get; init; }
    public RotationPointData? RotationPointData { get; init; }
    public ObstacleControlsData? ObstacleControlsData { get; init; }
    public BoxColliderData? BoxColliderData { get; init; }
    public FailColliderChildData? FailColliderChildData { get; init; }
    public ObjectPatternIdentity? ObjectPatternIdentity { get; init; }
    public ContentData? ContentData { get; init; }
    public MotionObjectData? MovingRoadData { get; init; }
    public PuzzleRoadData? PuzzleRoadData { get; init; }
    public ButtonActivatorData? ButtonActivatorData { get; init; }
    public DynamicObstacleData? DynamicObstacleData { get; init; }
    public StopSignData? StopSignData { get; init; }
}
