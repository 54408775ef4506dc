namespace StudioTavlo.SkinSystem;

/// <summary>A local pose, with its rotation in Euler degrees.</summary>
public readonly record struct LocalPose(Vector3 Position, Vector3 Rotation, Vector3 Scale)
{
    public void ApplyTo(SceneObject target) =>
        (target.LocalPosition, target.LocalEulerAngles, target.LocalScale) = (Position, Rotation, Scale);
}
