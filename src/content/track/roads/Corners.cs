using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The round place where the track turns, and the trigger that turns it.</summary>
public static class Corners
{
    /// <summary>From where a road meets the place to its middle.</summary>
    public const float Reach = 9;

    private const float Radius = 11.6f;

    // A little under the roads, whose ends lie on it.
    private static readonly Mesh Disc = new MeshBuilder(36)
        .Cylinder(Color.White, Radius, 0.2f)
        .At(0, -0.14f, 0)
        .Edit(v => v with { Uv = new(0.4f, 0.5f) })
        .Lathe(Color.White, (7.6f, -0.025f), (7.1f, -0.025f))
        .Edit(v => v with { Uv = new(RoadPaint.KerbU, 0.375f) })
        .Lathe(
            Color.White,
            (Radius - 1.5f, -1.8f),
            (Radius + 0.5f, -0.8f),
            (Radius + 0.5f, -0.2f),
            (Radius + 0.3f, -0.012f),
            (Radius - 0.9f, -0.012f)
        )
        .Edit(v => v with { Uv = new(RoadPaint.KerbU, v.Uv.X * 7) })
        .Build("Plaza");

    private static readonly Mesh Arrows = new MeshBuilder()
        .Marking(Violet, TrackParts.Chevron(2.2f, 1.2f))
        .Copies(3, (arrow, i) => arrow.At(-6, 0, 0).Turn(0, 15 + 30 * i, 0).At(6, 0, -6))
        .Build("Arrows");

    public static SceneObject Plaza()
    {
        var piece = new SceneObject("Corner");
        var top = new Vector3(0, Roads.Top, 0);
        piece.Floor(top, 2 * Radius - 2, 2 * Radius - 2);
        return Roads.Finish(piece, 2 * Reach, [Roads.Deck(piece, Disc, top)]);
    }

    /// <summary>Turns right as built; mirrored, it turns left.</summary>
    public static SceneObject Rotater()
    {
        var root = new SceneObject("Rotater");
        // The level turns about her, so only a turn begun on the corner's diagonal brings the next road to the middle.
        // The trigger lies a little beyond it, for her radius.
        var line = root.AddChild(
            new SceneObject("Trigger") { LocalPosition = new(0, 2, 0.95f), LocalEulerAngles = new(0, 45, 0) }
        );
        var rotater = root.Add(
            new LevelRotater
            {
                direction = LevelRotater.rotationDirection.right,
                Trigger = line.Trigger(Vector3.Zero, new(24, 4, 0.3f)),
                Effector = root.AddChild("Effector").Add(new SpringEffector()),
                RoadColliderPoint = root.AddChild("RoadColliderPoint"),
                Markings = root.Decorate(Arrows).Owner,
            }
        );
        root.Add(new Body { IsKinematic = true });
        root.Add(new RotationPointDataCapture { LevelRotater = rotater });
        return root;
    }
}
