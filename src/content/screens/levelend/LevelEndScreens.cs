using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>Everything that ends a level: the three win layouts, the fail panel and the hint of the finish.</summary>
public static class LevelEndScreens
{
    public static GameEndPanelController Build()
    {
        TavloPanel[] panels = [WinScreen.Normal(), WinScreen.Leaderboard(), FailScreen.Build(), WinScreen.Bonus()];
        return Group("LevelEnd", TapAndHold(out var hint))
            .Holding(panels.Select(panel => panel.Hidden()))
            .Becomes(new GameEndPanelController { Panels = panels, TapAndHold = hint });
    }

    /// <summary>A wash of colour over the scene. Plain dark would turn the white road to grey.</summary>
    internal static Picture Wash(string name, Color bottom, params IEnumerable<Entity> children) =>
        Wash(name, bottom, 0.86f, 0.8f, children);

    /// <summary>The wash's colours, hiding the scene: a win sits in front of the tower's ruler, whose bold numbers would compete with the reward's.</summary>
    internal static Picture DeepWash(string name, Color bottom, params IEnumerable<Entity> children) =>
        Wash(name, bottom, 1, 1, children);

    private static Picture Wash(string name, Color bottom, float top, float foot, IEnumerable<Entity> children)
    {
        var wash = Dimmer(children).Named(name).Tinted(Color.White);
        wash.Gradient = (Color.Hex("#2C1078").WithAlpha(top), bottom.WithAlpha(foot));
        return wash;
    }

    private static Widget TapAndHold(out SceneObject hint)
    {
        hint = Column(0, Icon(Icons.Hand, 170), Text("", 72).Says(TextName.TAP_AND_HOLD).Sized(820, 110))
            .Named("TapAndHold")
            .Hidden()
            .Owner;
        return Slot(0, 0, hint)
            .Bottom(380)
            .With(
                new SetScreenPosition
                {
                    LowPhone = (new(0, 380), 1),
                    HighPhone = (new(0, 420), 1),
                    Ipad = (new(0, 340), 0.85f),
                }
            );
    }
}
