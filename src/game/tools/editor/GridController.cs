namespace PlaitQuest;

/// <summary>The snap grid over a road piece. It shows, and has points, only in the level editor.</summary>
public sealed class GridController : Component
{
    private const float PointHeight = 2;

    // A width that is a whole number of cells must not lose its last one to rounding.
    private const float Slack = 0.001f;

    /// <summary>A plane that spans one unit for each unit of its scale.</summary>
    public required Model GridRenderer { get; init; }

    /// <summary>The middles of the cells, from the far right corner on.</summary>
    public List<Vector3> GridPoints { get; } = [];

    public Vector3? Nearest(Vector3 point) =>
        GridPoints.Count == 0 ? null : GridPoints.MinBy(candidate => Vector3.DistanceSquared(candidate, point));

    protected override void OnEnable()
    {
        if (LevelEditor.IsOpen)
            StartRoutine(ActivateGrid());
    }

    protected override void OnDisable() => GridRenderer.Enabled = false;

    // The road is moved to its place only after it has been made.
    private IEnumerable<Wait> ActivateGrid()
    {
        yield return Wait.Seconds(LevelInitializer.SettleSeconds);
        var (size, side) = (GridRenderer.Owner.WorldScale, GameManager.instance.GameSettings.GridOneSideSize);
        var cells = new Vector2(size.X, size.Z) / side;
        (GridRenderer.OwnMaterial.Tiling, GridRenderer.OwnMaterial.Offset) = (cells, -cells);
        GridRenderer.Enabled = true;
        CreateGridPoints(cells, side);
    }

    private void CreateGridPoints(Vector2 cells, float side)
    {
        GridPoints.Clear();
        var middle = Owner.Position + Vector3.Up * PointHeight;
        for (var i = 0; i < (int)(cells.X + Slack); i++)
        for (var j = 0; j < (int)(cells.Y + Slack); j++)
        {
            var place = ((cells - Vector2.One) / 2 - new Vector2(i, j)) * side;
            GridPoints.Add(middle + Owner.Right * place.X + Owner.Forward * place.Y);
        }
    }
}
