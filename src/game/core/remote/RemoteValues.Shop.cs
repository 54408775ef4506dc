namespace StudioTavlo;

// The shop, its catalogues and discount campaigns.
public static partial class RemoteValues
{
    /// <summary>Sub-collection the shop opens on.</summary>
    public static string ShopOpeningSubCategory => Text("shop_opening_sub_category_DRD", "hot");

    /// <summary>Diamonds given by the free-money rewarded button.</summary>
    public static int ShopFreeMoneyButton => Whole("ShopGetFreeMoneyButton", 1000, 0);

    /// <summary>Diamond price of a random item unlock.</summary>
    public static int ShopUnlockItemPrice => Whole("ShopUnlockItemPrice", 3000, 0);

    /// <summary>
    /// Items of the Hot collection that are not owned show their picture at half opacity with a lock instead of a
    /// question mark.
    /// </summary>
    public static bool ShopVisible => Flag("shop_visible", false);

    /// <summary>A shop discount campaign may run.</summary>
    public static bool ShopDiscountAvailable => Flag("store_discount_available", false);

    /// <summary>Discount badge kind: 1 a countdown badge, 2 a percentage-off badge, 3 a big-sale badge.</summary>
    public static int ShopDiscountType => Whole("store_discount_type", 1);

    /// <summary>
    /// Campaign length in hours; the saved end date is now plus this. A negative one has ended as it starts.
    /// </summary>
    public static int ShopDiscountDuration => Whole("store_discount_duration", 12, -LongestHours, LongestHours);

    /// <summary>
    /// Discount percentage: the random-unlock price is lowered by this many percent, the cut truncated to a whole
    /// number.
    /// </summary>
    public static int ShopDiscountMultiplier => Whole("store_discount_multiplier", 50, 0, 100);

    /// <summary>Id of the discount campaign; a campaign runs when it is above the saved last passed id.</summary>
    public static int ShopDiscountID => Whole("store_discount_ID", 1);

    /// <summary>
    /// The main menu's shop button shows the discount badge when the level builder's passed-level count is divisible
    /// by this; 0 shows none.
    /// </summary>
    public static int ShopDiscountBadgeLevel => Whole("store_discount_badge_level", 1);

    /// <summary>
    /// 2 shows the silhouette of items not owned in discounted shop kinds instead of a question mark.
    /// </summary>
    public static int ShopIconType => Whole("store_icon_type", 1);

    /// <summary>Shop kinds under discount, joined by ','.</summary>
    public static string ShopDiscountCategory => Text("store_discount_category", "Hair,Player,Accessory");

    /// <summary>Hair colour catalogue.</summary>
    public static string ShopHairColorItemsData =>
        Text(
            "shop_hair_color_items",
            "HotHair0,Hot,0,True;HotHair1,Hot,1,True;HotHair2,Hot,2,True;HotHair3,Hot,3,True;"
                + "Rainbow_BrownToYellow,Hot,5,True;Rainbow_GreenToBlue,Hot,4,True;HotHair5,Trendy,1,True;"
                + "Rainbow_BlackPinkBlack,Trendy,3,True;Rainbow_YellowToPink,Trendy,5,True;TrendyHair0,Trendy,0,True;"
                + "TrendyHair2,Trendy,2,True;TrendyHair4,Trendy,4,True;TrendyHair6,Trendy,6,True;HotHair4,Star,6,True;"
                + "Rainbow_BlackAndWhite,Star,11,True;Rainbow_GreenToBlack,Star,2,True;Rainbow_Harley,Star,0,True;"
                + "Rainbow_PurplePinkPurple,Star,10,True;Rainbow_Rainbow,Star,4,True;Rainbow_RedToBlack,Star,7,True;"
                + "Rainbow_RedTones,Star,8,True;Rainbow_YGBP,Star,9,True;TrendyHair1,Star,1,True;"
                + "TrendyHair3,Star,3,True;TrendyHair5,Star,5,True;ChristmasHair1,Exclusive,3,True;"
                + "ExclusiveHair_Halloween2,Exclusive,5,True;Rainbow_HalloweenHair1,Exclusive,4,True;"
                + "ProgressiveHair1,Star,12,True;ValentinesHair1,Exclusive,2,True;SpringBreakHair1,Exclusive,0,True;"
                + "SpringBreakHair2,Exclusive,1,True"
        );

    /// <summary>Hair style catalogue.</summary>
    public static string ShopHairStyleItemsData =>
        Text(
            "shop_hair_style_items",
            "BraidHair,Hot,1,True;CurlyHair,Hot,3,True;PonyTailHair,Hot,4,True;RabbitHair,Hot,5,True;"
                + "StraightHair,Hot,0,True;WavyHair,Hot,2,True"
        );

    /// <summary>Outfit (character) catalogue.</summary>
    public static string ShopPlayerItemsData =>
        Text(
            "shop_player_items",
            "Player0,Hot,0,True;Player1,Hot,1,True;Player2,Hot,2,True;Player3,Hot,3,True;Player5,Hot,5,True;"
                + "Player14,Hot,4,True;Player7,Trendy,1,True;Player8,Trendy,2,True;Player9,Trendy,3,True;"
                + "Player12,Trendy,0,True;Player13,Trendy,5,True;Player19,Trendy,4,True;Player4,Star,2,True;"
                + "Player6,Star,0,True;Player10,Star,7,True;Player11,Star,1,True;Player15,Star,6,True;"
                + "Player16,Star,8,True;Player17,Star,5,True;Player18,Star,3,True;Player24,Star,4,True;"
                + "Player20,Exclusive,11,True;Player21,Exclusive,12,True;Player22,Exclusive,13,True;"
                + "Player23,Exclusive,14,True;Player25,Exclusive,6,True;Player26,Exclusive,7,True;"
                + "Player27,Exclusive,8,True;Player28,Exclusive,9,True;Player29,Exclusive,10,True;Player30,Star,9,True;"
                + "Player31,Exclusive,4,True;Player32,Exclusive,5,True;Player33,Exclusive,0,True;"
                + "Player34,Exclusive,1,True;Player35,Exclusive,2,True;Player36,Exclusive,3,True"
        );

    /// <summary>Accessory catalogue.</summary>
    public static string ShopAccessoryItemsData =>
        Text(
            "shop_accessory_items",
            "Bag6,Hot,5,True;HotAccessory0,Hot,0,True;HotAccessory1,Hot,1,True;HotAccessory2,Hot,2,True;"
                + "HotAccessory3,Hot,3,True;HotAccessory4,Hot,4,True;Bag2,Trendy,0,True;Bag3,Trendy,4,True;"
                + "HotAccessory5,Trendy,1,True;TrendyAccessory3,Trendy,3,True;TrendyAccessory4,Trendy,2,True;"
                + "TrendyAccessory5,Trendy,5,True;TrendyAccessory6,Trendy,6,True;Bag1,Star,2,True;Bag4,Star,0,True;"
                + "Bag5,Star,6,True;StarAccessory1,Star,4,True;TrendyAccessory0,Star,1,True;"
                + "TrendyAccessory1,Star,5,True;TrendyAccessory2,Star,3,True;ExclusiveAccessory1,Exclusive,18,True;"
                + "ExclusiveAccessory2,Exclusive,19,True;ExclusiveAccessory3,Exclusive,20,True;"
                + "ExclusiveAccessory4,Exclusive,21,True;ExclusiveAccessory5,Exclusive,22,True;"
                + "ExclusiveAccessory6,Exclusive,23,True;ExclusiveAccessory7,Exclusive,24,True;"
                + "ExclusiveAccessory8,Exclusive,25,True;ExclusiveAccessory9,Exclusive,10,True;"
                + "ExclusiveAccessory10,Exclusive,10,True;ExclusiveAccessory11,Exclusive,11,True;"
                + "ExclusiveAccessory12,Exclusive,12,True;ExclusiveAccessory13,Exclusive,13,True;"
                + "ExclusiveAccessory14,Exclusive,14,True;ExclusiveAccessory15,Exclusive,15,True;"
                + "ExclusiveAccessory16,Exclusive,16,True;ExclusiveAccessory17,Exclusive,6,True;"
                + "ExclusiveAccessory18,Exclusive,7,True;ExclusiveAccessory19,Exclusive,8,True;"
                + "ExclusiveAccessory20,Exclusive,9,True;ExclusiveAccessory21,Exclusive,0,True;"
                + "ExclusiveAccessory22,Exclusive,1,True;ExclusiveAccessory23,Exclusive,2,True;"
                + "ExclusiveAccessory24,Exclusive,3,True;ExclusiveAccessory25,Exclusive,4,True;"
                + "ExclusiveAccessory26,Exclusive,5,True;ProgressiveAccessory1,Star,7,True;"
                + "ProgressiveAccessory2,Star,8,True"
        );

    /// <summary>New diamond icon instead of the old one.</summary>
    public static bool IsNewDiamondIconActive => Flag("new_diamond_ui_active", false);

    /// <summary>New leaderboard icon instead of the old one.</summary>
    public static bool IsNewLeaderboardIconActive => Flag("new_leaderboard_ui_active", false);

    /// <summary>New shop icon instead of the old one.</summary>
    public static bool IsNewShopIconActive => Flag("new_shop_ui_active", false);

    /// <summary>The money counter's background takes its earned colour when the balance has grown.</summary>
    public static bool DiamondBackgroundChangeActive => Flag("diamond_background_change", false);

    /// <summary>Progressive items and the bonus level are on.</summary>
    public static bool ProgressiveActive => false;

    /// <summary>Rewarded ads that unlock a progressive item.</summary>
    public static int ProgressiveItemsUnlockRwAmount => Whole("progressive_items_rw_amount", 1);
}
