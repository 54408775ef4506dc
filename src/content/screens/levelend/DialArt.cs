/*
 * Draws the reward dial's face and arrow as SVG text that is passed to Skins.Draw. Places on the
 * ring are counted in zones from the left: Towards turns such a count into a direction, OnPaper
 * turns that into a point of the picture, and Band joins points into a piece of ring. DialScreen
 * places its labels and arrow with the same Towards and HubHeight, so a change to the geometry
 * here moves them too.
 */
using static System.FormattableString;

namespace PlaitQuest.Content;

/// <summary>The drawings of the reward dial.</summary>
public static class DialArt
{
    /// <summary>
    /// Half the width, 410, equals Height less HubHeight, so the half circle has equal room at the
    /// sides and above. The ink edge reaches 362 + 22 + 23 = 407, which leaves 3 units.
    /// </summary>
    public const int Width = 820;
    public const int Height = 450;

    /// <summary>How far above the picture's bottom edge the arrow turns.</summary>
    public const float HubHeight = 40;

    private const float Inner = 180;
    private const float Outer = 362;
    /// <summary>
    /// Wedge indexes this by zone from the left, so it needs an entry for each of DialZones.Count
    /// zones, or drawing the face throws.
    /// </summary>
    private static readonly Tone[] ZoneTones = [Tone.Info, Tone.Go, Tone.Ad, Tone.Go, Tone.Info];

    public static Sprite Arrow => DrawArrow("arrow", Tone.Brand);

    /// <summary>The face with each zone in turn lit up.</summary>
    public static IReadOnlyList<Sprite> LitFaces =>
        [.. Enumerable.Range(0, DialZones.Count).Select(zone => Face(zone))];

    /// <summary>What the dial's pieces are swapped for while progressive items are on.</summary>
    public static UISpriteDataList ProgressiveSprites =>
        new(
            "progressive",
            [
                new(Arrow.Name, DrawArrow("golden arrow", Tone.Ad)),
                new(Skins.Gloss(Tone.Ad).Name, Skins.Gloss(Tone.Brand)),
            ]
        );

    /// <summary>The direction from the hub, with y up, of a place that is counted in zones from the left.</summary>
    public static Vector2 Towards(float zones)
    {
        // Zero zones gives (-1, 0), the left end, and the full count gives (1, 0), the right end.
        // With five zones, 2.5 gives (0, 1), straight up.
        var (sin, cos) = MathF.SinCos(MathF.PI * zones / DialZones.Count);
        return new(-cos, sin);
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the order counts: the rim's stroke of 28 lies over the
    /// ink's 46 and leaves 9 units of ink showing around it. Wedges and bulbs follow on top.
    /// </summary>
    public static Sprite Face(int? litZone = null) =>
        Skins.Draw(
            $"dial {litZone}",
            Width,
            Height,
            default,
            () =>
                $"""
                    {Skins.Blend("rim", Tone.Neutral.Top, Tone.Neutral.Body)}
                    <g stroke-linejoin="round">
                    <path d="{Band(
                        0,
                        DialZones.Count,
                        Inner,
                        Outer + 22
                    )}" stroke="{Palette.Ink.ToHex()}" stroke-width="46"/>
                    <path d="{Band(
                        0,
                        DialZones.Count,
                        Inner,
                        Outer + 22
                    )}" fill="url(#rim)" stroke="url(#rim)" stroke-width="28"/>
                    {string.Concat(Enumerable.Range(0, DialZones.Count).Select(zone => Wedge(zone, litZone)))}
                    </g>
                    {string.Concat(Enumerable.Range(0, 3 * DialZones.Count).Select(Bulb))}
                    """
        );

    private static string Wedge(int zone, int? litZone)
    {
        var tone = litZone is null || litZone == zone ? ZoneTones[zone] : Tone.Disabled;
        return $"""
            {Skins.Blend($"zone{zone}", tone.Top, tone.Body)}
            <path d="{Band(zone, zone + 1, Inner, Outer)}" fill="url(#zone{zone})" stroke="#fff" stroke-width="9"/>
            <path d="{Band(
                zone + 0.14f,
                zone + 0.86f,
                Outer - 34,
                Outer - 26
            )}" fill="#fff" stroke="#fff" stroke-width="10" opacity=".4"/>
            """;
    }

    private static string Bulb(int index)
    {
        // Puts three bulbs in each zone: indices 0, 1 and 2 fall at about 0.17, 0.5 and 0.83
        // zones, on the rim outside the wedges.
        var at = OnPaper((index + 0.5f) / 3, Outer + 20);
        return Invariant(
            $"""<circle cx="{at.X:F1}" cy="{at.Y:F1}" r="8" fill="{(index % 2 == 0 ? "#FFF3A8" : "#fff")}"/>"""
        );
    }

    private static string Band(float from, float to, float inner, float outer)
    {
        // Runs out along the first edge, clockwise along the outer arc, in along the last edge and
        // back along the inner arc. The large-arc flag stays 0, so a band may span at most the
        // half circle. Invariant formatting keeps decimal commas out of the path.
        return Invariant(
            $"M{At(from, inner)}L{At(from, outer)}A{outer} {outer} 0 0 1 {At(to, outer)}L{At(to, inner)}A{inner} {inner} 0 0 0 {At(from, inner)}Z"
        );

        static string At(float zones, float radius) =>
            Invariant($"{OnPaper(zones, radius).X:F1} {OnPaper(zones, radius).Y:F1}");
    }

    /// <summary>
    /// The hub lies at (410, 410) and paper counts y downwards, hence the negated radius. With five
    /// zones, 2.5 zones at radius 362 lands on (410, 48).
    /// </summary>
    private static Vector2 OnPaper(float zones, float radius) =>
        new Vector2(Width / 2f, Height - HubHeight) + Towards(zones) * new Vector2(radius, -radius);

    private static Sprite DrawArrow(string name, Tone tone) =>
        Skins.Draw(
            name,
            100,
            280,
            default,
            () =>
                $"""
                    {Skins.Blend("body", tone.Top, tone.Body)}
                    <g stroke-linejoin="round">
                    <path d="M50 14L84 224A34.5 34.5 0 1 1 16 224Z" stroke="{Palette.Ink.ToHex()}" stroke-width="22"/>
                    <path d="M50 14L84 224A34.5 34.5 0 1 1 16 224Z" fill="url(#body)" stroke="#fff" stroke-width="8"/>
                    </g>
                    <circle cx="50" cy="230" r="15" fill="#fff"/><circle cx="50" cy="230" r="8" fill="{tone.Lip.ToHex()}"/>
                    """
        );
}
