/*
 * Follows the gift box on the win screen from its percentage, through the offered prize, to the
 * start of the next box. Most tests seed Level and GiftProgress in the save, end a level with a
 * win and read the box's text or the buttons that may be tapped. The quitting test uses two plays
 * on one Install, since it checks what was stored. Ownership is read through ShopPrefManager,
 * which OpenAllProducts also changes to create the case with no gift left.
 */
namespace PlaitQuest.Tests;

public class GiftJourneys
{
    private const string Tournament = "leaderboard_active_v404";

    /// <summary>
    /// Taken before and after a prize, so a test can check that exactly one item was gained without
    /// knowing which.
    /// </summary>
    private static int OwnedItems => ItemIds.All.Count(ShopPrefManager.GetIsBuy);

    /// <summary>
    /// Progress over interval, cut to a whole percent: 1 of 5 goes from %20 to %40, and 1 of 3 from
    /// %33 to %66, not %67. The old value shows first and the new one after the animation.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "%20", "%40")]
    [InlineData(3, 1, "%33", "%66")]
    public void A_win_adds_one_step_to_the_box(int interval, int progress, string before, string after) =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 2, ["GiftProgress"] = progress },
                Remote = { ["giftbox_level_interval"] = $"{interval}" },
            },
            game =>
            {
                game.EndLevel(GameResult.Win);
                Assert.Equal([before], game.Texts("GiftBox"));
                game.Wait(4);
                Assert.Equal([after], game.Texts("GiftBox"));
                Assert.True(game.CanTap("GetButton"));
            }
        );

    /// <summary>
    /// Saved progress 4 becomes 5 with this win and fills the box. The level only decides which
    /// button the win screen offers, ClaimButton at 5 or DialButton at 3.
    /// </summary>
    [Theory]
    [InlineData(5, "ClaimButton")]
    [InlineData(3, "DialButton")]
    public void A_full_box_holds_the_win_screen_until_its_gift_is_offered(int level, string button) =>
        Game.Play(
            new() { Save = { ["Level"] = level, ["GiftProgress"] = 4 } },
            game =>
            {
                var owned = OwnedItems;
                game.EndLevel(GameResult.Win, reward: 10);
                game.Wait(2.1f);
                // The button is already drawn but must not react until the gift has been dealt
                // with.
                Assert.True(game.Sees(button) && !game.CanTap(button) && !game.CanTap("GetButton"));
                Assert.Contains(nameof(AudioType.BigPrize), game.Sounds);

                game.WatchAdOf("ShowroomClaimButton");
                game.Tap("ShopExitButton");
                Assert.True(game.CanTap(button) && !game.Sees("GiftBox"));
                game.GoOnToStartScreen();
                // Taking the gift adds one item, empties the box and moves GiftIndex on by one.
                Assert.Equal((owned + 1, 0, 1), (OwnedItems, game.Saved("GiftProgress"), game.Saved("GiftIndex")));

                game.EndLevel(GameResult.Win);
                Assert.Equal(["%0"], game.Texts("GiftBox"));
            }
        );

    /// <summary>
    /// An untaken gift leaves the progress at 4, so the next win starts from %80 and fills the box
    /// again; a taken one starts from %0. Both must hold with and without the tournament.
    /// </summary>
    [Theory]
    [InlineData(false, false, "%80")]
    [InlineData(false, true, "%0")]
    [InlineData(true, false, "%80")]
    [InlineData(true, true, "%0")]
    public void After_quitting_a_gift_is_offered_again_only_if_it_was_not_taken(
        bool tournament,
        bool taken,
        string nextBox
    )
    {
        using var install = new Install();
        var setup = new Setup { Remote = { [Tournament] = $"{tournament}" } };
        install.Play(
            setup with
            {
                Save = new() { ["Level"] = 5, ["GiftProgress"] = 4 },
            },
            game =>
            {
                game.EndLevel(GameResult.Win);
                game.WaitFor("ShowroomClaimButton");
                if (taken)
                    game.WatchAdOf("ShowroomClaimButton");
                game.Kill();
            }
        );
        // No Save is given here, so level and progress come from the killed play.
        install.Play(
            setup,
            game =>
            {
                game.EndLevel(GameResult.Win);
                Assert.Equal([nextBox], game.Texts("GiftBox"));
            }
        );
    }

    /// <summary>
    /// The box would fill with this win, yet with the whole shop owned it must not appear or block
    /// GetButton.
    /// </summary>
    [Fact]
    public void With_nothing_left_to_give_there_is_no_box() =>
        Game.Play(
            new() { Save = { ["Level"] = 5, ["GiftProgress"] = 4 } },
            game =>
            {
                ShopPrefManager.OpenAllProducts();
                game.EndLevel(GameResult.Win);
                game.Wait(4);
                Assert.True(game.CanTap("GetButton") && game.Sees("Trophy") && !game.Sees("GiftBox"));
            }
        );

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void Beside_the_standings_a_used_up_gift_leaves_one_trophy_in_sight(int level) =>
        Game.Play(
            new() { Save = { ["Level"] = level, ["GiftProgress"] = 1 }, Remote = { [Tournament] = "true" } },
            game =>
            {
                ShopPrefManager.OpenAllProducts();
                game.EndLevel(GameResult.Win, reward: 10, hairScore: 40);
                game.Wait(3);
                var rows = World.Find<GameEndLeaderboardPopup>()!.Owner;
                var card = rows.Get<Widget>()!;
                // Stays null while the card is hidden; then no trophy is ruled out as covered.
                var over = Game.IsVisible(card) ? card.ScreenArea : (Area?)null;
                var trophies = World
                    .FindAll<Picture>()
                    .Where(picture => picture.Sprite == Icons.Trophy && Game.IsVisible(picture.Widget))
                    .Where(picture => !picture.Owner.IsUnder(rows))
                    .Where(picture => over is not { } area || !Covers(area, picture.Widget.ScreenArea));
                Assert.Single(trophies);
                Assert.False(game.Sees("GiftBox"));
            }
        );

    /// <summary>
    /// True only when the picture lies wholly inside the card; one that sticks out still counts as
    /// in sight.
    /// </summary>
    private static bool Covers(Area over, Area under) => over.Intersect(under) == under;

    [Fact]
    public void A_reward_box_waits_for_its_turn_and_gives_way_to_its_prize() =>
        Game.Play(game =>
        {
            // The popup is opened first, so the reward box has to queue behind it and may appear
            // only once it is closed.
            UIManager.Instance.ShowPopup(nameof(NeedMoreDiamondPopupPanel));
            UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke("Player8", true);
            UIManager.Instance.OnCharacterShowroomPopupPanelGiftBoxOpened?.Invoke();
            game.Wait(4);
            game.Tap("NeedMoreDiamond/CloseButton");
            game.Wait(1.8f);
            Assert.True(game.Sees("GiftPopup"));
            game.Tap("ClaimPrizeButton");
            Assert.True(ShopPrefManager.GetIsBuy("Player8"));
            game.Wait(1);
            game.Tap("ShopExitButton");
            // Starting a run shows that neither the box nor the showroom still blocks the start
            // screen.
            game.StartRun();
        });
}
