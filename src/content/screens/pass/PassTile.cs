using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The pass's button on the start screen, over its bar of blooms and its countdown.</summary>
public static class PassTile
{
    private const float Height = 280;
    private const float BarLine = 204;

    public static BattlePassMenuView Build()
    {
        var tile = Tile(Icons.Bloom, "PASS", Tone.Neutral).Named("BattlePassButton");
        var (name, claim) = (tile.Label!, Text("CLAIM!", 38).Tinted(Palette.Gold).Sized(196, 56).At(0, 56).Hidden());
        tile.Face!.Holding(Slot(200, 56, name.At(0, 0), claim).Masking().Bottom(16));
        tile.Holding(Badge(out var prizes).Hidden());
        UIObjectMovement[] blooms = [Flight(-40), Flight(60)];

        return Slot(
                tile.Widget.Width,
                Height,
                tile.Top(tile.Widget.Height / 2),
                Bar(Tone.Brand, 168, 44, out var fill)
                    .Top(BarLine)
                    .Holding(Text("", 29).Stretched(12, 0, 12, 0).As(out var points)),
                Text("", 32).Sized(190, 48).Top(BarLine + 46).CountingDown(out var countdown)
            )
            .Holding(blooms)
            .Named("PassTile")
            .Hidden()
            .Becomes(
                new BattlePassMenuView
                {
                    OpenPanelButton = tile,
                    TimerText = countdown,
                    ProgressBar = new(fill, points),
                    BattlePassObjects = blooms,
                    Notice = tile.Becomes(
                        new PrizeNotice
                        {
                            NameText = name.Widget,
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
