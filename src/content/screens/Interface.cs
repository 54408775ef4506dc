/*
 * Builds the main scene's screens under one overlay root and returns the UIManager that sits on
 * that root. The start screen is built first, because the flights and the missions need parts of
 * it. The other screens go through the local On, which layers a screen, attaches it to the root
 * and hands it back to be stored in the UIManager. Popups and Toasts put together the two groups
 * that have no builder class of their own.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The root of the main scene's screens. A popup or a feature's panel controller takes one line here.</summary>
public static class Interface
{
    public static UIManager Build()
    {
        var root = Overlay("Interface", ScreenOrder.Main, StartScreen.Build().As(out var main));
        // Both flight layers aim at the money view of the start screen, so they can't be built
        // before it. At order 70 they pass over the popups at 60.
        On(ScreenOrder.Flights, Flights.Build(main.MoneyView));
        On(ScreenOrder.Flights, OlderPieces.Build(main.MoneyView));

        // The UIManager and the MainPanelController are both components of the root, since the
        // start screen is the root's own content. The initialiser runs from top to bottom, so the
        // screens join the root in the order written. Among the full-screen pages, the dialog
        // takes 51 and the shop 52, so both cover the chests and the town at 50 and stay under the
        // popups.
        return root.Becomes(
            new UIManager
            {
                MainPanelController = root.Becomes(new MainPanelController { Panels = [main] }),
                GameEndPanelController = On(ScreenOrder.LevelEnd, LevelEndScreens.Build()),

                BoosterUpgradePanelController = On(ScreenOrder.Panels, BoosterScreen.Build()),
                DailyMissionsPanelController = On(ScreenOrder.Panels, MissionsScreen.Build(main)),
                EventPanelController = On(ScreenOrder.Panels, EventScreen.Build()),
                BattlePassPanelController = On(ScreenOrder.Panels, PassScreen.Build()),
                BonusLevelPanelController = On(ScreenOrder.Panels, BonusLevelScreen.Build()),
                ChestPanelController = On(ScreenOrder.Pages, ChestScreen.Build()),

                LeaderboardPanelController = On(ScreenOrder.Panels, LeaderboardScreens.Build()),

                IdleAreaPanelController = On(ScreenOrder.Pages, TownScreens.Build()),
                DialogPanelController = On(ScreenOrder.Pages + 1, DialogScreen.Build()),

                ShopPanelController = On(ScreenOrder.Pages + 2, ShopScreen.Build()),

                PopupPanelController = On(
                    ScreenOrder.Popups,
                    Popups(
                        SettingsPopup.Build(),
                        NeedMoreDiamondPopup.Build(),
                        InformationPopup.Build(),
                        PassPopups.Introduction(),
                        ShowroomPopup.Build(),
                        GiftScreens.Popup(),
                        TownPopups.Reward(),
                        OfferPopups.Mummy(),
                        OfferPopups.Special(),
                        OfferPopups.JustForYou()
                    )
                ),
                MessageController = On(ScreenOrder.Toasts, Toasts()),
                SpriteDataCluster = [DialArt.ProgressiveSprites],
                SpriteDataFallbackImage = Icons.Question,
            }
        );

        // Returns the screen as its own type T, not the layer that Above makes, so a screen can be
        // attached and assigned in one expression. A screen that skips this call is never held by
        // the root.
        T On<T>(int order, T screen)
            where T : Component
        {
            root.Holding(screen.Above(order));
            return screen;
        }
    }

    /// <summary>Each popup starts hidden, in front of the shared background, and is asked for by its class name.</summary>
    private static PopupPanelController Popups(params TavloPopupPanel[] popups) =>
        Group("Popups", Dimmer().Hidden().As(out var background))
            .Holding(popups.Select(popup => popup.Hidden()))
            .Becomes(
                new PopupPanelController
                {
                    PopupBackground = background.Owner,
                    PopupPanelDatas = [.. popups.Select(PopupPanelData.ByClassName)],
                }
            );

    /// <summary>
    /// The toast starts hidden and its text is set later through the controller, which therefore
    /// gets both the box to show and the label to fill.
    /// </summary>
    private static MessageController Toasts() =>
        Group("Toasts", Toast(out var text).At(0, -200).Hidden().As(out var toast))
            .Becomes(new MessageController { Message = toast.Owner, MessageText = text });
}
