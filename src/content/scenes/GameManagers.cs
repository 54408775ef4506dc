/*
 * Gathers the game's managers on one object and wires them to parts found in the scene. Build
 * makes the lights first, because both GameManager and DeviceQualityManager are given the main
 * one, then adds what the three helpers return. The helpers look up parts with Require, so the
 * stage, the interface and the other areas must be in SceneParts before Build is called.
 */
namespace PlaitQuest.Content;

/// <summary>The managers that boot the main scene and tie its areas together.</summary>
public static class GameManagers
{
    public static SceneObject Build(SceneParts scene)
    {
        var managers = new SceneObject("Managers");
        var mainLight = managers.AddChild("MainLight");
        mainLight.Add(new Light());
        // Starts inactive, so the main light alone is on at first.
        var shopLight = managers.AddChild(new SceneObject("ShopLight") { Active = false });
        shopLight.Add(new Light { Direction = new(0.3f, -0.5f, 0.8f), CastsShadows = false });

        managers.Add(BootManager(scene));
        // Takes the scene's LevelManager, whose template table Game also passes on to the particle
        // registry.
        managers.Add(Game(scene.Require<LevelManager>(), mainLight, shopLight));
        managers.Add(SharedObjects(scene, managers));

        // Gives back two things: the overlay object and, through the out parameter, the readout
        // that Current needs.
        var overlay = managers.AddChild(FrameRateOverlay.Build(out var frameRate));
        managers.Add(
            new DeviceQualityManager
            {
                FPSProfiler = overlay,
                Current = frameRate,
                Builds = scene.Require<Builds>(),
                MainLight = mainLight,
                MainCamera = scene.Require<Camera>(camera => camera.IsMain),
            }
        );
        return managers;
    }

    private static LoadingManager BootManager(SceneParts scene) =>
        new()
        {
            IAPManager = scene.Require<IAPManager>(),
            MusicManager = scene.Require<MusicManager>(),
            ThemeManager = scene.Require<ThemeManager>(),
            UIManager = scene.Require<UIManager>(),
            WebConnection = scene.Require<WebConnection>(),
            IdleAreaController = scene.Require<IdleAreaController>(),
        };

    /// <summary>
    /// The scene's LevelManager is used in two places: as SRLevelManager itself, and as the Builder
    /// of the separate object stored in LevelManager. A grid cell is a third of a lane, so three
    /// cells span one.
    /// </summary>
    private static GameManager Game(LevelManager builder, SceneObject mainLight, SceneObject shopLight) =>
        new()
        {
            SRLevelManager = builder,
            LevelManager = new() { Builder = builder },
            AudioManager = Registries.Sounds(),
            CharacterDataManager = Registries.Placements(),
            MaterialManager = Registries.Materials(),
            ParticleManager = Registries.Particles(builder.GamePrefabDatas),
            PrefabManager = Registries.Prefabs(),
            SpriteManager = Registries.Sprites(),
            GameSettings = new() { GridOneSideSize = Roads.Lane / 3 },
            MainLight = mainLight,
            ShopLight = shopLight,
        };

    /// <summary>
    /// Adds its cameras and the high-score marker under the managers, and also reaches outside
    /// them: the interface's own object gets a ShownByCamera.
    /// </summary>
    private static ObjectManager SharedObjects(SceneParts scene, SceneObject managers)
    {
        var highScore = managers.AddChild(HighScoreMarker.Build());
        // Its mask holds the UI layer alone, the exact complement of the mask in RunCamera, so a
        // layer is drawn by one of the two cameras and not by both. A change to one mask calls for
        // a change to the other.
        var interfaceCamera = managers
            .AddChild("InterfaceCamera", new(0, 0, -10))
            .Add(
                new Camera
                {
                    Orthographic = true,
                    LayerMask = 1 << Layers.UI,
                    SortOrder = ScreenOrder.Flights,
                }
            );
        scene.Require<UIManager>().Owner.Add(new ShownByCamera { Camera = interfaceCamera });
        // The finger camera's mask is 0, so it draws no layer. The marker must have a child named
        // Background: the exclamation mark only quiets the compiler, and a missing child would
        // pass on as null.
        return new ObjectManager
        {
            OrthoCamera = managers.AddChild("FingerCamera").Add(new Camera { Orthographic = true, LayerMask = 0 }),
            UICamera = interfaceCamera,
            originalUsedAsset = HairSprings.Normal,
            railsUsedAsset = HairSprings.Rails,
            highScoreCanvas = highScore,
            HighScoreBG = highScore.Find("Background")!,
        };
    }
}
