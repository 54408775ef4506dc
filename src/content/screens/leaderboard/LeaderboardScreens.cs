/*
 * Assembles the whole leaderboard as one group of seven hidden panels under a single controller.
 * The two list screens share ListPage, which builds the header, the scrolling rows, the pinned row
 * of the player and the two notices, and returns the LeaderboardList that drives them. FullList
 * and PopupList then add their own buttons to that page and wrap it in their own panel component.
 * Rows in both lists come from one template, while the pinned row is made directly by the same
 * method.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The leaderboard's controller with its two lists and five popups.</summary>
public static class LeaderboardScreens
{
    private const float ListWidth = 1000;
    private const float ListTop = 566;
    /// <summary>
    /// Height of the strip between ribbon and list. The week and timer row stands here, and so does
    /// the popup's message that the tournament has ended.
    /// </summary>
    private const float InfoLine = 468;

    private static readonly Template<LeaderboardFullCell> Cell = new("Cell", MakeCell);

    /// <summary>
    /// Each panel gets its drawing order first. The same array then serves twice: hidden, as the
    /// group's children, and as the controller's Panels, so a new screen needs only an entry here
    /// to reach both.
    /// </summary>
    public static LeaderboardPanelController Build()
    {
        // The lists hide the diamond counter; the two screens that pay lie under it.
        TavloPanel[] panels =
        [
            FullList().Above(ScreenOrder.Pages + 1),
            PopupList().Above(ScreenOrder.Pages + 1),
            LeaderboardPopups.Tiers().Above(ScreenOrder.Popups - 1),
            LeaderboardPopups.NameChange().Above(ScreenOrder.Popups - 1),
            WeekResultScreens.Collect().Above(ScreenOrder.Counter - 1),
            WeekResultScreens.Reward().Above(ScreenOrder.Counter - 1),
            LeaderboardPopups.NoConnection().Above(ScreenOrder.Toasts),
        ];
        return Group("Leaderboard", panels.Select(panel => panel.Hidden()))
            .Becomes(
                new LeaderboardPanelController
                {
                    Panels = panels,
                    FakeNameList = NameSheet.Names,
                    TierLooks = TierArt.Looks,
                }
            );
    }

    /// <summary>
    /// The height is the list's own CellViewSize, so a row fills exactly the step that the list
    /// reckons with. At a width of 1000 the player's own row counts as wide and leaves room for the
    /// pencil.
    /// </summary>
    private static LeaderboardFullCell MakeCell() => LeaderboardParts.Cell(ListWidth, LeaderboardList.CellViewSize);

    /// <summary>
    /// With no buttons at the foot, 16 is enough to keep the list off the banner. The week row is
    /// discarded because nothing on this screen takes its place.
    /// </summary>
    private static LeaderboardPanel FullList() =>
        ListPage("LeaderboardPanel", footer: 16, out _)
            .As(out var list)
            .Holding(
                BackButton(out var back),
                InfoButton().Reports("leaderboard_info_button").TopRight(98, 98).As(out var infoButton)
            )
            .Becomes(
                new LeaderboardPanel
                {
                    EventName = "leaderboard_panel",
                    IsAutoEventActive = true,
                    List = list,
                    BackButton = back,
                    InfoButton = infoButton,
                }
            );

    /// <summary>
    /// The footer buttons are 150 high and centred 96 above the banner, so they reach 171; a footer
    /// of 196 leaves 25 between them and the list. Both buttons lie on the same spot, as do the
    /// week row and the ended message, so the panel needs references to all four to show one of
    /// each pair.
    /// </summary>
    private static LeaderboardPopupPanel PopupList() =>
        ListPage("LeaderboardPopup", footer: 196, out var runningWeek)
            .As(out var list)
            .Holding(
                BackButton(out var back),
                Text("", 52).Says(TextName.TOURNAMENTHASENDED).Top(InfoLine).As(out var ended),
                FooterButton(TextName.GOBACK, Tone.Info).As(out var goBackButton),
                FooterButton(TextName.CONTINUE_TEXT, Tone.Go).As(out var continueButton)
            )
            .Becomes(
                new LeaderboardPopupPanel
                {
                    EventName = "leaderboard_popup_panel",
                    IsAutoEventActive = true,
                    List = list,
                    BackButton = back,
                    GoBackButton = goBackButton,
                    ContinueButton = continueButton,
                    RunningWeek = runningWeek,
                    TournamentEndedText = ended.Owner,
                }
            );

    private static TavloButton BackButton(out TavloButton back) => PageCloseButton(out back).Named("BackButton");

    private static TavloButton FooterButton(TextName caption, Tone tone) =>
        GlossButton("", tone, 520, 150).Says(caption).Bottom(BannerHeight + 96);

    /// <summary>
    /// The caller sets how much to keep free above the banner and gets the week row back, to hide
    /// it if need be. The result is the list component on the page itself, to which the caller adds
    /// its buttons.
    /// </summary>
    private static LeaderboardList ListPage(string name, float footer, out SceneObject runningWeek)
    {
        // What remains between the list's top and the footer. With a screen of 1920, a banner of
        // 100 and a footer of 196, that is 1920 - 100 - 196 - 566 = 1058. Top places a piece by
        // its centre, so the slot below goes to 566 + 529 = 1095.
        var height = Screen.Height - BannerHeight - footer - ListTop;
        var weekChip = Box(Palette.Shade, 300, 64, 32)
            .Holding(Icon(Icons.Calendar, 76).Left(18), Text("", 38).Stretched(64, 0, 18, 0).As(out var week));
        // Chip and timer share one row, so that switching off this object hides both.
        runningWeek = Row(56, weekChip, TimerChip(out var timeLeft, 350)).Top(InfoLine, x: 8).Owner;
        timeLeft.With(new WeekCountdown { DaysText = LeaderboardTexts.DaysLeft });
        var advice = Paragraph("", 760, 44).Says(TextName.PLEASECHECKYOURINTERNETCON).Tinted(Palette.SoftInk);

        // Rows, pinned row, loading sign and notice all lie in one slot, the later ones over the
        // earlier. The list component gets each of them, since the two notices would otherwise
        // cover the rows.
        return LeaderboardParts
            .Backdrop(
                name,
                Sunburst(900).Top(170),
                Icon(Icons.Trophy, 236).Top(146).With(new Sway(0, 6)),
                Ribbon(Text("").As(out var title), Tone.Brand, 760, 150).Top(328),
                runningWeek,
                Sheet(Screen.Height - ListTop + 30),
                Slot(
                        ListWidth,
                        height,
                        Recycler(ListWidth, height).Pivoted(Anchor.Top).Top(0).As(out var scroller),
                        PinnedCell().As(out var playerCell),
                        LeaderboardParts.Loading().As(out var loading),
                        LeaderboardParts.NoConnectionPage(advice).As(out var noConnection)
                    )
                    .Top(ListTop + height / 2)
            )
            .Becomes(
                new LeaderboardList
                {
                    Scroller = scroller,
                    CellPrefab = Cell,
                    PlayerCell = playerCell,
                    TournamentNameText = title,
                    WeekCountText = week,
                    Loading = loading.Owner,
                    NoConnection = noConnection.Owner,
                }
            );
    }

    // Its patch of paper hides the row that passes beneath.
    private static LeaderboardFullCell PinnedCell() =>
        MakeCell()
            .Named("PlayerCell")
            .With(new Picture { Color = Palette.Paper })
            .Holding(Image(null, ListWidth, 10).Tinted(Palette.Paper).Top(-5))
            .Bottom(LeaderboardList.CellViewSize / 2);
}
