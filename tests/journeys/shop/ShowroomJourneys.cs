namespace PlaitQuest.Tests;

public class ShowroomJourneys
{
    [Theory]
    [InlineData(false, "AdCloseButton", true, 1, true)]
    [InlineData(false, "AdSkipButton", false, 0, false)]
    [InlineData(false, "LoseItButton", false, 0, true)]
    [InlineData(true, "AdCloseButton", true, 1, false)]
    [InlineData(true, "LoseItButton", false, 0, false)]
    public void A_gift_or_a_find_is_taken_for_an_ad_or_given_up(
        bool isFromRoad,
        string ending,
        bool isWon,
        int giftIndex,
        bool endsGiftPeriod
    ) =>
        Game.Play(game =>
        {
            game.WaitForAds();
            game.EndLevel(GameResult.Win, reward: 10);
            if (isFromRoad)
                GameManager.instance.TakedOnLaneItem = new() { openInfo = new(ShopType.Player, "Player8") };
            Present("Player8", isPrize: false);
            Assert.False(game.Sees("ClaimPrizeButton") || game.Sees("LoseItButton"));

            if (ending != "LoseItButton")
                game.Tap("ShowroomClaimButton");
            game.Tap(ending);
            game.Wait(0.3f);
            Assert.Equal(
                (isWon, giftIndex, endsGiftPeriod),
                (
                    game.Saved("Player8") == 1,
                    PrefManager.GetGiftIndex(),
                    CharacterShowroomPopupPanel.GiftProgressResettable
                )
            );

            game.Tap("ShopExitButton");
            game.GoOnToStartScreen();
            Assert.Equal(isWon ? "Player8" : "Player0", PlayerCreater.instance.CharacterChanger.DressName);
        });

    [Fact]
    public void Prizes_are_free_and_wait_their_turn_and_an_unknown_one_is_never_worn() =>
        Game.Play(game =>
        {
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

    private static void Present(string itemId, bool isPrize)
    {
        UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke(itemId, isPrize);
        UIManager.Instance.ShowPopup(nameof(CharacterShowroomPopupPanel));
    }
}
