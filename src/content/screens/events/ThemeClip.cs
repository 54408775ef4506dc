/*
 * Composes a square picture of a theme in three layers: a sky gradient at the back, a horizon
 * picture over it, and a small 3D stage on top. Build sets up the stage and its camera, gets the
 * road, gardens and weather from Scenery, and returns the sky's object, which holds the other
 * layers. The theme needs an entry in each table that is indexed here, and the road paint is
 * passed separately, so the caller has to match it to the theme.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>A living postcard of a theme: the player poses on its road, among its gardens and in its weather.</summary>
public static class ThemeClip
{
    private const float RoadLength = 80;

    private static readonly Vector3[] Gardens =
    [
        new(-9.5f, 1.5f, 16),
        new(10, 3, 22),
        new(-13, 9, 46),
        new(12, 12, 58),
    ];

    public static SceneObject Build(ThemeType theme, RoadPaint paint)
    {
        var stage = new PreviewStage(EventScreen.VideoSize, EventScreen.VideoSize);
        stage.ForLeaderboard();
        stage.Root.AddChild(Scenery(theme, paint));

        // From z -13 the far plane of 120 reaches to about z 107, well past the last garden at z
        // 58.
        var camera = stage.View.Camera!;
        (camera.FieldOfView, camera.Far) = (40, 120);
        (camera.Owner.LocalPosition, camera.Owner.LocalEulerAngles) = (new(0, 5.4f, -13), new(9.5f, 0, 0));

        var air = Themes.Airs[theme];
        var sky = Image(null, 0, 0).Stretched();
        // The picture is 1.6 times as wide as the postcard, so its group masks what hangs over the
        // sides.
        var distance = Image(Horizon.Pictures[theme], 1.6f * EventScreen.VideoSize, 0.625f * EventScreen.VideoSize)
            .Top(0.17f * EventScreen.VideoSize);
        sky.Gradient = (air.Sky.Top, air.Fog);
        return sky.Holding(Group("Distance", distance).Masking(), stage.View.Stretched()).Owner;
    }

    private static SceneObject Scenery(ThemeType theme, RoadPaint paint)
    {
        var scenery = new SceneObject("Scenery");
        scenery
            .AddChild("Road", new(0, -1.32f, RoadLength / 2 - 10))
            .Add(
                new Model(RoadSlab.Of(3, RoadLength), RoadLooks.Paved("Postcard", paint, unlit: false))
                {
                    CastsShadow = false,
                }
            );
        foreach (var place in Gardens)
            scenery.Decorate(GardenModels.For(theme), at: place).Owner.Add(new Hover { Spin = 0 });

        var weather = Themes.Weather[theme];
        scenery
            .AddChild("Weather", new(0, 2, 6))
            .Add(
                new Emitter(
                    new ParticleStyle
                    {
                        Burst = 14,
                        Rate = 6,
                        Loop = true,
                        Area = new(14, 8, 8),
                        Direction = Vector3.Up,
                        Spread = 20,
                        Life = (2.5f, 4),
                        Speed = (0.6f, 1.2f),
                        Size = (0.4f, 0.9f),
                        Sprite = weather.AlbedoTexture,
                        Colors = [weather.AlbedoColor],
                    }
                )
            );
        // This reaches the children present at the time of the call, so it has to follow the last
        // AddChild.
        scenery.SetLayerRecursively(Layers.UI);
        return scenery;
    }
}
