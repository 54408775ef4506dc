/*
 * Writes the new theme's look straight into the shared material, so everything drawn with it
 * changes together; a theme without an entry leaves the previous look in place.
 */
namespace StudioTavlo;

/// <summary>Recolours one shared material with the theme.</summary>
public sealed class ThemeMaterialController : ThemeFollower
{
    public required Material SharedMaterial { get; init; }
    public required IReadOnlyDictionary<ThemeType, ThemeMaterialData> ThemeDatas { get; init; }

    public override void ThemeChanged(ThemeType themeType)
    {
        if (!ThemeDatas.TryGetValue(themeType, out var look))
            return;
        SharedMaterial.Color = look.AlbedoColor;
        SharedMaterial.Texture = look.AlbedoTexture ?? SharedMaterial.Texture;
        SharedMaterial.EmissionTexture = look.EmissionTexture ?? SharedMaterial.EmissionTexture;
        // Alpha 0, as in a look that names no emission colour, keeps the current emission.
        if (look.EmissionColor.A != 0)
            SharedMaterial.Emission = look.EmissionColor;
    }
}
