namespace StudioTavlo;

/// <summary>How one material or particle looks in one theme.</summary>
public sealed record ThemeMaterialData(
    Color AlbedoColor,
    Sprite? AlbedoTexture = null,
    Color EmissionColor = default,
    Sprite? EmissionTexture = null
);
