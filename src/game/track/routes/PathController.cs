/*
 * Reads a path from the children of pathRoot, in child order. Both GetPath overloads append to the
 * caller's list without clearing it, and AddPoint logs an error and returns null when there is no
 * template.
 */
namespace PlaitQuest;

/// <summary>Treats the children of an object as the points of a path.</summary>
public sealed class PathController : Component
{
    public required SceneObject pathRoot { get; init; }
    public Template? firstPath { get; init; }

    public void GetPath(List<Vector3> positions) =>
        positions.AddRange(pathRoot.Children.Select(point => point.Position));

    public void GetPath(List<SceneObject> points) => points.AddRange(pathRoot.Children);

    public SceneObject? AddPoint()
    {
        if (firstPath is null)
            Log.Error("First Path is null!");
        var point = firstPath?.Spawn(Owner);
        point?.Name = "Point";
        return point;
    }
}
