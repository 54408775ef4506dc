using static PlaitQuest.Content.RoadLooks;
using static PlaitQuest.ThemeType;

namespace PlaitQuest.Content;

/// <summary>What each theme does to the sky, the road, the city and the weather.</summary>
public static class Themes
{
    private static readonly Color Fog = Color.Hex("#E3E4FF");

    public static readonly Dictionary<ThemeType, ThemeAir> Airs = new()
    {
        [normal_theme] = new(SkyOf("#4AA8FF", "#E3E4FF", "#8FC8FF"), Fog, Atmosphere.NeutralAmbient),
        [halloween_theme] = new(SkyOf("#2A1359", "#FFB27A", "#4B2A8C"), Color.Hex("#FFB27A")),
        [christmas_theme] = new(SkyOf("#3F73D8", "#E6F6FF", "#7FB0EE"), Color.Hex("#E6F6FF")),
        [valentines_theme] = new(SkyOf("#FF7FB8", "#FFE6EE", "#FF9FC6"), Color.Hex("#FFE6EE"), Color.Hex("#E6AEDC")),
    };

    public static readonly ThemeList Materials = new([
        Dress(normal_theme, Everyday, city: "#FFFFFF"),
        Dress(halloween_theme, Halloween, city: "#9478CF"),
        Dress(christmas_theme, Christmas, city: "#DDEEFF"),
        Dress(valentines_theme, Valentines, city: "#FFD6E4"),
        Dress(spring_break_theme, SpringBreak, city: "#EEFFD0"),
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

    private static Sky SkyOf(string top, string horizon, string bottom) =>
        new(Color.Hex(top), Color.Hex(horizon), Color.Hex(bottom));

    private static ThemeMaterialList Dress(ThemeType theme, RoadPaint paint, string city) =>
        new(
            theme,
            [
                new(Road) { AlbedoTexture = paint.Sprite },
                new(CheapRoad) { AlbedoTexture = paint.Sprite },
                new(City.Walls) { AlbedoTexture = City.Windows, AlbedoColor = Color.Hex(city) },
            ]
        );
}
