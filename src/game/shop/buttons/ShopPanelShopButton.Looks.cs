/*
 * Draws an item's card to suit how it is unlocked and whether it is owned. UpdateButton clears the
 * badges, shows the item's own picture, and then lets one method for the case add badges or cover
 * the picture with a silhouette or question mark. PictureOf applies the same rules of secrecy
 * without touching a card, so the two must change together.
 */
namespace StudioTavlo.UI;

// How an item looks under each way of unlocking it.
public sealed partial class ShopPanelShopButton
{
    private const string PlaceholderName = "Null";
    private const float LockedAlpha = 0.5f;
    private const float RaisedHairHeight = 27;
    private const int SilhouetteIcons = 2;

    private static ShopSprites Sprites => GameManager.instance.SpriteManager.ShopSprites;

    /// <summary>Whether the item is shown under a lock instead of being kept a secret.</summary>
    private bool IsVisible => RemoteValues.ShopVisible && item.SubShopType == SubShopType.Hot;

    /// <summary>The model picture that a card shows for an item, if it shows one rather than a question mark.</summary>
    public static Sprite? PictureOf(ShopItemData item, BuyType buyType)
    {
        // Only unowned random and progress items are kept secret, unless they are Hot and
        // ShopVisible is on. A secret item under RandomUnlock gives its silhouette if
        // ShowsSilhouette allows one; under Progress it gives null.
        var isKept =
            buyType is BuyType.RandomUnlock or BuyType.Progress
            && !ShopPrefManager.GetIsBuy(item.ItemId)
            && !(RemoteValues.ShopVisible && item.SubShopType == SubShopType.Hot);
        if (!isKept)
            return item.ItemImage;
        return buyType == BuyType.RandomUnlock && ShowsSilhouette(item)
            ? Sprites.GetSilhouetteSprite(item.ShopType, item.ItemId)
            : null;
    }

    private static bool ShowsSilhouette(ShopItemData item) =>
        RemoteValues.ShopIconType == SilhouetteIcons && ShopPrices.DiscountShopTypes.Contains(item.ShopType);

    private void UpdateButton()
    {
        // Each case below leaves the other cases' badges alone, so those of an earlier state must
        // go first.
        Parts.AdImage.Owner.Active = Parts.EventImage.Owner.Active = Parts.LockImage.Active = false;
        Parts.Discount.Show(false);
        ShowThumbnail(item.ItemImage ?? Sprites.NoThumbnail);
        SetIconScale();

        // The order matters: an ad item shows its count even when it is Hot, and a visible Hot
        // item gets a lock instead of the random card with its discount.
        if (BuyType == BuyType.Ad)
            FillAdArea();
        else if (IsVisible)
            ShowLocked();
        else if (BuyType == BuyType.RandomUnlock)
            FillRandomArea();
        else if (BuyType == BuyType.Progress)
            FillProgressArea();
        else
            FillExclusiveArea();
    }

    private void SetIconScale()
    {
        // Bought or ad-unlocked hair is raised by 27, exclusive hair aside; the rest is set to 0,
        // which also undoes an earlier raise.
        var isRaised =
            item is { ShopType: ShopType.Hair, SubShopType: not SubShopType.Exclusive }
            && (BuyType == BuyType.Ad || IsBuy);
        Parts.ItemImage.Widget.AnchoredPosition = new(0, isRaised ? RaisedHairHeight : 0);
    }

    private void FillAdArea()
    {
        Parts.AdImage.Owner.Active = !IsBuy;
        Parts.AdText.Text = $"{ShopPrefManager.GetAdCount(ItemName)}/{AdsNeeded}";
    }

    private void FillRandomArea()
    {
        if (IsBuy)
            return;

        Parts.Discount.Show(item.SubShopType == SubShopType.Hot && ShopPrices.IsDiscounted(item.ShopType));
        if (ShowsSilhouette(item))
            ShowThumbnail(Sprites.GetSilhouetteSprite(item.ShopType, ItemName));
        else
            ShowQuestionMark();
    }

    private void FillProgressArea()
    {
        if (!IsBuy)
            ShowQuestionMark();
    }

    private void FillExclusiveArea()
    {
        Parts.LockImage.Active = !IsBuy;
        Parts.EventImage.Sprite = GetEventImage();
        Parts.EventImage.Owner.Active = Parts.EventImage.Sprite is not null;
    }

    private void ShowLocked()
    {
        Parts.LockImage.Active = !IsBuy;
        Parts.ItemImage.Alpha = IsBuy ? 1 : LockedAlpha;
    }

    private Sprite? GetEventImage() =>
        Parts.EventIcons.GetValueOrDefault(DataUtility.GameData.GetItemThemeType(ItemName));

    private void ShowQuestionMark()
    {
        ShowThumbnail(Sprites.QuestionSprite);
        // Replaces the framing for the item's kind that ShowThumbnail has just set, so it has to
        // come second.
        Frame((Parts.QuestionSize, Anchor.Center));
    }

    private void ShowThumbnail(Sprite sprite)
    {
        var isPlaceholder = sprite.Name == PlaceholderName;
        Parts.ItemImage.Sprite = sprite;
        Parts.ItemImage.Color = isPlaceholder ? look.NoThumbnail : Color.White;
        // The placeholder, known by its sprite name, is centred in a square of its own height
        // instead of taking the kind's framing.
        Frame(isPlaceholder ? (sprite.Size.Y, Anchor.Center) : Parts.Framing[item.ShopType]);
    }

    private void Frame((float Size, Vector2 Pivot) framing) =>
        (Parts.ItemImage.Widget.Size, Parts.ItemImage.Widget.Pivot) = (new Vector2(framing.Size), framing.Pivot);
}
