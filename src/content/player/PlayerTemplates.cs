/*
 * Joins one fixed entry with two mapped lists, so a burst type added to Effects.BurstTypes gets
 * its template with no change here. Each entry carries a function that builds the object.
 */
namespace PlaitQuest.Content;

/// <summary>The templates of the hair pick-up, the bursts and the pieces that a cut lets fall.</summary>
public static class PlayerTemplates
{
    /// <summary>
    /// A style left out here gets no cut-piece template from All.
    /// </summary>
    private static readonly HotHairStyleType[] PieceStyles =
    [
        HotHairStyleType.StraightHair,
        HotHairStyleType.BraidHair,
        HotHairStyleType.CurlyHair,
        HotHairStyleType.WavyHair,
    ];

    public static IEnumerable<PrefabData> All() =>
        [
            LevelTemplate.Pooled(TemplateIds.Hair, "Hair", HairPickUp.Build, size: 30, LevelEditorObjectType.Hair),
            .. Effects.BurstTypes.Select(type =>
                LevelTemplate.Pooled((int)type, type.ToString(), () => Effects.Burst(type))
            ),
            .. PieceStyles.Select(style =>
                LevelTemplate.Pooled(CutHairPiece.TemplateFor(style), $"Cut{style}", () => RunHair.Piece(style))
            ),
        ];
}
