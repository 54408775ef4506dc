namespace StudioTavlo;

/// <summary>Tells a cracked tile that it has been stepped on.</summary>
public sealed class PuzzleRoadTrigger : PlayerTrigger
{
    public required PuzzleRoadPiece PuzzleRoadPiece { get; init; }

    protected override void PlayerEntered(Collider player) => PuzzleRoadPiece.RoadTriggered();
}
