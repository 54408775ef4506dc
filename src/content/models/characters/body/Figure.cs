/*
 * Holds the ring tables for the torso, arm and leg of two bodies and adds them to a mesh. Both
 * bodies use the same limb heights and vary only girth and hip position, so one skeleton fits
 * both. Rings must rise in height, because BodyPart finds the pair around a height and
 * interpolates between them.
 */
namespace PlaitQuest.Content;

/// <summary>The shape of a body from the neck down.</summary>
public sealed record Figure(BodyPart Torso, BodyPart Arm, BodyPart Leg)
{
    private const float ArmX = Skeleton.ArmX;

    /// <summary>
    /// Each ring is height, centre x, centre z, half-width and half-depth. The first has no size
    /// and closes the bottom; the last ends open inside the head. X stays 0 because BodyPart treats
    /// a part whose first ring is off-centre as a limb and mirrors it.
    /// </summary>
    public static readonly Figure Girl = new(
        new(
            ClothArea.Torso,
            Weights.Torso,
            (2.27f, 0, 0, 0, 0),
            (2.31f, 0, -0.02f, 0.13f, 0.1f),
            (2.42f, 0, -0.04f, 0.33f, 0.2f),
            (2.54f, 0, -0.045f, 0.435f, 0.27f),
            (2.66f, 0, -0.03f, 0.42f, 0.275f),
            (2.8f, 0, -0.005f, 0.36f, 0.25f),
            (2.94f, 0, 0.01f, 0.295f, 0.215f),
            (3.06f, 0, 0.015f, 0.28f, 0.205f),
            (3.2f, 0, 0.02f, 0.305f, 0.225f),
            (3.32f, 0, 0.04f, 0.335f, 0.265f),
            (3.43f, 0, 0.045f, 0.35f, 0.28f),
            (3.55f, 0, 0.02f, 0.365f, 0.245f),
            (3.67f, 0, -0.005f, 0.41f, 0.195f),
            (3.76f, 0, -0.015f, 0.39f, 0.16f),
            (3.82f, 0, -0.02f, 0.25f, 0.138f),
            (3.87f, 0, -0.02f, 0.14f, 0.12f),
            (3.96f, 0, -0.015f, 0.112f, 0.11f),
            (4.16f, 0, 0, 0.115f, 0.115f)
        ),
        Arms(1),
        Legs(1, hip: 0.225f)
    );

    public static readonly Figure Boy = new(
        new(
            ClothArea.Torso,
            Weights.Torso,
            (2.27f, 0, 0, 0, 0),
            (2.31f, 0, 0, 0.14f, 0.11f),
            (2.42f, 0, -0.02f, 0.34f, 0.21f),
            (2.56f, 0, -0.015f, 0.41f, 0.275f),
            (2.75f, 0, 0, 0.385f, 0.265f),
            (2.95f, 0, 0.01f, 0.365f, 0.255f),
            (3.2f, 0, 0.015f, 0.375f, 0.265f),
            (3.45f, 0, 0.015f, 0.4f, 0.275f),
            (3.67f, 0, 0, 0.44f, 0.23f),
            (3.78f, 0, -0.015f, 0.41f, 0.185f),
            (3.85f, 0, -0.02f, 0.25f, 0.16f),
            (3.9f, 0, -0.02f, 0.155f, 0.14f),
            (4.16f, 0, 0, 0.14f, 0.135f)
        ),
        Arms(1.17f),
        Legs(1.08f, hip: 0.2f)
    );

    /// <summary>
    /// Every type but Male gets the girl's shape.
    /// </summary>
    public static Figure Of(ModelType type) => type == ModelType.Male ? Boy : Girl;

    /// <summary>
    /// The parts overlap instead of joining: the arm closes inside the shoulder, and the leg runs
    /// up into the torso.
    /// </summary>
    public void AddTo(MeshBuilder mesh)
    {
        Torso.AddTo(mesh);
        Arm.AddTo(mesh);
        Leg.AddTo(mesh);
    }

    /// <summary>
    /// Girth scales the radius about a fixed centre, so 0.12 becomes 0.1404 at 1.17. The wrist end
    /// is open, and the hand reaches up into it.
    /// </summary>
    private static BodyPart Arms(float girth)
    {
        (float Y, float Radius)[] rings =
        [
            (2.44f, 0.056f),
            (2.54f, 0.058f),
            (2.72f, 0.074f),
            (2.9f, 0.09f),
            (3f, 0.088f),
            (3.08f, 0.087f),
            (3.18f, 0.096f),
            (3.4f, 0.11f),
            (3.58f, 0.12f),
            (3.68f, 0.12f),
            (3.75f, 0.095f),
            (3.79f, 0.05f),
            (3.8f, 0),
        ];
        return new(
            ClothArea.Arm,
            Weights.Arm,
            [.. rings.Select(r => (r.Y, ArmX, 0f, r.Radius * girth, r.Radius * girth))]
        );
    }

    /// <summary>
    /// Hip shifts only the rings from 2.14 to 2.64. At 2.5 the girl's centre is 0.217 and her
    /// radius 0.228, which would cross the middle by 0.011; BodyPart holds such points at x =
    /// 0.005.
    /// </summary>
    private static BodyPart Legs(float girth, float hip)
    {
        (float Y, float X, float Z, float Radius)[] rings =
        [
            (0.16f, 0.2f, 0, 0.085f),
            (0.3f, 0.2f, 0, 0.08f),
            (0.46f, 0.2f, 0, 0.083f),
            (0.72f, 0.2f, -0.012f, 0.115f),
            (0.98f, 0.203f, -0.028f, 0.148f),
            (1.18f, 0.2f, -0.015f, 0.142f),
            (1.31f, 0.2f, 0.004f, 0.132f),
            (1.42f, 0.2f, 0.012f, 0.138f),
            (1.58f, 0.203f, 0.01f, 0.158f),
            (1.86f, 0.21f, 0.008f, 0.192f),
            (2.14f, hip - 0.006f, 0, 0.217f),
            (2.34f, hip, -0.012f, 0.226f),
            (2.5f, hip - 0.008f, -0.025f, 0.228f),
            (2.64f, hip - 0.03f, -0.02f, 0.205f),
            (2.74f, 0.16f, -0.01f, 0.1f),
        ];
        return new(
            ClothArea.Leg,
            Weights.Leg,
            [.. rings.Select(r => (r.Y, r.X, r.Z, r.Radius * girth, r.Radius * girth * 1.05f))]
        );
    }
}
