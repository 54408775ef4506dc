/*
 * Makes the cards of the shop's grid. Build stacks the parts that a card may show, whatever its
 * item, and hands them to a factory whose cell then drives them. Sale adds the discount overlay,
 * and the shop's layout also takes Lighter and StruckPrice from here. Cards share the two lookup
 * tables and the countdown label they are given; their other parts are made afresh for each.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The cards of the shop's grid, with everything that may lie on one.</summary>
internal static class ItemCards
{
    /// <summary>
    /// The rim and the price strip are derived from the card's size and follow a change to it, but
    /// the offsets of the badges are fixed numbers and don't.
    /// </summary>
    private const float Width = 312;
    private const float Height = 284;

    private static readonly Dictionary<ThemeType, Sprite> EventIcons = new()
    {
        [ThemeType.halloween_theme] = Icons.Pumpkin,
        [ThemeType.christmas_theme] = Icons.Bell,
        [ThemeType.valentines_theme] = Icons.Heart,
        [ThemeType.spring_break_theme] = Icons.Bloom,
    };

    // Hair and outfits run off the card's lower edge, as portraits do.
    private static readonly Dictionary<ShopType, (float, Vector2)> Framing = new()
    {
        [ShopType.Hair] = (290, new(0.5f, 0.61f)),
        [ShopType.HairStyle] = (280, new(0.5f, 0.53f)),
        [ShopType.Player] = (440, new(0.5f, 0.68f)),
        [ShopType.Accessory] = (244, Anchor.Center),
    };

    /// <summary>
    /// The cell comes from a factory so that different shops can put their own class behind the
    /// same card.
    /// </summary>
    public static ShopCell Build(Func<ShopCellParts, ShopCell> makeCell, Label countdown)
    {
        // Parts are listed from back to front, so the sale lies on top. The masked window measures
        // 300 by 268 inside the card, and a larger picture is cut at its edge.
        var card = Card(
            Width,
            Height,
            Group("Window", Glow(Color.White.WithAlpha(0.75f), 320), Icon(null).At(0, 0).As(out var picture))
                .Stretched(6, 5, 6, 11)
                .Masking(),
            Box(Color.White, 150, 56, 28)
                .Named("ADButton")
                .Holding(Icon(Icons.AdPlay, 64).Left(24), Text("", 36).Stretched(58, 0, 12, 0).As(out var views))
                .BottomRight(82, 44)
                .As(out var ad),
            Icon(Icons.Lock, 76).Named("LockImage").BottomRight(50, 60).As(out var padlock),
            Icon(null, 68).Named("EventImage").TopLeft(48, 46).As(out var theme),
            Sale(countdown).As(out var sale)
        );
        var button = Tappable(card).Named("ItemButton").AsksAs("ShopADButton");
        return button.Becomes(
            makeCell(
                new()
                {
                    Button = button,
                    ButtonImage = card,
                    ItemImage = picture,
                    Framing = Framing,
                    QuestionSize = 170,
                    AdImage = ad,
                    AdText = views,
                    LockImage = padlock.Owner,
                    EventImage = theme,
                    EventIcons = EventIcons,
                    Discount = sale,
                }
            )
        );
    }

    /// <summary>The frame of the worn item, with a tick on its corner.</summary>
    public static Picture Lighter() =>
        Image(Skins.Rim, Width + 8, Height + 6)
            .Named("Lighter")
            .Holding(Icon(Icons.Check, 72).TopRight(44, 42))
            .At(0, 0)
            .Hidden();

    /// <summary>
    /// The label is both returned and handed out, so a caller can place it in the middle of an
    /// expression and still keep a reference. Its measures follow the font: size 30 gives a label
    /// of 90 by 45 with a bar 78 long.
    /// </summary>
    public static Label StruckPrice(float size, out Label price) =>
        price = InkText("", size)
            .Tinted(Color.White)
            .Sized(size * 3, size * 1.5f)
            .Holding(Box(Color.White, size * 2.6f, 4, 2).Turned(12));

    private static DiscountTag Sale(Label countdown)
    {
        // The timer chip and the price strip share the same place at the card's foot, so one would
        // cover the other if both were shown.
        var timed = TimerChip(out var time, 230).Bottom(52, x: 8);
        var percent = Bead(Tone.Danger, "", out var percentText, 128).TopRight(62, 62).Turned(-12);
        (percentText.FontSize, percentText.LineSpacing) = (36, 0.85f);
        // The strip is 280 wide and nearly full: the old price spans 17 to 107, the new one 111 to
        // 221, and the gem starts at 220. A wider label would run into its neighbour.
        var prices = Box(Palette.Alert, Width - 32, 60, 30)
            .Holding(
                StruckPrice(30, out var oldPrice).Left(62),
                Text("", 40).Sized(110, 56).At(26, 0).As(out var newPrice),
                Icon(Icons.Gem, 52).Right(34)
            )
            .Bottom(52);
        return Group("Discount", timed, percent, prices)
            .Becomes(
                new DiscountTag
                {
                    DiscountTypes = [timed.Owner, percent.Owner, prices.Owner],
                    DiscountText = percentText,
                    OldPriceText = oldPrice,
                    NewPriceText = newPrice,
                    TimeText = time,
                    Countdown = countdown,
                }
            );
    }
}
