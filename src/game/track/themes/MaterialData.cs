namespace StudioTavlo.Data;

/// <summary>What a theme does to one shared material. A colour with no alpha leaves that colour as it is.</summary>
public sealed record MaterialData(Material Material)
{
    public Color AlbedoColor { get; init; }
    public Sprite? AlbedoTexture { get; init; }
    public Color EmissionColor { get; init; }
    public Sprite? EmissionTexture { get; init; }
    public ColorGrade? ColorGrading { get; init; }

    public void ApplyTo(Material material)
    {
        material.Texture = AlbedoTexture;
        if (AlbedoColor.A != 0)
            material.Color = AlbedoColor;
        if (EmissionColor.A != 0)
            material.Emission = EmissionColor;
        material.EmissionTexture = EmissionTexture ?? material.EmissionTexture;
        material.Grade = ColorGrading ?? material.Grade;
    }
}
