/*
 * Makes one shared sprite for each symbol of the game, out of SVG text embedded in the assembly.
 * The fields are filled when the runtime initialises the class, and each goes through Load, which
 * turns a short name into an asset path and hands Sprite.FromSvg a delegate that reads the text
 * with Assets.Text. The fields are readonly, so callers that name the same symbol get the same
 * Sprite object, and a change made to one would show wherever it is used. A new symbol needs both
 * a field here and an SVG embedded under "icons/".
 */
namespace PlaitQuest.Content;

/// <summary>The game's symbols, each drawn in the SVG file of its name in this folder.</summary>
public static class Icons
{
    /// <summary>The title, "Plait Quest", half again as wide as it is high.</summary>
    public static readonly Sprite Logo = Load("logo", 900, 600);

    /// <summary>
    /// From here on the icons take Load's default size of 256 by 256. The string is the file's name
    /// without folder or extension, in lower case with hyphens, so it must be changed together with
    /// the file; the field's own name plays no part in finding it. The order of the fields is free,
    /// since Load uses no static field of this class.
    /// </summary>
    public static readonly Sprite AdPlay = Load("ad-play");
    public static readonly Sprite ArrowDown = Load("arrow-down");
    public static readonly Sprite ArrowLeft = Load("arrow-left");
    public static readonly Sprite ArrowRight = Load("arrow-right");
    public static readonly Sprite ArrowUp = Load("arrow-up");
    public static readonly Sprite Bag = Load("bag");
    public static readonly Sprite Bell = Load("bell");
    public static readonly Sprite Bloom = Load("bloom");
    public static readonly Sprite Bolt = Load("bolt");
    public static readonly Sprite Book = Load("book");
    public static readonly Sprite Calendar = Load("calendar");
    public static readonly Sprite Camera = Load("camera");
    public static readonly Sprite Check = Load("check");
    public static readonly Sprite Checklist = Load("checklist");
    public static readonly Sprite ChestClosed = Load("chest-closed");
    public static readonly Sprite Clock = Load("clock");
    public static readonly Sprite Close = Load("close");
    public static readonly Sprite Cross = Load("cross");
    public static readonly Sprite Crown = Load("crown");
    public static readonly Sprite Dice = Load("dice");
    public static readonly Sprite Doubler = Load("doubler");
    public static readonly Sprite Dress = Load("dress");
    public static readonly Sprite Flag = Load("flag");
    public static readonly Sprite Flame = Load("flame");
    public static readonly Sprite Gear = Load("gear");
    public static readonly Sprite Gem = Load("gem");
    public static readonly Sprite GemBag = Load("gem-bag");
    public static readonly Sprite GemChest = Load("gem-chest");
    public static readonly Sprite GemPile = Load("gem-pile");
    public static readonly Sprite GiftClosed = Load("gift-closed");
    public static readonly Sprite GiftOpen = Load("gift-open");
    public static readonly Sprite Globe = Load("globe");
    public static readonly Sprite HairLock = Load("hair-lock");
    public static readonly Sprite HairStyle = Load("hair-style");
    public static readonly Sprite Hand = Load("hand");
    public static readonly Sprite Hat = Load("hat");
    public static readonly Sprite Heart = Load("heart");
    public static readonly Sprite HeartBroken = Load("heart-broken");
    public static readonly Sprite House = Load("house");
    public static readonly Sprite Info = Load("info");
    public static readonly Sprite Key = Load("key");
    public static readonly Sprite KeyEmpty = Load("key-empty");
    public static readonly Sprite Lock = Load("lock");
    public static readonly Sprite LockOpen = Load("lock-open");
    public static readonly Sprite Magnet = Load("magnet");
    public static readonly Sprite MedalBronze = Load("medal-bronze");
    public static readonly Sprite MedalGold = Load("medal-gold");
    public static readonly Sprite MedalSilver = Load("medal-silver");
    public static readonly Sprite Music = Load("music");
    public static readonly Sprite Mystery = Load("mystery");
    public static readonly Sprite NoAds = Load("no-ads");
    public static readonly Sprite Palette = Load("palette");
    public static readonly Sprite Pencil = Load("pencil");
    public static readonly Sprite Play = Load("play");
    public static readonly Sprite Plus = Load("plus");
    public static readonly Sprite Pumpkin = Load("pumpkin");
    public static readonly Sprite Question = Load("question");
    public static readonly Sprite Restart = Load("restart");
    public static readonly Sprite Ruler = Load("ruler");
    public static readonly Sprite Scissors = Load("scissors");
    public static readonly Sprite Shield = Load("shield");
    public static readonly Sprite Skip = Load("skip");
    public static readonly Sprite Sound = Load("sound");
    public static readonly Sprite Sparkle = Load("sparkle");
    public static readonly Sprite Speech = Load("speech");
    public static readonly Sprite Star = Load("star");
    public static readonly Sprite Swing = Load("swing");
    public static readonly Sprite Ticket = Load("ticket");
    public static readonly Sprite Trash = Load("trash");
    public static readonly Sprite Trophy = Load("trophy");
    public static readonly Sprite Vibration = Load("vibration");
    public static readonly Sprite Warning = Load("warning");
    public static readonly Sprite WifiOff = Load("wifi-off");
    public static readonly Sprite Wings = Load("wings");
    public static readonly Sprite Wrench = Load("wrench");

    /// <summary>
    /// The name serves twice, as the sprite's name and as part of the path: "gem-bag" becomes
    /// "icons/gem-bag.svg". Resource names are matched by exact case, and the compiler can't check
    /// them, so a wrong one shows up as the FileNotFoundException of Assets.Text when the delegate
    /// runs. When that happens is up to Sprite.FromSvg. Width and height are passed on as given and
    /// not compared with the drawing, so a symbol that isn't square must state both, as the logo
    /// does.
    /// </summary>
    private static Sprite Load(string name, float width = 256, float height = 256) =>
        Sprite.FromSvg(name, () => Assets.Text($"icons/{name}.svg"), new Vector2(width, height));
}
