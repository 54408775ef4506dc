namespace PlaitQuest;

// Bringing objects into the edited level.
public sealed partial class LevelEditor
{
    private const float FallTriggerWidth = 200;
    private static readonly Vector3 GripSize = new(4, 1, 2);
    private static readonly Vector3 RoadColliderPlace = new(0.00051f, 0.58029f, 163.6429f);
    private static readonly Vector3 PlayerPointPlace = new(0.00053f, 1.810301f, 33.44284f);
    private static readonly Vector3 FallTriggerPlace = new(0.00051f, 0.5802994f, 163.6329f);

    public required int BaseRoadPrefabID { get; init; }
    public required int HairPrefabID { get; init; }
    public required int MagnetPrefabID { get; init; }
    public required int x2PrefabID { get; init; }

    /// <summary>The objects of the level that have not been deleted.</summary>
    public static IEnumerable<DataCapturePrefabInfo> PlacedObjects =>
        Builder
            .CurrentObjects.Where(placed => placed.Exists() && placed.Active)
            .Select(placed => placed.Require<DataCapturePrefabInfo>());

    public static DataCapturePrefabInfo? FindPlaced(int prefabID) =>
        PlacedObjects.FirstOrDefault(placed => placed.PrefabId == prefabID);

    /// <summary>The road's surface under a point, or the origin when there is none.</summary>
    public static Vector3 GetRaycastPointOnRoad(Vector3 point) =>
        RaycastManager.Raycast(new Ray(point, Vector3.Down), out var hit, 1 << Layers.Road) ? hit.Point : Vector3.Zero;

    public static void StandOnRoad(DataCapturePrefabInfo placed, Vector3 gridPoint) =>
        placed.Owner.Position = gridPoint.WithY(GetRaycastPointOnRoad(gridPoint).Y + placed.PlacementYOffset);

    /// <summary>Writes an object's records into it.</summary>
    public static void Apply(CapturedData data, DataCapturePrefabInfo placed)
    {
        DataCaptureMain.SetObjectData(data, placed);
        // In play the level deals out the colours. Here each pick-up shows its group's.
        placed.Owner.Get<HairColorSpray>()?.SetInitialColorInfo(HairColorType.Normal);
        LastButtonID = Math.Max(LastButtonID, data.ButtonActivatorData?.ButtonID ?? 0);
    }

    /// <summary>Adds a fresh copy of a template to the level: as authored, at rest and in no pattern.</summary>
    public DataCapturePrefabInfo? Take(int prefabID)
    {
        if (Builder.GetPrefabInstanceWithID(prefabID) is not { } instance)
            return null;
        instance.SetParent(Builder.LevelParent);
        Builder.AddToCurrentObjects(instance);
        MotionMenu.HoldUnlessPreviewing(instance);
        instance.GetInChildren<SwingController>()?.LevelEditorCollider.Owner.Active = true;
        // Some obstacles are too thin from above to be hit with a mouse.
        if (IsPrefabType(prefabID, LevelEditorObjectType.Obstacle))
            instance.AddChild("Grip").Add(new BoxCollider { IsTrigger = true, Size = GripSize });
        return instance.Require<DataCapturePrefabInfo>();
    }

    /// <summary>Adds a copy of a template that stands on the road under a grid point.</summary>
    public DataCapturePrefabInfo? Put(int prefabID, Vector3 gridPoint)
    {
        if (Take(prefabID) is not { } placed)
            return null;
        StandOnRoad(placed, gridPoint);
        return placed;
    }

    /// <summary>Switches an object off. It stays among the level's objects until the level is cleared.</summary>
    public void Delete(DataCapturePrefabInfo placed)
    {
        SetUnSelectedGridObject(placed);
        ObjectMenuPart.Unbind(placed);
        placed.Owner.Active = false;
    }

    /// <summary>Makes sure of the unseen objects that every level has.</summary>
    public void SetLevelDependencies()
    {
        var roadCollider =
            FindPlaced(TemplateRoles.RoadColliders) ?? Add(TemplateRoles.RoadColliders, RoadColliderPlace);
        if (FindPlaced(TemplateRoles.PlayerStart) is null)
            Add(TemplateRoles.PlayerStart, PlayerPointPlace);
        if (FindPlaced(TemplateRoles.FallTrigger) is not null)
            return;

        roadCollider?.Owner.Position = RoadColliderPlace;
        if (Add(TemplateRoles.FallTrigger, FallTriggerPlace)?.Owner.Get<BoxCollider>() is { } box)
            box.Size = box.Size.WithX(FallTriggerWidth);

        DataCapturePrefabInfo? Add(int prefabID, Vector3 place)
        {
            var added = Take(prefabID);
            added?.Owner.Position = place;
            return added;
        }
    }

    private void Addx2(Vector3 closestGridPoint) => Put(x2PrefabID, closestGridPoint);

    private void AddMagnet(Vector3 closestGridPoint) => Put(MagnetPrefabID, closestGridPoint);

    private void AddHair(Vector3 closestGridPoint, float scaleMultiplier)
    {
        if (Put(HairPrefabID, closestGridPoint)?.Owner is not { } hair)
            return;
        hair.LocalScale *= scaleMultiplier;
        var spray = hair.Require<HairColorSpray>();
        (spray.colorType, spray.normalHairName) = (HairColorType.Normal, (HairColorGroupType)HairMenu.HairGroup);
        spray.SetInitialColorInfo(HairColorType.Normal);
    }
}
