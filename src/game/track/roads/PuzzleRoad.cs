namespace StudioTavlo;

/// <summary>A stretch of tiles, some of them cracked, which give way under the girl.</summary>
public sealed class PuzzleRoad : Component
{
    /// <summary>For each tile, whether it breaks.</summary>
    public bool[] IsTriggeringDownList { get; set; } = [];
    public List<PuzzleRoadPiece> PuzzleRoadPieces { get; } = [];

    /// <summary>Seconds from her step until the tile stops bearing her.</summary>
    public float WaitAfterFallDuration { get; init; } = 0.15f;

    /// <summary>How long before that it is seen to break.</summary>
    public float FakeFallBeforeDuration { get; init; } = 0.1f;

    public void SetTriggerList(bool[] isTriggeringDownList)
    {
        IsTriggeringDownList = isTriggeringDownList;
        ResetBehaviour();
    }

    public void ResetBehaviour()
    {
        foreach (var (index, tile) in PuzzleRoadPieces.Index())
        {
            tile.Owner.Active = true;
            tile.SetTriggeringDown(IsTriggeringDownList.ElementAtOrDefault(index));
        }
    }

    protected override void OnEnable() => ResetBehaviour();
}
