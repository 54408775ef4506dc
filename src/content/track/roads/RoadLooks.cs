namespace PlaitQuest.Content;

/// <summary>The road's shared materials, and its paint in each theme.</summary>
public static class RoadLooks
{
    public static readonly RoadPaint Everyday = new(
        "Everyday",
        "#F6EDFF",
        "#EADBFB",
        "#D5BCF5",
        "#FF6FB5",
        "#FF9BCD",
        "#C9A6F0",
        """<path d="M-16 8L0-8 16 8" fill="none" stroke-width="9"/>"""
    );

    public static readonly RoadPaint Halloween = new(
        "Halloween",
        "#B9A5E6",
        "#A48DDB",
        "#FFC27A",
        "#FF8A1F",
        "#4B2E83",
        "#5A3A96",
        """<path d="M0-4l3-6 2 6q9-9 19-3-6 3-6 10-6-4-9 3-5-3-9 5-4-8-9-5-3-7-9-3 0-7-6-10 10-6 19 3l2-6z"/>"""
    );

    public static readonly RoadPaint Christmas = new(
        "Christmas",
        "#F4FBFF",
        "#D3EBFB",
        "#B5DAF5",
        "#F23A4F",
        "#FFFFFF",
        "#3FAE74",
        """<path d="M0-18V18M-16-9L16 9M-16 9L16-9M-5-16l5 5 5-5M-5 16l5-5 5 5" fill="none" stroke-width="3.5"/>"""
    );

    public static readonly RoadPaint Valentines = new(
        "Valentines",
        "#FFF0F5",
        "#FFD3E3",
        "#FFB8D2",
        "#F52D6B",
        "#FF7FA8",
        "#E8699A",
        """<path d="M0 17C-34-6-12-28 0-10 12-28 34-6 0 17z"/>"""
    );

    public static readonly RoadPaint SpringBreak = new(
        "SpringBreak",
        "#FFF6DC",
        "#FFE6AE",
        "#FFD27F",
        "#1FC8C0",
        "#FFFFFF",
        "#35A9C9",
        """<path d="M0-17l5 11 12 1-9 8 3 12-11-6-11 6 3-12-9-8 12-1z" stroke-width="4"/>"""
    );

    private static readonly RoadPaint Mirrored = new(
        "Reverse",
        "#BDF3EC",
        "#7FDDD6",
        "#FFFFFF",
        "#8552EC",
        "#FFD84A",
        "#5A2FB8",
        """<path d="M-17-9h32m-8-7l8 7-8 7M17 11h-32m8-7l-8 7 8 7" fill="none" stroke-width="5"/>"""
    );

    public static readonly Material Road = Paved("Road", Everyday, unlit: false);
    public static readonly Material CheapRoad = Paved("CheapRoad", Everyday, unlit: true);

    public static readonly RoadMaterialData Data = new([
        new(
            Road,
            CheapRoad,
            Paved("ReverseRoad", Mirrored, unlit: false),
            Paved("CheapReverseRoad", Mirrored, unlit: true)
        ),
    ]);

    public static Material Paved(string name, RoadPaint paint, bool unlit) =>
        new(name)
        {
            Texture = paint.Sprite,
            Unlit = unlit,
            Rim = 0,
        };
}
