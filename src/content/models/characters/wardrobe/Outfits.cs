/*
 * Lists the outfits as data and finds them by id. Each entry gives a number, a title, a face and
 * garments, which Wardrobe's methods make, and may then set a hat, wings, a body and hair.
 * Garments must run from the skin outwards, because each paints over the ones before: in Sailor,
 * Trousers placed after SideStripe would hide the stripe. The number makes the id, as 14 makes
 * Player14, so it has to be unique across the three groups, which All joins into one list.
 */
using static PlaitQuest.Content.Dye;
using static PlaitQuest.Content.Neckline;
using static PlaitQuest.Content.Wardrobe;

namespace PlaitQuest.Content;

/// <summary>Every outfit, the default first.</summary>
public static partial class Outfits
{
    /// <summary>
    /// Built on first read and then kept, so callers share the same Outfit objects and with them
    /// the materials and meshes each one has already made. Building the list is light work, since
    /// garments hold only actions that run when an outfit's cloth or mesh is first needed. A
    /// position here is not an outfit's number: index 4 is Dungarees, number 14, while number 4 is
    /// Princess, among the costumes. The groups use the numbers 0 to 37 once each, so a new outfit
    /// needs one outside that range, and it must go after Sweetheart to keep the default first.
    /// </summary>
    public static IReadOnlyList<Outfit> All => field ??= [.. Everyday(), .. Costumes(), .. Seasonal()];

    /// <summary>
    /// Compares ids exactly, including case, and walks the list from the start, so the first match
    /// would win if two outfits had the same number. An id that matches nothing, null included,
    /// makes First throw an InvalidOperationException, so a caller with an id from elsewhere has to
    /// be ready for that. Titles are not searched: "Player14" finds Dungarees, but "Dungarees"
    /// throws.
    /// </summary>
    public static Outfit Named(string id) => All.First(outfit => outfit.Id == id);

    // csharpier-ignore
    private static Outfit[] Everyday() =>
    [
        new(0, "Sweetheart", Face.Fair,
            Top(White, Round, 2.9f), Emblem(Magenta, Motif.HeartShape), PuffSleeves(White), Skirt(Magenta, trim: White),
            Belt(Violet, Gold), Socks(White, 1.2f, Magenta), Sneakers(Violet)),
        new(1, "Flares", Face.Golden,
            Top(new(Coral, Motif.Flowers, White), Straps, Cropped), Trousers(Denim, 0.25f, flare: 0.2f), Belt(Tan, Gold),
            Necklace(Gold), Sneakers(White, Coral)) { PictureHair = "HotHair0" },
        new(2, "Sundress", Face.Peach,
            Top(new(Red, Motif.Dots, White), Straps), Skirt(new(Red, Motif.Dots, White), Knee, 0.92f, White, bell: 0.8f),
            Belt(White), Heels(Red)) { BaseHair = Scalps.Fringe, PictureHair = "HotHair1" },
        new(3, "Hoodie", Face.Deep,
            Leggings(Black), SideStripe(Mint), Sweater(Lilac, Violet, 2.54f), Emblem(White, Motif.StarShape, 3.3f, 3.2f),
            Hood(Violet), Sneakers(Mint)) { BaseHair = Scalps.Buns, PictureHair = "HotHair3" },
        new(14, "Dungarees", Face.Fair with { Marks = Face.Freckles },
            Top(new(White, Motif.Stripes, Coral), Round), Sleeves(new(White, Motif.Stripes, Coral), 2.95f),
            Trousers(Denim, 1.85f, flare: 0.08f), Bib(Denim), Boots(Gold, 1.05f, lift: 0.045f)),
        new(5, "Tennis", Face.Bronze,
            Top(Mint, Vee), Collar(White, 0.035f), Skirt(new(White, Motif.Pinstripes, Silver), 2.12f, 0.74f, Teal, folds: 14),
            Cuffs(Teal), Socks(White, 0.7f, Teal), Sneakers(White, Teal))
            { Hat = mesh => Hats.Cap(mesh, White, Mint), PictureHair = "HotHair0" },
        new(12, "Biker", Face.Peach with { Shadow = Slate, Lips = Wine },
            Top(Magenta, Scoop, 3.05f), Leggings(new(Sand, Motif.Spots, Brown)), Jacket(Black, Slate, 3.05f), Belt(Black, Silver),
            Epaulettes(Slate), Boots(Black, 1.25f, Silver)) { PictureHair = "TrendyHair6" },
        new(7, "Bookworm", Face.Fair,
            Top(White, Round), Skirt(new(Red, Motif.Plaid, Navy), 1.85f, 0.72f, folds: 12), Jacket(Navy, Gold, 2.92f), NeckBow(Red),
            Socks(Navy, 1.25f, White), Heels(Brown))
            { Hat = Eyewear.Spectacles, BaseHair = Scalps.Fringe, PictureHair = "HotHair0" },
        new(8, "Puffer", Face.Golden,
            Leggings(White), Top(White, High), Jacket(Azure, Blue, 2.75f, lift: 0.08f, ribs: 4), Collar(White, 0.09f),
            Cuffs(White, thickness: 0.06f), Boots(Pink, 0.95f, White, lift: 0.08f))
            { Hat = mesh => Hats.Beanie(mesh, Pink, White), PictureHair = "HotHair1" },
        new(9, "Parisienne", Face.Fair with { Lips = Red },
            Top(new(White, Motif.Stripes, Black), Scoop), Sleeves(new(White, Motif.Stripes, Black), 2.8f),
            Trousers(Black, 0.85f, flare: 0.17f), Belt(Red), Scarf(Red, Wine), Heels(Red))
            { Hat = mesh => Hats.Beret(mesh, Red), BaseHair = Scalps.Fringe, PictureHair = "HotHair3" },
        new(19, "Roller disco", Face.Deep with { Shadow = Gold },
            Top(new(Orange, Motif.Zigzag, Lemon), Vee, Cropped), Sleeves(new(Orange, Motif.Zigzag, Lemon), 2.55f, atCuff: 0.16f),
            Trousers(Violet, 2f, flare: 0.05f), Belt(Lemon), Socks(White, 1.6f, Orange), Skates(Teal, Magenta))
            { BaseHair = Scalps.Waves, PictureHair = "TrendyHair3" },
        new(13, "Street dancer", Face.Bronze,
            Top(Black, High, Cropped), Emblem(Lime, Motif.StarShape, 3.45f), Baggy(Lime), SideStripe(Black, 0.55f), Belt(Black, Silver),
            Gloves(Black, 2.8f), Sneakers(Black)) { BaseHair = Scalps.Buns, PictureHair = "TrendyHair0" },
        new(18, "Skater", Face.Golden with { IsBoyish = true },
            Trousers(Navy, 1.3f, flare: 0.13f), Sweater(Orange, Cream), Emblem(Cream, Motif.StarShape), Hood(Cream),
            Socks(White, 0.9f, Orange), Sneakers(Red))
            { Body = ModelType.Male, BaseHair = Scalps.Quiff, PictureHair = "HotHair0" },
    ];

    // csharpier-ignore
    private static Outfit[] Costumes() =>
    [
        new(6, "Ballerina", Face.Fair,
            Leggings(White, 0), Top(new(Blush, Motif.Sequins, White), Straps), Frill(Magenta, 2.3f, 0.92f), Frill(Pink, 2.42f, 0.98f, 11),
            Frill(Blush, 2.56f, 0.9f), Belt(White), Sandals(Pink)) { BaseHair = Scalps.Buns, PictureHair = "HotHair1" },
        new(11, "Cowgirl", Face.Peach with { Marks = Face.Freckles },
            Top(new(Coral, Motif.Plaid, Wine), Vee), Sleeves(new(Coral, Motif.Plaid, Wine), 2.95f), Cuffs(White, 2.97f),
            Skirt(Denim, 2f, 0.6f, Cream, zigzag: 0.06f), Belt(Brown, Gold), Collar(Red, 0.045f), Boots(Tan, 1.1f, Brown, lift: 0.035f))
            { Hat = Hats.Cowboy, PictureHair = "HotHair1" },
        new(4, "Princess", Face.Golden with { Shadow = Azure },
            Top(Azure, Sweetheart), Skirt(new(Azure, Motif.Sequins, White), 0.4f, 1.25f, White, bell: 0.55f),
            Frill(Ice, 2.05f, 1f, 6, bell: 0.55f, zigzag: 0.1f), PuffSleeves(Ice), Gloves(White), Necklace(Gold), Heels(Silver))
            { Hat = HeadBands.Tiara, PictureHair = "HotHair0" },
        new(24, "Astronaut", Face.Deep,
            Baggy(White), Sweater(White, Orange, 2.7f), Emblem(Blue, Motif.StarShape), Collar(Silver, 0.1f), Epaulettes(Orange),
            JetPack(Silver, Orange), Boots(Silver, 0.8f, Orange, lift: 0.1f)) { PictureHair = "TrendyHair2" },
        new(17, "Superhero", Face.Bronze,
            Leggings(Teal), Top(Teal, High), Sleeves(Teal), Emblem(White, Motif.StarShape, scale: 3.4f), Skirt(Violet, 2.25f, 0.62f, Lime),
            Belt(Lime, Violet), Gloves(Violet, 2.9f), Cape(Violet, Lime, 1.3f), Boots(Violet, 1.3f, Lime)) { PictureHair = "HotHair3" },
        new(15, "Sailor", Face.Fair,
            Top(White, Vee), Sleeves(White, ShortSleeve, 0.05f, 0.02f), Trousers(Navy, 0.3f, flare: 0.13f), SideStripe(White, 0.3f),
            Collar(Navy), NeckBow(Red, 3.52f, 0.31f), Belt(White, Gold), Sneakers(White, Navy))
            { Hat = Hats.Sailor, BaseHair = Scalps.Fringe, PictureHair = "HotHair1" },
        new(10, "Fairy", Face.Peach with { Shadow = Mint },
            Top(Green, Sweetheart), Frill(Lime, 1.85f, 0.72f, 7, zigzag: 0.16f), Frill(Green, 2.2f, 0.72f, 6, zigzag: 0.15f), Belt(Pink),
            CurlyShoes(Green, Lemon)) { Wings = mesh => InsectWings(mesh, White, Lilac, 1.1f), PictureHair = "HotHair2" },
        new(16, "Pastry chef", Face.Golden,
            Top(White, High), Buttons(Magenta, 3.1f), Sleeves(White, 2.95f, 0.04f), Cuffs(Pink, 2.97f), Frill(White, 1.6f, 0.8f, 10),
            Skirt(new(Blush, Motif.Plaid, Magenta), 1.75f, 0.8f, bell: 0.7f), Belt(White), Collar(Magenta, 0.045f), Sneakers(Pink))
            { Hat = Hats.Chef, PictureHair = "HotHair0" },
        new(30, "Mummy", Face.Fair with { Skin = Color.Hex("#CFE6C3"), Eyes = Gold, Lips = Violet, Shadow = Teal, Marks = Face.Bandages },
            Leggings(Wraps, 0), Top(Wraps, High, 2.3f), Sleeves(Wraps, 2.43f), Skirt(Wraps, 2.15f, 0.56f, folds: 5, zigzag: 0.18f),
            Belt(Gold, Teal), Collar(Gold), Cuffs(Gold), Boots(Cream, 0.5f, Gold))
            { Body = ModelType.Mummy, BaseHair = Scalps.Fringe, PictureHair = "HotHair3" },
        new(37, "Golden star", Face.Peach with { Shadow = Gold },
            Top(new(Gold, Motif.Sequins, White), Sweetheart), Frill(White, 1.75f, 0.86f, 10, bell: 1.2f), Skirt(new(Gold, Motif.Stars, White), 1.95f, 0.84f),
            Belt(White, Magenta), Gloves(White), Collar(White, 0.08f), Boots(Gold, 1.25f, White)) { PictureHair = "ProgressiveHair1" },
    ];

    /// <summary>
    /// Makes a new Fabric on each read, yet the Mummy's garments still share one pattern in the
    /// picture, because ClothPainter compares fabrics by value. The print's scale of 2.5 turns its
    /// 20-wide tile into one of 50 hundredths, so the wrappings repeat every half unit. Where a
    /// garment uses only the ground colour, as the skirt does for its matching shorts and its
    /// darker trim, plain cream shows without the tan lines.
    /// </summary>
    private static Fabric Wraps => new(Cream, Motif.Bandages, Tan);
}
