namespace PlaitQuest;

// Which tiles of the selected puzzle road fall.
public sealed partial class RoadMenuPart
{
    private PuzzleRoad? shownPuzzle;

    public required SceneObject PuzzleRoadTriggerArea { get; init; }

    /// <summary>One for each tile, in the road's order.</summary>
    public required IReadOnlyList<Toggle> PuzzleRoadToggles { get; init; }

    /// <summary>Shows the tiles of a newly selected puzzle road, or writes the toggles into the one on show.</summary>
    public void CheckPuzzleRoadTriggers()
    {
        PuzzleRoadTriggerArea.Active =
            Selection.Count > 0 && Selection.All(selected => selected.Owner.Get<PuzzleRoad>() is not null);
        if (!PuzzleRoadTriggerArea.Active)
            return;

        var road = Selection[0].Owner.Require<PuzzleRoad>();
        if (road != shownPuzzle)
            InitPuzzleRoadTriggers(shownPuzzle = road);
        // A new list, because the old one may be a pattern's or a level's.
        Editor.Restyle(Selection[0], () => road.SetTriggerList([.. PuzzleRoadToggles.Select(tile => tile.IsOn)]));
    }

    private void InitPuzzleRoadTriggers(PuzzleRoad road)
    {
        foreach (var (index, toggle) in PuzzleRoadToggles.Index())
            toggle.SetQuietly(road.IsTriggeringDownList.ElementAtOrDefault(index));
    }
}
