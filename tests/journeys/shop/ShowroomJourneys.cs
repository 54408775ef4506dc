/*
 * Checks the popup that presents an item on a stage, in its three uses: a gift after a win, an
 * item picked up on the road, and a free prize. Present hands the item to the panel and shows it,
 * and Answer plays one of the endings and then leaves the shop. A gift or find has to be paid for
 * with an ad or given up, while a prize is claimed with one tap. The tests then compare the save,
 * the gift progress and what she wears on the start screen.
 */
namespace PlaitQuest.Tests;

public class ShowroomJourneys
{
    /// <summary>
    /// The three endings differ in what they finish. A full ad gives the item, moves the gift index
    /// to 1 and ends the period; giving up ends the period without the item; a skipped ad does
    /// neither, so the gift stays open.
    /// </summary>
    [Theory]
    [InlineData("AdCloseButton", true, 1, true)]
    [InlineData("AdSkipButton", false, 0, false)]
    [InlineData("LoseItButton", false, 0, true)]
    public void A_gift_is_taken_for_an_ad_or_given_up(string ending, bool isWon, int giftIndex, bool endsPeriod) =>
        Game.Play(game =>
        {
            game.WaitForAds();
            game.EndLevel(GameResult.Win, reward: 10);
            Present("Player8", isPrize: false);
            // The button for giving up is missing at first and comes later, as Answer taps it. The
            // claim button for prizes has no place on a gift.
            Assert.False(game.Sees("ClaimPrizeButton") || game.Sees("LoseItButton"));

            Answer(game, ending);
            Assert.Equal((isWon, giftIndex), (game.Saved("Player8") == 1, PrefManager.GetGiftIndex()));
            Assert.Equal(endsPeriod, CharacterShowroomPopupPanel.GiftProgressResettable);

            game.GoOnToStartScreen();
            Assert.Equal(isWon ? "Player8" : "Player0", PlayerCreater.instance.CharacterChanger.DressName);
        });

    [Theory]
    [InlineData("AdCloseButton", true)]
    [InlineData("LoseItButton", false)]
    public void A_find_from_the_road_is_offered_at_the_finish_and_leaves_the_gift_alone(string ending, bool isWon) =>
        Game.Play(
            new()
            {
                Save = { ["Level"] = 4 },
                Remote = { ["item_on_lane_type"] = "Accessory", ["item_on_lane_subtype"] = "Hot" },
            },
            game =>
            {
                game.Lay(track => track.Road(120).Item(LevelLayout.Middle, 5));
                game.Grow(20);
                game.WinLevel();
                // The configuration names only a kind and a collection, so the item that was
                // picked up has to be read from the game.
                var find = GameManager.instance.TakedOnLaneItem!.openInfo.name;
                game.WaitFor("Showroom");
                Assert.Contains(NuskUtil.IT_LOOKS_GREAT_ON_YOU_TEXT, game.Texts("Showroom"));

                Answer(game, ending);
                // Giving up a gift sets this flag, but a find must leave it unset whichever way it
                // ends.
                Assert.False(CharacterShowroomPopupPanel.GiftProgressResettable);
                game.GoOnToStartScreen();
                Assert.Equal(isWon, ShopPrefManager.GetIsBuy(find));
                Assert.Equal(isWon, game.Player.Owner.FindDeep(find) is not null);
            }
        );

    [Fact]
    public void Prizes_are_free_and_wait_their_turn_and_an_unknown_one_is_never_worn() =>
        Game.Play(game =>
        {
            // All three are presented before any is claimed, so they have to queue. After the
            // first claim Bag3 is owned and Player9 is not yet, and the second claim already gives
            // Player9, so "Nonsense" never took a turn.
            Present("Bag3", isPrize: true);
            Present("Nonsense", isPrize: true);
            Present("Player9", isPrize: true);
            game.Wait(1);
            game.Tap("ClaimPrizeButton");
            Assert.Equal((1, 0), (game.Saved("Bag3"), game.Saved("Player9")));
            game.Wait(1);
            game.Tap("ClaimPrizeButton");
            game.Wait(0.3f);
            Assert.True(game.ShopItem("Player9").IsBuy);
            Assert.True(UIManager.Instance.ShopPanelController.ShopShowroomCharacter.IsRunning);

            game.Tap("ShopExitButton");
            game.WaitForStartScreen();
            Assert.Equal("Player9", PlayerCreater.instance.CharacterChanger.DressName);
            Assert.Equal((0, "Bag3"), (game.Saved("Nonsense"), game.SavedText("Accessory")));
        });

    [Fact]
    public void Every_accessory_stands_on_the_top_of_the_stage_and_over_its_middle() =>
        Game.Play(game =>
        {
            var showroom = World.Find<CharacterShowroomPopupPanel>(includeInactive: true)!;
            foreach (var accessory in Accessories.All)
            {
                Present(accessory.Id, isPrize: true);
                game.Wait(0.5f);
                var stand = showroom.Viewer.AccessoryParent;
                var top = showroom.Platform.Components.OfType<Model>().Max(model => model.Bounds.Max.Y);
                var shape = stand.Children.Single().Require<Model>().Bounds;
                // The lowest point of the shape must lie within 0.02 of the highest point of the
                // platform, above or below. The next check flattens both points to Y = 0, so it
                // measures only how far the shape is off the middle.
                Assert.True(
                    MathF.Abs(shape.Min.Y - top) < 0.02f,
                    $"{accessory.Id} stands {shape.Min.Y - top:0.00} above."
                );
                Assert.InRange(Vector3.Distance(shape.Center with { Y = 0 }, stand.Position with { Y = 0 }), 0, 0.5f);
                // Clears the stage, or the next accessory would wait in the queue behind this one.
                game.Tap("ClaimPrizeButton");
            }
        });

    private static void Answer(Game game, string ending)
    {
        // The two ad endings need the ad started first; giving up is a button on the popup itself.
        if (ending != "LoseItButton")
            game.Tap("ShowroomClaimButton");
        game.Tap(ending);
        game.Tap("ShopExitButton");
    }

    private static void Present(string itemId, bool isPrize)
    {
        // The item is set before the popup is shown, so the panel has something to present when it
        // opens.
        UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke(itemId, isPrize);
        UIManager.Instance.ShowPopup(nameof(CharacterShowroomPopupPanel));
    }
}
