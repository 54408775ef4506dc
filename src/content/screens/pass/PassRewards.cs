/*
 * Turns the reward ids of both tracks into list items with a sprite and a caption. List merges the
 * ids and passes each one to Item, which reads the kind and the count from the id; ids of no known
 * kind are dropped.
 */
namespace PlaitQuest.Content;

/// <summary>A picture and a caption for every reward that the remote lists name.</summary>
public static class PassRewards
{
    /// <summary>
    /// Has to hold each kind that ItemIds.Find can return for a reward, because Item indexes it
    /// directly and a missing key throws.
    /// </summary>
    private static readonly Dictionary<ShopType, LangVal> ItemCaptions = new()
    {
        [ShopType.Player] = LangVal.OUTFIT,
        [ShopType.Hair] = LangVal.HAIRCOLOUR,
        [ShopType.HairStyle] = LangVal.HAIRSTYLE,
        [ShopType.Accessory] = LangVal.ACCESSORY,
    };

    /// <summary>
    /// Union keeps one copy of an id that stands in both tracks, free ones first. OfType removes
    /// the nulls that Item returns.
    /// </summary>
    public static BattlePassRewardList List() =>
        new()
        {
            RewardItems =
            [
                .. BattlePassValues
                    .BattlePassFreeFunnelRewards.Union(BattlePassValues.BattlePassPremiumFunnelRewards)
                    .Select(Item)
                    .OfType<BattlePassRewardItem>(),
            ],
        };

    /// <summary>
    /// The id must contain an underscore, since the second piece is read before the kind is
    /// checked. A key with count 3 gets the ending " X3", and with count 1 none. The fixed kinds
    /// are tried before the item lookup.
    /// </summary>
    private static BattlePassRewardItem? Item(string id)
    {
        var pieces = id.Split('_');
        var count = BattlePassPanelController.GetRewardCount(pieces[1]);
        var times = count > 1 ? $" X{count}" : "";
        return pieces[0] switch
        {
            RewardKind.Diamond => new(id, Hoard(count), $"{count}"),
            RewardKind.GiftBox => new(id, Icons.GiftClosed, NuskUtil.Text(LangVal.GIFTBOX)),
            RewardKind.ChestKey => new(id, Icons.Key, $"{NuskUtil.Text(LangVal.CHESTKEY)}{times}"),
            RewardKind.Fever => new(id, Icons.Flame, $"FEVER MODE{times}"),
            RewardKind.StartLonger => new(id, Icons.HairLock, $"START LONGER{times}"),
            var item when ItemIds.Find(item) is { Kind: var kind } => new(
                id,
                ItemPictures.CloseUp(kind, item),
                NuskUtil.Text(ItemCaptions[kind])
            ),
            _ => null,
        };
    }

    /// <summary>
    /// The limits belong to the larger picture: 999 gives the pile, 1000 the bag and 2000 the
    /// chest.
    /// </summary>
    private static Sprite Hoard(int diamonds) =>
        diamonds switch
        {
            < 1000 => Icons.GemPile,
            < 2000 => Icons.GemBag,
            _ => Icons.GemChest,
        };
}
