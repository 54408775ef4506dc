namespace PlaitQuest;

/// <summary>An authoring tool that shifts several objects at once. Both forms move the local position.</summary>
public sealed class Vector3Helper : Component
{
    public required List<SceneObject> Objects { get; init; }

    public void AddLocalVectorToObjects(Vector3 offset) => Objects.ForEach(obj => obj.LocalPosition += offset);

    public void AddVectorToObjects(Vector3 offset) => AddLocalVectorToObjects(offset);
}
