namespace PlaitQuest;

/// <summary>The level editor's tools for everything but road pieces: placing, selecting, moving and editing.</summary>
public sealed partial class ObjectMenuPart : LevelEditorMenuPartBase
{
    public required Toggle AddObjectToggle { get; init; }
    public required Toggle SelectObjectToggle { get; init; }
    public required Toggle MoveToggle { get; init; }

    protected override Toggle[] Tools => [SelectObjectToggle, MoveToggle, AddObjectToggle];

    /// <summary>Places the template that the drop-down shows.</summary>
    public void AddObject(Vector3 closestGridPoint) =>
        Editor.Put(int.Parse(Editor.ObjectDropDown.Chosen.Split('|')[0]), closestGridPoint);

    /// <summary>For the templates of which a level has one copy.</summary>
    public void AddOrRepositionObject(Vector3 closestGridPoint, int prefabID)
    {
        if ((LevelEditor.FindPlaced(prefabID) ?? Editor.Take(prefabID)) is { } placed)
            LevelEditor.StandOnRoad(placed, closestGridPoint);
    }

    /// <summary>Slides the selection until its object nearest to the hit point is over the grid point.</summary>
    public void MoveSelectedObjects(Vector3 closestGridPoint, Vector3 hitPoint)
    {
        if (Selection.MinBy(selected => Vector3.DistanceSquared(selected.Owner.Position, hitPoint)) is not { } anchor)
            return;
        var step = (closestGridPoint - anchor.Owner.Position).WithY(0);
        foreach (var selected in Selection)
            selected.Owner.Position += step;
    }

    /// <summary>Whether the pointer is over an object that could join the selection.</summary>
    public bool CanSelectObject() =>
        RaycastManager.PlacedUnderPointer().Find(IsSelectable) is { } nearest && !Editor.IsSelected(nearest);

    /// <summary>A click. A plain one picks a road piece or an object, as the road tool says; any other picks both.</summary>
    public void TrySelectObject(bool unselectOthers)
    {
        var hits = RaycastManager.PlacedUnderPointer();
        var picksRoads = Editor.RoadMenu.RoadToggle.IsOn;
        if (picksRoads || !unselectOthers)
            Editor.RoadMenu.TrySelectRoad(hits, unselectOthers);
        if (!(picksRoads && unselectOthers))
            TrySelectObj(hits);
    }

    /// <summary>A dragged area. The first object that it meets decides whether it adds or removes.</summary>
    public void TrySelectObject(Vector3 center, Vector3 halfExtends, Vector3 direction)
    {
        var hits = RaycastManager.PlacedAlong(new Ray(center, direction), halfExtends);
        if (Editor.RoadMenu.RoadToggle.IsOn)
            Editor.RoadMenu.TrySelectRoad(hits, unselectOthers: true);
        else if (hits.FindAll(IsSelectable) is [var first, ..] objects)
        {
            var adds = !Editor.IsSelected(first);
            objects.ForEach(found => Editor.PatternManager.SetGroupSelected(found, adds));
        }
    }

    protected override void OnCreate()
    {
        MakeExclusive(AddObjectToggle);
        MakeExclusive(MoveToggle, SelectObjectToggle);
        MakeExclusive(SelectObjectToggle, MoveToggle, Editor.RoadMenu.RoadToggle);
        SelectObjectToggle.Changed += isOn =>
        {
            if (!isOn)
                Editor.UnselectSelectedObjects();
        };
        BindFields();
    }

    protected override void OnStart() => ShowSelection();

    private static void TrySelectObj(List<DataCapturePrefabInfo> hits)
    {
        if (hits.Find(IsSelectable) is { } nearest)
            Editor.PatternManager.SetGroupSelected(nearest, !Editor.IsSelected(nearest));
    }

    private static bool IsSelectable(DataCapturePrefabInfo placed) =>
        placed.PrefabId == Builder.ActivatorButtonPrefabID
        || !(IsRoad(placed) || LevelEditor.IsPrefabType(placed.PrefabId, LevelEditorObjectType.None));
}
