using static PlaitQuest.Content.Dye;
using static PlaitQuest.Content.Neckline;
using static PlaitQuest.Content.Wardrobe;

namespace PlaitQuest.Content;

public static partial class Outfits
{
    // csharpier-ignore
    private static Outfit[] Seasonal() =>
    [
        // Halloween
        new(20, "Pumpkin", Face.Peach with { Shadow = Orange },
            Leggings(new(Green, Motif.Stripes, Pine)), Top(Orange, Round), Sleeves(Green), Ball(Orange, ribs: 8), Collar(Green, 0.08f),
            CurlyShoes(Brown, Orange)) { Hat = Hats.PumpkinTop, PictureHair = "HotHair0" },
        new(21, "Witch", Face.Fair with { Eyes = Green, Lips = Violet, Shadow = Violet },
            Leggings(new(Orange, Motif.Stripes, Black)), Top(Plum, Scoop), Sleeves(Plum, 2.6f, atCuff: 0.17f),
            Skirt(new(Plum, Motif.Stars, Gold), 1.55f, 0.85f, Violet, folds: 7, zigzag: 0.16f), Belt(Orange, Gold), CurlyShoes(Black, Violet))
            { Hat = Hats.Witch, PictureHair = "ExclusiveHair_Halloween2" },
        new(22, "Vampire", Face.Fair with { Skin = Color.Hex("#F1E4F5"), Eyes = Red, Lips = Wine, Shadow = Plum },
            Trousers(Black), Top(new(Wine, Motif.Diamonds, Red), Vee), Sleeves(White, atCuff: 0.06f), NeckBow(White), Belt(Black, Gold),
            Cape(Black, Red, 1f), HighCollar(Red), Boots(Black, 1.3f, Wine)) { BaseHair = Scalps.Waves, PictureHair = "Rainbow_RedToBlack" },
        new(23, "Black cat", Face.Golden with { Eyes = Lime, Marks = Face.Whiskers },
            Leggings(Black), Top(Black, High), Sleeves(Black), Frill(Violet, 2.35f, 0.7f), Collar(Magenta, 0.04f), Cuffs(White, thickness: 0.055f),
            Tail(Black, White), Boots(White, 0.7f, White)) { Hat = HeadBands.CatEars, BaseHair = Scalps.Fringe, PictureHair = "TrendyHair1" },

        // Christmas
        new(25, "Miss Santa", Face.Fair with { Lips = Red },
            Top(Red, Round), Sleeves(Red), Buttons(White, 3.15f), Skirt(Red, 1.95f, 0.74f, folds: 0), Hoop(White, 1.95f, 0.73f, 0.09f),
            Belt(Black, Gold), Collar(White, 0.09f), Cuffs(White, thickness: 0.06f), Boots(Black, 1.1f, White))
            { Hat = mesh => Hats.Stocking(mesh, Red, White), PictureHair = "HotHair1" },
        new(26, "Toy soldier", Face.Fair with { IsBoyish = true },
            Trousers(White), SideStripe(Red), Top(Red, High, 2.6f), Sleeves(Red), Buttons(Gold, 3.12f), Belt(Black, Gold), Epaulettes(Gold),
            Cuffs(Gold), Boots(Black, 1.25f, Gold))
            { Body = ModelType.Male, Hat = Hats.Shako, BaseHair = Scalps.Quiff, PictureHair = "TrendyHair1" },
        new(27, "Elf", Face.Peach with { Marks = Face.Freckles },
            Leggings(new(White, Motif.Candy, Red)), Top(Green, Round), Sleeves(new(White, Motif.Stripes, Red)), PuffSleeves(Green),
            Skirt(Green, 2.1f, 0.66f, Gold, folds: 8, zigzag: 0.12f), Belt(Brown, Gold), Collar(Red), CurlyShoes(Pine, Gold))
            { Hat = mesh => Hats.Stocking(mesh, Green, Red) },
        new(28, "Reindeer", Face.Bronze with { Marks = Face.Freckles },
            Leggings(Brown), Sweater(new(Tan, Motif.Snow, Cream), Cream, 2.54f), Scarf(Green, Red), Frill(Red, 2.2f, 0.6f),
            Boots(Tan, 0.9f, Cream, lift: 0.06f)) { Hat = HeadBands.Antlers, PictureHair = "HotHair0" },
        new(29, "Snow girl", Face.Deep with { Shadow = Azure },
            Leggings(new(Azure, Motif.Snow, White)), Sweater(White, Azure, 2.8f), Buttons(Black, 3.05f, 3.45f), Ball(White, ribs: 0), Scarf(Blue, White),
            Boots(White, 0.8f, Azure, lift: 0.05f)) { Hat = HeadBands.Earmuffs, PictureHair = "TrendyHair2" },

        // Valentine's Day
        new(31, "Cupid", Face.Fair,
            Top(White, Straps), Emblem(Red, Motif.HeartShape, 3.3f, 2), Frill(Blush, 1.75f, 0.76f, 10, bell: 1.2f), Skirt(White, 1.95f, 0.76f, Gold), Belt(Gold),
            Cuffs(Gold, thickness: 0.02f), Sandals(Gold))
            { Wings = FeatherWings, Hat = HeadBands.Halo, BaseHair = Scalps.Waves, PictureHair = "HotHair1" },
        new(32, "Queen of hearts", Face.Bronze with { Lips = Red },
            Leggings(White), Top(Red, Sweetheart), PuffSleeves(new(White, Motif.Hearts, Red)), Frill(Black, 1.1f, 1.02f, 10, bell: 0.7f),
            Skirt(new(Red, Motif.Hearts, White), 1.3f, 1.08f, White, bell: 0.55f), Belt(Black, Gold), HighCollar(White), Heels(Red))
            { Hat = Hats.Crown, PictureHair = "TrendyHair6" },

        // Spring break
        new(33, "Hula dancer", Face.Bronze,
            Top(new(Coral, Motif.Flowers, White), Straps, Cropped), Skirt(new(Lime, Motif.Pinstripes, Green), 1.4f, 0.7f, folds: 16, zigzag: 0.09f),
            Belt(Lemon), Garland(Magenta, White, Lemon), Sandals(Coral))
            { Hat = HeadBands.Hibiscus, BaseHair = Scalps.Waves, PictureHair = "HotHair3" },
        new(34, "Pool party", Face.Peach,
            Top(new(Teal, Motif.Stripes, White), Straps), Leggings(Teal, 1.95f), Hoop(Pink, 2.62f, 0.62f, 0.21f), Cuffs(Orange, 3.35f, 0.085f),
            Sandals(Magenta)) { Hat = Eyewear.Sunglasses, BaseHair = Scalps.Buns, PictureHair = "SpringBreakHair1" },
        new(35, "Honey bee", Face.Deep with { Shadow = Gold },
            Top(new(Gold, Motif.Stripes, Black), Scoop), PuffSleeves(Black), Skirt(new(Gold, Motif.Stripes, Black), 2.05f, 0.74f, folds: 0, bell: 0.45f),
            Collar(Cream, 0.07f), Socks(Black, 1.55f, Gold), Sneakers(Gold))
            { Wings = mesh => InsectWings(mesh, White, Azure, 0.8f), Hat = HeadBands.Antennae, PictureHair = "HotHair1" },
        new(36, "Island pirate", Face.Golden,
            Top(White, Scoop), Sleeves(White, 2.75f, 0.08f, 0.04f), Baggy(new(Teal, Motif.Pinstripes, White), 1.2f), Bib(Wine), Belt(Red, Gold),
            Necklace(Gold), Boots(Brown, 1.15f, Tan, lift: 0.035f)) { Hat = Hats.Pirate, BaseHair = Scalps.Waves, PictureHair = "HotHair4" },
    ];
}
