/*
 * Matches each record type to the DataCaptureBase of the same type on the object.
 * LevelManager.Place calls SetObjectData on every object it places. A new kind of record needs a
 * line in both methods, or it is saved without being restored, or the reverse.
 */
namespace PlaitQuest;

/// <summary>Turns a level object into its records and back, through whichever capture components it carries.</summary>
public static class DataCaptureMain
{
    /// <summary>
    /// A record stays null when the object has no capture component for it.
    /// </summary>
    public static CapturedData GetObjectData(DataCapturePrefabInfo info) =>
        new()
        {
            PrefabID = info.PrefabId,
            TransformData = Read<TransformData>(info),
            HairAddData = Read<HairAddData>(info),
            RotationPointData = Read<RotationPointData>(info),
            ObstacleControlsData = Read<ObstacleControlsData>(info),
            BoxColliderData = Read<BoxColliderData>(info),
            FailColliderChildData = Read<FailColliderChildData>(info),
            ObjectPatternIdentity = Read<ObjectPatternIdentity>(info),
            ContentData = Read<ContentData>(info),
            MovingRoadData = Read<MotionObjectData>(info),
            PuzzleRoadData = Read<PuzzleRoadData>(info),
            ButtonActivatorData = Read<ButtonActivatorData>(info),
            DynamicObstacleData = Read<DynamicObstacleData>(info),
            StopSignData = Read<StopSignData>(info),
        };

    public static void SetObjectData(CapturedData capturedData, DataCapturePrefabInfo info)
    {
        Write(info, capturedData.TransformData);
        Write(info, capturedData.HairAddData);
        Write(info, capturedData.RotationPointData);
        Write(info, capturedData.ObstacleControlsData);
        Write(info, capturedData.BoxColliderData);
        Write(info, capturedData.FailColliderChildData);
        Write(info, capturedData.ObjectPatternIdentity);
        Write(info, capturedData.ContentData);
        Write(info, capturedData.MovingRoadData);
        Write(info, capturedData.PuzzleRoadData);
        Write(info, capturedData.ButtonActivatorData);
        Write(info, capturedData.DynamicObstacleData);
        Write(info, capturedData.StopSignData);
    }

    /// <summary>
    /// T alone picks the component, so two records of one type would both read the same one.
    /// </summary>
    private static T? Read<T>(DataCapturePrefabInfo info)
        where T : class => info.Owner.Get<DataCaptureBase<T>>()?.GetData();

    private static void Write<T>(DataCapturePrefabInfo info, T? record)
        where T : class
    {
        var capture = info.Owner.Get<DataCaptureBase<T>>();
        // A missing record is passed on too, because a reused object may need resetting: with no
        // ButtonActivatorData, MotionsButtonActivatorDataCapture clears the old button. A record
        // without a matching component is dropped silently.
        if (record is null)
            capture?.SetAbsent();
        else
            capture?.SetData(record);
    }
}
