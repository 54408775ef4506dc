/*
 * Writes the poses for standing, walking, hanging, sitting and falling as functions of a phase t
 * from 0 to 2π. Runway and Walk share Stride and differ only in length and proportions. On the
 * ground, feet are placed on the floor after the trunk has moved, and the knees follow from that;
 * off the ground, legs are set by plain angles. Looping clips use whole multiples of t so that
 * they join, while FallBack plays once.
 */
using static System.MathF;

namespace PlaitQuest.Content;

/// <summary>How she stands and moves on the track.</summary>
public static class GirlClips
{
    private static readonly int[] Sides = [-1, 1];

    public static readonly Clip Idle = Poser.Clip(
        "Idle",
        4.2f,
        (body, t) =>
        {
            var (sway, breath) = (Sin(t), Sin(2 * t));
            // Her weight rests over the left foot, so the hips stay to that side throughout,
            // between −0.075 and −0.145.
            body.Shift(-0.11f - 0.035f * sway, -0.008f + 0.004f * breath, 0);
            body.Turn(Bone.Hips, 0, 4, -6 - 1.5f * sway);
            body.Back(-4 + breath, -6, 11 + 2 * sway);
            body.Look(1, 6 * Sin(t + 1), -4 + 2 * sway);
            body.Foot(-1, 0.15f, 0, 0);
            body.Foot(1, 0.3f, 0, 0.2f, pitch: 10, toeOut: 20);
            body.HandOnHip(-1);
            body.Arm(1, 3 * sway, 13, 16 + 3 * breath, wrist: 16);
        }
    );

    /// <summary>The runway stride: feet on one line, with a wide swing of hips and arms.</summary>
    public static readonly Clip Runway = Poser.Clip(
        "Runway",
        0.62f,
        (body, t) => Stride(body, t, reach: 1, hips: 1, elbows: 26)
    );

    /// <summary>A plain brisk walk with pumping arms.</summary>
    public static readonly Clip Walk = Poser.Clip(
        "Walk",
        0.56f,
        (body, t) => Stride(body, t, reach: 0.9f, hips: 0.4f, elbows: 70)
    );

    /// <summary>Hanging by her hair between the rails, holding on with both hands.</summary>
    public static readonly Clip Hang = Poser.Clip(
        "Hang",
        1.3f,
        (body, t) =>
        {
            body.Turn(Bone.Hips, 8 + 3 * Sin(t), 0, 2 * Cos(t));
            body.Back(-10, 0, -2 * Cos(t));
            body.Look(-6, 0, 0);
            foreach (var side in Sides)
            {
                body.Hand(side, Bone.Chest, new(0.98f, 4.55f, -0.12f), new(1, -0.6f, 0));
                // The legs pedal in turn, half a loop apart. The knee stays between 36 and 88
                // degrees, so it never bends the wrong way.
                body.Leg(side, 16 + 16 * side * Sin(t), 2, 62 + 26 * side * Cos(t), toe: 35);
            }
        }
    );

    /// <summary>Seated with her hands on the ropes. The seat lies 2.2 above her origin.</summary>
    public static readonly Clip Swing = Poser.Clip(
        "Swing",
        1.5f,
        (body, t) =>
        {
            body.Shift(0, -0.1f, -0.1f);
            body.Turn(Bone.Hips, -12 - 4 * Sin(t), 0, 0);
            body.Back(4, 0, 0);
            body.Look(-4, 0, 4 * Cos(t));
            foreach (var side in Sides)
            {
                body.Hand(side, Bone.Chest, new(1.1f, 3.85f, 0.3f), new(0.3f, -1, -0.3f));
                body.Leg(side, 74, 1, 52 + 24 * side * Sin(t), toe: 30);
            }
        }
    );

    /// <summary>Flailing as the ground gives way.</summary>
    public static readonly Clip Fail = Poser.Clip(
        "Fail",
        0.55f,
        (body, t) =>
        {
            // Hips and back bend by equal and opposite amounts, which folds her at the waist but
            // leaves the chest upright.
            body.Turn(Bone.Hips, 16, 0, 0);
            body.Back(-16, 0, 0);
            body.Look(-14, 0, 0);
            foreach (var side in Sides)
            {
                body.Arm(side, 25 * side * Sin(t), 125 + 22 * side * Cos(t), 25);
                body.Leg(side, 20 + 35 * side * Sin(t), 8, 55 + 30 * side * Cos(t), toe: 25);
            }
        }
    );

    /// <summary>Knocked off her feet onto her back.</summary>
    public static readonly Clip FallBack = Poser.Clip(
        "FallBack",
        0.7f,
        (body, t) =>
        {
            // The fall is over at four fifths of the clip, and the rest is for settling.
            var down = Maths.SmoothRamp(0, 0.8f * Tau, t);
            // Half a wave: 0 at the start, 1 midway and 0 at the end, so the hop and flung limbs
            // leave no trace in the final pose. It would jump if the clip looped.
            var kick = Sin(t / 2);
            body.Shift(0, -2.28f * down + 0.5f * kick, -1.3f * down);
            body.Turn(Bone.Hips, -86 * down, 0, 0);
            body.Back(18 * kick, 0, 0);
            foreach (var side in Sides)
            {
                body.Arm(side, 70 * kick, 15 + 55 * down, 25);
                // At the end the right thigh is raised 26 degrees with the knee at 52, the left
                // only 2 and 4.
                body.Leg(side, (40 + 15 * side) * kick + (14 + 12 * side) * down, 7 * down, (28 + 24 * side) * down);
            }
        },
        loops: false
    );

    /// <summary>
    /// Keep elbows at 20 or more, since the arm swing takes up to 20 off it and a negative angle
    /// would bend the elbow backwards.
    /// </summary>
    private static void Stride(Poser body, float t, float reach, float hips, float elbows)
    {
        // The right foot is furthest forward at t = 0, and bears her weight until t = π.
        var (swing, weight) = (Cos(t), Sin(t));
        // The body dips twice a loop, once just after each foot lands.
        body.Shift(0.085f * hips * weight, -0.085f - 0.07f * Cos(2 * t - 0.3f), 0.04f);
        body.Turn(Bone.Hips, 5, -13 * swing, 8 * hips * weight);
        // The shoulders turn against the hips: −13 and 25 leave the chest 12 degrees the other
        // way.
        body.Back(-3, 25 * swing, -12 * hips * weight);
        body.Look(-1, 0, 2 * hips * weight);
        foreach (var side in Sides)
        {
            var (ahead, raised) = (swing * side, Max(0, -weight * side));
            // This begins before the foot leaves the floor, so the heel peels up first. At t = π
            // the right foot has no lift yet but a pitch of about 45 degrees.
            var trailing = Max(0, -Cos(t - 0.55f) * side);
            // Squaring eases the foot off the floor and back onto it without a jerk.
            var lift = raised * raised * 0.24f + trailing * trailing * raised * 0.55f;
            body.Foot(
                side,
                0.17f - 0.1f * hips + 0.13f * raised,
                lift,
                0.92f * reach * ahead - 0.06f,
                pitch: 62 * trailing * trailing - 14 * Max(0, ahead),
                toeOut: 3
            );
            // Each arm swings against the leg on its own side, slightly late.
            var arm = -Cos(t - 0.3f) * side;
            body.Arm(side, 36 * arm - 4, 21 - 5 * arm - 4 * hips * weight * side, elbows + 20 * arm, wrist: 22 * hips);
        }
    }
}
