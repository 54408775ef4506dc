/*
 * Pins the popup queue: one panel shows at a time, later requests wait, and the shared background
 * stays up until the queue is empty. Controller builds a small scene of hidden panels, and each
 * Scripted panel runs an action from the test when it is shown, which records the order or calls
 * back into the controller.
 */
namespace PlaitQuest.Tests;

public class PopupQueueTests
{
    private static PopupPanelController Controller(params (string Key, Action<PopupPanelController> Shown)[] popups)
    {
        var root = new SceneObject("Popups");
        var controller = root.Add(
            new PopupPanelController
            {
                PopupBackground = Hidden(),
                PopupPanelDatas =
                [
                    .. popups.Select(popup => new PopupPanelData(popup.Key, Hidden().Add(new Scripted(popup.Shown)))),
                ],
            }
        );
        World.Spawn(root);
        controller.Initialize(null!);
        return controller;

        SceneObject Hidden() => root.AddChild(new SceneObject("Piece") { Active = false });
    }

    [Fact]
    public void Popups_take_turns_in_front_of_one_background() =>
        Isolated.Run(() =>
        {
            var shown = "";
            var popups = Controller(("A", _ => shown += "A"), ("B", _ => shown += "B"));
            // A opens at once, B and the second A wait their turn, and the unknown key is dropped
            // without blocking the queue.
            foreach (var key in (string[])["A", "B", "unknown", "A"])
                popups.ShowPopup(key, OpenType.self_open);

            foreach (var expected in (string[])["A", "AB", "ABA"])
            {
                Assert.Equal((expected, true), (shown, popups.PopupBackground.Active));
                popups.HidePopup();
            }
            Assert.False(popups.PopupBackground.Active);
        });

    [Fact]
    public void A_popup_that_closes_as_it_opens_takes_the_background_with_it() =>
        Isolated.Run(() =>
        {
            // HidePopup runs inside OnShown, before ShowPopup has returned, so opening must not
            // leave the panel or background marked as active afterwards.
            var popups = Controller(("Shy", controller => controller.HidePopup()));
            popups.ShowPopup("Shy", OpenType.forced_open);

            Assert.Null(popups.ActivePopupPanel);
            Assert.False(popups.PopupBackground.Active);
        });

    private sealed class Scripted(Action<PopupPanelController> shown) : TavloPopupPanel
    {
        protected override void OnShown() => shown(PopupPanelController);
    }
}
