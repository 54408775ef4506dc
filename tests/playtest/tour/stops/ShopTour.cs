/*
 * Photographs the shop, its discounts and offers, the showroom popup and the older shop scene. The
 * stops start from Shopper, a save with some items owned and worn, and add the remote values for
 * the variant they show. Shopper builds a new Setup on each read, so a stop can change its copy
 * without touching the next one. Where a screen is hard to reach by taps, the stop raises the
 * game's own events, which needs their listeners to be in place first.
 */
namespace PlaitQuest.Playtest;

public static class ShopTour
{
    /// <summary>
    /// The worn hair and accessory, HotHair1 and HotAccessory2, are also among the items set to 1,
    /// so what is worn stays consistent with what is owned. Keep both in step when changing either.
    /// </summary>
    internal static Setup Shopper =>
        new()
        {
            Save =
            {
                ["Level"] = 12,
                ["Money"] = 7250,
                ["Player2"] = 1,
                ["Player12"] = 1,
                ["HotHair1"] = 1,
                ["HotHair2"] = 1,
                ["HotAccessory0"] = 1,
                ["HotAccessory2"] = 1,
                ["Hair"] = "HotHair1",
                ["Accessory"] = "HotAccessory2",
                ["AD_Player11"] = 2,
            },
            Remote = { ["shop_visible"] = "true", ["mummy_offer_end_time"] = "14/03/2027" },
        };

    [TourStop]
    public static void ShopTabs() =>
        Game.Play(
            Shopper,
            game =>
            {
                (ShopType, SubShopType)[] places =
                [
                    (ShopType.Player, SubShopType.Hot),
                    (ShopType.Player, SubShopType.Trendy),
                    (ShopType.Player, SubShopType.Star),
                    (ShopType.Hair, SubShopType.Hot),
                    (ShopType.Hair, SubShopType.Star),
                    (ShopType.HairStyle, SubShopType.Hot),
                    (ShopType.Accessory, SubShopType.Exclusive),
                ];
                // The enum names make the file name, so Player with Hot gives "shop-player-hot";
                // renaming a member renames its picture.
                foreach (var (kind, collection) in places)
                {
                    game.OpenShop(kind, collection);
                    game.Wait(1);
                    Pictures.Take($"shop-{kind}-{collection}".ToLowerInvariant());
                }

                game.OpenShop(ShopType.Player);
                game.Tap("RandomUnlockButton");
                Pictures.Strip("shop-random-unlock", secondsApart: 0.4f);
            }
        );

    [TourStop]
    public static void ShopDiscounts()
    {
        // Remote values are handed over when a game starts, so each style needs a game of its own.
        // The same number goes to the discount and to the icon, which gives three matching pairs
        // and not all nine combinations.
        foreach (var style in (string[])["1", "2", "3"])
        {
            var setup = Shopper;
            setup.Remote["shop_visible"] = "false";
            setup.Remote["store_discount_available"] = "true";
            setup.Remote["store_discount_type"] = setup.Remote["store_icon_type"] = style;
            Game.Play(
                setup,
                game =>
                {
                    game.OpenShop();
                    game.Wait(1);
                    Pictures.Take($"shop-discount-{style}");
                }
            );
        }
    }

    [TourStop]
    public static void ShopValentines()
    {
        var setup = Shopper;
        setup.Remote["valentines_active_DRD"] = "true";
        setup.Remote["valentines_end_time"] = "14/03/2027";
        Game.Play(
            setup,
            game =>
            {
                // Set once the game is running but before the shop opens, so that the exclusive
                // hair is listed with the theme unlocked.
                PrefManager.IsValentinesThemeUnlocked = true;
                game.OpenShop(ShopType.Hair, SubShopType.Exclusive);
                game.Wait(1);
                Pictures.Take("shop-valentines");
            }
        );
    }

    [TourStop]
    public static void ShopShowroom() =>
        Game.Play(
            Shopper,
            game =>
            {
                foreach (var item in (string[])["Player8", "Rainbow_YellowToPink", "Bag3", "CurlyHair"])
                {
                    // The flag goes to the popup and also picks the button that closes it: a prize
                    // is claimed, anything else is turned down. The two must agree, or the tap
                    // looks for a button that isn't there.
                    var isPrize = item == "Bag3";
                    // This item is shown as one picked up on the road, so the manager must hold it
                    // before the popup opens.
                    if (item == "CurlyHair")
                        GameManager.instance.TakedOnLaneItem = new() { openInfo = new(ShopType.HairStyle, item) };
                    // The item is set before the popup is shown, so that it opens with the right
                    // one.
                    UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke(item, isPrize);
                    UIManager.Instance.ShowPopup(nameof(CharacterShowroomPopupPanel));
                    // The hair colour is pictured earlier than the others, at 3.4 seconds instead
                    // of 5.8.
                    game.Wait(item == "Rainbow_YellowToPink" ? 3.4f : 5.8f);
                    Pictures.Take($"shop-showroom-{item.ToLowerInvariant()}");
                    game.Tap(isPrize ? "ClaimPrizeButton" : "LoseItButton");
                }
            }
        );

    [TourStop]
    public static void ShowroomHairStyles() =>
        Game.Play(
            Shopper,
            game =>
                Pictures.Sheet(
                    "shop-showroom-hair-styles",
                    Enum.GetNames<HotHairStyleType>()
                        .Select<string, Action>(style =>
                            () =>
                            {
                                // Closes the popup left by the previous style. On the first pass
                                // there is none, or it is inactive, and comparing with true also
                                // covers the null that Find may give. Every style is shown as a
                                // prize, so ClaimPrizeButton is the one to tap.
                                if (World.Find<CharacterShowroomPopupPanel>()?.Owner.ActiveInHierarchy == true)
                                    game.Tap("ClaimPrizeButton");
                                UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke(style, true);
                                UIManager.Instance.ShowPopup(nameof(CharacterShowroomPopupPanel));
                                game.Wait(2);
                            }
                        ),
                    columns: 3
                )
        );

    [TourStop]
    public static void ShopOffers()
    {
        // The copy made by with is shallow, but it shares its dictionaries just with the Setup
        // that this read of Shopper created, so the changes below stay in this stop. The offered
        // item is fixed before boot, because its popup comes up at the start without a tap.
        var setup = Shopper with { BeforeBoot = _ => SpecialOfferPopUpPanel.offerItemName = "Player17" };
        setup.Remote["rw_offer_active"] = setup.Remote["mummy_offer_active"] = "true";
        setup.Remote["just_for_you_active"] = "true";
        setup.Remote["just_for_you_session"] = "1";
        setup.Remote["just_for_you_level"] = "99";
        // Four texts in one value, parted by commas, so a text can't contain a comma itself.
        setup.Remote["just_for_you_type_offer_text"] = "A new outfit!,A new accessory!,A new hair colour!,A new style!";
        setup.Remote["mummy_offer_force_landing_level"] = "0";
        Game.Play(
            setup,
            game =>
            {
                game.Wait(0.5f);
                Pictures.Take("shop-offer-special");
                // Turning the offer down leads into the shop, which has to be left before the next
                // offer's button can be tapped.
                game.Tap("OfferLoseButton");
                game.Tap("ShopExitButton");

                game.Tap("MummyOfferButton");
                // One ad is watched first, so the offer is pictured with progress made.
                game.WatchAdOf("MummyWatchButton");
                Pictures.Take("shop-offer-mummy");
                game.Tap("CloseButton");

                // Raised directly, so the present appears without the session and level that would
                // bring it up in play.
                UIManager.Instance.OnShowJustForYouOffer?.Invoke();
                game.Wait(1.5f);
                Pictures.Take("shop-offer-present");
                game.WatchAdOf("OfferClaimButton");
                game.Wait(0.5f);
                Pictures.Take("shop-offer-unwrapped");
            }
        );
    }

    [TourStop]
    public static void ShopOlder() =>
        Game.Play(
            Shopper,
            game =>
            {
                Scenes.Load(OlderShopScene.Name);
                // Gives the loaded scene time to subscribe; raised too early, the event below
                // would reach nobody and Player3 would not be selected.
                game.Wait(1);
                UIManager.Instance.OnShopControllerOpenShopUnlockAndSelectItem?.Invoke("Player3");
                game.Wait(1);
                Pictures.Take("shop-older");
            }
        );
}
