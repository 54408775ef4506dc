/*
 * Holds the template table against the ids that the code uses, then builds each template to see
 * that it carries the parts the level editor relies on. The first test needs only the table, while
 * the second runs the game with its editor and adds stricter checks for road pieces.
 */
namespace PlaitQuest.Tests;

/// <summary>The lint for the template table.</summary>
public class TemplateTests
{
    [Fact]
    public void Every_id_that_the_game_asks_for_has_one_template_and_every_template_an_id() =>
        Isolated.Run(() =>
        {
            // Several hair styles may share one cut piece, so only those ids are made distinct. A
            // number shared between the sources still fails below.
            int[] wanted =
            [
                .. typeof(TemplateIds).GetFields().Select(field => (int)field.GetValue(null)!),
                // This one is only the default argument, and has no effect behind it.
                .. Enum.GetValues<ParticleType>().Except([ParticleType.BulletCrash]).Select(type => (int)type),
                .. Enum.GetValues<HotHairStyleType>().Select(CutHairPiece.TemplateFor).Distinct(),
            ];
            Assert.Distinct(wanted);
            Assert.Equal(wanted.Order(), TemplateTable.Build().PrefabDatas.Select(row => row.PrefabID).Order());
        });

    [Fact]
    public void Every_template_builds_with_what_the_level_editor_needs_of_it() =>
        Game.Play(
            new() { Editor = true },
            _ =>
                Assert.All(
                    LevelManager.Instance.GamePrefabDatas.PrefabDatas,
                    row =>
                    {
                        var copy = row.Prefab.Build();
                        Assert.Equal(row.PrefabID, copy.Require<DataCapturePrefabInfo>().PrefabId);
                        // Templates of type None can't be placed in the editor and need no capture
                        // component.
                        if (row.LevelEditorObjectType != LevelEditorObjectType.None)
                            copy.Require<PatternDataCapture>();
                        if (row.LevelEditorObjectType == LevelEditorObjectType.Road)
                            AssertJoinsAndHasAGrid(copy);
                    }
                )
        );

    private static void AssertJoinsAndHasAGrid(SceneObject piece)
    {
        var road = piece.Require<RoadDefiner>();
        // The back joint must lie behind the forward one.
        Assert.True(road.BackTopPoint.Position.Z < road.ForwardTopPoint.Position.Z, piece.Name);
        Assert.Contains(road.HorizontalRatio, (float[])[0.33f, 0.66f, 1]);
        // A piece without a grid gives null here and fails as well.
        Assert.Equal(Layers.Grid, piece.GetInChildren<GridController>(includeInactive: true)?.Owner.Layer);
    }
}
