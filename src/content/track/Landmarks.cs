namespace PlaitQuest.Content;

/// <summary>The unseen objects that every level has.</summary>
public static class Landmarks
{
    /// <summary>A bare place, with a box for the level editor to pick it by.</summary>
    public static SceneObject Point(string name) => new SceneObject(name).Trigger(Vector3.Up, new(2)).Owner;

    public static SceneObject Respawn()
    {
        var respawn = Point("Respawn").Pinned(Icons.Flag);
        respawn.AddChild("ReSpawnPoint", new(0, 0.05f, 0));
        respawn.Add(new FailColliderChildDataCapture());
        return respawn;
    }

    public static SceneObject FallTrigger() =>
        Bounds(new SceneObject("FallTrigger") { Tag = NuskUtil.FAIL }, new(0, -8, 0), new(200, 4, 2000));

    /// <summary>Marks the line of the road.</summary>
    public static SceneObject RoadBounds() =>
        Bounds(new SceneObject("RoadCollider"), Vector3.Zero, new(Roads.Width, 1, 280));

    private static SceneObject Bounds(SceneObject box, Vector3 center, Vector3 size)
    {
        box.Layer = Physics.IgnoreCastsLayer;
        return box.Add(new BoxColliderDataCapture { Collider = box.Trigger(center, size) }).Owner;
    }
}
