/*
 * Pins how a remote list reshapes the shop's built-in items and how gifts and lane items are then
 * drawn from the result. Listing builds a catalogue for a single kind, and
 * ShopPrefManager.Initialize hands it to the static manager that the draws use. Ownership and
 * turns are kept in the saved preferences, so each test runs isolated.
 */
namespace PlaitQuest.Tests;

public class CatalogueTests
{
    [Fact]
    public void The_remote_list_filters_regroups_and_reorders_and_its_bad_entries_are_skipped() =>
        Isolated.Run(() =>
        {
            // Bought before the list is read: HotHair3 is marked False there and still appears,
            // while HotHair2 is dropped.
            ShopPrefManager.SetBuy("HotHair3");
            var catalogue = Listing(
                ShopType.Hair,
                "HotHair0,Star,5,True;HotHair1,2,3,true;HotHair2,Hot,0,False;HotHair3,Hot,4,False;TrendyHair0,star,x,True;HotHair0,Hot,0,True;TrendyHair2,Hot;Nothing,Hot,0,True;"
            );

            // HotHair1 names its tab by the number 2 and sorts by 3, ahead of HotHair0 at 5. The
            // later HotHair0 entry is ignored.
            Assert.Equal(["HotHair1", "HotHair0"], Ids(catalogue, SubShopType.Star));
            // The lower-case "star" is not recognised, so TrendyHair0 lands in Hot, and its
            // unreadable position sorts before 4.
            Assert.Equal(["TrendyHair0", "HotHair3"], Ids(catalogue, SubShopType.Hot));
            Assert.Empty(Ids(catalogue, SubShopType.Trendy));
            Assert.Null(catalogue.GetShopItemData("Nothing"));

            static IEnumerable<string> Ids(ShopCatalogue catalogue, SubShopType tab) =>
                catalogue.GetShopItems(ShopType.Hair, tab).Select(item => item.ItemId);
        });

    [Fact]
    public void Gifts_take_turns_by_kind_and_spare_what_is_owned_and_the_days_reward() =>
        Isolated.Run(() =>
        {
            ShopPrefManager.Initialize(
                Listing(ShopType.Player, "Player7,Trendy,0,True;Player8,Trendy,1,True;Player9,Trendy,2,True")
            );
            ShopPrefManager.SetBuy("Player7");
            // With Player7 owned and Player8 promised as the day's reward, only Player9 is left to
            // give.
            Services.Prefs.SetString("DailyMissionDayRewardKey", "Player8");

            Assert.Equal(
                new OpenInfo(ShopType.Player, "Player9"),
                ShopPrefManager.GetRandomProduct(SubShopType.Trendy)
            );
            Assert.Equal(3, Services.Prefs.GetInt("NextType"));

            ShopPrefManager.OpenAllProducts();
            Assert.Null(ShopPrefManager.GetRandomProduct(SubShopType.Trendy));
            // The turn moves on even when nothing was found.
            Assert.Equal((4, 1), (Services.Prefs.GetInt("NextType"), ShopPrefManager.RemainProduct(ShopType.Player)));
        });

    [Fact]
    public void The_lane_offers_each_item_once_before_any_again() =>
        Isolated.Run(() =>
        {
            ShopPrefManager.Initialize(
                Listing(ShopType.Accessory, "Bag1,Hot,0,True;Bag2,Hot,1,True;Bag3,Hot,2,True;Bag4,Exclusive,0,True")
            );

            // Either order is right, so the names are sorted. Exclusion is case-sensitive: "Bag3"
            // is kept out, "bag1" excludes nothing.
            Assert.Equal(["Bag1", "Bag2"], new[] { Draw(SubShopType.Hot), Draw(SubShopType.Hot) }.Order());
            Assert.NotNull(Draw(SubShopType.Hot));
            // Bag4 is in this collection, yet Exclusive yields nothing.
            Assert.Null(Draw(SubShopType.Exclusive));

            static string? Draw(SubShopType collection) =>
                ShopPrefManager.GetRandomItemByTypeAndSubType(
                    out var item,
                    ShopType.Accessory,
                    collection,
                    ["Bag3", "bag1"]
                )
                    ? item.name
                    : null;
        });

    [Theory]
    [InlineData("Player30", ShopType.Player, SubShopType.Star, 9)]
    [InlineData("HotHair5", ShopType.Hair, SubShopType.Trendy, 1)]
    [InlineData("Nothing", ShopType.Player, SubShopType.Trendy, 0)]
    public void An_id_belongs_where_its_enumeration_says(string id, ShopType kind, SubShopType collection, int index)
    {
        // The tuple is evaluated left to right, so found is set before it is read.
        Assert.Equal((kind, collection), (ShopPrefManager.GetShopTypeByItemName(id, out var found), found));
        Assert.Equal(index, ShopPrefManager.GetProductInfo(kind, id).index);
    }

    private static ShopCatalogue Listing(ShopType kind, string remoteList)
    {
        var catalogue = new ShopCatalogue();
        catalogue.CreateShopTypeData(ShopItems.Lists().Single(list => list.ShopType == kind), remoteList);
        return catalogue;
    }
}
