/*
 * Previews an item in one of two ways, both of which begin with InitData to clear the stand.
 * ViewItem turns the character on and has it dressed according to the kind of item; ShowOnStand
 * turns the character off and spawns the item under AccessoryParent, which then turns without end.
 * The two share lastInstantiatedItem, which only ShowOnStand fills and the next InitData destroys.
 */
namespace PlaitQuest;

/// <summary>Shows one item, worn by a character or alone on a turning stand.</summary>
public sealed class OfferItemViewer : Component
{
    private const string FallbackColor = "BunnyCharacterHair";
    private const float HalfTurnTime = 3;

    private SceneObject? lastInstantiatedItem;

    public required ShowroomCharacter ShowroomCharacterRef { get; init; }
    public required SceneObject AccessoryParent { get; init; }

    /// <summary>Holds a hair style's dummy head up on the stand. Only the stand has it, not the lane item or the pictures.</summary>
    public SceneObject? HairStand { get; init; }

    /// <summary>What turns round to show hair from behind.</summary>
    public IReadOnlyList<SceneObject> Players { get; init; } = [];

    public OpenInfo? OpenedInfo { get; private set; }

    public void InitData(OpenInfo openInfo)
    {
        OpenedInfo = openInfo;
        HairStand?.Active = false;
        // The field keeps its reference after Destroy, so Exists has to tell a live item from a
        // destroyed one or none.
        if (lastInstantiatedItem.Exists())
            lastInstantiatedItem.Destroy();
    }

    public void ViewItem(OpenInfo openInfo, bool rotate)
    {
        InitData(openInfo);
        ShowroomCharacterRef.Owner.Active = true;
        switch (openInfo.shopType)
        {
            case ShopType.Hair:
                ShowroomHair(openInfo.name, createCharacter: true);
                break;
            case ShopType.Player:
                CreateCharacter(openInfo.name);
                break;
            case ShopType.Accessory:
                ShowroomAccessory(openInfo.name);
                break;
            case ShopType.HairStyle:
                ShowroomHairStyle(openInfo.name);
                break;
        }
        // Without rotate, the objects keep whatever turn they had.
        if (!rotate)
            return;
        foreach (var player in Players)
            player.LocalEulerAngles = new Vector3(
                0,
                openInfo.shopType is ShopType.Hair or ShopType.HairStyle ? -180 : 0,
                0
            );
    }

    /// <summary>Shows the outfit with the worn hair.</summary>
    public void CreateCharacter(string characterName)
    {
        // Needed when this is called directly, as ShowOnStand may have left the character off.
        ShowroomCharacterRef.Owner.Active = true;
        ShowroomCharacterRef.DressAsPlayer(characterName, withAccessory: false);
    }

    public void ShowroomHair(string hairMaterialName, bool createCharacter)
    {
        if (hairMaterialName.Length == 0)
            return;
        // The outfit goes on before the colour, because DressAsPlayer also puts on the worn hair
        // and would cover the previewed colour.
        if (createCharacter)
            CreateCharacter(ShopPrefManager.DEF_PLAYER);
        // SetHair answers false for an unknown colour and changes nothing, so the fallback is
        // tried.
        if (!ShowroomCharacterRef.SetHair(hairMaterialName))
            ShowroomCharacterRef.SetHair(FallbackColor);
    }

    public void ShowroomAccessory(string accessoryName) => ShowroomCharacterRef.UpdateAccessoryData(accessoryName);

    /// <summary>
    /// The new style takes over the colours of the hair it replaces; an unknown style leaves that
    /// hair in place.
    /// </summary>
    public void ShowroomHairStyle(string itemName) => ShowroomCharacterRef.SetHairType(itemName);

    /// <summary>Hides the character and puts an accessory or a hair style on the stand.</summary>
    public void ShowOnStand(OpenInfo openInfo)
    {
        InitData(openInfo);
        ShowroomCharacterRef.Owner.Active = false;
        // Without a prefab the stand stays empty: the character is already hidden and OpenedInfo
        // already names the item.
        if (GameManager.instance.PrefabManager.GetShowroomItem(openInfo.name)?.Spawn(AccessoryParent) is not { } item)
            return;
        lastInstantiatedItem = item;
        HairStand?.Active = openInfo.shopType == ShopType.HairStyle;
        item.SetLayerRecursively(ShowroomCharacterRef.Layer);
        item.Require<Accessory>().InShowroomTransform.ApplyTo(item);
        // The turn belongs to the parent, which outlives each item, so the endless tween of the
        // last one must be stopped before a new one starts. Resetting the rotation lets each item
        // begin from the same side.
        AccessoryParent.KillTweens();
        AccessoryParent.LocalRotation = Quaternion.Identity;
        // A full turn takes 2 * 3 = 6 seconds, and as it ends where it began, the restart shows no
        // jump.
        AccessoryParent.RotateBy(new Vector3(0, -360, 0), 2 * HalfTurnTime).Linear().Steady().Forever(LoopType.Restart);
    }
}
