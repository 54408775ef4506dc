/*
 * Yields the main scene's roots through an iterator, so a root is built only when the caller asks
 * for the next one. SceneParts records the roots on the way, and its Require searches those
 * recorded so far and throws on a miss. A root must therefore come after the ones it is wired to.
 */
namespace PlaitQuest.Content;

/// <summary>The scene that holds the game: one root for each area, built one a frame behind the loading screen.</summary>
public static class MainScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new SceneParts();

        yield return scene.Add(Scenery.Build());

        yield return scene.Add(PlayerScene.Player());
        yield return scene.Add(RunCamera.Build());
        yield return scene.Add(PlayerScene.Fever());
        yield return scene.Add("Flourishes", new Flourishes());

        yield return scene.Add(Interface.Build().Owner);

        yield return scene.Add(SoundEffects.Build());

        yield return scene.Add("Purchases", new IAPManager());
        yield return scene.Add("ServerTime", new TavloTime());
        yield return scene.Add(Billboards.Build());

        yield return scene.Add("Web", new WebConnection());

        // The joystick is looked up in the roots above, so this must follow the one that holds the
        // IdleAreaPanel.
        yield return scene.Add(StoryTown.Build(scene.Require<IdleAreaPanel>().Joystick));

        yield return scene.Add(Tools.Build(scene.Require<UIManager>()));

        yield return scene.Add(LevelStage.Build());
        // Takes the recorded roots whole, so it has to stay last.
        yield return GameManagers.Build(scene);
    }
}
