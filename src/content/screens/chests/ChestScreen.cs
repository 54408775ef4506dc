/*
 * Builds the chest room as one hidden page and gives its parts to a ChestPanel, with a
 * ChestPanelController on the group around it. Chest makes each of the nine buttons with all its
 * possible looks stacked inside, so opening a chest is a matter of switching between them. Several
 * parts of the page share a place in the same way, such as the keys and the rewarded offer. The
 * panel gets references to them all, as the layout itself doesn't choose.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The chest room: nine chests under the best prize.</summary>
public static class ChestScreen
{
    /// <summary>
    /// The rays, the glow, the best prize and the icon for no prize left all sit on this line, so
    /// they move together.
    /// </summary>
    private const float PrizeLine = 420;
    /// <summary>
    /// The key strip, 6 higher, and the rewarded offer share this line, so the offer takes the
    /// place of the keys.
    /// </summary>
    private const float KeyLine = 1590;
    /// <summary>
    /// Three cells of 256 and two gaps of 22 make 812, which leaves 68 of the 880 wide box for its
    /// margins. Widening the cells past 278 would overflow it.
    /// </summary>
    private const float CellSize = 256;

    public static ChestPanelController Build()
    {
        // Built once into an array, so that the grid and the panel hold the same nine buttons.
        ChestButton[] chests = [.. Enumerable.Range(0, 9).Select(Chest)];
        // Made before the page because the diamond burst below needs the icon inside it as its
        // target. That icon is found by the name "Icon", so renaming it in the pill would break
        // the lookup.
        var counter = Pill(Icons.Gem, out var money, 240).Named("ChestCounter").TopRight(160, 94).Tinted(Palette.Night);
        // The two ad buttons lie in a slot of no size, both centred on the same point, so the
        // panel has to show one at a time. The continue button at 1730 likewise nearly covers the
        // hint at 1716.
        var panel = Page(
                Color.Hex("#3B1C86"),
                Color.Hex("#B44FD0"),
                Sunburst(1000).Top(PrizeLine),
                Glow(Palette.Gold.WithAlpha(0.8f), 560).Top(PrizeLine),
                Icon(null, 320).Named("BestPrize").Top(PrizeLine).With(new Sway(0, 8)).As(out var bestPrize),
                Icon(Icons.GemBag, 280).Named("NoPrizeLeft").Top(PrizeLine).With(new Sway(0, 8)).As(out var prizeEnd),
                Ribbon(Text("").Says(TextName.BEST_PRIZE_TEXT).As(out var title), Tone.Ad, 300, 156)
                    .Top(180)
                    .With(new Entrance(0.4f)),
                Box(Palette.Night.WithAlpha(0.45f), 880, 880, 70).Top(1040).Holding(Grid(3, 22, chests)),
                KeyStrip.Of(120, out var keys).Top(KeyLine - 6).As(out var keyBox),
                Text("", 50).Sized(960, 80).Says(TextName.TAP_CHESTS_TO_OPEN_TEXT).Top(1716).As(out var hint),
                Slot(
                        0,
                        0,
                        AdButton("", 480, 170)
                            .Says(TextName.OPEN_ALL_TEXT)
                            .AsksAs("chest_open_all_button")
                            .As(out var openAllButton),
                        AdButton("+3", 480, 170, after: Icons.Key)
                            .AsksAs("chest_3_more_keys_button")
                            .As(out var moreKeysButton)
                    )
                    .Top(KeyLine)
                    .As(out var offer),
                TextButton("")
                    .Says(TextName.CONTINUE_TEXT)
                    .Top(1730)
                    .With(new Entrance())
                    .As(out var chestContinueButton),
                counter
            )
            .Named("ChestPanel")
            .Hidden()
            .Becomes(
                new ChestPanel
                {
                    EventName = "chest_screen",
                    IsAutoEventActive = true,
                    ChestButtons = chests,
                    KeyBox = keyBox.Owner,
                    KeyIcons = [.. keys.Select(key => key.Owner)],
                    TapChest = hint.Owner,
                    BestPrize = bestPrize,
                    PrizeEndGO = prizeEnd.Owner,
                    MoneyText = money,
                    CoinAnimation = Flights.DiamondBurst(counter.Owner.Find("Icon")!),
                    RewardedOffer = offer.Owner,
                    OpenAllButton = openAllButton,
                    MoreKeysButton = moreKeysButton,
                    ContinueButton = chestContinueButton,
                }
            );
        // The label was caught on its way into the ribbon, so its size can still be changed here.
        title.FontSize = 54;
        return Group("Chests", panel).Becomes(new ChestPanelController { Panels = [panel] });
    }

    /// <summary>
    /// Makes one chest with its closed, diamond and prize looks. The index serves only for the
    /// name, Chest0 to Chest8.
    /// </summary>
    private static ChestButton Chest(int index)
    {
        var closed = Icon(Icons.ChestClosed, 190).At(0, 8);
        var diamonds = Group(
            "Diamonds",
            Icon(Icons.GemPile, 160).At(0, 36),
            Text("", 66).Tinted(Palette.Diamond).Sized(220, 90).At(0, -66).As(out var amount)
        );
        // Stretched with no size of its own, the golden card covers the whole cell, while the
        // other two looks leave the plain card visible. The item's icon is empty until a prize is
        // known.
        var prize = Image(Skins.GoldCard, 0, 0)
            .Named("Prize")
            .Stretched()
            .Holding(Sunburst(250).Tinted(Color.White), Icon(null, 210).At(0, 6).As(out var item));
        // The looks have a group of their own inside the card, so they can be faded without fading
        // the button.
        var button = Tappable(Card(CellSize, CellSize, Group("Looks", closed, diamonds, prize).Grouped(out var looks)))
            .Named($"Chest{index}");
        return button.Becomes(
            new ChestButton
            {
                Button = button,
                Looks = looks,
                ChestGo = closed.Owner,
                DiamondAreaGo = diamonds.Owner,
                DiamondCountText = amount,
                PrizeGo = prize.Owner,
                PrizeImage = item,
            }
        );
    }
}
