namespace PlaitQuest;

// The three lanes after a road piece: which are taken, and where the next piece fits. Lanes are -1, 0 and 1.
public sealed partial class RoadMenuPart
{
    private const float RoadsOneOfThirdLength = 4.643223f;
    private const float OffsetOfRoadsOneOf = 0.1f;
    private const float StraightOn = 0.3f;
    private const float MostRatioWithRoom = 0.98f;

    public required SceneObject LaneArea { get; init; }

    /// <summary>Left, middle and right.</summary>
    public required IReadOnlyList<Button> LaneButtons { get; init; }
    public required Color TakenColor { get; init; }

    /// <summary>Where a narrow piece goes after a wide one.</summary>
    public int ChosenLane { get; set; }

    /// <summary>Paints red the lanes that are taken after the selected piece.</summary>
    public void CheckParalelRoadIcons()
    {
        LaneArea.Active = RoadToggle.IsOn;
        if (RoadToggle.IsOn && SelectedRoad is { } selected)
            SetRoadButtonColors(TakenLanes(selected));
    }

    private void SetRoadButtonColors(HashSet<int> taken)
    {
        foreach (var (index, button) in LaneButtons.Index())
            button.Picture!.Color = taken.Contains(index - 1) ? TakenColor : Color.White;
    }

    private static bool IsWide(RoadDefiner road) => road.HorizontalRatio > 0.5f;

    private List<RoadDefiner> Following(RoadDefiner reference) =>
        CurrentRoads.FindAll(road =>
            Vector3.Distance(reference.ForwardTopPoint.Position, road.BackTopPoint.Position)
            < RoadsOneOfThirdLength + OffsetOfRoadsOneOf
        );

    private bool CanAddRoad(RoadDefiner reference, out float totalRatio) =>
        (totalRatio = Following(reference).Sum(next => next.HorizontalRatio)) <= MostRatioWithRoom;

    /// <summary>Where the back of a new piece goes after the reference piece, if it fits there.</summary>
    private Vector3? FindRoom(RoadDefiner reference, RoadDefiner road)
    {
        if (!CanAddRoad(reference, out var totalRatio) || totalRatio + road.HorizontalRatio > 1)
            return null;
        var end = reference.ForwardTopPoint.Position;
        if (!IsWide(reference))
            return end;
        var lane = IsWide(road) ? 0 : ChosenLane;
        return TakenLanes(reference).Contains(lane) ? null : end + Vector3.Right * lane * RoadsOneOfThirdLength;
    }

    private HashSet<int> TakenLanes(RoadDefiner reference)
    {
        var following = Following(reference);
        if (following.Sum(road => road.HorizontalRatio) > 1)
        {
            Log.Error("Horizontal ratio is not adding up. inspect here. 1");
            return [-1, 0, 1];
        }

        HashSet<int> taken = [];
        foreach (var road in following)
        {
            var aside = road.BackTopPoint.Position.X - reference.ForwardTopPoint.Position.X;
            var lane = Math.Abs(aside) < StraightOn ? 0 : Math.Sign(aside);
            if (!taken.Add(lane))
                Log.Error($"Already In there. inspect here. {(lane == 0 ? 2 : lane < 0 ? 1 : 0)}");
            else if (IsWide(road))
                taken.UnionWith([-1, 0, 1]);
        }
        return taken;
    }
}
