using static PlaitQuest.Content.RoadLooks;
using static PlaitQuest.ThemeType;

namespace PlaitQuest.Content;

/// <summary>What each theme does to the sky, the road, the city and the weather.</summary>
public static class Themes
{
    public static readonly Dictionary<ThemeType, ThemeAir> Airs = new()
    {
        [normal_theme] = Air("#1C8CFF", "#FFD2F4", "#2F7BFF", ambient: "#CCACEC"),
        [halloween_theme] = Air("#1C0B45", "#E8709A", "#1F0F52"),
        [christmas_theme] = Air("#14247A", "#B5DCFF", "#2448B8"),
        [valentines_theme] = Air("#F0479A", "#FFD2C4", "#A82FA8", ambient: "#DB98D0"),
    };

    public static readonly ThemeList Materials = new([
        Dress(normal_theme, Everyday, City.Windows),
        Dress(halloween_theme, Halloween, City.LitWindows),
        Dress(christmas_theme, Christmas, City.Windows),
        Dress(valentines_theme, Valentines, City.Windows),
        Dress(spring_break_theme, SpringBreak, City.Windows),
    ]);

    public static readonly Dictionary<ThemeType, ThemeMaterialData> Clouds = new()
    {
        [normal_theme] = new(Color.White),
        [halloween_theme] = new(Color.Hex("#8C72C4")),
        [christmas_theme] = new(Color.White),
        [valentines_theme] = new(Color.Hex("#FFE4F0")),
        [spring_break_theme] = new(Color.Hex("#FFFBE8")),
    };

    public static readonly Dictionary<ThemeType, ThemeMaterialData> Weather = new()
    {
        [normal_theme] = new(Color.White.WithAlpha(0.7f), ParticleSprites.Sparkle),
        [halloween_theme] = new(Color.Hex("#FFB13B"), ParticleSprites.Star),
        [christmas_theme] = new(Color.White, ParticleSprites.Dot),
        [valentines_theme] = new(Color.Hex("#FF5C93"), ParticleSprites.Heart),
        [spring_break_theme] = new(Color.Hex("#7FF0E4"), ParticleSprites.Ring),
    };

    private static ThemeAir Air(string top, string horizon, string bottom, string? ambient = null) =>
        new(
            new(Color.Hex(top), Color.Hex(horizon), Color.Hex(bottom)),
            Color.Hex(horizon),
            ambient is null ? null : Color.Hex(ambient)
        );

    private static ThemeMaterialList Dress(ThemeType theme, RoadPaint paint, Sprite windows) =>
        new(
            theme,
            [
                new(Road) { AlbedoTexture = paint.Sprite },
                new(CheapRoad) { AlbedoTexture = paint.Sprite },
                new(City.Masonry) { AlbedoTexture = windows },
            ]
        );
}
