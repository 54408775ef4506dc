/*
 * A fixed palette of named colours, each parsed once from its hex code and shared by whatever
 * refers to it. Townsfolk draws its hair, tops and bottoms from here and accessories use it too,
 * so a changed value recolours all of them at once.
 */
namespace PlaitQuest.Content;

/// <summary>The colours that clothes and accessories come in.</summary>
public static class Dye
{
    /// <summary>
    /// The only entry with all three channels full.
    /// </summary>
    public static readonly Color White = Color.Hex("#FFFFFF");
    public static readonly Color Cream = Color.Hex("#FFF1D6");
    /// <summary>
    /// Leans towards blue: 207, 213 and 232 in red, green and blue.
    /// </summary>
    public static readonly Color Silver = Color.Hex("#CFD5E8");
    public static readonly Color Slate = Color.Hex("#6E7194");
    /// <summary>
    /// A dark violet rather than true black, at 51, 43 and 74. Townsfolk uses it for eyes as well
    /// as hair.
    /// </summary>
    public static readonly Color Black = Color.Hex("#332B4A");
    public static readonly Color Blush = Color.Hex("#FFC4DF");
    public static readonly Color Pink = Color.Hex("#FF8FC7");
    public static readonly Color Magenta = Color.Hex("#F5439B");
    public static readonly Color Red = Color.Hex("#F0364F");
    /// <summary>
    /// Also the colour of the townsfolk's mouths.
    /// </summary>
    public static readonly Color Wine = Color.Hex("#A11D4E");
    public static readonly Color Coral = Color.Hex("#FF7A6B");
    public static readonly Color Orange = Color.Hex("#FF8F24");
    public static readonly Color Gold = Color.Hex("#FFC431");
    public static readonly Color Lemon = Color.Hex("#FFE75E");
    public static readonly Color Lime = Color.Hex("#A6EB4B");
    public static readonly Color Green = Color.Hex("#35B95A");
    public static readonly Color Pine = Color.Hex("#18804D");
    public static readonly Color Mint = Color.Hex("#8CF0D0");
    public static readonly Color Teal = Color.Hex("#18BFC0");
    public static readonly Color Ice = Color.Hex("#C8F0FF");
    public static readonly Color Azure = Color.Hex("#6FD0FF");
    public static readonly Color Blue = Color.Hex("#2C86F0");
    public static readonly Color Denim = Color.Hex("#4C86D6");
    public static readonly Color Navy = Color.Hex("#2B3A85");
    public static readonly Color Lilac = Color.Hex("#C5A3FF");
    public static readonly Color Violet = Color.Hex("#8552EC");
    public static readonly Color Plum = Color.Hex("#552A96");
    public static readonly Color Sand = Color.Hex("#F0CB8B");
    public static readonly Color Tan = Color.Hex("#CE8E52");
    public static readonly Color Brown = Color.Hex("#86502F");
}
