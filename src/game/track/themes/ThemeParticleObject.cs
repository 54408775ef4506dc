/*
 * Retints the material of the emitter on its own object, and changes nothing for a theme without
 * an entry.
 */
namespace StudioTavlo;

/// <summary>Gives its emitter the theme's picture and colour.</summary>
public sealed class ThemeParticleObject : ThemeFollower
{
    public required IReadOnlyDictionary<ThemeType, ThemeMaterialData> ThemeDatas { get; init; }

    public override void ThemeChanged(ThemeType themeType)
    {
        if (!ThemeDatas.TryGetValue(themeType, out var look))
            return;
        // A look without a texture keeps the current one.
        var material = Owner.Require<Emitter>().OwnMaterial;
        (material.Texture, material.Color) = (look.AlbedoTexture ?? material.Texture, look.AlbedoColor);
    }
}
