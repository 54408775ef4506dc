/*
 * Builds the hidden upgrade page and the controller that owns it, along with the data of the
 * boosters on offer. The page holds a recycling list and a card template, and the cards start with
 * empty texts and icons that are filled from the booster data. BoosterCard makes a card, LevelBar
 * its bars and Steps the pictures that fill them. The card's bars and the pictures are both
 * counted by Levels, so that each bar has one.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The page on which boosters are upgraded.</summary>
public static class BoosterScreen
{
    /// <summary>
    /// Shared by the list and the cards, so that a card fills the width of its row.
    /// </summary>
    private const float CardWidth = 990;
    /// <summary>
    /// Six bars of 96 with five gaps of 10 make 626, which just fits the 630 of their row; a
    /// seventh needs a new layout. Steps also depends on it: its blend of 0.5 + 0.1 * level runs
    /// from 0.5 at level 0 to exactly 1, the full body colour, at level 5.
    /// </summary>
    private const int Levels = 6;

    public static BoosterUpgradePanelController Build()
    {
        // The list gets the template by way of the panel, and the card is a method group, so
        // BoosterCard doesn't run while the page is being built. The page starts hidden, and the
        // named buttons are passed to the panel, which has no other link to them here.
        var panel = Page(
                Color.Hex("#3E9BF5"),
                Color.Hex("#B78CFF"),
                Ribbon(Text("").Says(TextName.BOOSTERS), Tone.Brand, 700, 160).Top(250).With(new Entrance(0.4f)),
                Recycler(CardWidth, 1160, gap: 20).Top(966).As(out var list),
                NeedMoreDiamondPopup.FreeDiamondsButton("booster_upgrade_rw_button").Top(1672).As(out var getFree),
                PageCloseButton(out var close)
            )
            .Named("BoosterPanel")
            .Hidden()
            .Becomes(
                new BoosterUpgradePanel
                {
                    EventName = "booster_upgrade_panel",
                    IsAutoEventActive = true,
                    ExitButton = close,
                    GetFreeButton = getFree,
                    List = list,
                    CardTemplate = new("BoosterCard", BoosterCard),
                }
            );
        // The group stays active while the panel in it is hidden, so the controller sits on the
        // group. Each entry brings its type, texts, icon and one picture per level. ComingSoon has
        // no pictures and no texts, as its card is meant to lie under the cover.
        return Group("BoosterUpgrades", panel)
            .Becomes(
                new BoosterUpgradePanelController
                {
                    Panels = [panel],
                    BoosterDatas =
                    [
                        new(
                            BoosterType.Magnet,
                            NuskUtil.Text(LangVal.MAGNET),
                            NuskUtil.Text(LangVal.MAGNETTEXT),
                            Icons.Magnet,
                            Steps(Tone.Info)
                        ),
                        new(BoosterType.x2, "X2", NuskUtil.Text(LangVal.DOUBLERTEXT), Icons.Doubler, Steps(Tone.Brand)),
                        new(BoosterType.ComingSoon, "", "", Icons.Question, []),
                    ],
                }
            );
    }

    /// <summary>
    /// Makes one blank card for the recycler. Whatever differs from booster to booster must be
    /// reachable through the view, because the same card can be filled again for another booster.
    /// </summary>
    private static BoosterUpgradeItemView BoosterCard()
    {
        // Collected into an array because the same bars go into the row and into the view. A lazy
        // query would build a second set, and the view would then fill bars that aren't on screen.
        BoosterLevelBar[] bars = [.. Enumerable.Range(0, Levels).Select(LevelBar)];
        // The price button and the MAX row take the same corner, so only one of them can show at a
        // time; the view gets both to switch between. Details is also the card's background, which
        // is why the view is given a plain and a golden sprite for it.
        var details = Image(Skins.Card, 0, 0)
            .Stretched()
            .Holding(
                Showcase
                    .Window(
                        164,
                        164,
                        Tone.Neutral,
                        Sunburst(230),
                        Icon(null, 128).With(new Sway(0, 4)).As(out var icon)
                    )
                    .TopLeft(112, 108),
                InkText("", 56).Aligned(TextAlignment.Left).Stretched(220, 34, 30, 250).As(out var header),
                InkText("", 37)
                    .Tinted(Palette.SoftInk)
                    .Aligned(TextAlignment.Left)
                    .Stretched(220, 108, 30, 200)
                    .As(out var description),
                Row(10, bars).Aligned(Anchor.BottomLeft).Sized(630, 150).BottomLeft(346, 111),
                PriceButton("", 290, 136).BottomRight(170, 98).As(out var upgradeButton),
                Row(6, Icon(Icons.Crown, 100), Text("", 68).Says(TextName.MAX).Tinted(Palette.Gold))
                    .BottomRight(170, 102)
                    .With(new Entrance(0.4f))
                    .As(out var completed)
            );
        // The cover comes after the details and so lies in front of them. CompletedSprites is a
        // separate set in the Ad tone, in place of the booster's own colours.
        return Slot(CardWidth, BoosterUpgradePanel.CardHeight, details, ComingSoon().As(out var cover))
            .Becomes(
                new BoosterUpgradeItemView
                {
                    BackgroundImage = details,
                    BackgroundSprite = Skins.Card,
                    CompletedBoosterBackgroundSprite = Skins.GoldCard,
                    Details = details.Owner,
                    BoosterComingContainer = cover.Owner,
                    HeaderText = header,
                    DescriptionText = description,
                    BoosterIconImage = icon,
                    LevelBars = bars,
                    CompletedSprites = Steps(Tone.Ad),
                    UpgradeButton = upgradeButton,
                    UpgradePriceText = upgradeButton.Label!,
                    CompletedText = completed.Owner,
                }
            );
    }

    /// <summary>The bars rise like a stair.</summary>
    private static BoosterLevelBar LevelBar(int index)
    {
        // The picture is left empty, since its sprite depends on the booster and the level;
        // stretched, it takes the size of its box.
        var fill = Image(null, 0, 0).Stretched();
        fill.FillMode = FillMode.BottomToTop;
        // Each step adds 14 to the height: 76 for index 0 and 146 for index 5, just under the
        // row's height of 150. With more height per step the last bar would outgrow the row.
        return Box(Palette.PaperLip, 96, 76 + 14 * index, 22)
            .Holding(fill, Text("", 36).Sized(78, 60).As(out var seconds))
            .Becomes(new BoosterLevelBar { Image = fill, Text = seconds });
    }

    /// <summary>
    /// The cover has no size of its own and stretches over the card. At an alpha of 0.3 it dims the
    /// card rather than hiding it.
    /// </summary>
    private static Picture ComingSoon() =>
        Box(Palette.Ink.WithAlpha(0.3f), 0, 0, 42)
            .Stretched()
            .Holding(Column(4, Icon(Icons.Lock, 150), Text("", 62).Says(TextName.COMING_SOON)));

    /// <summary>The filling of each bar, deeper in colour with each level.</summary>
    private static Sprite[] Steps(Tone tone) =>
        [
            .. Enumerable
                .Range(0, Levels)
                .Select(level =>
                    Skins.Draw(
                        $"step {tone} {level}",
                        96,
                        76,
                        new(30, 30, 30, 34),
                        () =>
                            $"""
                                {Skins.Blend("body", tone.Top, Color.Lerp(tone.Top, tone.Body, 0.5f + 0.1f * level))}
                                <rect width="96" height="76" rx="22" fill="{tone.Lip.ToHex()}"/>
                                <rect x="3" y="3" width="90" height="65" rx="19" fill="url(#body)"/>
                                <rect x="12" y="9" width="72" height="16" rx="8" fill="#fff" opacity=".4"/>
                                """
                    )
                ),
        ];
}
