namespace StudioTavlo.SkinSystem;

/// <summary>One base hair: the hair that lies on the head, under the strands.</summary>
public sealed class HairInfo : Component
{
    public required int ID { get; init; }
    public required Model HairRenderer { get; init; }
    public required Func<Mesh> Mesh { get; init; }
    public IReadOnlyList<HairMatInfo> MatInfos { get; init; } = [];

    public void Show(bool shown)
    {
        if (shown)
            HairRenderer.Mesh ??= Mesh();
        Owner.Active = shown;
    }

    public Material GetMainHairMaterial() => HairRenderer.Material;

    /// <summary>Colours this base hair, and has the player show the one that goes with the colour.</summary>
    public void SetColor(string hairMaterialName)
    {
        // The colour goes on first: a base hair that takes this one's place inherits it.
        SetColorNotPlayer(hairMaterialName);
        var player = PlayerCreater.mInstance?.CharacterChanger;
        if (hairMaterialName == ShopPrefManager.PROGRESSIVE_HAIR)
            player?.SetProgressiveHairStyle();
        else
            player?.UpdateBaseHair();
    }

    public void SetColorNotPlayer(string hairMaterialName) =>
        HairRenderer.Material =
            MatInfos.FirstOrDefault(info => info.Name == hairMaterialName)?.Mat
            ?? FromCatalogue(hairMaterialName)
            ?? HairRenderer.Material;

    private static Material? FromCatalogue(string name)
    {
        var materials = GameManager.instance.MaterialManager;
        return name == ShopPrefManager.PROGRESSIVE_HAIR
            ? materials.GetShowroomGradientHairMaterial(name)?.hairMat
            : materials.GetNormalHairMaterial(name == "BunnyCharacterHair" ? "Hair_Orange" : name);
    }
}
