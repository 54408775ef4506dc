/*
 * Builds the stage with its holders for the level, the pool, the buildings and the logo, and hands
 * them to LevelManager with the level and template tables. GameManagers.Build looks up a
 * LevelManager and a Builds, both of which are made here.
 */
namespace PlaitQuest.Content;

/// <summary>The place where levels are built, with the pools that they are built from.</summary>
public static class LevelStage
{
    public static SceneObject Build()
    {
        var stage = new SceneObject("Stage");
        // Kept in a variable as it serves twice: it carries Builds and is the BuildingParent.
        var buildings = stage.AddChild("Buildings");
        buildings.Add(new Builds());
        stage.Add(new LevelInitializer { KeyPrefabID = TemplateIds.Key });
        stage.Add(
            new LevelManager
            {
                LevelArray = LevelCatalogue.Build(),
                GamePrefabDatas = TemplateTable.Build(),
                LevelParent = stage.AddChild("Level"),
                PoolParent = stage.AddChild("Pool"),
                BuildingParent = buildings,
                ProgressiveLogoObject = stage.AddChild("SponsorLogo"),
                EnvironmentBuildingPrefabID = TemplateIds.Building,
                ActivatorButtonPrefabID = TemplateIds.FloorButton,
            }
        );
        return stage;
    }
}
