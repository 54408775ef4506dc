namespace PlaitQuest.Content;

/// <summary>Everything round the track that belongs to no level: the land, the horizon, the clouds, the weather and their themes.</summary>
public static class Scenery
{
    private static readonly ParticleStyle Drift = new()
    {
        Burst = 8,
        Rate = 16,
        Loop = true,
        Area = new(16, 12, 18),
        Direction = Vector3.Down,
        Spread = 35,
        Speed = (1, 2.5f),
        Life = 3,
        Size = (0.25f, 0.5f),
        SizeOverLife = new((0, 0), (0.2f, 1), (1, 1)),
    };

    public static SceneObject Build()
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new ThemeManager { Airs = Themes.Airs, ThemeList = Themes.Materials });
        scenery.Add(new ShaderManager { roadMaterials = [RoadLooks.Road, RoadLooks.CheapRoad] });
        scenery.Add(new ThemeMaterialController { SharedMaterial = City.Clouds, ThemeDatas = Themes.Clouds });
        scenery.AddChild("Horizon").Add(new Horizon());
        var weather = scenery.Emit(Drift).Owner;
        weather.Add(new ThemeParticleObject { ThemeDatas = Themes.Weather });
        scenery.Add(
            new Skyline
            {
                Blocks = [.. Enumerable.Range(1, 3).Select(seed => Block(scenery, seed))],
                BlockLength = Lands.BlockLength,
                Weather = weather,
            }
        );
        return scenery;
    }

    private static SceneObject Block(SceneObject scenery, int seed)
    {
        var block = scenery.AddChild("Block");
        ThemedMesh.Under(block, [], theme => Lands.Block(theme, seed));
        block.Decorate(City.CloudBank(seed), City.Clouds);
        return block;
    }
}
