/*
 * Plays the shop from the outside: each test starts a game from a Setup of saved values and remote
 * configuration, taps or swipes through the shop, and checks the screen, the save and the reported
 * events together. Tests about what survives a restart keep one Install and play it twice, so the
 * second game starts from what the first one saved. The others use a single Game.Play. Many
 * numbers rest on a random unlock costing 3000 and a page holding six cards, so a change to either
 * moves the expected sums here.
 */
namespace PlaitQuest.Tests;

public class ShopJourneys
{
    /// <summary>
    /// An expression body, so each read builds a new Setup and a test that changes its copy leaves
    /// the next reader's alone. Tests that need more start from it using "with".
    /// </summary>
    private static Setup WithMummy =>
        new()
        {
            Remote =
            {
                ["mummy_offer_active"] = "true",
                ["mummy_offer_end_time"] = "14/03/2027",
                ["mummy_offer_force_landing_level"] = "0",
            },
        };

    [Fact]
    public void Every_item_is_found_by_tabs_and_swipes() =>
        Game.Play(
            WithMummy,
            game =>
            {
                // Gathers names in the order the shop shows them. The comparison with ItemIds.All
                // at the end is ordered, so an item that is missing, shown twice or out of place
                // fails the test.
                var seen = new List<string>();
                foreach (var (kind, collection, ids) in ItemIds.Collections.Where(row => row.Ids.Length > 0))
                {
                    game.OpenShop(kind, collection);
                    // Six items fill a page and the division rounds up: 6 ids give 11 / 6 = 1
                    // page, 7 ids give 12 / 6 = 2. Rows without ids are filtered out above.
                    Assert.Equal((ids.Length + 5) / 6, game.ShopGrid.Pages.Count);
                    // Hair styles are the exception in both checks: their page has neither the
                    // free money button, which the other kinds show on Hot, nor a Trendy tab.
                    Assert.Equal(
                        collection == SubShopType.Hot && kind != ShopType.HairStyle,
                        game.Sees("FreeMoneyButton")
                    );
                    Assert.Equal(kind != ShopType.HairStyle, game.Sees("TrendySubTab"));
                    for (var page = 0; page < game.ShopGrid.Pages.Count; page++)
                    {
                        // Closed cards stay visible but take no tap, so on a part-filled page the
                        // tappable buttons must number the items and not the six places.
                        Assert.Equal(game.ShopPage.Count, game.Tappable().Count(w => w.Owner.Name == "ItemButton"));
                        AssertEmptyPlacesFaded(game);
                        seen.AddRange(game.ShopPage.Select(cell => cell.ItemName));
                        game.SwipeToNextShopPage();
                    }
                }

                Assert.Equal(ItemIds.All, seen);
                Assert.Equal(
                    ["shop_hair_hot_tab_button_tapped", "shop_hair_button_tapped"],
                    game.Reported("shop_hair").Take(2)
                );
                Assert.Equal("menu", game.Events.First(e => e.Name == "shop_skin_hot_tab_swipe_left")["came_from"]);
            }
        );

    /// <summary>
    /// Every place of the page in view shows a card. A closed one keeps its place faded, without its picture or
    /// badges, and takes no tap.
    /// </summary>
    internal static void AssertEmptyPlacesFaded(Game game)
    {
        // Counts the cards of all places, open or closed, and needs the full six even on a page
        // with a single item. The loop below then looks at the closed ones alone.
        Assert.Equal(
            ShopCell.PageItemCount,
            game.ShopCards.Count(cell =>
                cell.Parts.ButtonImage is { Enabled: true, Owner.ActiveInHierarchy: true } card
                && Game.IsVisible(card.Widget)
            )
        );
        foreach (var cell in game.ShopCards.Where(cell => !cell.IsActive))
        {
            Assert.Equal(0.6f, cell.Parts.ButtonImage.Alpha);
            Assert.False(cell.Parts.ItemImage.Enabled || cell.Parts.Button.Interactable);
            Assert.False(cell.Parts.AdImage.Owner.Active || cell.Parts.LockImage.Active);
        }
    }

    [Fact]
    public void A_look_that_is_bought_and_watched_for_is_worn_in_the_run_and_after_a_restart()
    {
        // Shared by both games below. The second is played without a Setup, so the look it wears
        // can come only from what the first game saved.
        using var install = new Install();
        install.Play(
            new()
            {
                Save =
                {
                    ["Money"] = 2500,
                    ["Bag2"] = 1,
                    ["Rainbow_Harley"] = 1,
                },
            },
            game =>
            {
                var changed = new List<ShopType>();
                UIManager.Instance.OnPlayerChangedItem += changed.Add;
                game.OpenShop();
                // 2500 is short of the price of 3000, so this tap must bring the toast. The ad
                // then adds 1000, and the next draw leaves 3500 - 3000 = 500.
                game.Tap("RandomUnlockButton");
                Assert.Contains(NuskUtil.YOU_NEED_MORE_DIAMOND, game.Texts("Toast"));

                game.WatchAdOf("FreeMoneyButton");
                game.WaitUntil(() => game.Texts("ShopMoney") is ["3500"]);
                game.Tap("RandomUnlockButton");
                // While the draw runs, the player can neither leave nor change tabs. The price
                // shows in the save later, hence the wait that follows.
                Assert.False(game.CanTap("ShopExitButton") || game.CanTap("HairTab"));
                game.WaitUntil(() => game.Saved("Money") == 500, 3);
                // The draw is random, so the new item is known only by its saved name. It must be
                // worn at once and be the one item owned on the page besides Player0.
                Assert.Equal(
                    ["Player0", game.SavedText("Player")],
                    game.ShopPage.Where(cell => cell.IsBuy).Select(cell => cell.ItemName)
                );
                Assert.Equal(
                    ["rw_shop_skin_get_free_button_tapped 1000", "shop_skin_unlock_random_button -3000"],
                    game.DiamondTransactions()
                );

                game.OpenShop(ShopType.HairStyle);
                // The count is read before each ad, so three full views are needed: 0/3, 1/3 and
                // 2/3 are shown, and the third ad unlocks the style.
                foreach (var views in (string[])["0/3", "1/3", "2/3"])
                {
                    Assert.Equal(views, game.ShopItem("BraidHair").Parts.AdText.Text);
                    game.WatchAdOf(game.ShopItem("BraidHair"));
                }

                game.OpenShop(ShopType.Hair, SubShopType.Star);
                game.Tap(game.ShopItem("Rainbow_Harley"));
                game.OpenShop(ShopType.Accessory, SubShopType.Trendy);
                game.Tap(game.ShopItem("Bag2"));
                game.Tap(game.ShopItem("Bag3"));
                // Bag2 is owned through the save and Bag3 is not, so the tap on Bag3 must leave
                // the highlight on Bag2's card.
                Assert.Equal(game.ShopItem("Bag2").Owner, game.Widgets("Lighter").Single().Owner.Parent);

                game.Tap("ShopExitButton");
                // One entry for each kind that was changed, in the order of the visits. The tap on
                // the locked Bag3 adds no second Accessory.
                Assert.Equal([ShopType.Player, ShopType.HairStyle, ShopType.Hair, ShopType.Accessory], changed);
                RunsInTheLook(game);
            }
        );
        install.Play(RunsInTheLook);

        // Runs in both games, before and after the restart. It first makes sure that she really
        // moves, then compares what she wears with the save: the drawn skin by its saved name, the
        // other three pieces by the ids picked above.
        static void RunsInTheLook(Game game)
        {
            game.StartRun();
            var start = game.Player.Owner.Position.Z;
            game.Wait(0.5f);
            Assert.True(game.Player.Owner.Position.Z > start + 2);
            Assert.NotNull(Camera.Main);

            var hair = game.Player.ModelInfo.hair;
            Assert.NotEqual("Player0", game.SavedText("Player"));
            Assert.Equal(game.SavedText("Player"), PlayerCreater.instance.CharacterChanger.DressName);
            Assert.Equal(HairStyleType.Braid, hair.GetInChildren<HairTypeHolder>()!.hairStyle);
            // Rainbow hair has several materials, so it is enough that the chain wears one of the
            // set.
            Assert.Contains(
                hair.GetInChildren<ChainModel>()!.Material,
                GameManager.instance.MaterialManager.GetRainBowHair("Rainbow_Harley")!.rainbowMaterials
            );
            Assert.Equal("Bag2", game.Player.PlayerVisualController.ActiveAccessory!.Name);
        }
    }

    [Fact]
    public void A_random_unlock_never_takes_the_price_without_giving_an_item()
    {
        // The first game is killed 1.5 after the tap, in the middle of the draw. The next one must
        // find the money whole and no new item: 50000, and a count of 1 for the skin owned from
        // the start.
        using var install = new Install();
        install.Play(
            new() { Save = { ["Money"] = 50000 } },
            game =>
            {
                game.OpenShop();
                game.Tap("RandomUnlockButton");
                game.Wait(1.5f);
                game.Kill();
            }
        );
        install.Play(game =>
        {
            Assert.Equal((50000, 1), (game.Saved("Money"), ShopPrefManager.PurchasedProductCount(ShopType.Player)));
            game.OpenShop();
            for (var left = 5; left > 0; left--)
                game.Tap("RandomUnlockButton");
            game.Wait(1);

            Assert.False(game.CanTap("RandomUnlockButton"));
            // Five draws cost 5 * 3000, so 50000 falls to 35000 and the count rises from 1 to 6.
            // That empties the page and shuts its button, while the hair page still sells.
            Assert.Equal((35000, 6), (game.Saved("Money"), ShopPrefManager.PurchasedProductCount(ShopType.Player)));
            game.OpenShop(ShopType.Hair);
            Assert.True(game.CanTap("RandomUnlockButton"));
        });
    }

    // A chest's prize opens the shop on its item a moment after the shop shows, so a quick tap starts a draw first.
    [Theory]
    [InlineData("BraidHair")]
    [InlineData("HotAccessory3")]
    public void A_random_unlock_is_called_off_unpaid_when_a_prize_turns_the_shop_to_another_page(string prize) =>
        Game.Play(
            new() { Save = { ["Money"] = 5000 } },
            game =>
            {
                // Nothing is left for sale on the accessories' first page; the hair styles' are sold for ads.
                foreach (var id in ItemIds.Of(ShopType.Accessory, SubShopType.Hot).Take(ShopCell.PageItemCount))
                    ShopPrefManager.SetBuy(id);
                // Counted after the accessories were marked as bought, so the comparison at the
                // end shows only what the draw or the prize changed.
                var owned = ItemIds.All.Count(ShopPrefManager.GetIsBuy);
                game.OpenShop();
                game.Tap("RandomUnlockButton");
                // Comes right after the tap, while the draw is still running. Turning the page
                // must cancel it, and neither target page has anything that a draw could give
                // instead.
                UIManager.Instance.ShopPanelController.ProcessToShop(prize);
                // Longer than the 3 that other tests allow a draw to be paid in, so a draw that
                // was not cancelled would have shown in the money or the count by now.
                game.Wait(4);

                Assert.Equal((5000, owned), (game.Saved("Money"), ItemIds.All.Count(ShopPrefManager.GetIsBuy)));
                Assert.Equal(["5000"], game.Texts("ShopMoney"));
                Assert.True(game.CanTap("ShopExitButton"));
            }
        );

    [Fact]
    public void The_shops_pictures_are_not_taken_ahead_during_a_run_or_at_the_tower() =>
        Game.Play(
            new(),
            game =>
            {
                // The hold follows the run: off on the start screen, on once the run starts, and
                // off again only after the way back from the win has been walked.
                Assert.False(PicturesAhead.IsHeld);
                game.StartRun();
                Assert.True(PicturesAhead.IsHeld);
                game.EndLevel(GameResult.Win);
                game.GoOnToStartScreen();
                Assert.False(PicturesAhead.IsHeld);
            }
        );

    /// <summary>
    /// The multiplier is the part taken off: 33 percent of 3000 leaves 2010, which is exactly the
    /// money saved here, so one draw must end at 0. The category list has an empty entry and a
    /// lower-case "hair" on purpose for the test: Player is cut, and the Hair kind keeps its full
    /// price.
    /// </summary>
    [Fact]
    public void A_discount_cuts_the_price_of_its_kinds_and_counts_down_on_every_locked_card() =>
        Game.Play(
            new()
            {
                Save = { ["Money"] = 2010 },
                Remote =
                {
                    ["store_discount_available"] = "true",
                    ["store_discount_multiplier"] = "33",
                    ["store_discount_category"] = "Player,,hair",
                },
            },
            game =>
            {
                game.OpenShop(ShopType.Hair);
                Assert.Contains("3000", game.Texts("RandomUnlockButton"));
                Assert.False(game.Sees("OldPrice") || game.Sees("Discount"));

                game.OpenShop(ShopType.Player);
                Assert.Equal(["3000"], game.Texts("OldPrice"));
                var before = game.Texts("Discount");
                game.Wait(2);
                var after = game.Texts("Discount");
                // Five of the six cards are locked, as Player0 is owned, and each carries its own
                // countdown. After the draw four are left.
                Assert.Equal(5, after.Count);
                Assert.All(after, time => Assert.StartsWith("11:59:", time));
                // No time read before the wait may be seen after it, so a countdown that stands
                // still on any card fails.
                Assert.Empty(before.Intersect(after));

                game.Tap("RandomUnlockButton");
                game.WaitUntil(() => game.Saved("Money") == 0, 3);
                Assert.Equal(4, game.Texts("Discount").Count);
            }
        );

    /// <summary>
    /// With shop_visible on, the real picture and the lock show even though the icon type is the
    /// same "2" that gives a silhouette when it is off. The icon type matters only for hidden
    /// items.
    /// </summary>
    [Theory]
    [InlineData("false", "1", "mystery", false)]
    [InlineData("false", "2", "silhouette", false)]
    [InlineData("true", "2", "picture", true)]
    public void A_locked_item_shows_as_much_as_the_configuration_allows_and_is_pictured_while_the_game_loads(
        string visible,
        string iconType,
        string shown,
        bool hasLock
    ) =>
        Game.Play(
            new() { Remote = { ["shop_visible"] = visible, ["store_icon_type"] = iconType } },
            game =>
            {
                // Empties the queue before the shop is opened. The pictures taken must later match
                // those of the first page that have a portrait, in the same order, or the wrong
                // ones were prepared.
                var ahead = new List<Sprite>();
                while (PicturesAhead.TryTake(out var sprite, out _))
                    ahead.Add(sprite);
                // The hidden page is already set out as it opens, words included, for its texts to be painted ahead.
                var shop = World.Find<ShopPanel>(includeInactive: true)!;
                Assert.Same(shop.Owner, PicturesAhead.HiddenScreen);
                // A snapshot of the hidden page, compared again once the shop is open: opening it
                // must not change which items or pictures stand on it.
                var setOut = SetOut();
                Assert.DoesNotContain("", shop.Parts.SubTabButtons.Select(subTab => subTab.Button.Label!.Text));
                game.OpenShop();
                Assert.Equal(setOut, SetOut());
                var pictures = game.ShopPage.Select(cell => cell.Parts.ItemImage.Sprite);
                Assert.Equal(
                    string.Join(",", pictures.Where(picture => picture?.Portrait is not null)),
                    string.Join(",", ahead)
                );

                var sprites = GameManager.instance.SpriteManager.ShopSprites;
                var expected = shown switch
                {
                    "mystery" => sprites.QuestionSprite,
                    "silhouette" => sprites.GetSilhouetteSprite(ShopType.Player, "Player1"),
                    _ => sprites.GetSprite(ShopType.Player, "Player1"),
                };
                Assert.Same(expected, game.ShopItem("Player1").Parts.ItemImage.Sprite);
                Assert.Equal(hasLock, game.Sees("LockImage"));

                // Inactive objects are searched too, since the first call comes while the panel is
                // still hidden. Closed cells are dropped by IsActive instead.
                string SetOut() =>
                    string.Join(
                        ",",
                        shop.Parts.Grid.Pages[0]
                            .GetAllInChildren<ShopCell>(includeInactive: true)
                            .Where(cell => cell.IsActive)
                            .Select(cell => (cell.ItemName, cell.Parts.ItemImage.Sprite?.Name))
                    );
            }
        );

    [Fact]
    public void The_mummy_from_the_grid_pays_her_bonus_and_wears_only_straight_hair() =>
        Game.Play(
            WithMummy with
            {
                Save = new()
                {
                    ["HairStyle"] = "WavyHair",
                    ["StraightHair"] = 1,
                    ["AD_Player30"] = 2,
                },
                Remote = new(WithMummy.Remote) { ["shop_opening_sub_category_DRD"] = "star" },
            },
            game =>
            {
                game.OpenShop();
                game.SwipeToNextShopPage();
                game.WaitForAds();
                game.Tap(game.ShopItem("Player30"));
                // A skipped ad counts for nothing, so the saved views stay at 2. The full ad below
                // is the one that unlocks her.
                game.Tap("AdSkipButton");
                Assert.Equal(2, game.Saved("AD_Player30"));

                game.WatchAdOf(game.ShopItem("Player30"));
                game.WaitUntil(() => game.Texts("ShopMoney") is ["1000"]);
                // She was saved with WavyHair on. Putting on Player30 switches the style to
                // StraightHair, and the style page then offers that one alone.
                Assert.Equal(("Player30", "StraightHair"), (game.SavedText("Player"), game.SavedText("HairStyle")));
                game.OpenShop(ShopType.HairStyle);
                Assert.Equal("StraightHair", Assert.Single(game.ShopPage).ItemName);
                AssertEmptyPlacesFaded(game);

                game.Tap("ShopExitButton");
                game.WinLevel();
            }
        );

    [Fact]
    public void A_reward_opens_the_shop_on_its_page_and_an_unknown_one_does_nothing() =>
        Game.Play(game =>
        {
            var grant = UIManager.Instance.OnShopControllerOpenShopUnlockAndSelectItem!;
            // An id that no item has must leave the player on the main panel with nothing written
            // to the save.
            grant.Invoke("Nonsense");
            game.Wait(0.2f);
            Assert.Equal((GameStatus.MainPanel, 0), (game.Status, game.Saved("Nonsense")));

            grant.Invoke("ExclusiveAccessory8");
            game.Wait(0.2f);
            Assert.Equal(4, game.ShopGrid.Page);
            Assert.True(game.ShopItem("ExclusiveAccessory8").IsBuy && game.Sees("Lighter"));
            Assert.Single(game.Reported("shop_unlock_accessory_exclusive"));

            game.Tap("ShopExitButton");
            game.WaitForStartScreen();
            Assert.Equal("ExclusiveAccessory8", game.Player.PlayerVisualController.ActiveAccessory!.Name);
        });

    [Fact]
    public void A_visit_from_the_win_screen_returns_to_it_and_dresses_her_for_the_next_level() =>
        Game.Play(
            new() { Save = { ["Player2"] = 1 } },
            game =>
            {
                game.EndLevel(GameResult.Win, reward: 10);
                game.OpenShop();
                game.Tap(game.ShopItem("Player2"));
                game.Tap("ShopExitButton");
                // Leaving the shop goes back to the screen it was opened from. Her model keeps the
                // old dress there, and the new one is put on only on the way to the start screen.
                Assert.Equal(GameStatus.GameEndPanel, game.Status);
                Assert.Equal("Player0", PlayerCreater.instance.CharacterChanger.DressName);

                game.GoOnToStartScreen();
                Assert.Equal("Player2", PlayerCreater.instance.CharacterChanger.DressName);
            }
        );
}
