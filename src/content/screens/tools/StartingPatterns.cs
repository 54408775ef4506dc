/*
 * Lays each named section alone and turns the resulting records into a pattern for the editor's
 * pattern list.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

/// <summary>The patterns that the level editor opens with.</summary>
public static class StartingPatterns
{
    private static readonly (string Name, Section Section)[] All =
    [
        ("Hair trail", track => track.Hair(Middle, 0, 5)),
        ("Slalom", track => track.Saw(Middle, 0).HairCurve(Right, Middle, 1, 3).Saw(Right, 12)),
        ("Fork", track => track.Road(ShortPiece).Lanes(ShortPiece, Left, Right).Hair(Left, 2, 4).Road(ShortPiece)),
        ("Cracked tiles", track => track.Puzzle("x..", "x.x", "..x", ".xx")),
    ];

    /// <summary>
    /// Ids follow the order of All and start at 1, so Slalom gets 2; inserting a row shifts those
    /// after it.
    /// </summary>
    public static ObjectPatternsData Build() =>
        new([
            .. All.Select(
                (row, index) => new LevelEditorObjectPattern(new(row.Name, index + 1, 1), Records(row.Section))
            ),
        ]);

    /// <summary>
    /// Sorts by Z, along the track; records with equal Z keep the order in which they were laid.
    /// Each record must have TransformData.
    /// </summary>
    private static List<CapturedData> Records(Section section) =>
        [.. LayAlone(section).OrderBy(data => data.TransformData!.Position.Z)];
}
