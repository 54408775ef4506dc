namespace PlaitQuest;

/// <summary>The handle by which a blade cuts a strand at one of its follower bones.</summary>
public sealed class HairBoneController : Component
{
    private static readonly Vector3 BladeOffset = new(0, 0.6f, -1.5f);

    public required HairController Strand { get; init; }
    public required int Index { get; init; }

    /// <summary>Followers trail the real bones by one physics step, so a blade can still touch one that is gone.</summary>
    public bool IsCutOff => !Strand.GetBone(Owner).ActiveInHierarchy;

    /// <summary>Cuts here and drops the rest: beside the blade's cut point, or without one at the height of the position.</summary>
    public void CutHair(SceneObject? scissorTransform, Vector3 cutPosition, float destroyTime)
    {
        if (IsCutOff)
            return;

        var place = scissorTransform?.FindDeep("CutPoint") is { } cutPoint
            ? Owner.Position with { Y = cutPoint.Position.Y } + BladeOffset
            : Owner.Position with
            {
                Y = cutPosition.Y,
            };
        var pieceId = CutHairPiece.TemplateFor(ObjectManager.instance.instantiableHairStyle);
        var piece = GameManager.instance.SRLevelManager.GetPrefabInstanceWithID(pieceId)?.Require<CutHairPiece>();
        var count = Strand.CutAt(Index);
        piece?.Drop(Strand, Index, count, place, destroyTime);
    }
}
