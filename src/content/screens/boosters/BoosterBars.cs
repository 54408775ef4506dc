/*
 * Builds the column for the bars of running boosters, with the BoosterManager on the column
 * itself. The manager gets one template for each booster type that has a bar, and the column as
 * the parent for the bars made from them. No bar is built here.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The bars of the running boosters, one under the other.</summary>
public static class BoosterBars
{
    public static BoosterManager Build() =>
        Column(14)
            .Named("Boosters")
            .Pivoted(Anchor.Top)
            .As(out var column)
            .Becomes(
                new BoosterManager
                {
                    BoosterUIParent = column.Owner,
                    BarTemplates =
                    [
                        BarOf(BoosterType.Magnet, Icons.Magnet, Tone.Info),
                        BarOf(BoosterType.x2, Icons.Doubler, Tone.Ad),
                    ],
                }
            );

    /// <summary>
    /// The lambda builds a whole new bar on each call, with a fill of its own, so bars made from
    /// one template don't share progress. The BoosterType on the bar tells which booster it stands
    /// for.
    /// </summary>
    private static Template<BoosterUI> BarOf(BoosterType type, Sprite icon, Tone tone) =>
        new(
            $"{type}Bar",
            () =>
                Slot(
                        296,
                        124,
                        Bar(tone, 196, 54, out var fill).Right(98),
                        Image(Skins.Bead(Tone.Neutral), 124, 124).Left(62).Holding(Icon(icon, 88).At(0, 2))
                    )
                    .Named($"{type}Bar")
                    .With(new Entrance(0.4f))
                    .Becomes(new BoosterUI { BoosterType = type, FillImage = fill })
        );
}
