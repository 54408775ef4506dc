namespace PlaitQuest;

/// <summary>A character on a stage, with the steps by which every preview dresses one.</summary>
public sealed class ShowroomCharacter : Component
{
    private const float SettleTime = 0.03f;
    private const string ShowcaseState = "Snake";

    public required CharacterChanger CharacterChanger { get; init; }
    public Vector3 HairScale { get; init; } = Vector3.One;

    /// <summary>The layer that it and everything put on it lies on.</summary>
    public int Layer { get; init; } = Layers.UI;

    public SceneObject? ActiveAccessory { get; private set; }

    public ModelInfo Model => CharacterChanger.ActiveModel;

    public SceneObject Hair
    {
        get => Model.hair;
        set => Model.hair = value;
    }

    private static PrefabManager Prefabs => GameManager.instance.PrefabManager;
    private static MaterialManager Materials => GameManager.instance.MaterialManager;

    /// <summary>Puts on the worn hair and, unless told not to, the worn accessory, with the given outfit or the worn one.</summary>
    public void DressAsPlayer(string? outfit = null, bool withAccessory = true, float animationFrom = 0)
    {
        SetDress(outfit ?? ShopPrefManager.GetActiveItem(ShopType.Player));
        PlayAnimation(animationFrom);
        SetWornHair();
        UpdateAccessoryData(
            withAccessory ? ShopPrefManager.GetActiveItem(ShopType.Accessory) : ShopPrefManager.NULL_ACCESSORY
        );
    }

    public void SetDress(string outfit)
    {
        CharacterChanger.SetDress(outfit);
        Owner.SetLayerRecursively(Layer);
    }

    public void SetWornHair()
    {
        SetHairType(ShopPrefManager.GetActiveItem(ShopType.HairStyle));
        SetHair(ShopPrefManager.GetActiveItem(ShopType.Hair));
    }

    public void PlayAnimation(float from) =>
        Run.After(
            SettleTime,
            () =>
            {
                if (!this.Exists())
                    return;
                var dance = Model.Animator.GetNumber(ModelInfo.DanceParameterID);
                if (CharacterChanger.ActiveModelType == ModelType.Mummy)
                    Model.Animator.Restart();
                Model.SetDanceParameter(dance);
                Model.Animator.Play(ShowcaseState, from);
            }
        );

    /// <summary>Replaces the hair object by one of the given style, in the colours of the old one.</summary>
    public void SetHairType(string styleId)
    {
        if (Prefabs.GetShowroomHairTypePrefab(styleId) is not { } template)
            return;
        var (old, hair) = (Hair, template.Build());
        hair.Require<Wig>().PutOn();
        hair.SetLayerRecursively(Layer);
        (hair.LocalPosition, hair.LocalRotation) = (old.LocalPosition, old.LocalRotation);
        hair.LocalScale = HairScale with { Z = HairScale.Z * (hair.Get<HairTypeHolder>()?.scaleMultiplier ?? 1) };
        ChangeHairColor(hair, [.. old.GetAllInChildren<ChainModel>().Select(strand => strand.Material)]);
        old.DestroyNow();
        Hair = Model.Head.AddChild(hair);
        CharacterChanger.UpdateBaseHair();
        Run.After(SettleTime, UpdateSpringBones);
    }

    /// <summary>Dyes strands and scalp in a rainbow, gradient or plain colour. Answers false when there is no such colour.</summary>
    public bool SetHair(string colorId)
    {
        var (head, strands) = FindColor(colorId);
        if (head is null)
            return false;
        ChangeHairColor(Hair, strands);
        CharacterChanger.UpdateBaseHair();
        if (colorId == ShopPrefManager.PROGRESSIVE_HAIR)
            CharacterChanger.SetProgressiveHairStyle();
        Model.ActiveHairInfo?.SetColorNotPlayer(head.Name);
        return true;
    }

    /// <summary>Swaps the accessory for the given one; an id that has no placement leaves none.</summary>
    public void UpdateAccessoryData(string accessoryId)
    {
        if (ActiveAccessory.Exists())
            ActiveAccessory.DestroyNow();
        var place = Model.GetCharacterData(accessoryId);
        ActiveAccessory = place is null
            ? null
            : Prefabs.GetInGameAccessory(accessoryId)?.Spawn(Model.GetParent(place.AccessoryParentType));
        Model.SetDanceParameter(place?.AccessoryParentType == AccessoryParentType.Hand ? 1 : 0);
        Model.player21HatObject?.Active = place?.AccessoryParentType != AccessoryParentType.Head;
        if (place is null || ActiveAccessory is null)
            return;
        ActiveAccessory.SetLayerRecursively(Layer);
        new LocalPose(place.objectLocalPos, place.objectLocalRot, place.objectLocalScale).ApplyTo(ActiveAccessory);
    }

    /// <summary>Tells the hair which parts of the body to stay out of.</summary>
    public void UpdateSpringBones()
    {
        if (this.Exists() && Hair.Get<SpringBones>() is { } springs)
            springs.Colliders = Model
                .Owner.GetAllInChildren<Collider>()
                .FindAll(collider => collider.Owner.Tag == NuskUtil.HAIR_CONTACT);
    }

    protected override void OnStart() => Run.After(SettleTime, UpdateSpringBones);

    private static (Material? Head, IReadOnlyList<Material> Strands) FindColor(string id)
    {
        if (Materials.GetRainBowHair(id) is { } rainbow)
            return (rainbow.headMaterial, rainbow.rainbowMaterials);
        if (Materials.GetShowroomGradientHairMaterial(id) is { } pair)
            return (pair.characterHeadMat, [pair.hairMat]);
        return Materials.GetNormalHairMaterial(id) is { } plain ? (plain, [plain]) : (null, []);
    }

    private static void ChangeHairColor(SceneObject hair, IReadOnlyList<Material> materials)
    {
        foreach (var (i, strand) in hair.GetAllInChildren<ChainModel>().Index())
            strand.Material = materials[i % materials.Count];
    }
}
