/*
 * Sets the blending of one material or a whole array, and swaps single entries of an array,
 * returning what it was given so that calls can be chained.
 */
namespace Mardune;

public enum BlendMode
{
    Opaque,
    Cutout,
    Fade,
    Transparent,
}

public static class MaterialExt
{
    /// <summary>The renderer derives the blend factors, depth writing and draw order from the mode.</summary>
    public static Material SetupMaterialWithBlendMode(this Material material, BlendMode blendMode)
    {
        // Transparent maps to Glass. A value outside the enum keeps the blending the material
        // already has.
        material.Blending = blendMode switch
        {
            BlendMode.Opaque => Blending.Opaque,
            BlendMode.Cutout => Blending.Cutout,
            BlendMode.Fade => Blending.Fade,
            BlendMode.Transparent => Blending.Glass,
            _ => material.Blending,
        };
        return material;
    }

    public static Material[] SetupMaterialWithBlendMode(this Material[] materials, BlendMode blendMode)
    {
        Array.ForEach(materials, material => material.SetupMaterialWithBlendMode(blendMode));
        return materials;
    }

    /// <summary>
    /// Writes into the caller's own array, and throws if the index is outside it.
    /// </summary>
    public static Material[] SetMaterial(this Material[] materials, int index, Material theNewMaterial)
    {
        materials[index] = theNewMaterial;
        return materials;
    }
}
