/*
 * Writes looped dances and crowd gestures as functions of a phase t that runs from 0 to 2π. Most
 * begin with Sway, which sets hips, back and feet, and then add head and hands, which are solved
 * against the trunk as it stands at that moment; moving the trunk afterwards would carry the hands
 * off their places. Sines take whole multiples of t, so that the end of each loop meets its start.
 */
using static System.MathF;

namespace PlaitQuest.Content;

/// <summary>Dances for the podium and the showroom, and the cheering of a crowd.</summary>
public static class DanceClips
{
    private static readonly int[] Sides = [-1, 1];

    /// <summary>The victory dance. Her head stays nearly still, since her hair hangs from it down the ruler.</summary>
    public static readonly Clip Victory = Poser.Clip(
        "Dance0",
        1.05f,
        (body, t) =>
        {
            Sway(body, t, 1.4f);
            body.Look(-4, 0, 0);
            foreach (var side in Sides)
            {
                // The hands take turns: at t = π/2 the right has up = 1 and reaches a height of
                // 4.65, while the left has up = 0 and waits at 3.95.
                var up = 0.5f + 0.5f * side * Sin(t);
                body.Hand(
                    side,
                    Bone.Chest,
                    new(0.85f + 0.2f * up, 3.95f + 0.7f * up, 0.25f - 0.1f * up),
                    new(1, -0.8f, 0),
                    wrist: -15
                );
            }
        }
    );

    /// <summary>The showroom's slow wave through hips and shoulders.</summary>
    public static readonly Clip Snake = Poser.Clip(
        "Snake",
        2.2f,
        (body, t) =>
        {
            Sway(body, t, 1.05f);
            body.Look(1, 7 * Sin(t - 0.8f), -5 * Sin(t - 0.5f));
            body.HandOnHip(-1);
            body.Arm(1, 6 + 8 * Cos(t), 20 + 6 * Sin(t - 1), 24 + 12 * Cos(t - 1), wrist: 26 + 12 * Sin(t - 2));
        }
    );

    /// <summary>The same wave with the right hand held up to show what is in it.</summary>
    public static readonly Clip Present = Poser.Clip(
        "Present",
        2.2f,
        (body, t) =>
        {
            // Length and phase match Snake, so the two stay in step when the animator blends them.
            Sway(body, t, 0.6f);
            body.Look(2, 8 + 4 * Sin(t - 0.8f), -5 - 3 * Sin(t - 0.5f));
            body.HandOnHip(-1);
            body.Hand(1, Bone.Chest, new(1.02f, 3.32f + 0.04f * Sin(t), 0.42f), new(0.3f, -1, -0.5f));
        }
    );

    public static readonly Clip Cheer = Poser.Clip(
        "Cheer",
        0.62f,
        (body, t) =>
        {
            var jump = Max(0, Sin(t));
            // At t = π/2 the hips are 0.42 up and the feet 0.45; at 3π/2 the hips sink by 0.25
            // over planted feet, which bends the knees.
            body.Shift(0, 0.45f * jump + 0.22f * Min(0, Sin(t)) - 0.03f, 0);
            body.Look(-8, 0, 0);
            foreach (var side in Sides)
            {
                body.Foot(side, 0.25f, 0.45f * jump, 0, pitch: 25 * jump);
                body.Arm(side, 10, 138 + 14 * Sin(t), 22 - 18 * Sin(t));
            }
        }
    );

    public static readonly Clip Wave = Poser.Clip(
        "Wave",
        1.3f,
        (body, t) =>
        {
            Sway(body, t, 0.7f);
            body.Look(-4, 0, -5 * Sin(t));
            body.HandOnHip(-1);
            body.Hand(1, Bone.Chest, new(0.95f + 0.25f * Sin(2 * t), 4.5f, 0.15f), new(1, -0.7f, 0));
        }
    );

    public static readonly Clip Clap = Poser.Clip(
        "Clap",
        1.2f,
        (body, t) =>
        {
            Sway(body, t, 0.5f);
            body.Look(-3, 0, 3 * Sin(t));
            foreach (var side in Sides)
                body.Hand(side, Bone.Chest, new(0.1f + 0.26f * Abs(Sin(2 * t)), 3.55f, 0.6f), new(1, -1, 0));
        }
    );

    private static void Sway(Poser body, float t, float amount)
    {
        // Positive hips carry her to the right, which lifts the left heel below.
        var hips = Sin(t) * amount;
        body.Shift(0.15f * hips, -0.025f - 0.025f * amount * (1 + Cos(2 * t)), 0);
        body.Turn(Bone.Hips, 2, 7 * amount * Cos(t), 8 * hips);
        body.Back(-4, -11 * amount * Cos(t), -5 * hips);
        // Leans the chest against the hips a little late, so that the movement seems to travel up
        // the body.
        body.Turn(Bone.Chest, 0, 0, -5 * amount * Sin(t - 0.5f));
        foreach (var side in Sides)
            body.Foot(side, 0.25f, 0, 0.03f * side, pitch: 14 * Max(0, -hips * side), toeOut: 12);
    }
}
