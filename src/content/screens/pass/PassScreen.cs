/*
 * Builds the page of the pass and the controller that owns it. Build makes the hidden panel, adds
 * the skip and rules popups as its siblings, and gives the controller the reward list. Panel lays
 * out the header, the two coloured tracks and the recycling list, whose rows come from
 * PassRow.Template. The other methods make single pieces of that page, and the debug strip is
 * built only while RemoteValues.IsDebugActive is true.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The page of the pass: progress above, and the two tracks of rewards scrolling below.</summary>
public static class PassScreen
{
    /// <summary>
    /// Where the header ends and the tracks begin. The list, its background, the dividing line and
    /// the headings are all measured from it.
    /// </summary>
    private const float TracksTop = 640;
    /// <summary>
    /// Half a heading's height above the tracks: headings are 104 high, so with their centre at 640
    /// - 52 = 588 they end exactly at 640. Change it together with the height in Heading.
    /// </summary>
    private const float HeadingLine = TracksTop - 52;

    /// <summary>
    /// The popups are placed one step above ScreenOrder.Counter and hidden before they join the
    /// group, so that neither is showing when the page is made.
    /// </summary>
    public static BattlePassPanelController Build()
    {
        var panel = Panel().Hidden();
        var (skip, info) = (PassPopups.Skip().Hidden(), PassPopups.Rules().Hidden());
        return Group("Pass", panel, skip.Above(ScreenOrder.Counter + 1), info.Above(ScreenOrder.Counter + 1))
            .Becomes(
                new BattlePassPanelController
                {
                    Panels = [panel],
                    PassRewardList = PassRewards.List(),
                    SkipTierPopupPanel = skip,
                    InfoPanel = info,
                }
            );
    }

    private static BattlePassPanel Panel()
    {
        // The list stops above the banner, and its centre at TracksTop + ListHeight / 2 makes it
        // start exactly at TracksTop.
        const float ListHeight = Screen.Height - TracksTop - BannerHeight;
        var bar = Bar(Tone.Brand, 720, 84, out var fill)
            .Holding(
                Text("", 50).Stretched(70, 0, 70, 0).As(out var points),
                Icon(Icons.Bloom, 136).Left(0),
                Bead(Tone.Ad, "", out var nextTier, 120).Right(0)
            );

        // The ad button stands on the same spot as the premium heading and is listed after it. At
        // 436 by 132 against 420 by 104 it covers the heading completely, which is seen only when
        // the button is gone. The debug flag is read once, while the page is built, so a later
        // change doesn't add or remove the strip.
        return Page(
                Color.Hex("#7A45E0"),
                Color.Hex("#FFB5DC"),
                Sunburst(1300).Top(250),
                Blooms(),
                Track(-1, Color.Hex("#6CC4FF"), Color.Hex("#8F9BFF")),
                Track(1, Color.Hex("#FFB347"), Color.Hex("#FF6FAE")),
                Recycler(Screen.Width, ListHeight).Top(TracksTop + ListHeight / 2).As(out var list),
                Image(null, Screen.Width, 10).Tinted(Palette.Ink).Top(TracksTop),
                Heading(Tone.Info, Icons.Ticket, Text(NuskUtil.FREE_TEXT, 50)).Top(HeadingLine, -PassRow.ColumnOffset),
                Heading(Tone.Brand, Icons.Crown, Text("", 50).Says(TextName.PREMIUM))
                    .Top(HeadingLine, PassRow.ColumnOffset),
                AdButton("", 436, 132)
                    .AsksAs("battle_pass_premium_button")
                    .Top(HeadingLine, PassRow.ColumnOffset)
                    .As(out var unlockPremiumButton),
                Ribbon(Text("").Says(TextName.BLOOM_PASS), Tone.Brand, 640, 160).Top(250),
                Plaque(TextName.PASS_SEASON.Text, 330, out _).Top(334),
                Tappable(bar).Named("PassProgressButton").Top(436, -50).As(out var progressButton),
                InfoButton().Named("PassInfoButton").TopRight(90, 436).As(out var infoButton),
                TimerChip(out var time, 240).Top(94),
                PageCloseButton(out var close),
                BannerStrip()
            )
            .Holding(RemoteValues.IsDebugActive ? [Card(1060, 190, DebugStrip()).Top(262)] : [])
            .Named("PassPanel")
            .Becomes(
                new BattlePassPanel
                {
                    EventName = "battle_pass_panel",
                    ExitButton = close,
                    InfoPopupButton = infoButton,
                    ProgressBarButton = progressButton,
                    UnlockPremiumButton = unlockPremiumButton,
                    BattlePassTimeText = time.Becomes(new RemainingTimeText()),
                    ProgressBar = new(fill, points),
                    NextTierText = nextTier,
                    List = list,
                    RowTemplate = PassRow.Template,
                }
            );
    }

    /// <summary>
    /// Fills one half of the screen below the header. A side of -1 puts the centre a quarter of the
    /// width left of the middle and 1 puts it as far to the right, so the halves meet there. Unlike
    /// the list, it runs down behind the banner to the screen's edge.
    /// </summary>
    private static Picture Track(int side, Color top, Color bottom)
    {
        const float Height = Screen.Height - TracksTop;
        var track = Image(null, Screen.Width / 2f, Height).Bottom(Height / 2, side * Screen.Width / 4f);
        track.Gradient = (top, bottom);
        return track;
    }

    private static Picture Heading(Tone tone, Sprite icon, Label name) =>
        Image(Skins.Tab(tone), 420, 104).Holding(Row(16, Icon(icon, 76), name).At(0, -2));

    private static Widget Blooms() =>
        Group("Blooms", Bloom(-496, 346, 62), Bloom(-250, 130, 64), Bloom(490, 206, 80), Bloom(0, 566, 84));

    /// <summary>
    /// Top takes the height first and x second, the reverse of this method's own order. The phase
    /// comes from the height, so the blooms sway out of step: 130 gives about 0.76 and 346 about
    /// 2.04.
    /// </summary>
    private static Picture Bloom(float x, float y, float size) =>
        Icon(Icons.Bloom, size).Top(y, x).With(new Spin(18)).With(new Sway(0, 8, 3, phase: y / 170));

    /// <summary>
    /// The pieces are 900 wide together without their gaps, and the card that holds them is 1060,
    /// so there is little room for wider fields.
    /// </summary>
    private static BattlePassDebugButtons DebugStrip()
    {
        var gift = IconButton(Icons.GiftClosed, Tone.Neutral, 90).Named("GrantGiftButton");
        var (diamonds, item, keys) = (
            Grant("Diamonds", Icons.Gem, 160),
            Grant("Item", Icons.Dress, 240),
            Grant("Keys", Icons.Key, 140)
        );
        return Row(14, gift, diamonds.Field, diamonds.Button, item.Field, item.Button, keys.Field, keys.Button)
            .Named("PassDebugStrip")
            .Becomes(
                new BattlePassDebugButtons
                {
                    GiftBoxButton = gift,
                    Diamonds = diamonds,
                    ShopItem = item,
                    ChestKeys = keys,
                }
            );

        // Returns the button and its field as a pair, since the view takes them together. The name
        // goes into both widget names: "Keys" gives GrantKeysButton and GrantKeysField.
        static (Button Button, TextField Field) Grant(string name, Sprite icon, float width) =>
            (
                IconButton(icon, Tone.Neutral, 90).Named($"Grant{name}Button"),
                TextBox(name, width, 84).Named($"Grant{name}Field")
            );
    }
}
