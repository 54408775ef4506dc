/*
 * Holds the colours that the shop takes on with each collection, and builds the hearts around its
 * podium. Look turns colour codes into a ShopLook, and the tabs and the shop's decor read the
 * results from All.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The colours of the four collections.</summary>
internal static class ShopLooks
{
    public static readonly (Color, Color) ValentinesSky = (Color.Hex("#F5437A"), Color.Hex("#FFD0E0"));

    /// <summary>
    /// The order has to match the numbers of SubShopType, because ShopTabs indexes this array with
    /// them.
    /// </summary>
    public static readonly ShopLook[] All =
    [
        Look(sky: "#A57BFA", horizon: "#FFB5DC", floor: "#E9DCFF", card: "#D2BDFC", Tone.Neutral.Body, Tone.Go.Body),
        Look(sky: "#3FA9F5", horizon: "#B9F6E6", floor: "#D5EEFF", card: "#A5D8FC", Tone.Info.Body, Tone.Go.Body),
        Look(sky: "#FF7FB0", horizon: "#FFE3A1", floor: "#FFE6D2", card: "#FFBFD8", Tone.Brand.Body, Tone.Go.Body),
        Look(sky: "#34148C", horizon: "#B061D9", floor: "#E2D2F7", card: "#B47CF5", Color.Hex("#F09A0C"), Tone.Ad.Body),
    ];

    /// <summary>Hearts that float on either side of the podium.</summary>
    public static Widget Hearts() =>
        Group(
            "Hearts",
            Heart(-400, 330, 130),
            Heart(-270, 520, 90),
            Heart(-420, 680, 110),
            Heart(390, 300, 100),
            Heart(280, 470, 80),
            Heart(410, 640, 140)
        );

    /// <summary>
    /// The place sets tilt and rhythm: x = -400 turns a heart by 16 and x = 390 by -15.6, so the
    /// sides lean opposite ways, and the phase keeps different heights out of step.
    /// </summary>
    private static Picture Heart(float x, float y, float size) =>
        Icon(Icons.Heart, size).Top(y, x).Turned(-x / 25).With(new Sway(0, 16, 3, phase: y / 400));

    private static ShopLook Look(string sky, string horizon, string floor, string card, Color accent, Color lighter) =>
        new(
            Sky: (Color.Hex(sky), Color.Hex(horizon)),
            BottomTab: (Palette.Paper, Color.Hex(floor)),
            Thumbnail: Color.Hex(card),
            accent,
            lighter,
            NoThumbnail: Color.Hex(floor)
        );
}
