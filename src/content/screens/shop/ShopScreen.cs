/*
 * Assembles the shop's page from the tabs, cards and colours of its sibling classes. Build makes
 * the preview stage, lets Layout create the page and fill a ShopParts, then attaches the panel to
 * the page and the controller to a group around it. Layout takes the stage and the button
 * factories as arguments, so another shop can have the same page with its own classes behind it.
 * The page comes back hidden.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The shop: the girl on her podium, over a sheet with tabs, collections and pages of items.</summary>
public static class ShopScreen
{
    private const float SheetHeight = 1050;
    /// <summary>
    /// The pages are built in full with the layout, before any tab is chosen, each with
    /// ShopCell.PageItemCount cards.
    /// </summary>
    private const int PageCount = 5;

    private static readonly ShopButtons Buttons = new(
        parts => new ShopPanelShopButton { Parts = parts },
        (parts, kind, buyTypes) => new(parts, kind, buyTypes),
        (parts, collection) => new(parts, collection)
    );

    public static ShopPanelController Build()
    {
        var stage = Stage();
        // Layout fills parts before the initializer below reads it, so the panel starts out with
        // its controls.
        var panel = Layout(stage, Buttons, out var parts)
            .Named("ShopPanel")
            .Becomes(
                new ShopPanel
                {
                    EventName = "shop_panel",
                    IsAutoEventActive = true,
                    Parts = parts,
                    ObjectsController = stage.ForShop(),
                }
            );
        // The controller sits on the outer group because the page inside it starts hidden, and the
        // group doesn't.
        return Group("Shop", panel)
            .Becomes(
                new ShopPanelController
                {
                    Panels = [panel],
                    ItemLists = ShopItems.Lists(),
                    ShopShowroomCharacter = stage.Character,
                }
            );
    }

    internal static PreviewStage Stage() => new(Screen.Width, 790);

    /// <summary>The hidden page, which the older shop uses too.</summary>
    internal static Picture Layout(PreviewStage stage, ShopButtons buttons, out ShopParts parts)
    {
        var tabs = ShopTabs.Kinds(buttons, SheetHeight);
        var subTabs = ShopTabs.Collections(buttons);
        // This one label counts for the whole shop. It is drawn in a clear colour and so isn't
        // seen, but it is a child of the sheet, and each card's discount tag receives it.
        var countdown = Text("").CountingDown(out var discountTime).Tinted(Color.Clear);
        // ItemPage captures countdown, so that label must be made before this line. The sequence
        // is lazy: the cards are built when Pager walks it, and a second walk would build them
        // again.
        var grid = Pager(Screen.Width, 612, Enumerable.Range(0, PageCount).Select(_ => ItemPage()));
        var unlock = UnlockButton(out var oldPrice);
        var free = AdButton("", 420, 160, after: Icons.Gem).Named("FreeMoneyButton").AsksAs("shop_get_free_button");
        var lighter = ItemCards.Lighter();
        var info = Paragraph("", size: 36).Stretched(112, 8, 20, 8);
        // The note stands almost where the action row does, 78 against 86 above the banner, so the
        // two would overlap if both were shown.
        var note = Box(Palette.Ink, 1000, 124, 44)
            .Holding(Icon(Icons.Sparkle, 84).Left(66), info)
            .Bottom(BannerHeight + 78);
        var actions = Row(24, unlock, free).Bottom(BannerHeight + 86);
        var sheet = Sheet(SheetHeight, [.. subTabs, grid.Top(428), note, actions, lighter, countdown]);
        var counter = Pill(Icons.Gem, out var money, 240).Named("ShopMoney").TopRight(160, 94);
        var hearts = ShopLooks.Hearts().Hidden();

        // Order is depth here. The tabs come before the sheet so that it hides their feet, and the
        // blocker comes last so that it lies over everything else and can catch the presses.
        var page = Page([
            Sunburst(1500).Tinted(Color.White.WithAlpha(0.3f)).Top(440),
            Glow(Color.White.WithAlpha(0.6f), 900).Top(440),
            hearts,
            stage.View.Top(382),
            Box(Palette.Ink, Screen.Width, 200, 40).Named("TabBar").Bottom(SheetHeight - 18),
            .. tabs,
            sheet,
            PageCloseButton(out var exit).Named("ShopExitButton"),
            counter,
            Group("ClickBlocker").Blocking().Hidden().As(out var blocker),
        ]);
        // Two parts are found by structure: TabImage needs the sheet's first child to be a
        // Picture, and the coin animation needs a child named Icon in the counter. A change to
        // Sheet or Pill can break either.
        parts = new ShopParts
        {
            TabButtons = tabs,
            SubTabButtons = subTabs,
            Grid = grid,
            Decor = new()
            {
                Looks = ShopLooks.All,
                ValentinesSky = ShopLooks.ValentinesSky,
                SkyImage = page,
                TabImage = sheet.Owner.Children[0].Require<Picture>().Tinted(Color.White),
                LightImage = lighter,
                ExclusiveEnvironment = hearts.Owner,
                InfoText = info,
            },
            Actions = actions.Owner,
            RandomUnlock = page.Becomes(
                new RandomUnlock
                {
                    RandomUnlockButton = unlock,
                    RandomUnlockText = unlock.Label!,
                    OldPriceText = oldPrice,
                    ClickBlocker = blocker.Owner,
                }
            ),
            FreeMoney = new()
            {
                GetFreeMoneyAdButton = free,
                AdMoneyText = free.Label!,
                CoinAnimationPrefab = Flights.DiamondBurst(counter.Owner.Find("Icon")!),
            },
            DiscountTimeText = discountTime,
            MoneyText = money,
            ExitButton = exit,
        };
        return page.Hidden();

        GridLayout ItemPage() =>
            Grid(
                    3,
                    22,
                    Enumerable.Range(0, ShopCell.PageItemCount).Select(_ => ItemCards.Build(buttons.Cell, countdown))
                )
                .Padded(0, 14)
                .Named("ItemPage");
    }

    private static TavloButton UnlockButton(out Label oldPrice)
    {
        var button = PriceButton("", 560, 160).Named("RandomUnlockButton");
        var caption = Text("", 44).Says(TextName.UNLOCK_RANDOM_TEXT);
        // The caption joins the row that already holds the price label, and index 0 puts it in
        // front.
        button.Label!.Owner.Parent!.AddChild(caption.Owner).SiblingIndex = 0;
        // The ticket for the old price starts hidden. At size 38 the struck label is 114 wide and
        // fits the box of 150.
        button.Face!.Holding(
            Box(Palette.Alert, 150, 56, 28)
                .Named("OldPrice")
                .Holding(ItemCards.StruckPrice(38, out oldPrice))
                .TopRight(150, -4)
                .Turned(4)
                .Hidden()
        );
        return button;
    }
}
