namespace PlaitQuest;

/// <summary>Saves the selection as a pattern, stamps copies of patterns, and selects each copy as a whole.</summary>
public sealed class LevelEditorPatternManager : LevelEditorMenuPartBase
{
    public required ObjectPatternsData Patterns { get; init; }
    public required TextField PatternInputField { get; init; }
    public required DropDown PatternDropDown { get; init; }
    public required Button AddPatternButton { get; init; }
    public required Button RemovePatternButton { get; init; }

    /// <summary>The stamping tool.</summary>
    public required Toggle AddPatternToggle { get; init; }

    /// <summary>While it is on, a click selects one object even inside a stamped copy.</summary>
    public required Toggle SeperatedPatternPieceSelectionToggle { get; init; }

    /// <summary>While it is on, a click adds a road piece to the selection just as it adds an object.</summary>
    public required Toggle SelectAllObjectsToggle { get; init; }

    protected override Toggle[] Tools => [AddPatternToggle];

    /// <summary>Stamps the chosen pattern: after the track when it has road, and otherwise at the grid point.</summary>
    public void AddPattern(Vector3 closestGridPoint)
    {
        if (GetSelectedPattern() is not { } pattern)
            return;

        // The road comes first, so that nothing is placed when there is no room for it.
        var records = pattern.CapturedDatas;
        var firstRoad = records.FindIndex(data => LevelEditor.IsPrefabType(data.PrefabID, LevelEditorObjectType.Road));
        var referenceRoad = firstRoad < 0 ? null : Editor.RoadMenu.AddPlatform(records[firstRoad].PrefabID, true);
        if (firstRoad >= 0 && referenceRoad is null)
            return;
        var target = referenceRoad?.Owner.Position ?? closestGridPoint;

        List<DataCapturePrefabInfo> objects = [];
        foreach (var (index, data) in records.Index())
        {
            if ((index == firstRoad ? referenceRoad : Editor.Take(data.PrefabID)) is not { } placed)
                continue;
            LevelEditor.Apply(data, placed);
            objects.Add(placed);
        }
        GroupObjects(objects, pattern.Identity with { InstanceID = LastInstance(pattern.Identity) + 1 });
        PositionPatternObjects(target, objects, referenceRoad);
        JoinLaterRoads(objects.FindAll(placed => placed != referenceRoad && IsRoad(placed)));
        // The first road was selected before it had its records.
        Editor.ObjectMenu.ShowSelection();
    }

    /// <summary>Selects or deselects an object, and with it the stamped copy that it belongs to.</summary>
    public void SetGroupSelected(DataCapturePrefabInfo gridObject, bool selected)
    {
        var group = IdentityOf(gridObject);
        var isWhole = !SeperatedPatternPieceSelectionToggle.IsOn && group is { PatternID: not 0 };
        foreach (
            var member in LevelEditor.PlacedObjects.Where(placed => isWhole && IsSameCopy(placed)).Append(gridObject)
        )
        {
            if (selected)
                Editor.SetSelectedGridObject(member);
            else
                Editor.SetUnSelectedGridObject(member);
        }

        bool IsSameCopy(DataCapturePrefabInfo placed) =>
            IdentityOf(placed) is { } other
            && other.PatternID == group!.PatternID
            && other.InstanceID == group.InstanceID;
    }

    protected override void OnCreate()
    {
        AddPatternButton.Clicked += AddPattern;
        RemovePatternButton.Clicked += RemovePattern;
        MakeExclusive(AddPatternToggle);
        UpdateDropDown();
    }

    private static ObjectPatternIdentity? IdentityOf(DataCapturePrefabInfo placed) =>
        placed.Owner.Get<PatternDataCapture>()?.ObjectPatternIdentity;

    private static int LastInstance(ObjectPatternIdentity pattern) =>
        LevelEditor
            .PlacedObjects.Select(IdentityOf)
            .Append(pattern)
            .Max(identity => identity?.PatternID == pattern.PatternID ? identity.InstanceID : 0);

    private static void GroupObjects(List<DataCapturePrefabInfo> objects, ObjectPatternIdentity identity) =>
        objects.ForEach(placed => placed.Owner.Require<PatternDataCapture>().SetData(identity));

    /// <summary>Brings the reference road, or else the nearest object, to the target, and the rest along with it.</summary>
    private static void PositionPatternObjects(
        Vector3 target,
        List<DataCapturePrefabInfo> objects,
        DataCapturePrefabInfo? referenceRoad
    )
    {
        var difference = target - (referenceRoad ?? objects.FirstOrDefault())?.Owner.Position ?? Vector3.Zero;
        foreach (var placed in objects)
        {
            var (body, pose) = (placed.Owner, placed.Owner.Require<TransformDataCapture>());
            body.Position += difference;
            if (referenceRoad is null)
            {
                var rest = Editor.RoadMenu.GetClosestPointOnRoad(body).Y + placed.PlacementYOffset;
                body.Position = body.Position.WithY(rest + pose.YOffset);
            }
            // Else a pattern saved from this copy would count the way here as height above the road.
            pose.KeepOffsetHere();
        }
    }

    private static void JoinLaterRoads(List<DataCapturePrefabInfo> roads)
    {
        Editor.RoadMenu.CurrentRoads.AddRange(roads.Select(road => road.Owner.Require<RoadDefiner>()));
        // The selected first piece has no room after it now, and would refuse the next stamp.
        if (roads.Count > 0)
            Editor.UnselectSelectedObjects();
    }

    private LevelEditorObjectPattern? GetSelectedPattern() =>
        Patterns.PatternDatas.ElementAtOrDefault(PatternDropDown.Value);

    /// <summary>Saves the selection, which becomes the first copy of the new pattern.</summary>
    private void AddPattern()
    {
        if (Selection.Count == 0 || PatternInputField.Text == "")
            return;
        var id = Patterns.PatternDatas.Select(pattern => pattern.Identity.PatternID).DefaultIfEmpty().Max() + 1;
        var identity = new ObjectPatternIdentity(PatternInputField.Text, id, 1);
        var objects = Selection.OrderBy(selected => selected.Owner.Position.Z).ToList();
        GroupObjects(objects, identity);
        Patterns.PatternDatas.Add(new(identity, objects.ConvertAll(DataCaptureMain.GetObjectData)));
        UpdateDropDown();
        PatternInputField.Text = "";
    }

    private void RemovePattern()
    {
        if (GetSelectedPattern() is { } pattern)
            Patterns.PatternDatas.Remove(pattern);
        UpdateDropDown();
    }

    private void UpdateDropDown() =>
        PatternDropDown.Options = Patterns.PatternDatas.ConvertAll(pattern =>
            $"{pattern.Identity.DisplayName}|{pattern.Identity.PatternID}"
        );
}
