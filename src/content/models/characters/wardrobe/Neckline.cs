namespace PlaitQuest.Content;

/// <summary>The upper edge of a top: an SVG path from the middle of the back, over the right shoulder, to the front.</summary>
public sealed record Neckline(string Edge)
{
    public static readonly Neckline Round = new("V384H50C30 384 26 371 0 371");
    public static readonly Neckline High = new("V400H0");
    public static readonly Neckline Scoop = new("V372C85 372 76 381 62 382H38C26 380 26 356 0 356");
    public static readonly Neckline Vee = new("V384H34L0 352");
    public static readonly Neckline Straps = new("V352H82V381H68V352C50 346 44 350 32 356V381H19V358Q8 358 0 353");
    public static readonly Neckline Sweetheart = new("V350H50C34 352 16 366 0 352");
}
