/*
 * Builds the part of the win panel that shows the tournament: a preview figure on the left, a
 * small card of standings beside it, and the prizes below. Build places these and adds
 * LevelEndStandings, which holds the card's own component and the prize labels. MiniList makes the
 * card with a fixed set of rows instead of a scrolling list, and gives the rows, the notices and
 * the buttons to GameEndLeaderboardPopup.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The tournament's share of the win panel: the girl, the rows around her, and what the level brought.</summary>
public static class StandingsScreen
{
    /// <summary>
    /// The paper grows with this, but the frame and the card around it do not. Five rows need 5 *
    /// 86 + 26 = 456, which ends at 558 in a card 584 high; a sixth would end at 601, outside it.
    /// </summary>
    private const int Rows = 5;
    private const float RowWidth = 650;
    private const float RowHeight = 86;
    /// <summary>
    /// Shifts the card and the prizes alike to the right of the middle, clear of the figure, so
    /// that they stay in line with each other.
    /// </summary>
    private const float CardX = 164;

    /// <summary>
    /// The two labels for extra amounts go out to the caller and are not given to
    /// LevelEndStandings, so whoever calls this has to fill them.
    /// </summary>
    public static LevelEndStandings Build(out Label diamondPlus, out Label hairPlus)
    {
        var stage = new PreviewStage(400, 620);
        stage.ForLeaderboard();
        return Group(
                "Standings",
                Glow(Color.Hex("#FFD9F0A0"), 760).TopLeft(180, 800),
                stage.View.TopLeft(184, 810),
                MiniList().Top(656, CardX).As(out var rows),
                Row(
                        56,
                        Prize(Icons.Gem, out var diamonds, out diamondPlus).As(out var diamondPrize),
                        Prize(Icons.HairLock, out var hair, out hairPlus)
                    )
                    .Top(1010, CardX)
            )
            .Becomes(
                new LevelEndStandings
                {
                    LeaderboardPopup = rows,
                    DiamondIcon = diamondPrize.Owner.Children[0],
                    RewardDiamondText = diamonds,
                    RewardHairText = hair,
                }
            );
    }

    /// <summary>
    /// The icon must stay the first child, because Build takes Children[0] of the diamond prize as
    /// the icon. Both labels are assigned while the row's arguments are evaluated, in the order in
    /// which they appear.
    /// </summary>
    private static LineLayout Prize(Sprite icon, out Label amount, out Label extra) =>
        Row(8, Icon(icon, 92), amount = Text("", 62), extra = Text("", 48).Tinted(Tone.Go.Top));

    private static GameEndLeaderboardPopup MiniList()
    {
        // Top sets the centre, hence the half row: the centres are 43, 129, 215, 301 and 387.
        // ToList matters because the cells are used twice, in the slot and in the component; a
        // lazy query could build a second set of rows that is not on the card.
        var cells = Enumerable
            .Range(0, Rows)
            .Select(row => LeaderboardParts.Cell(RowWidth, RowHeight).Named("Standing").Top((row + 0.5f) * RowHeight))
            .ToList();
        var title = Text("", 36).Says(TextName.HAIRTOURNAMENT_UPPERCASE).Aligned(TextAlignment.Left).Sized(340, 60);
        var timer = TimerChip(out var timeLeft, 210).TopRight(128, 52);
        timeLeft.With(new WeekCountdown { DaysText = LeaderboardTexts.Days });

        // Goes both into the no-connection notice, where it takes the place of advice, and to the
        // component as its retry button.
        var retry = GlossButton("", Tone.Go, 340, 120).Says(TextName.RETRY_LEADERBOARD).Named("ReconnectButton");
        var frame = Box(Color.White, 700, 568, 48);
        frame.Gradient = (Tone.Info.Top, Tone.Info.Body);
        // The tappable layer comes last and is stretched over the whole card, so it lies above
        // everything added before it.
        return Box(Tone.Info.Lip, 708, 584, 52)
            .Named("MiniLeaderboard")
            .Holding(
                frame.Top(288),
                Icon(Icons.Trophy, 76).TopLeft(60, 52),
                title.TopLeft(276, 52),
                timer,
                Box(Palette.Paper, 672, Rows * RowHeight + 26, 36)
                    .Top(330)
                    .Holding(
                        Slot(RowWidth, Rows * RowHeight, cells),
                        LeaderboardParts.Loading().As(out var loading),
                        LeaderboardParts.NoConnection(retry).As(out var noConnection)
                    ),
                // The whole card opens the full list; the bead on its edge says so, and goes with it.
                Tappable(
                        Slot(
                            0,
                            0,
                            Image(Skins.Bead(Tone.Info), 84, 84).Holding(Icon(Icons.ArrowRight, 54)).BottomRight(64, 4)
                        )
                    )
                    .Stretched()
                    .Named("OpenLeaderboardButton")
                    .As(out var open)
            )
            .Becomes(
                new GameEndLeaderboardPopup
                {
                    Cells = cells,
                    LoadingObject = loading.Owner,
                    NoConnectionObject = noConnection.Owner,
                    RetryConnectionButton = retry,
                    OpenLeaderboardPopupButton = open,
                }
            );
    }
}
