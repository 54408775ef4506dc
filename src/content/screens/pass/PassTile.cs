using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>
/// The pass's button on the start screen. Its plaque counts down, like those of the other timed tiles, and takes turns
/// with the call to claim while prizes wait. Its bar of blooms is below.
/// </summary>
public static class PassTile
{
    private const float Height = 214;

    private const float BarLine = 204;

    /// <summary>The plaque's width, less a margin at each end.</summary>
    private const float LabelWidth = 172;

    public static BattlePassMenuView Build()
    {
        var tile = Tile(Icons.Bloom, "", Tone.Neutral).Named("BattlePassButton");
        var time = tile.Label!.At(0, 0).Sized(LabelWidth, 48);
        var claim = InkText(NuskUtil.CLAIM, 33).Tinted(Palette.Gold).Sized(LabelWidth, 48).At(0, 48).Hidden();
        time.Owner.Parent!.Require<Widget>().Masking().Holding(claim);
        tile.Holding(Badge(out var prizes).Hidden());
        UIObjectMovement[] blooms = [Flight(-40), Flight(60)];

        return Slot(
                tile.Widget.Width,
                Height,
                Bar(Tone.Brand, 164, 44, out var fill)
                    .Top(BarLine)
                    .Holding(Text("", 29).Stretched(12, 0, 12, 0).As(out var points)),
                tile.Top(tile.Widget.Height / 2)
            )
            .Holding(blooms)
            .Named("PassTile")
            .Hidden()
            .Becomes(
                new BattlePassMenuView
                {
                    OpenPanelButton = tile,
                    TimerText = time.Becomes(new RemainingTimeText()),
                    ProgressBar = new(fill, points),
                    BattlePassObjects = blooms,
                    Notice = tile.Becomes(
                        new PrizeNotice
                        {
                            NameText = time.Widget,
                            ClaimYourPrizeText = claim.Widget,
                            BadgePrizeCountText = prizes,
                        }
                    ),
                }
            );
    }

    /// <summary>From about where the girl stands, up and round into the bar.</summary>
    private static UIObjectMovement Flight(float x) =>
        Flights.ItemFlight(
            Icons.Bloom,
            0.8f,
            new(x - 424, -440),
            new(x - 400, -140),
            new(-190, 10),
            new(0, Height / 2 - BarLine)
        );
}
