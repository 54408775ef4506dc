/*
 * Reads and writes the pose relative to the parent, so it holds wherever the object stands.
 */
namespace PlaitQuest;

/// <summary>Captures the local pose of the object's first child.</summary>
public sealed class FailColliderChildDataCapture : DataCaptureBase<FailColliderChildData>
{
    /// <summary>
    /// Needs at least one child, and the order of children matters.
    /// </summary>
    private SceneObject Child => Owner.Children[0];

    public override FailColliderChildData GetData() => new(Child.LocalPosition, Child.LocalEulerAngles);

    public override void SetData(FailColliderChildData data)
    {
        Child.LocalPosition = data.position;
        Child.LocalEulerAngles = data.rotation;
    }
}
