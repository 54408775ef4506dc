namespace PlaitQuest;

// Which tiles of the selected puzzle road fall. Of several, the first selected is edited.
public sealed partial class RoadMenuPart
{
    public required SceneObject PuzzleRoadTriggerArea { get; init; }

    /// <summary>One for each tile, in the road's order.</summary>
    public required IReadOnlyList<Toggle> PuzzleRoadToggles { get; init; }

    public void CheckPuzzleRoadTriggers()
    {
        PuzzleRoadTriggerArea.Active =
            Selection.Count > 0 && Selection.All(selected => selected.Owner.Get<PuzzleRoad>() is not null);
        if (PuzzleRoadTriggerArea.Active)
            InitPuzzleRoadTriggers(Selection[0].Owner.Require<PuzzleRoad>());
    }

    private void InitPuzzleRoadTriggers(PuzzleRoad road)
    {
        foreach (var (index, toggle) in PuzzleRoadToggles.Index())
            toggle.SetQuietly(road.IsTriggeringDownList.ElementAtOrDefault(index));
    }

    private void WritePuzzleRoadTriggers()
    {
        // A new list, because the old one may be a pattern's or a level's.
        bool[] falling = [.. PuzzleRoadToggles.Select(tile => tile.IsOn)];
        Editor.Restyle(Selection[0], () => Selection[0].Owner.Require<PuzzleRoad>().SetTriggerList(falling));
    }
}
