/*
 * Makes the shop's two rows of four tabs, the kinds of item above and the collections below. Kind
 * and Collection each draw a face with a highlight in it, wrap it with Clicking into a button that
 * sounds, and let the shop's factory turn that button into a tab. Both rows take their horizontal
 * places from Column.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The shop's two rows of tabs.</summary>
internal static class ShopTabs
{
    private const float Pitch = 256;

    /// <summary>
    /// Three of the kinds receive this same array, not copies, so a write to it through one tab
    /// would show in the others.
    /// </summary>
    private static readonly BuyType[] FourCollections =
    [
        BuyType.RandomUnlock,
        BuyType.Progress,
        BuyType.Ad,
        BuyType.Exclusive,
    ];

    /// <summary>They stand with their feet behind a sheet of that height.</summary>
    public static ShopPanelTabButton[] Kinds(ShopButtons buttons, float sheetHeight) =>
        [
            Kind(buttons, ShopType.Hair, TextName.COLOUR, Icons.Palette, FourCollections)
                .Bottom(sheetHeight + 26, Column(0)),
            Kind(buttons, ShopType.HairStyle, TextName.STYLE, Icons.HairStyle, [BuyType.Ad])
                .Bottom(sheetHeight + 26, Column(1)),
            Kind(buttons, ShopType.Player, TextName.OUTFIT, Icons.Dress, FourCollections)
                .Bottom(sheetHeight + 26, Column(2)),
            Kind(buttons, ShopType.Accessory, TextName.EXTRAS, Icons.Hat, FourCollections)
                .Bottom(sheetHeight + 26, Column(3)),
        ];

    public static ShopPanelSubTabButton[] Collections(ShopButtons buttons) =>
        [
            Collection(buttons, SubShopType.Hot, label => label.Says(TextName.HOT_TEXT)),
            Collection(buttons, SubShopType.Trendy, label => label.Says(TextName.TRENDY_TEXT)),
            Collection(buttons, SubShopType.Star, label => label.Says(TextName.STAR_TEXT)),
            Collection(buttons, SubShopType.Exclusive, label => label.Says(TextName.EXCLUSIVE)),
        ];

    /// <summary>
    /// Centres four columns on the middle of the screen: indexes 0 to 3 give -384, -128, 128 and
    /// 384.
    /// </summary>
    private static float Column(int index) => (index - 1.5f) * Pitch;

    private static ShopPanelTabButton Kind(
        ShopButtons buttons,
        ShopType kind,
        TextName caption,
        Sprite icon,
        BuyType[] buyTypes
    )
    {
        // The highlight is in place from the start but fully transparent, so choosing a tab only
        // needs to raise its alpha. It comes first in the face, beneath icon and caption.
        var chosen = Image(Skins.Tab(Tone.Brand), 0, 0).Tinted(Color.White.WithAlpha(0)).Stretched();
        var face = Image(Skins.Tab(Tone.Neutral), 244, 140)
            .Holding(chosen, Icon(icon, 64).Left(46, 16), Text("", 35).Says(caption).Stretched(78, 0, 14, 34));
        var button = Clicking(face).Named($"{kind}Tab");
        return button.Becomes(buttons.Tab(new(button, chosen, ActiveOffset: new(0, 14)), kind, buyTypes));
    }

    private static ShopPanelSubTabButton Collection(ShopButtons buttons, SubShopType collection, Action<Label> write)
    {
        // The collection's number picks both the accent here and the column below, so it has to
        // lie between 0 and 3.
        var chosen = Box(ShopLooks.All[(int)collection].Accent.WithAlpha(0), 0, 0, 40).Stretched();
        var caption = InkText("", 38).Stretched(16, 0, 16, 0);
        write(caption);
        // The factor narrows the pitch to about 248, which leaves these tabs of 236 the same gap
        // of 12 as the wider tabs above.
        var button = Clicking(Box(Palette.Ink.WithAlpha(0.07f), 236, 80, 40).Holding(chosen, caption))
            .Named($"{collection}SubTab")
            .Top(76, Column((int)collection) * 0.97f);
        // Clicking sets no label, so it is added by hand before the factory receives the button.
        button.Label = caption;
        return button.Becomes(buttons.SubTab(new(button, chosen, ActiveOffset: new(0, 4)), collection));
    }

    // A tab sounds as it is pressed, and the shop reports it by a name of its own making.
    private static Button Clicking(Picture face) =>
        Slot(face.Widget.Width, face.Widget.Height, face.Stretched())
            .Becomes(new Button { Face = face.Widget })
            .With(new AudioClick());
}
