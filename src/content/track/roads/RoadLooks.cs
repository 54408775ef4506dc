/*
 * Holds the road paints and the materials made from them. A RoadPaint combines a name, seven
 * colours and an SVG motif drawn around the origin, and Paved turns its sprite into a material.
 * Road and CheapRoad begin with the Everyday paint, and Data groups them with their mirrored
 * counterparts. The order of declaration matters: static fields are initialised from top to
 * bottom, so a paint must come before the materials that use it, and these before Data.
 */
namespace PlaitQuest.Content;

/// <summary>The road's shared materials, and its paint in each theme.</summary>
public static class RoadLooks
{
    public static readonly RoadPaint Everyday = new(
        "Everyday",
        "#FDF8FF",
        "#E6D8FC",
        "#D3BDF7",
        "#FF7DBE",
        "#F5318F",
        "#FFB3DA",
        "#6B35C4",
        """<path d="M-16 8L0-8 16 8" fill="none" stroke-width="9"/>"""
    );

    /// <summary>
    /// The arguments are told apart by position alone, so a new theme must list its colours in the
    /// same order as Everyday.
    /// </summary>
    public static readonly RoadPaint Halloween = new(
        "Halloween",
        "#D9CCF7",
        "#AE98E6",
        "#8F74D4",
        "#FF9A2E",
        "#FF7A14",
        "#35206B",
        "#35206B",
        """<path d="M0-4l3-6 2 6q9-9 19-3-6 3-6 10-6-4-9 3-5-3-9 5-4-8-9-5-3-7-9-3 0-7-6-10 10-6 19 3l2-6z"/>"""
    );

    public static readonly RoadPaint Christmas = new(
        "Christmas",
        "#FBFEFF",
        "#CFE6FB",
        "#A9D0F5",
        "#2FB578",
        "#EE2A45",
        "#FFFFFF",
        "#177A5A",
        """<path d="M0-18V18M-16-9L16 9M-16 9L16-9M-5-16l5 5 5-5M-5 16l5-5 5 5" fill="none" stroke-width="3.5"/>"""
    );

    public static readonly RoadPaint Valentines = new(
        "Valentines",
        "#FFF9FB",
        "#FFD9E8",
        "#FFB3D0",
        "#FF5C93",
        "#E8175D",
        "#FFC2DA",
        "#9E1458",
        """<path d="M0 17C-34-6-12-28 0-10 12-28 34-6 0 17z"/>"""
    );

    public static readonly RoadPaint SpringBreak = new(
        "SpringBreak",
        "#FFFBEB",
        "#FFE6B0",
        "#FFCE80",
        "#1FC8C0",
        "#FF6F61",
        "#FFFFFF",
        "#B5672E",
        """<path d="M0-17l5 11 12 1-9 8 3 12-11-6-11 6 3-12-9-8 12-1z" stroke-width="4"/>"""
    );

    /// <summary>
    /// Used for both reverse materials in Data, so a change here shows in the lit and the unlit
    /// one.
    /// </summary>
    private static readonly RoadPaint Mirrored = new(
        "Reverse",
        "#A8F5EA",
        "#62D9D4",
        "#2FB5BD",
        "#FFFFFF",
        "#7A3FE8",
        "#FFD84A",
        "#41209A",
        """<path d="M-17-9h32m-8-7l8 7-8 7M17 11h-32m8-7l-8 7 8 7" fill="none" stroke-width="5"/>"""
    );

    private static readonly RoadPaint Shuttle = new(
        "Shuttle",
        "#FFE066",
        "#FFC233",
        "#FFAE1F",
        "#FFFFFF",
        "#3A1F5D",
        "#FFD84A",
        "#C25A00",
        ""
    );

    /// <summary>Road that moves is amber in every theme.</summary>
    public static readonly Material Platform = Paved("Platform", Shuttle, unlit: false);

    /// <summary>
    /// Shares its paint with CheapRoad; the two differ in name and in lighting, so they look alike
    /// in pattern.
    /// </summary>
    public static readonly Material Road = Paved("Road", Everyday, unlit: false);
    public static readonly Material CheapRoad = Paved("CheapRoad", Everyday, unlit: true);

    /// <summary>
    /// The four materials have one type, so swapping two would still compile. The order is road,
    /// cheap road, reverse road, cheap reverse road.
    /// </summary>
    public static readonly RoadMaterialData Data = new([
        new(
            Road,
            CheapRoad,
            Paved("ReverseRoad", Mirrored, unlit: false),
            Paved("CheapReverseRoad", Mirrored, unlit: true)
        ),
    ]);

    /// <summary>
    /// Makes a new material on each call, so callers that want to share one should keep it in a
    /// field, as above. The paint must already be initialised, since its Sprite is read at once.
    /// </summary>
    public static Material Paved(string name, RoadPaint paint, bool unlit) =>
        new(name)
        {
            Texture = paint.Sprite,
            Unlit = unlit,
            Rim = 0,
        };
}
