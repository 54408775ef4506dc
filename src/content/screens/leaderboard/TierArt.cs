/*
 * Sets out how each tier looks: two row colours, a lip colour, a blend for the heading and a drawn
 * crest. Each entry of Looks passes through Look, which turns colour codes into colours and has
 * Crest draw a winged shield with the tier's emblem. Rank shows in the wings too, as Wing adds
 * fewer feathers from tier to tier until the last has none.
 */
namespace PlaitQuest.Content;

/// <summary>The colours and the crest of each tier, from diamond down to unranked.</summary>
public static class TierArt
{
    /// <summary>
    /// The emblems are drawn about the point 0,0, since Crest moves that point to the middle of the
    /// shield and doubles the scale. A new one should stay within about 33 each way to fit the
    /// inner field, which is 46 to either side.
    /// </summary>
    private const string Gem = "M-30-8-16-26H16L30-8 0 30Z";
    private const string Crown = "M-28 22-33-20-15-4 0-28 15-4 33-20 28 22Z";
    private const string Star = "M0-32 10-11 32-8 16 8 20 30 0 19-20 30-16 8-32-8-10-11Z";
    private const string Heart = "M0 30C-52-4-26-44 0-16 26-44 52-4 0 30Z";
    private const string Sparkle = "M0-32Q6-6 30 0 6 6 0 32-6 6-30 0-6-6 0-32Z";

    /// <summary>
    /// The position is the tier, best first, so the order must match the tiers that the controller
    /// knows.
    /// </summary>
    public static readonly SpecialCellColorInfo[] Looks =
    [
        Look(Tone.Of("#9BF3FF", "#2CA8F0", "#15579F"), "#CDF1FF", "#E3F8FF", Gem, feathers: 3),
        Look(Tone.Of("#FFE873", "#FFA81F", "#A85A00"), "#FFEDB3", "#FFF6D6", Crown, feathers: 3),
        Look(Tone.Of("#E9EEFF", "#98A3D6", "#4F568F"), "#E1E6F8", "#F0F3FD", Star, feathers: 2),
        Look(Tone.Of("#FFC596", "#D9763A", "#853A16"), "#FFDEC6", "#FFEEE0", Heart, feathers: 1),
        Look(Tone.Of("#D7C2FF", "#9A76E8", "#5A2FB8"), "#FFFFFF", "#FFFFFF", Sparkle, feathers: 0),
    ];

    private static SpecialCellColorInfo Look(Tone tone, string evenRow, string oddRow, string emblem, int feathers) =>
        new([Color.Hex(evenRow), Color.Hex(oddRow)], tone.Lip, (tone.Top, tone.Body), Crest(tone, emblem, feathers));

    /// <summary>
    /// The drawing is named by its tone alone, without emblem or feathers, so each tier needs a
    /// tone of its own. The wings come first, so that the shield hides their roots, and the left
    /// one is the right one mirrored. The shield runs from -78 to 80, which at double scale about
    /// 170 is 14 to 330 of the 340.
    /// </summary>
    private static Sprite Crest(Tone tone, string emblem, int feathers) =>
        Skins.Draw(
            $"crest {tone}",
            440,
            340,
            default,
            () =>
                $"""
                    {Skins.Blend("metal", tone.Top, tone.Body)}{Skins.Blend("field", tone.Body, tone.Lip)}{Skins.Blend(
                        "pale",
                        Color.White,
                        tone.Top
                    )}
                    <g transform="translate(220 170) scale(2)" stroke="{Palette.Ink.ToHex()}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">
                    {Wing(feathers)}<g transform="scale(-1 1)">{Wing(feathers)}</g>
                    <path d="M0-78Q28-60 60-60V2Q60 54 0 80-60 54-60 2V-60Q-28-60 0-78Z" fill="url(#metal)" stroke-width="7"/>
                    <path d="M0-61Q22-48 46-47V2Q46 43 0 64-46 43-46 2V-47Q-22-48 0-61Z" fill="url(#field)" stroke="none"/>
                    <path d="M0-61Q-22-48-46-47V2Q-46 43 0 64Z" fill="#fff" fill-opacity=".2" stroke="none"/>
                    <path d="{emblem}" fill="url(#pale)" stroke-width="5"/>
                    <path d="M-52-50V-18" stroke="#fff" stroke-width="4" opacity=".8"/>
                    </g>
                    """
        );

    /// <summary>
    /// Reversed, so that the top feather is drawn last and overlaps those below. Each further
    /// feather is shorter, lower and turned more downwards: feather 0 reaches 70, sits at -14 and
    /// turns -32 degrees, while feather 2 reaches 52, sits at 20 and turns 16. Zero feathers give
    /// an empty string and so no wing.
    /// </summary>
    private static string Wing(int feathers) =>
        string.Concat(
            Enumerable
                .Range(0, feathers)
                .Reverse()
                .Select(feather =>
                    $"""<path d="M0 12Q{50 - feather * 7} 22 {70 - feather * 9}-8 30-22 0-12Z" transform="translate(46 {feather * 17 - 14}) rotate({feather * 24 - 32})" fill="url(#pale)"/>"""
                )
        );
}
