/*
 * Builds a platform that moves sideways between two points, and offers WithMotion for tying
 * motions to level data and buttons. What must travel along, such as the trigger, the arrows and
 * the warning marks, is a child of the platform, while the guides and the end points belong to the
 * still piece. MovingRoad receives the platform with both points and the curve.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>A platform that shuttles across a gap, starting on the right.</summary>
public static class MovingRoads
{
    public const float Length = LevelLayout.ShortPiece;
    /// <summary>
    /// The platform goes from +Travel to -Travel, so a full crossing is two lanes wide.
    /// </summary>
    public const float Travel = Roads.Lane;

    /// <summary>
    /// The outer keys repeat the end values, which keeps the curve level just outside 0 to 1.
    /// </summary>
    private static readonly Curve Glide = new((-0.01f, 0), (0, 0), (1, 1), (1.01f, 1));

    private static readonly Mesh Guides = new MeshBuilder(8)
        .Capsule(Steel, new(-9.6f, -0.4f, -6), new(9.6f, -0.4f, -6), 0.28f)
        .Row(2, new(0, 0, 12))
        .Sphere(Gold, 0.6f)
        .At(9.8f, -0.4f, -6)
        .Row(2, new(0, 0, 12))
        .Mirror()
        .Build("Guides");

    /// <summary>
    /// Two chevrons side by side in three rows, at z -6, 0 and 6. They point left as built.
    /// </summary>
    private static readonly Mesh Arrows = new MeshBuilder()
        .Marking(Palette.Ink, TrackParts.Chevron(1.9f, 0.7f))
        .Turn(0, -90, 0)
        .At(-0.45f, 0, -6)
        .Row(2, new(1.5f, 0, 0))
        .Row(3, new(0, 0, 6))
        .Build("Arrows");

    private static readonly Mesh Mark = new MeshBuilder(8).ExclamationMark(Danger).Scale(1.3f).Build("Exclamation");

    public static SceneObject Build(int lanes)
    {
        var piece = new SceneObject("MovingRoad");
        piece.Decorate(Guides, Metal);
        var start = piece.AddChild("StartPoint", new(Travel, 0, 0));
        var platform = piece.AddChild("Platform", start.LocalPosition);
        platform.Add(new StepSmoothing());
        // Platform is set here directly, and the model is left out of the decks given to Finish
        // below.
        Roads.Pave(platform, lanes, Length).Material = RoadLooks.Platform;
        var width = lanes * Roads.Lane;
        platform
            .AddChild("Trigger")
            .Trigger(new(0, Roads.Top + 2, 0), new(width, 3, Length))
            .Owner.Add(new MovingRoadTrigger { Road = platform });

        var surface = new Vector3(0, Roads.Top, 0);
        // Both lines use one mesh; the half turn below makes the second point right.
        var (left, right) = (platform.Decorate(Arrows, Veil, surface), platform.Decorate(Arrows, Veil, surface));
        right.Owner.LocalEulerAngles = new(0, 180, 0);
        var motion = piece.Add(
            new MovingRoad
            {
                Road = platform,
                StartPoint = start,
                EndPoint = piece.AddChild("EndPoint", new(-Travel, 0, 0)),
                RoadMovementCurve = Glide,
                LeftLine = left,
                RightLine = right,
                Exclamations =
                [
                    platform.Decorate(Mark, Veil, new(width / 2, 2.4f, -Length / 2)),
                    platform.Decorate(Mark, Veil, new(-width / 2, 2.4f, -Length / 2)),
                ],
            }
        );
        return Roads.Finish(piece.WithMotion(motion), Length, []);
    }

    /// <summary>Lets levels time the motions and bind them to a floor button.</summary>
    public static SceneObject WithMotion(this SceneObject root, params MotionObjectBase[] motions)
    {
        // The first motion alone gets the timing capture, while the button capture gets the whole
        // array. Calling this without a motion throws here.
        root.Add(new MotionObjectDataCapture { MotionObjectBase = motions[0] });
        root.Add(new MotionsButtonActivatorDataCapture { MotionObjects = motions });
        return root;
    }
}
