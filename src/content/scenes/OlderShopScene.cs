/*
 * Passes on the roots of the main scene one by one, then adds an overlay with the older shop. The
 * shop reuses the stage and layout of ShopScreen, but supplies its own cells and tabs through
 * Buttons and its own controller. The overlay needs the lights of the GameManager, so it can be
 * built only after the main scene's last root.
 */
namespace PlaitQuest.Content;

/// <summary>The main scene with the older shop in it. Players never get it: both shops answer every unlock.</summary>
public static class OlderShopScene
{
    public const string Name = "OlderShop";

    private static readonly ShopButtons Buttons = new(
        Cell,
        (parts, kind, buyTypes) => new TabButton(parts, kind, buyTypes),
        (parts, collection) => new SubTabButton(parts, collection)
    );

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new SceneParts();
        // MainScene.Build keeps its own SceneParts to itself, so the roots are recorded again here
        // for Require to search.
        foreach (var root in MainScene.Build())
            yield return scene.Add(root);

        var panel = Panel();
        var game = scene.Require<GameManager>();
        // One below Popups gives 59: over the pages, which start at 50, and under the popups at
        // 60.
        yield return Kit.Overlay(Name, ScreenOrder.Popups - 1, panel)
            .With(
                new ShopPanelActivater
                {
                    // One layout suits every screen.
                    Panels = [panel, panel, panel],
                    MainLight = game.MainLight,
                    ShopLight = game.ShopLight,
                }
            )
            .Owner;
    }

    private static ShopController Panel()
    {
        var stage = ShopScreen.Stage();
        stage.Character.Owner.Add(new ShopCharacter());
        return ShopScreen
            .Layout(stage, Buttons, out var parts)
            .Named("OlderShopPanel")
            .Becomes(
                new ShopController
                {
                    Parts = parts,
                    ObjectsController = stage.Root.Add(new ShopObjectsController { Stage = stage.ForShop() }),
                }
            );
    }

    private static ShopButton Cell(ShopCellParts parts)
    {
        parts.Button.With(new AudioClick());
        return new ShopButton { Parts = parts };
    }
}
