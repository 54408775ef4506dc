/*
 * Shorthand for the level editor's journeys: placed objects are read through LevelEditor and
 * widgets through Game, and both Selected and Track fail while no editor is open.
 */
namespace PlaitQuest.Tests;

/// <summary>What the level editor's journeys share.</summary>
internal static class Editing
{
    /// <summary>
    /// How far a side lane lies from the middle in X; the left one is at -Lane.
    /// </summary>
    public const float Lane = 4.643223f;

    /// <summary>Where the first road of a level ends.</summary>
    public const float BaseEnd = 84.02485f;

    public static Setup Open => new() { Editor = true };

    public static List<SceneObject> Selected => [.. LevelEditor.Instance!.SelectedGridObjects.Select(one => one.Owner)];

    public static List<RoadDefiner> Track => LevelEditor.Instance!.RoadMenu.CurrentRoads;

    public static List<SceneObject> All(int templateId) =>
        [.. LevelEditor.PlacedObjects.Where(placed => placed.PrefabId == templateId).Select(placed => placed.Owner)];

    public static string Field(this Game game, string name) => game.Widgets(name)[0].Owner.Require<TextField>().Text;

    /// <summary>
    /// Height is dropped, since a click on the track needs only X and Z.
    /// </summary>
    public static void Click(this Game game, SceneObject placed) =>
        game.ClickTrack(placed.Position.X, placed.Position.Z);
}
