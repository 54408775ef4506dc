namespace PlaitQuest.Content;

/// <summary>
/// Poses a person. Sides are −1 for left and 1 for right, and places are given as for the right side. Pose the
/// trunk first: feet and hands are then put where they are asked to be.
/// </summary>
public readonly struct Poser(Pose pose)
{
    /// <summary>A clip whose function gets the phase as an angle from 0 to 2π.</summary>
    public static Clip Clip(string name, float length, Action<Poser, float> write, bool loops = true) =>
        new(
            name,
            length,
            loops,
            (pose, phase) =>
            {
                var poser = new Poser(pose);
                write(poser, phase * MathF.Tau);
                pose.Turn((int)Bone.Grip, Quaternion.Conjugate(poser.Rotation(Bone.RightHand)));
            }
        );

    public void Shift(float x, float y, float z) => pose.Move((int)Bone.Hips, new Vector3(x, y, z));

    /// <summary>Positive angles bow forward, turn to her right and lean to her left.</summary>
    public void Turn(Bone bone, float bow, float turn, float lean) => pose.Turn((int)bone, bow, turn, lean);

    /// <summary>Bends the back evenly.</summary>
    public void Back(float bow, float turn, float lean)
    {
        Turn(Bone.Spine, bow / 2, turn / 2, lean / 2);
        Turn(Bone.Chest, bow / 2, turn / 2, lean / 2);
    }

    /// <summary>Points the head, whatever the trunk does.</summary>
    public void Look(float bow, float turn, float lean) =>
        pose.Turn((int)Bone.Head, Quaternion.Conjugate(Rotation(Bone.Neck)) * Quaternion.Euler(bow, turn, lean));

    public void Arm(int side, float forward, float outward, float elbow, float wrist = 0)
    {
        pose.Turn(Index(Bone.RightArm, side), 0, 0, outward * side);
        pose.Turn(Index(Bone.RightArm, side), -forward, 0, 0);
        pose.Turn(Index(Bone.RightForearm, side), -elbow, 0, 0);
        pose.Turn(Index(Bone.RightHand, side), 0, 0, wrist * side);
    }

    public void Leg(int side, float forward, float outward, float knee, float toe = 0)
    {
        pose.Turn(Index(Bone.RightThigh, side), -forward, 0, outward * side);
        pose.Turn(Index(Bone.RightShin, side), knee, 0, 0);
        pose.Turn(Index(Bone.RightFoot, side), toe, 0, 0);
    }

    /// <summary>Puts a wrist at a place that moves with the given bone, the elbow pointing the given way.</summary>
    public void Hand(int side, Bone with, Vector3 place, Vector3 elbow, float wrist = 0)
    {
        var mirror = new Vector3(side, 1, 1);
        var target = Position(with) + Rotation(with) * (place * mirror - Skeleton.Place(with));
        Reach(Skeleton.OnSide(Bone.RightArm, side), target, -elbow * mirror, bendSign: -1);
        pose.Turn(Index(Bone.RightHand, side), 0, 0, wrist * side);
    }

    public void HandOnHip(int side) => Hand(side, Bone.Hips, new(0.5f, 2.9f, 0.03f), new(1, 0, -0.45f), wrist: 0);

    /// <summary>Puts a foot on or above the floor. A positive pitch lifts the heel.</summary>
    public void Foot(int side, float x, float lift, float z, float pitch = 0, float toeOut = 6)
    {
        var heel = 0.3f * MathF.Sin(MathF.Max(0, pitch) * Maths.ToRadians);
        var knee = Quaternion.Euler(0, toeOut * side * 0.5f, 0) * Vector3.Forward;
        Reach(
            Skeleton.OnSide(Bone.RightThigh, side),
            new Vector3(x * side, Skeleton.AnkleY + lift + heel, z),
            knee,
            bendSign: 1
        );
        var shin = Rotation(Skeleton.OnSide(Bone.RightShin, side));
        pose.Turn(Index(Bone.RightFoot, side), Quaternion.Conjugate(shin) * Quaternion.Euler(pitch, toeOut * side, 0));
    }

    private static int Index(Bone right, int side) => (int)Skeleton.OnSide(right, side);

    private void Reach(Bone upper, Vector3 target, Vector3 front, int bendSign)
    {
        var (first, second) = (Skeleton.Offset(upper + 1).Length(), Skeleton.Offset(upper + 2).Length());
        var way = target - Position(upper);
        var span = Math.Clamp(way.Length(), 0.15f, (first + second) * 0.999f);
        var lead = MathF.Acos((first * first + span * span - second * second) / (2 * first * span)) * Maths.ToDegrees;
        var bend =
            180 - MathF.Acos((first * first + second * second - span * span) / (2 * first * second)) * Maths.ToDegrees;

        var up = -way.Normalized;
        var forward = (front - up * Vector3.Dot(front, up)).Normalized;
        var aim = Quaternion.Look(forward, up) * Quaternion.Euler(-lead * bendSign, 0, 0);
        pose.Turn((int)upper, Quaternion.Conjugate(Rotation(Skeleton.ParentOf(upper))) * aim);
        pose.Turn((int)upper + 1, bend * bendSign, 0, 0);
    }

    private Quaternion Rotation(Bone? bone) =>
        bone is { } known ? Rotation(Skeleton.ParentOf(known)) * pose.TurnOf((int)known) : Quaternion.Identity;

    private Vector3 Position(Bone bone)
    {
        var offset = Skeleton.Offset(bone) + pose.OffsetOf((int)bone);
        return Skeleton.ParentOf(bone) is { } parent ? Position(parent) + Rotation(parent) * offset : offset;
    }
}
