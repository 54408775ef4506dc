namespace PlaitQuest;

/// <summary>The level editor's tool for the track itself: lays road pieces end to end, and selects and deletes them.</summary>
public sealed partial class RoadMenuPart : LevelEditorMenuPartBase
{
    private const float FallTriggerDepth = 0.2f;
    private static readonly Vector3 BaseRoadPlace = new(0, 0, 54.02485f);

    /// <summary>While it is on, clicks select road pieces, and new ones follow the selected one.</summary>
    public required Toggle RoadToggle { get; init; }

    /// <summary>Shown while there is no road at all.</summary>
    public required SceneObject EmptyHint { get; init; }

    public List<RoadDefiner> CurrentRoads { get; } = [];

    protected override Toggle[] Tools => [RoadToggle];

    private static RoadDefiner? SelectedRoad =>
        Selection.Select(selected => selected.Owner.Get<RoadDefiner>()).FirstOrDefault(road => road is not null);

    private RoadDefiner? LastRoad => CurrentRoads.MaxBy(road => road.ForwardTopPoint.Position.Z);

    private IEnumerable<Vector3> Joints =>
        CurrentRoads.SelectMany(road => (Vector3[])[road.ForwardTopPoint.Position, road.BackTopPoint.Position]);

    /// <summary>Lays a road piece, or nothing when there is no room for it.</summary>
    /// <param name="selectLastRoad">Follows the selected piece, or else the last, even while the road tool is off.</param>
    public DataCapturePrefabInfo? AddPlatform(int platformPrefabID, bool selectLastRoad)
    {
        if (CurrentRoads.Count == 0)
            AddBaseRoad();
        var fromSelected = selectLastRoad || (RoadToggle.IsOn && Selection.Count > 0);
        if (
            ((fromSelected ? SelectedRoad : null) ?? LastRoad) is not { } reference
            || Editor.Take(platformPrefabID) is not { } piece
        )
            return null;

        var road = piece.Owner.Require<RoadDefiner>();
        if ((fromSelected ? FindRoom(reference, road) : reference.ForwardTopPoint.Position) is not { } anchor)
        {
            Builder.DeleteMe(piece.Owner);
            piece.Owner.DestroyNow();
            return null;
        }

        foreach (var part in piece.Owner.Children)
            part.Layer = part.Layer == Layers.Grid ? Layers.Grid : Layers.Road;
        piece.Owner.Position += anchor - road.BackTopPoint.Position;
        CurrentRoads.Add(road);
        SetFallTriggerToLowestY();
        if (fromSelected)
            SelectRoad(piece, unselectOthers: true);
        return piece;
    }

    /// <summary>Picks a road piece from the objects under a click, which come nearest first.</summary>
    public void TrySelectRoad(List<DataCapturePrefabInfo> hits, bool unselectOthers)
    {
        // A click that adds to the selection does not reach through an object to the road under it.
        if (hits.Take(unselectOthers ? hits.Count : 1).FirstOrDefault(IsRoad) is { } road)
            SelectRoad(road, unselectOthers);
    }

    /// <summary>Removes the selected piece while the road tool is on, and otherwise the last.</summary>
    public void DeletePlatform()
    {
        if (((RoadToggle.IsOn ? SelectedRoad : null) ?? LastRoad) is { } road)
            DeletePlatform(road.Owner.Require<DataCapturePrefabInfo>());
    }

    public void DeletePlatform(DataCapturePrefabInfo road)
    {
        CurrentRoads.Remove(road.Owner.Require<RoadDefiner>());
        Editor.Delete(road);
        CheckParalelRoadIcons();
    }

    /// <summary>The end of a road piece that is nearest to an object.</summary>
    public Vector3 GetClosestPointOnRoad(SceneObject instance) =>
        Joints.MinBy(joint => Vector3.DistanceSquared(joint, instance.Position));

    public void ReInitializeCurrentRoads()
    {
        CurrentRoads.Clear();
        CurrentRoads.AddRange(Builder.LevelParent.GetAllInChildren<RoadDefiner>());
    }

    protected override void OnCreate()
    {
        MakeExclusive(RoadToggle, Editor.ObjectMenu.SelectObjectToggle);
        RoadToggle.Changed += _ => Editor.UnselectSelectedObjects();
        foreach (var tile in PuzzleRoadToggles)
            tile.Changed += _ => WritePuzzleRoadTriggers();
    }

    protected override void OnFrame() => EmptyHint.Active = CurrentRoads.Count == 0;

    private static void SelectRoad(DataCapturePrefabInfo road, bool unselectOthers)
    {
        if (unselectOthers)
            Editor.UnselectSelectedObjects();
        Editor.PatternManager.SetGroupSelected(road, !Editor.IsSelected(road));
    }

    private void AddBaseRoad()
    {
        if (Editor.Take(Editor.BaseRoadPrefabID)?.Owner is not { } road)
            return;
        road.Position = BaseRoadPlace;
        CurrentRoads.Add(road.Require<RoadDefiner>());
        Editor.SetLevelDependencies();
    }

    private void SetFallTriggerToLowestY()
    {
        if (LevelEditor.FindPlaced(TemplateRoles.FallTrigger)?.Owner is { } trigger)
            trigger.Position = trigger.Position.WithY(Joints.Min(joint => joint.Y) - FallTriggerDepth);
    }
}
