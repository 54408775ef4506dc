/*
 * Dresses the character by picking one body out of ModelInfos and fitting it to the chosen outfit.
 * SetDress stores the outfit, switches the bodies over, shows the matching clothes, puts their
 * materials on the body and ends with UpdateBaseHair. The other lookups go by lastActivatedDress,
 * through Dress and ActiveModel, so a new outfit must be stored before the body is touched.
 */
namespace StudioTavlo.SkinSystem;

/// <summary>A character that can wear any outfit: it shows the outfit's body, clothes and base hair.</summary>
public sealed class CharacterChanger : Component
{
    private const string WingedOutfit = "Player31";
    private const int ProgressiveBaseHair = 9;

    /// <summary>
    /// Null until an outfit is set, and again after an unknown name; Dress then falls back to the
    /// first in DressSkins, which therefore must not be empty.
    /// </summary>
    private DressSkinInfo? lastActivatedDress;

    /// <summary>One for each <see cref="ModelType"/>, in its order.</summary>
    public required ModelInfo[] ModelInfos { get; init; }
    public required IReadOnlyList<DressSkinInfo> DressSkins { get; init; }

    public ModelType ActiveModelType => Dress.ModelType;
    public ModelInfo ActiveModel => ModelInfos[(int)ActiveModelType];
    public string DressName => Dress.Name;

    private DressSkinInfo Dress => lastActivatedDress ?? DressSkins[0];

    private static bool IsLowQuality => DeviceQualityManager.IsLowQuality;

    public void SetDress(string characterName)
    {
        lastActivatedDress = DressSkins.FirstOrDefault(skin => skin.Name == characterName);
        if (lastActivatedDress is null)
            Log.Warning($"There is no outfit {characterName}; {Dress.Name} is worn instead.");

        // The others go first, so that the new body is the last to announce itself as the player.
        foreach (var other in ModelInfos.Where(model => model != ActiveModel))
            other.Owner.Active = false;
        // Builds the body's slots when it is first shown. ApplyMaterials below needs them, as it
        // leaves a body with too few slots unchanged.
        ActiveModel.UpdateMeshByQuality(IsLowQuality);
        ActiveModel.Owner.Active = true;
        ActiveModel.Owner.SetParent(Owner);
        ActiveModel.Owner.Get<PlayerVisualController>()?.OnControlWings?.Invoke(Dress.Name == WingedOutfit);

        foreach (var clothes in ActiveModel.Dresses)
            clothes.Show(clothes.ID == Dress.ID);
        if (ActiveModelType == ModelType.Mummy)
            ActiveModel.Animator.Restart();
        else if (Array.FindLast(ActiveModel.Dresses, clothes => clothes.ID == Dress.ID) is { } worn)
            ApplyMaterials(worn);
        UpdateBaseHair();
    }

    public void UpdateBaseHair()
    {
        var style = ActiveModel.Owner.GetInChildren<HairTypeHolder>()?.hairStyle;
        // Without a HairTypeHolder no base hair is shown. With one, Rabbit gives 6, or 7 at low
        // quality, and a style that BaseHairFor leaves out gives the outfit's BaseHairType.
        ActiveModel.ShowBaseHair(style is { } worn ? BaseHairFor(worn) ?? Dress.BaseHairType : null);
        // Comes after the choice above because it overrides it, on the female body only, with base
        // hair 9.
        if (style is not null && ShopPrefManager.GetActiveItem(ShopType.Hair) == ShopPrefManager.PROGRESSIVE_HAIR)
            SetProgressiveHairStyle();
    }

    /// <summary>The base hair that a style needs, or nothing when the outfit's own will do.</summary>
    public static int? BaseHairFor(HairStyleType style) =>
        style switch
        {
            HairStyleType.Curly or HairStyleType.Wavy => 1,
            HairStyleType.Rabbit => IsLowQuality ? 7 : 6,
            HairStyleType.PonyTail => IsLowQuality ? 5 : 4,
            _ => null,
        };

    public void SetProgressiveHairStyle()
    {
        if (ActiveModelType == ModelType.Female)
            ActiveModel.ShowBaseHair(ProgressiveBaseHair);
    }

    public void SetBaseHairType() => ActiveModel.ShowBaseHair(Dress.BaseHairType);

    public void SetActiveCapsuleColliders(bool active)
    {
        foreach (var model in ModelInfos)
            model.Owner.Get<PlayerController>()?.SetActiveCapsuleCollider(active);
    }

    private void ApplyMaterials(DressInfo clothes)
    {
        Material[] materials =
            ActiveModelType == ModelType.Male
                ? [clothes.Skin, clothes.MakeUp]
                : [clothes.Skin, clothes.MakeUp, clothes.Cloth];
        var slots = ActiveModel.GetRenderer(IsLowQuality).Slots;
        if (slots.Count < materials.Length)
            return;
        // Pairs by position and stops after the last material, so a male body's third slot, if it
        // has one, keeps its own.
        foreach (var (slot, material) in slots.Zip(materials))
            slot.Material = material;
    }
}
