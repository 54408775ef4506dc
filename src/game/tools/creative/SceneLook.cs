namespace PlaitQuest;

/// <summary>The fog's colour and the road's paint, as they were when this was made.</summary>
public sealed class SceneLook
{
    private readonly Color fog = Atmosphere.FogColor;

    private readonly (Material Road, Material Was)[] roads = Array.ConvertAll(
        ShaderManager.instance.roadMaterials,
        road => (road, road.Copy())
    );

    public void Restore()
    {
        Atmosphere.FogColor = fog;
        foreach (var (road, was) in roads)
            (road.Color, road.Texture, road.Gloss, road.Emission) = (was.Color, was.Texture, was.Gloss, was.Emission);
    }
}
