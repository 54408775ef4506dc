/*
 * Splits each point of the skin between two neighbouring bones by its place in the rest pose. Each
 * public method picks the joint nearest to the point's height and passes its two bones and the
 * span of the blend to Across, while Side swaps a right-hand bone for the left one by the sign of
 * X. Neighbouring spans must meet where a single bone has all the weight, or the skin would tear
 * there.
 */
namespace PlaitQuest.Content;

/// <summary>Which bones carry each point of the body and of what is worn over it.</summary>
public static class Weights
{
    public static BoneWeight Torso(Vector3 p) =>
        p.Y switch
        {
            < 3.05f => Across(Bone.Hips, Bone.Spine, 2.7f, 3.05f, p.Y),
            < 3.8f => Across(Bone.Spine, Bone.Chest, 3.05f, 3.4f, p.Y),
            _ => Across(Bone.Chest, Bone.Head, 3.86f, 4.12f, p.Y),
        };

    public static BoneWeight Arm(Vector3 p) =>
        p.Y > 2.75f
            ? Across(
                Side(Bone.RightArm, p),
                Side(Bone.RightForearm, p),
                Skeleton.ElbowY + 0.1f,
                Skeleton.ElbowY - 0.1f,
                p.Y
            )
            : Across(
                Side(Bone.RightForearm, p),
                Side(Bone.RightHand, p),
                Skeleton.WristY + 0.06f,
                Skeleton.WristY - 0.04f,
                p.Y
            );

    /// <summary>
    /// At 2 the thigh already holds everything, since the hip blend ends at 2.25. The ankle blend
    /// runs from 0.46 down to 0.26.
    /// </summary>
    public static BoneWeight Leg(Vector3 p) =>
        p.Y switch
        {
            > 2f => Across(Bone.Hips, Side(Bone.RightThigh, p), 2.72f, 2.25f, p.Y),
            > 0.8f => Across(
                Side(Bone.RightThigh, p),
                Side(Bone.RightShin, p),
                Skeleton.KneeY + 0.16f,
                Skeleton.KneeY - 0.16f,
                p.Y
            ),
            _ => Across(Side(Bone.RightShin, p), Side(Bone.RightFoot, p), 0.46f, 0.26f, p.Y),
        };

    /// <summary>Each half of a skirt follows its thigh, the more so the lower it hangs.</summary>
    public static BoneWeight Skirt(Vector3 p) =>
        p.Y > 2.7f
            ? Torso(p)
            : new(
                (int)Bone.Hips,
                (int)Side(Bone.RightThigh, p),
                0.9f * Maths.SmoothRamp(2.7f, 2.15f, p.Y) * Maths.SmoothRamp(0, 0.22f, MathF.Abs(p.X))
            );

    /// <summary>
    /// Every bone passed in must be a right-hand one.
    /// </summary>
    private static Bone Side(Bone right, Vector3 p) => Skeleton.OnSide(right, p.X);

    private static BoneWeight Across(Bone first, Bone second, float from, float to, float y) =>
        new((int)first, (int)second, Maths.SmoothRamp(from, to, y));
}
