namespace PlaitQuest.Engine;

/// <summary>How to take a picture of a model. It is built, posed, by the function, and never enters the world.</summary>
public sealed record Portrait(Func<SceneObject> Build)
{
    private const float FieldOfView = 20;

    /// <summary>The camera's Euler angles. The default looks at the face of a model that looks along +z.</summary>
    public Vector3 Angles { get; init; } = new(8, 200, 0);

    /// <summary>What should fill the picture; the whole model when absent.</summary>
    public Bounds? Frame { get; init; }

    /// <summary>The view that fits the frame into a picture of the given shape.</summary>
    public View ViewOf(SceneObject model, float aspect)
    {
        var box = Frame ?? BoundsOf(model) ?? Bounds.Around(model.Position, Vector3.One);
        var rotation = Quaternion.Euler(Angles.X, Angles.Y, Angles.Z);
        var seen = box.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size / 2;
        var distance = Math.Max(seen.Y, seen.X / aspect) / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        distance = Math.Max(distance + seen.Z / 2, 0.01f);
        var lens = View.Perspective(FieldOfView, aspect, distance / 10, distance * 4);
        return new(box.Center - rotation * Vector3.Forward * distance, rotation, lens);
    }

    private static Bounds? BoundsOf(SceneObject root)
    {
        var all = root.Get<Model>() is { Enabled: true, Mesh: not null } model ? model.Bounds : (Bounds?)null;
        foreach (var child in root.Children)
            if (child.Active && BoundsOf(child) is { } box)
                all = (all ?? box).Including(box);
        return all;
    }
}
