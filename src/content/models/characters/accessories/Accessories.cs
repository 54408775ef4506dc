namespace PlaitQuest.Content;

/// <summary>Every accessory.</summary>
public static partial class Accessories
{
    public static readonly Material Satin = new("Satin") { Gloss = 0.3f, Rim = 0.25f };

    public static IReadOnlyList<AccessorySkinInfo> Placements => [];
}
