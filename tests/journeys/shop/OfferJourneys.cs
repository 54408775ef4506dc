/*
 * Follows shop offers from what triggers them, such as leaving the shop, a tapped notification or
 * a passed level, to the outfit the character ends up wearing. Remote values switch each offer on
 * and choose its items. Tests about a single launch use Game.Play, while those about counts or
 * presents that outlast a launch play several times on one Install, which carries the save from
 * one launch to the next.
 */
namespace PlaitQuest.Tests;

public class OfferJourneys
{
    /// <summary>
    /// Reads what the character is wearing now, not the saved choice, so it needs a running game
    /// and is evaluated afresh at each use.
    /// </summary>
    private static string Outfit => PlayerCreater.instance.CharacterChanger.DressName;

    [Fact]
    public void The_mummy_offer_lands_once_a_launch_and_keeps_its_count_until_she_is_won()
    {
        // Shared by both launches, so the second one finds the ad count that the first one left.
        using var install = new Install();
        var setup = new Setup
        {
            Save = { ["BraidHair"] = 1, ["HairStyle"] = "BraidHair" },
            Remote = { ["mummy_offer_active"] = "true", ["mummy_offer_end_time"] = "14/03/2027" },
        };
        install.Play(
            setup,
            game =>
            {
                var landings = new List<bool>();
                // Of the three visits to the shop only the middle one, with showing at 3, brings
                // the offer. The visit after it shows that the offer doesn't land again in the
                // same launch.
                for (var showing = 2; showing <= 4; showing++)
                {
                    game.OpenShop();
                    game.Tap("ShopExitButton");
                    game.Wait(0.5f);
                    landings.Add(game.Sees("MummyOffer"));
                    if (!landings[^1])
                        continue;
                    // One ad watched here is the 1 in the "1/3" that the next launch expects.
                    game.WatchAdOf("MummyWatchButton");
                    game.Tap("CloseButton");
                }
                Assert.Equal([false, true, false], landings);
            }
        );
        install.Play(
            setup,
            game =>
            {
                // The button opens the offer directly, without another round of shop visits.
                game.Tap("MummyOfferButton");
                Assert.Contains("1/3", game.Texts("MummyWatchButton"));
                // Two more ads bring the count from 1 to 3, which wins the outfit.
                game.WatchAdOf("MummyWatchButton");
                game.WatchAdOf("MummyWatchButton");
                Assert.True(game.ShopItem("Player30").IsBuy);
                // Waits for the money text, which may still be changing after the outfit is won.
                game.WaitUntil(() => game.Texts("ShopMoney") is ["1000"]);

                game.Tap("ShopExitButton");
                game.WaitForStartScreen();
                Assert.Equal(("Player30", 1000), (Outfit, game.Saved("Money")));
                Assert.Equal("StraightHair", game.Player.ModelInfo.hair.Name);
                Assert.False(game.Sees("MummyOfferButton"));
            }
        );
    }

    /// <summary>
    /// Each case breaks one condition. The first lists Player30 but has an end date that is over;
    /// the second has the date that works in the test above but leaves Player30 out of the
    /// catalogue.
    /// </summary>
    [Theory]
    [InlineData("09/03/2027", "Player6,Star,0,True;Player30,Star,1,True")]
    [InlineData("14/03/2027", "Player6,Star,0,True")]
    public void The_mummy_is_not_offered_after_her_date_or_outside_the_catalogue(string end, string outfits) =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["mummy_offer_active"] = "true",
                    ["mummy_offer_end_time"] = end,
                    ["shop_player_items"] = outfits,
                },
            },
            game =>
            {
                game.Wait(1);
                Assert.False(game.Sees("MummyOfferButton"));
                game.OpenShop();
                // The catalogue has only Star outfits, so the page that the shop opens on has
                // nothing to unlock at random.
                Assert.False(game.CanTap("RandomUnlockButton"));
                game.OpenShop(collection: SubShopType.Star);
                // Holds in the first case too, where Player30 is in the catalogue: once her date
                // is over she is kept off the page as well.
                Assert.Equal("Player6", Assert.Single(game.ShopPage).ItemName);
                ShopJourneys.AssertEmptyPlacesFaded(game);
            }
        );

    /// <summary>
    /// The notification is tapped before boot, so the game starts with Player17 already waiting to
    /// be offered.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_notification_s_offer_waits_for_an_ad_and_leads_through_the_shop_to_the_run(bool isTaken) =>
        Game.Play(
            new()
            {
                Remote = { ["rw_offer_active"] = "true", ["rw_offer_text"] = "hat,style,colour,outfit" },
                BeforeBoot = game => game.StandIns.Push.Tap(new("A gift", "", "", [("item", "Player17")])),
            },
            game =>
            {
                game.WaitFor("SpecialOffer");
                // The remote text lists four words, and an item that is an outfit must pick the
                // last of them.
                Assert.Contains("outfit", game.Texts("SpecialOffer"));
                // Until the rewarded ad has loaded, the offer shows a loading sign and can't be
                // claimed.
                Assert.True(game.Sees("AdLoading") && !game.CanTap("OfferClaimButton"));
                Assert.Equal(GameStatus.Shop, game.Status);
                if (isTaken)
                    game.WatchAdOf("OfferClaimButton");
                else
                    game.Tap("OfferLoseButton");
                game.Wait(0.3f);
                Assert.Equal(isTaken, game.ShopItem("Player17").IsBuy);

                game.Tap("ShopExitButton");
                // Plays a level straight after leaving the shop, so the outfit is checked in the
                // run itself. A lost offer leaves the character in Player0.
                game.WinLevel();
                Assert.Equal(isTaken ? "Player17" : "Player0", Outfit);
            }
        );

    /// <summary>
    /// The offer needs both the switch and an item it can give: turning the switch off, an item
    /// such as Player99 or an empty one each lead to the main panel instead.
    /// </summary>
    [Theory]
    [InlineData("Player17", "true", true)]
    [InlineData("Player17", "false", false)]
    [InlineData("Player99", "true", false)]
    [InlineData("", "true", false)]
    public void A_launch_from_a_clicked_notification_offers_its_item_under_the_shipped_configuration(
        string item,
        string isOfferActive,
        bool isOffered
    ) =>
        Game.Play(
            new()
            {
                Shipped = true,
                Remote = { ["rw_offer_active"] = isOfferActive },
                Arguments = ["--notification", item],
            },
            game =>
            {
                game.Wait(1);
                // The tap is reported in each case, even when no offer follows.
                Assert.Equal("A gift for you", game.Events.Single(e => e.Name == "push_notification_tapped")["header"]);
                Assert.Equal(isOffered, game.Sees("SpecialOffer"));
                if (!isOffered)
                {
                    Assert.Equal(GameStatus.MainPanel, game.Status);
                    return;
                }
                game.WatchAdOf("OfferClaimButton");
                Assert.False(game.Sees("SpecialOffer"));
                Assert.Equal(GameStatus.Shop, game.Status);
                Assert.True(game.ShopItem("Player17").IsBuy);
                // The outfit is saved as the chosen one while the shop is still open; the
                // character is checked after leaving it.
                Assert.Equal("Player17", game.SavedText("Player"));
                game.Tap("ShopExitButton");
                game.WaitForStartScreen();
                Assert.Equal("Player17", Outfit);
            }
        );

    /// <summary>
    /// Three launches on one install: the first shows nothing, the second gives both presents, and
    /// the third checks what was kept.
    /// </summary>
    [Fact]
    public void Just_for_you_comes_every_second_launch_and_each_present_is_kept_once_unwrapped()
    {
        using var install = new Install();
        // Of the four names only Player6 and Bag4 become presents, in that order. The unknown name
        // and Player0, the outfit worn from the start, are passed over.
        var setup = new Setup
        {
            Remote =
            {
                ["just_for_you_active"] = "true",
                ["just_for_you_level"] = "1",
                ["just_for_you_type"] = "Nonsense, Player0, Player6, Bag4",
            },
        };
        install.Play(
            setup,
            game =>
            {
                PassALevel(game);
                Assert.False(game.Sees("JustForYou"));
            }
        );
        install.Play(
            setup,
            game =>
            {
                PassALevel(game);
                Assert.True(game.Sees("Present"));
                game.WatchAdOf("OfferClaimButton");
                game.Tap("OfferContinueButton");
                game.Tap("ShopExitButton");
                Assert.Equal("Player6", Outfit);
                // Unwrapping must report the unlock once, not again on continuing or leaving the
                // shop.
                Assert.Single(game.Reported("shop_unlock_skin"));

                game.WaitFor("Present");
                game.WatchAdOf("OfferClaimButton");
                // Ends the game right after the ad, before OfferContinueButton is tapped, so the
                // bag survives only if it was saved on unwrapping.
                game.Kill();
            }
        );
        install.Play(
            setup,
            game =>
            {
                // The bag is both owned and put on, although the launch that gave it was cut
                // short.
                Assert.Equal((1, "Bag4"), (game.Saved("Bag4"), game.SavedText("Accessory")));
                Assert.Equal((0, 2), (game.Saved("Nonsense"), PrefManager.JustForYouSessionCounter));
            }
        );

        // Wins a level and returns to the main panel, then waits a little longer so that an offer
        // has time to appear before the caller looks for it.
        static void PassALevel(Game game)
        {
            game.EndLevel(GameResult.Win, reward: 10);
            game.Tap("GetButton");
            game.WaitUntil(() => game.Status == GameStatus.MainPanel);
            game.Wait(1);
        }
    }
}
