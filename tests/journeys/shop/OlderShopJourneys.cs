/*
 * Loads the older shop in a scene of its own and drives it with taps, held presses and a watched
 * ad. Both tests come in through OpenWith, which loads the scene and then grants an item through
 * the event. One test follows the visit from the grant to the run that wears the item; the other
 * counts the sounds that start while a widget is held down.
 */
namespace PlaitQuest.Tests;

public class OlderShopJourneys
{
    [Fact]
    public void In_its_own_scene_it_answers_a_reward_beside_the_shop_and_sells_nothing() =>
        Game.Play(game =>
        {
            Assert.Null(ShopPanelActivater.mInstance);
            var changed = new List<ShopType>();
            ShopController.OnPlayerChangedItem += changed.Add;
            OpenWith(game, "Player3");
            Assert.Equal(2, game.Reported("shop_unlock_skin_hot").Count);
            Assert.Equal(2, game.Reported("shop_equipped_skin_hot").Count);
            Assert.False(GameManager.instance.MainLight.Active);

            game.Tap("OlderShopPanel/HairTab");
            Assert.False(game.Sees("OlderShopPanel/ItemButton") || game.CanTap("OlderShopPanel/RandomUnlockButton"));
            game.WatchAdOf("OlderShopPanel/FreeMoneyButton");
            game.WaitUntil(() => game.Texts("OlderShopPanel/ShopMoney") is ["1000"]);

            game.Tap("OlderShopPanel/ShopExitButton");
            // The whole visit makes a single change, the granted skin; opening the hair tab and
            // earning money add nothing to the list.
            Assert.Equal([ShopType.Player], changed);
            Assert.True(GameManager.instance.MainLight.Active);
            game.Tap("ShopPanel/ShopExitButton");
            game.StartRun();
            Assert.Equal("Player3", PlayerCreater.instance.CharacterChanger.DressName);
        });

    [Theory]
    [InlineData("HotSubTab", 0)]
    [InlineData("StarSubTab", 1)]
    public void A_press_sounds_on_a_tab_and_on_a_locked_card_only_if_ads_unlock_it(string subTab, int cardSounds) =>
        Game.Play(game =>
        {
            OpenWith(game, "Player3");
            Assert.Equal(1, SoundsOfPressing(game.Widgets("OlderShopPanel/" + subTab)[0]));

            // Its cards are always closed, so one is brought out by hand.
            var grid = ShopPanelActivater.instance.ActiveShopController.Parts.Grid;
            grid.Content.Owner.Children[0].Active = true;
            grid.Rebuild();
            var card = grid.Owner.GetInChildren<ShopButton>()!.Parts.Button;
            card.Interactable = true;
            Frames.Step();
            Assert.Equal(cardSounds, SoundsOfPressing(card.Widget));

            // The list is cleared first and counted before the release, so sounds of earlier
            // presses or of letting go are left out.
            int SoundsOfPressing(Widget widget)
            {
                game.Sounds.Clear();
                game.Press(widget.ScreenArea.Center);
                var count = game.Sounds.Count;
                game.Release();
                return count;
            }
        });

    private static void OpenWith(Game game, string itemId)
    {
        Scenes.Load(OlderShopScene.Name);
        game.Wait(1);
        // The scene runs for a while first, because ?. passes over a missing listener in silence
        // and the item would then stay ungranted.
        UIManager.Instance.OnShopControllerOpenShopUnlockAndSelectItem?.Invoke(itemId);
        game.Wait(0.5f);
    }
}
