/*
 * Builds a single dressed figure for a still picture, straight from meshes and without the holders
 * and callbacks of CharacterModel. Build makes the skeleton first, hangs body, clothes, accessory
 * and hair on it, and poses the bones last.
 */
namespace PlaitQuest.Content;

/// <summary>A look to take a picture of: one dressed body held still in a pose.</summary>
public sealed record Mannequin
{
    public Outfit Outfit { get; init; } = Outfits.All[0];
    public HotHairStyleType Style { get; init; }
    public string HairColor { get; init; } = HairMaterials.Default.Name;
    public Trinket? Accessory { get; init; }
    public Clip Clip { get; init; } = GirlClips.Idle;

    public SceneObject Build()
    {
        var root = new SceneObject("Mannequin");
        var skeleton = new Skeleton(root);
        var head = skeleton.AddHeadPoint();
        BodyMeshes.Of(Outfit.Body, BodyMeshes.HighDetail).Wear(skeleton, root, Outfit);
        skeleton.Wear(root, Outfit.Garments, Outfit.Cloth);
        if (Outfit.WingsMesh is { } wings)
            skeleton.AddBackPoint().Add(new Model(wings, Accessories.Satin) { ReceivesShadow = false });
        // An accessory worn on the head takes the place of the outfit's hat. With no accessory the
        // comparison is with null, so the hat stays.
        if (Outfit.HatMesh is { } hat && Accessory?.Place != AccessoryParentType.Head)
            head.AddChild("Hat").Add(new Model(hat, Accessories.Satin) { ReceivesShadow = false });
        if (Accessory is not null)
            (Accessory.Place == AccessoryParentType.Head ? head : skeleton[Bone.Grip]).AddChild(Accessory.BuildWorn());
        AddHair(head);

        var animator = new Animator(AnimatorGraph.Of(Clip), skeleton.Bones);
        animator.Play(Clip.Name);
        // A step of zero takes the pose at the start of the clip without letting time pass.
        animator.Advance(0);
        return root;
    }

    private void AddHair(SceneObject head)
    {
        var (scalp, strands) = HairMaterials.Of(HairColor);
        // The progressive colour decides the scalp alone. Otherwise the hair cut's own base hair
        // comes first, and the outfit's serves where the cut has none.
        var baseHair =
            HairColor == ShopPrefManager.PROGRESSIVE_HAIR
                ? Scalps.Progressive
                : CharacterChanger.BaseHairFor(HairCut.Of(Style).Type) ?? Outfit.BaseHair;
        head.AddChild("Scalp").Add(new Model(Scalps.Of(baseHair), scalp) { ReceivesShadow = false });
        var hair = HairRig.Build(Style, HairForm.Showroom);
        head.AddChild(hair.Root);
        hair.Dye(strands);
    }
}
