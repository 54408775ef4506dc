/*
 * Lists the wearable accessories once, each with an id, a label, the place it is worn and the
 * method that models it. Templates and Placements are derived from that list in the same order.
 * Static initialisers run from top to bottom, so the tilts must stay above All, and All above the
 * two lists made from it; moved below, they would still be unset when read.
 */
using static PlaitQuest.AccessoryParentType;

namespace PlaitQuest.Content;

/// <summary>Every accessory but the one that stands for none.</summary>
public static class Accessories
{
    /// <summary>
    /// One shared material: the hats and wings of outfits use it as well, so a change here shows on
    /// them too.
    /// </summary>
    public static readonly Material Satin = new("Satin") { Gloss = 0.3f, Rim = 0.25f };

    // Bags hang a little outward, clear of her legs; things on sticks lean away from her arm.
    private static readonly Vector3 Hanging = new(0, 12, 12);
    /// <summary>
    /// The bubble tea takes a third of this, about (6.7, 0, −6.3), and so stays closer to upright.
    /// </summary>
    private static readonly Vector3 Raised = new(20, 0, -19);

    /// <summary>
    /// Order matters: an entry's position becomes its number in Placements, whatever digits its id
    /// ends in. Bag1, for example, is number 5. Inserting or moving an entry renumbers those after
    /// it, while adding at the end leaves them alone. Ids must be unique, because Named stops at
    /// the first match. Entries for the hand set a tilt and those for the head keep the default.
    /// Models that need colours or sizes are wrapped in a lambda, the others are passed as methods.
    /// </summary>
    public static IReadOnlyList<Trinket> All { get; } =
    [
        new("HotAccessory1", "Big bow", Head, HeadBands.BigBow),
        new("HotAccessory2", "Sunglasses", Head, Eyewear.Sunglasses),
        new("HotAccessory3", "Cat ears", Head, HeadBands.CatEars),
        new("HotAccessory4", "Lollipop", Hand, Treats.Lollipop) { Tilt = Raised },
        new("HotAccessory5", "Headphones", Head, HeadBands.Headphones),
        new("Bag1", "Quilted handbag", Hand, Bags.Quilted) { Tilt = Hanging },
        new("Bag2", "Heart bag", Hand, Bags.Heart) { Tilt = Hanging },
        new("Bag3", "Shopping bag", Hand, Bags.Shopping) { Tilt = Hanging },
        new("Bag4", "Watermelon bag", Hand, Bags.Watermelon) { Tilt = Hanging },
        new("Bag5", "Panda bag", Hand, Bags.Panda) { Tilt = Hanging },
        new("Bag6", "Barrel bag", Hand, Bags.Barrel) { Tilt = Hanging },
        new("TrendyAccessory0", "Tiara", Head, HeadBands.Tiara),
        new("TrendyAccessory1", "Unicorn horn", Head, HeadBands.Unicorn),
        new("TrendyAccessory2", "Parasol", Hand, HandProps.Parasol) { Tilt = Raised },
        new("TrendyAccessory3", "Baseball cap", Head, mesh => Hats.Cap(mesh, Dye.Teal, Dye.White)),
        new("TrendyAccessory4", "Bunny ears", Head, HeadBands.BunnyEars),
        new("TrendyAccessory5", "Bubble tea", Hand, Treats.BubbleTea) { Tilt = Raised / 3 },
        new("TrendyAccessory6", "Microphone", Hand, HandProps.Microphone) { Tilt = Raised },
        new("StarAccessory1", "Star wand", Hand, HandProps.StarWand) { Tilt = Raised },
        new("ProgressiveAccessory1", "Royal crown", Head, Hats.Crown),
        new("ProgressiveAccessory2", "Diamond sceptre", Hand, HandProps.Sceptre) { Tilt = Raised },
        new("ExclusiveAccessory1", "Pumpkin pail", Hand, Bags.Pumpkin) { Tilt = Hanging },
        new("ExclusiveAccessory2", "Devil horns", Head, HeadBands.Horns),
        new("ExclusiveAccessory3", "Broomstick", Hand, HandProps.Broom) { Tilt = Raised },
        new("ExclusiveAccessory4", "Bat wings", Head, HeadBands.BatWings),
        new("ExclusiveAccessory5", "Ghost balloon", Hand, HandProps.GhostBalloon) { Tilt = Raised },
        new("ExclusiveAccessory6", "Spider hat", Head, Hats.SpiderHat),
        new("ExclusiveAccessory7", "Trident", Hand, HandProps.Trident) { Tilt = Raised },
        new("ExclusiveAccessory8", "Masquerade mask", Head, Eyewear.Mask),
        new("ExclusiveAccessory9", "Santa hat", Head, mesh => Hats.Stocking(mesh, Dye.Red, Dye.White)),
        new("ExclusiveAccessory10", "Candy cane", Hand, Treats.CandyCane) { Tilt = Raised },
        new("ExclusiveAccessory11", "Antlers", Head, HeadBands.Antlers),
        new("ExclusiveAccessory12", "Present", Hand, Bags.Present) { Tilt = Hanging },
        new("ExclusiveAccessory13", "Earmuffs", Head, HeadBands.Earmuffs),
        new("ExclusiveAccessory14", "Snowflake wand", Hand, HandProps.SnowflakeWand) { Tilt = Raised },
        new("ExclusiveAccessory15", "Fir tree hat", Head, Hats.FirTree),
        new("ExclusiveAccessory16", "Gingerbread man", Hand, Treats.Gingerbread) { Tilt = Raised },
        new("ExclusiveAccessory17", "Heart balloons", Hand, HandProps.HeartBalloons) { Tilt = Raised },
        new("ExclusiveAccessory18", "Heart glasses", Head, Eyewear.HeartGlasses),
        new("ExclusiveAccessory19", "Rose bouquet", Hand, HandProps.Bouquet) { Tilt = Raised },
        new("ExclusiveAccessory20", "Heart boppers", Head, HeadBands.HeartBoppers),
        new("ExclusiveAccessory21", "Flower crown", Head, HeadBands.FlowerCrown),
        new("ExclusiveAccessory22", "Ice cream", Hand, Treats.IceCream) { Tilt = Raised },
        new("ExclusiveAccessory23", "Sun hat", Head, mesh => Hats.Brimmed(mesh, Dye.Sand, Dye.Coral, brim: 1.1f)),
        new("ExclusiveAccessory24", "Pinwheel", Hand, HandProps.Pinwheel) { Tilt = Raised },
        new("ExclusiveAccessory25", "Snorkel", Head, Eyewear.Snorkel),
        new("ExclusiveAccessory26", "Pineapple bag", Hand, Bags.Pineapple) { Tilt = Hanging },
    ];

    /// <summary>
    /// Passes each Build method on without calling it, so making this list models nothing.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [.. All.Select(trinket => new Template(trinket.Id, trinket.Build))];

    /// <summary>
    /// Handed to every body as its AccesorySkins, so all body types share this one list and its
    /// numbering.
    /// </summary>
    public static IReadOnlyList<AccessorySkinInfo> Placements { get; } =
    [.. All.Select((trinket, i) => new AccessorySkinInfo(i, trinket.Placement))];

    /// <summary>
    /// Searches from the start and compares ids exactly, including case. An unknown id throws an
    /// InvalidOperationException instead of returning null.
    /// </summary>
    public static Trinket Named(string id) => All.First(trinket => trinket.Id == id);
}
