using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class ChestJourneys
{
    private static Setup LaterRoom(bool moreKeys = false) =>
        new() { Save = { ["FirstKeyPanel"] = "False" }, Remote = { ["new_chest_logic_active"] = $"{moreKeys}" } };

    private static List<string> Prizes() =>
        [
            .. ItemIds.All.Where(id =>
                ItemIds.Find(id)?.Product.subShopType == SubShopType.Trendy && ShopPrefManager.GetIsBuy(id)
            ),
        ];

    private static void TakeTheKey(Game game)
    {
        game.Lay(track => track.Road().Put(TemplateIds.Key, Middle, 5).Hair(Middle, 10, 6));
        game.RunUntil(() => game.Sees("KeyStrip"));
    }

    [Fact]
    public void Keys_from_the_track_open_the_first_room_which_leads_through_the_shop_to_the_win() =>
        Game.Play(
            new() { Save = { ["Key"] = 1 } },
            game =>
            {
                TakeTheKey(game);
                game.WinLevel();
                game.GoOnToStartScreen();
                Assert.Equal(2, game.Saved("Key"));
                var money = game.Saved("Money");

                TakeTheKey(game);
                Assert.True(game.DriveUntil(() => game.Sees("ChestPanel")));
                game.OpenChests(0, 0, 4, 8, 2);
                var prize = Assert.Single(Prizes());
                Assert.InRange(game.Saved("Money") - money, 60, 120);
                game.Wait(3);
                Assert.Equal([$"{game.Saved("Money")}"], game.Texts("ChestCounter"));

                game.Tap("ChestContinueButton");
                game.Wait(0.5f);
                Assert.True(game.ShopItem(prize).IsActive);
                Assert.Equal(prize, ShopPrefManager.GetActiveItem(ShopPrefManager.GetShopTypeByItemName(prize, out _)));
                game.Tap("ShopExitButton");
                game.WaitFor("WinPanel");

                // The room has passed the level, and the box starts from where it stood before this win.
                Assert.Equal(["%20"], game.Texts("GiftBox"));
                game.GoOnToStartScreen();
                Assert.Equal((0, 3, 2), (game.Saved("Key"), game.Saved("Level"), game.Saved("GiftProgress")));
            }
        );

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(6, 7, 8)]
    public void Opening_all_gives_the_prize_of_a_later_room_exactly_once(int first, int second, int third) =>
        Game.Play(
            LaterRoom(),
            game =>
            {
                game.GiveKeys(3);
                game.OpenChests(first, second, third);
                Assert.Empty(Prizes());
                game.WatchAdOf("OpenAllButton");

                Assert.Single(Prizes());
                Assert.Single(game.Widgets("Prize"));
                var paid = game.DiamondTransactions().Select(line => line.Split(' ')).ToList();
                Assert.Equal(
                    [.. Enumerable.Repeat("chest", 3), .. Enumerable.Repeat("chest_rw", 5)],
                    paid.Select(line => line[0])
                );
                Assert.All(paid, line => Assert.Contains(line[1], (string[])["30", "40", "50", "60"]));
                Assert.Equal(paid.Sum(line => int.Parse(line[1])), game.Saved("Money"));

                game.Tap("ChestContinueButton");
                game.Tap("ShopExitButton");
                game.StartRun();
            }
        );

    [Fact]
    public void More_keys_open_what_the_peek_showed_and_leave_spare_keys_alone() =>
        Game.Play(
            LaterRoom(moreKeys: true),
            game =>
            {
                game.GiveKeys(5);
                game.OpenChests(0, 1, 2);
                game.Wait(0.3f);
                Assert.Single(game.Widgets("Prize"));
                var peeked = Amounts();
                game.Wait(0.6f);
                Assert.Equal(3, Amounts().Count);

                game.WatchAdOf("MoreKeysButton");
                game.OpenChests(3, 4, 5);
                game.WatchAdOf("MoreKeysButton");
                game.OpenChests(6, 7, 8);
                game.WaitFor("ChestContinueButton", seconds: 2);
                Assert.False(game.Sees("MoreKeysButton"));
                Assert.Equal(peeked, Amounts());
                Assert.Equal((2, peeked.Sum(int.Parse), 1), (game.Saved("Key"), game.Saved("Money"), Prizes().Count));

                List<string> Amounts() => [.. Enumerable.Range(0, 9).SelectMany(chest => game.Texts($"Chest{chest}"))];
            }
        );

    [Fact]
    public void With_every_item_owned_the_prize_is_diamonds_and_a_skipped_ad_leads_on() =>
        Game.Play(game =>
        {
            ShopPrefManager.OpenAllProducts();
            game.WaitForAds();
            game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Skip;
            game.GiveKeys(2);
            Assert.True(game.Sees("KeyStrip") && !game.Sees("ChestPanel"));
            game.GiveKeys(1);
            Assert.True(game.Sees("NoPrizeLeft") && !game.Sees("BestPrize"));
            game.OpenChests(0, 1, 2);
            game.Tap("OpenAllButton");
            game.WaitFor("ShopPanel");
            Assert.Equal(3, game.DiamondTransactions().Count);
            Assert.Single(game.DiamondTransactions(), "chest 100");
        });

    [Fact]
    public void A_game_ended_in_the_room_at_a_finish_keeps_the_level_passed_and_pays_its_reward_once()
    {
        using var install = new Install();
        var (money, reward) = (0, 0);
        install.Play(
            new() { Save = { ["Key"] = 2 } },
            game =>
            {
                TakeTheKey(game);
                Assert.True(game.DriveUntil(() => game.Sees("ChestPanel")));
                reward = GameManager.instance.GameWinMoney;
                game.OpenChests(0);
                money = game.Saved("Money");
                game.Kill();
            }
        );
        install.Play(game =>
        {
            Assert.True(reward > 0 && money > 0);
            Assert.Equal(
                (2, money + reward, 2, 1, 0),
                (
                    PrefManager.GetLevel(),
                    game.Saved("Money"),
                    game.Saved("Key"),
                    game.Saved("GiftProgress"),
                    PrefManager.GetForceQuit()
                )
            );
        });
    }

    [Fact]
    public void Quitting_in_the_first_room_keeps_what_was_found_the_unused_keys_and_the_promised_prize()
    {
        using var install = new Install();
        var lastKeyFindsIt = new Setup { Remote = { ["first_chest_prize_probability"] = "0-0-100" } };
        install.Play(
            lastKeyFindsIt,
            game =>
            {
                game.GiveKeys(3);
                game.OpenChests(0);
                game.Kill();
            }
        );
        install.Play(
            lastKeyFindsIt,
            game =>
            {
                Assert.InRange(game.Saved("Money"), 30, 60);
                Assert.Equal(2, game.Saved("Key"));
                game.GiveKeys(1);
                game.OpenChests(0, 1, 2);
                game.Kill();
            }
        );
        install.Play(
            lastKeyFindsIt,
            game =>
            {
                Assert.Equal((0, 1), (game.Saved("Key"), Prizes().Count));
                game.GiveKeys(3);
                game.OpenChests(0, 1, 2);
                Assert.Single(Prizes());
            }
        );
    }
}
