/*
 * Puts together the whole main panel and hands its parts to one MainPanel component. Build calls
 * the builders of the other start screen classes, places what they return along a few shared
 * lines, and collects the parts through out variables on the way. Most of the layout is one long
 * expression whose order counts twice: for what lies over what, and for which part exists when
 * another needs it. Caption, Counter and ProgressiveNotice build the pieces that belong to this
 * panel alone.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The main panel: the start screen, and what lies over a run.</summary>
public static class StartScreen
{
    /// <summary>
    /// Centre line of the top row: level caption, settings and restart, with the gem counter 4
    /// higher.
    /// </summary>
    public const float TopLine = 98;
    /// <summary>
    /// The gift bar and the level bar share this line, so they should not show together. The fever
    /// bar, the gem debug button and the caption's corner during a run are measured from it as well
    /// and move along.
    /// </summary>
    private const float BarLine = 225;
    /// <summary>
    /// Measured from the banner's height, so the hint stays clear of it. The hint's slot is 220
    /// tall and centred here, which puts its lower edge 22 above the banner and that of the pill
    /// inside 10 above it.
    /// </summary>
    private const float HintLine = BannerHeight + 132;
    private const float BottomLine = BannerHeight + 146;
    /// <summary>
    /// The top edge of both rails, not their middle: a rail is pivoted at its top, so it grows and
    /// shrinks downwards from here.
    /// </summary>
    private const float RailLine = 360;

    public static MainPanel Build()
    {
        // Comes before the surface, because the FirstClickController needs the hand that this call
        // hands out.
        var hint = StartHint.Build(out var hand);
        var surface = Group("StartSurface").Becomes(new FirstClickController { InfiniteHand = hand });
        // Made ahead of the group because StartLonger needs its owner, yet held as the last child
        // so that it lies over the rest.
        var previewShield = Shield("PreviewShield");

        // Arguments are evaluated from first to last, so the out variables are filled before the
        // MainPanel below reads them; keep a widget ahead of its readers. The surface stands first
        // so that the buttons lie over it and get their presses before it does. Above lifts a
        // widget out of this order: the shop and the confetti share one raised level, and the
        // shields sit one step higher still.
        return Group(
                "MainPanel",
                surface,
                RunOverlay.Praise(),
                hint.Bottom(HintLine).Hidden(),
                StartHint.Reminder(surface.Owner).Bottom(HintLine),
                Caption().Top(TopLine).As(out var caption),
                GiftBar.Build().Top(BarLine, x: -40).As(out var giftBar),
                RunOverlay.LevelBar().Top(BarLine).Hidden().As(out var levelBar),
                FeverWidgets.Bar().Top(BarLine + 130),
                KeyStrip.Build().TopLeft(184, 470).Above(ScreenOrder.Counter),
                BoosterBars.Build().TopLeft(180, 556),
                RunOverlay.ItemProgress().Top(480),
                RunOverlay.Restart().TopRight(110, TopLine),
                RunOverlay.SaveYourHair().TopRight(170, 620).Hidden().As(out var saveYourHair),
                IconButton(Icons.Gear, Tone.Neutral)
                    .Reports("settings_button")
                    .TopLeft(98, TopLine)
                    .As(out var settingsButton),
                Counter().TopRight(160, TopLine - 4).Above(ScreenOrder.Counter).As(out var money),
                IconButton(Icons.Plus, Tone.Go, 84)
                    .TopRight(80, BarLine - 20)
                    .Does(() => CanvasManager.instance.GrantMoneyOrLogIn())
                    .Hidden()
                    .As(out var diamondDebugButton),
                Rail(
                        ShopTile.Build().Above(ScreenOrder.OverLevelEnd).As(out var shop),
                        MenuTiles.Boosters(out var boosterUpgradeButton, out var boosterBadge),
                        MenuTiles.Missions(out var dailyMissionsButton),
                        TownScreens.MenuTile().As(out var story),
                        MenuTiles.NoAds().As(out var noAdsButton)
                    )
                    .TopLeft(116, RailLine),
                Rail(
                        MenuTiles.Leaderboard(out var oldIcon, out var newIcon).As(out var leaderboard),
                        PassTile.Build().As(out var pass),
                        MenuTiles.Event(ThemeType.halloween_theme, Icons.Hat, Tone.Ad).As(out var halloween),
                        MenuTiles.Event(ThemeType.christmas_theme, Icons.Bell, Tone.Go).As(out var christmas),
                        MenuTiles.Event(ThemeType.valentines_theme, Icons.Heart, Tone.Brand).As(out var valentines),
                        MenuTiles.Offer().As(out var offer),
                        MenuTiles.BonusLevel(out var bonusLevelButton)
                    )
                    .TopRight(116, RailLine),
                StartLonger.Build(previewShield.Owner, out var startLonger).BottomLeft(130, BottomLine).Hidden(),
                FeverWidgets.Button(out var fever).BottomRight(130, BottomLine).Hidden(),
                ProgressiveNotice().Top(440).As(out var notice),
                Confetti.Build().Above(ScreenOrder.OverLevelEnd).Hidden().As(out var confetti),
                Shield("Blocker").As(out var blocker),
                previewShield
            )
            .Becomes(
                new MainPanel
                {
                    MoneyView = money,
                    LevelCaption = caption,
                    LevelBar = levelBar,
                    GiftBar = giftBar,
                    SettingsButton = settingsButton,
                    NoAdButton = noAdsButton,
                    DiamondDebugButton = diamondDebugButton.Owner,
                    SwipeToPlay = hint.Owner,
                    FirstClickController = surface,
                    Confetti = confetti.Owner,
                    ProgressiveInfoContainer = notice.Owner,
                    Blocker = blocker.Owner,
                    StartLongerButton = startLonger,
                    FeverButton = fever,
                    BoosterUpgradeButton = boosterUpgradeButton,
                    DailyMissionsButton = dailyMissionsButton,
                    BonusLevelButton = bonusLevelButton,
                    ExclamationMark = boosterBadge,
                    EventButtons = [halloween, christmas, valentines],
                    LeaderboardOldIcon = oldIcon,
                    LeaderboardNewIcon = newIcon,
                    SaveYourHairView = saveYourHair,
                    ShopMenuView = shop,
                    BattlePassMenuView = pass,
                    LeaderboardMenuView = leaderboard,
                    IdleAreaMenuView = story,
                    MummyOfferMenuView = offer,
                }
            );
    }

    /// <summary>An unseen sheet over the start screen's buttons, the shop's included.</summary>
    public static Widget Shield(string name) => Group(name).Blocking().Above(ScreenOrder.OverLevelEnd + 1).Hidden();

    /// <summary>A column of tiles down one side. It closes up when a feature is switched off.</summary>
    // Five tiles on the left must end above the corner button's tag, which comes every third level from 15.
    private static LineLayout Rail(params IEnumerable<Entity> tiles) => Column(36, tiles).Pivoted(Anchor.Top);

    private static LevelCaption Caption()
    {
        // Two labels and not one, so that LevelCaption can set the word and the number separately;
        // both start empty.
        var (word, number) = (Text("", 96).Sized(0, 140), Text("", 80));
        // RunCorner lies at 225 + 85 = 310, written in terms of BarLine so that the caption's
        // place in a run follows the bar.
        return Row(16, word, number)
            .Named("LevelCaption")
            .Becomes(
                new LevelCaption
                {
                    LevelText = word,
                    LevelNumberText = number,
                    RunCorner = new(30, BarLine + 85),
                    RunScale = 0.5f,
                }
            );
    }

    private static MoneyView Counter()
    {
        var pill = Pill(Icons.Gem, out var amount, 240).Named("MoneyView");
        var newIcon = Icon(Icons.GemPile, 116).Left(14).Hidden();
        // The old icon is looked up by name among the pill's children, so this depends on Pill
        // calling it "Icon". Rename it there and this must change too.
        return pill.Holding(newIcon)
            .With(new DiamondIconChange { OldIcon = pill.Owner.Find("Icon")!, NewIcon = newIcon.Owner })
            .Becomes(
                new MoneyView
                {
                    MoneyText = amount,
                    BackgroundImage = pill,
                    DefaultColor = Palette.Shade,
                    EarnedColor = Tone.Go.Body,
                }
            );
    }

    /// <summary>
    /// The crown is 110 wide and centred at 80, so it ends at 135; the text starts at 150 and keeps
    /// clear of it.
    /// </summary>
    private static Picture ProgressiveNotice() =>
        Card(
                600,
                150,
                Icon(Icons.Crown, 110).Left(80, 4),
                Paragraph("", size: 38).Says(TextName.BONUS_OUTFITS).Stretched(150, 10, 24, 16)
            )
            .Named("ProgressiveNotice");
}
