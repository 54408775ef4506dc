/*
 * Swaps the hair, its colour and the accessory on the player's body to match what is equipped.
 * SetCharacterData is the full refresh: the accessory at once, then UpdateHairData, which rebuilds
 * the hair through UpdateHairStyle and ReplaceHair and lays the colour over it. ReplaceHair
 * changes Player.HairBaseController, so Hair means the new object from then on. LastSelectedHair
 * carries a colour over from one hair object to the next. Lane items and the story town go through
 * the same steps with other items.
 */
namespace PlaitQuest;

// What she wears on her head and in her hand.
public sealed partial class PlayerVisualController
{
    private const string FirstHairColor = "Hair_Orange";
    private const string StoryHairColor = "Hair_Yellow";

    public SceneObject? ActiveAccessory { get; private set; }

    /// <summary>The colour that a new hair object starts in.</summary>
    public SprayBase? LastSelectedHair { get; private set; }

    private static MaterialManager Materials => GameManager.instance.MaterialManager;

    /// <summary>Puts on the equipped accessory now, and fresh hair a moment later.</summary>
    /// <param name="hairName">A rainbow colour, or empty for the equipped colour.</param>
    public void SetCharacterData(string hairName, bool destroyImmediate)
    {
        UpdateAccessoryData();
        Hair.Owner.Active = false;
        Run.After(0.02f, () => UpdateHairData(hairName, destroyImmediate));
    }

    /// <summary>
    /// The style comes first, because it replaces the object that the colour goes on. An empty name
    /// is resolved from the shop, while a given name skips that and is looked up as a rainbow
    /// straight away.
    /// </summary>
    public void UpdateHairData(string hairName, bool destroyImmediate)
    {
        UpdateHairStyle(checkBone: false, destroyImmediate);
        if (hairName == "")
        {
            hairName = ShopPrefManager.HasHair() ? ShopPrefManager.GetActiveItem(ShopType.Hair) : FirstHairColor;
            if (!ShopPrefManager.HasHair() || ShopPrefManager.HasGradient())
            {
                if (Materials.GetShowroomGradientHairMaterial(hairName) is { } pair)
                    ChangeHairColor(LastSelectedHair = new GradientSpray(pair));
                return;
            }
            // UpdateHairStyle has already put LastSelectedHair on, so without a rainbow nothing is
            // left to do.
            if (!ShopPrefManager.HasRainbow())
                return;
        }
        if (Materials.GetRainBowHair(hairName) is { } rainbow)
            ChangeHairColor(new RainBowSpray(rainbow));
    }

    /// <summary>Replaces her hair by the equipped style.</summary>
    /// <param name="checkBone">Whether the new hair takes over the length of the old.</param>
    public void UpdateHairStyle(bool checkBone, bool destroyImmediate)
    {
        // A stored name that does not parse as a style falls back to straight hair.
        var style = Enum.TryParse(ShopPrefManager.GetActiveItem(ShopType.HairStyle), out HotHairStyleType equipped)
            ? equipped
            : HotHairStyleType.StraightHair;
        ReplaceHair(style, checkBone, destroyImmediate);
        // HairBoneController.CutHair chooses the falling piece by this value, so it has to change
        // along with the hair.
        ObjectManager.instance.instantiableHairStyle = style;
        ChangeHairColor(LastSelectedHair);
        ModelInfo.myCharacterChanger.UpdateBaseHair();
        // While enabled, PlayerMovementController answers this by clearing HairSway's rest
        // rotations, which belong to strands of the old hair.
        PlayerController.OnPlayerHairStyleChanged?.Invoke();
    }

    public void UpdateAccessoryData()
    {
        Player21HatObject?.Active = true;
        // OnIdleAreaStart destroys the accessory without clearing the property, so a reference
        // alone does not prove that there is still an object.
        if (ActiveAccessory.Exists())
            ActiveAccessory.Destroy();
        ActiveAccessory = null;
        if (!ShopPrefManager.HasAccessory())
            return;
        var name = ShopPrefManager.GetActiveItem(ShopType.Accessory);
        if (
            ModelInfo.GetCharacterData(name) is not { } place
            || GameManager.instance.PrefabManager.GetInGameAccessory(name) is not { } template
        )
            return;

        ActiveAccessory = template.Spawn(ModelInfo.GetParent(place.AccessoryParentType));
        SetAccessoryTransform(ActiveAccessory, place);
        ActiveAccessory.Active = true;
        // An accessory in the hand leaves the outfit's hat on; one with any other parent takes its
        // place.
        Player21HatObject?.Active = place.AccessoryParentType == AccessoryParentType.Hand;
    }

    public void ChangeHairColor(SprayBase? spray)
    {
        if (spray is null)
            return;
        SetCharacterHeadMaterial(spray.HeadMaterial);
        Hair.ChangeHairColor(spray.StrandMaterials);
    }

    /// <summary>
    /// Leaves instantiableHairStyle and LastSelectedHair as they are. Called from OnIdleAreaStart,
    /// it runs 0.5 s after the change of dress, and the colour follows 0.5 s later, on whatever
    /// Hair is by then.
    /// </summary>
    public void SetDefaultHairVisually()
    {
        ReplaceHair(HotHairStyleType.StraightHair, keepLength: false, destroyImmediate: false);
        ModelInfo.myCharacterChanger.SetBaseHairType();
        Run.After(
            0.5f,
            () =>
            {
                if (Materials.GetNormalHairMaterial(StoryHairColor) is not { } material)
                    return;
                SetCharacterHeadMaterial(material);
                Hair.ChangeHairColor([material]);
            }
        );
    }

    private static void SetAccessoryTransform(SceneObject accessory, CharacterData place)
    {
        accessory.LocalPosition = place.objectLocalPos;
        accessory.LocalEulerAngles = place.objectLocalRot;
        accessory.LocalScale = place.objectLocalScale;
    }

    private void SetCharacterHeadMaterial(Material headMat) => ModelInfo.ActiveHairInfo?.SetColor(headMat.Name);

    private void ReplaceHair(HotHairStyleType style, bool keepLength, bool destroyImmediate)
    {
        if (GameManager.instance.PrefabManager.GetHairTypePrefab(style.ToString()) is not { } templates)
            return;
        // Hair is read through the player and will mean the new object below, so the old one must
        // be held here. Its length is taken over before it is destroyed.
        var old = Hair;
        var hair = (DeviceQualityManager.IsLowQuality ? templates.inGameOptimizedHair : templates.inGameHair).Spawn(
            ModelInfo.Head
        );
        hair.LocalPosition = ModelInfo.pos + ModelInfo.HairPosOffset;
        hair.LocalEulerAngles = ModelInfo.rot;
        hair.LocalScale = Player.HairScale;
        ModelInfo.hair = hair;
        Player.HairBaseController = hair.Require<HairBaseController>();
        if (keepLength)
            Hair.TakeLengthOf(old);

        // Hidden at once, so that the base hair is chosen by the new style and not by this one.
        old.Owner.Active = false;
        if (destroyImmediate)
            old.Owner.DestroyNow();
        else
            old.Owner.Destroy();
        Hair.PrepareHairSprings();
    }

    /// <summary>She wears the item for this run only: it is equipped just long enough to be put on.</summary>
    private void WearLaneItem(Collider pickUp)
    {
        var item = pickUp.Owner.Children[0].Require<ItemOnLane>();
        GameManager.instance.TakedOnLaneItem = item;
        pickUp.Owner.Active = false;
        var id = item.Owner.Name.Replace("(Clone)", "");
        var type = item.openInfo.shopType;
        // Must be read before the next step overwrites it, as it is what gets equipped again at
        // the end.
        var equipped = ShopPrefManager.GetActiveItem(type);

        ShopPrefManager.SetActiveItem(type, id);
        if (type == ShopType.HairStyle)
            UpdateHairStyle(checkBone: true, destroyImmediate: false);
        else
            UpdateAccessoryData();
        // Both updates above read the equipped item at once, so it can be put back now.
        // SetCharacterData would not do in their place: it reads the hair style 0.02 s later,
        // after this line.
        ShopPrefManager.SetActiveItem(type, equipped);
        AnalyticsManager.Instance.SendItemOnLaneCollected(PrefManager.GetLevel(), id);
    }

    private void OnIdleAreaStart(IStoryCharacter character)
    {
        if (character.GetGameObject() != Owner)
            return;
        ModelInfo.myCharacterChanger.SetDress(ShopPrefManager.DEF_PLAYER);
        if (ActiveAccessory.Exists())
            ActiveAccessory.Destroy();
        Run.After(0.5f, SetDefaultHairVisually);
    }
}
