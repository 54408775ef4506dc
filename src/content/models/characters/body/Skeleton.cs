namespace PlaitQuest.Content;

/// <summary>The joints of a person five units tall, with the origin between the feet.</summary>
public sealed class Skeleton
{
    public const float ArmX = 0.43f;
    public const float LegX = 0.2f;
    public const float ShoulderY = 3.67f;
    public const float ElbowY = 3.05f;
    public const float WristY = 2.48f;
    public const float HipY = 2.52f;
    public const float KneeY = 1.38f;
    public const float AnkleY = 0.26f;

    public static readonly Vector3 HeadCentre = new(0, 4.47f, 0.02f);

    private static readonly (Bone? Parent, Vector3 Place)[] Joints =
    [
        (null, new(0, 2.62f, 0)),
        (Bone.Hips, new(0, 2.95f, 0)),
        (Bone.Spine, new(0, 3.3f, 0)),
        (Bone.Chest, new(0, 3.84f, -0.02f)),
        (Bone.Neck, new(0, 4.06f, -0.01f)),
        (Bone.Chest, new(-ArmX, ShoulderY, 0)),
        (Bone.LeftArm, new(-ArmX, ElbowY, 0)),
        (Bone.LeftForearm, new(-ArmX, WristY, 0)),
        (Bone.Chest, new(ArmX, ShoulderY, 0)),
        (Bone.RightArm, new(ArmX, ElbowY, 0)),
        (Bone.RightForearm, new(ArmX, WristY, 0)),
        (Bone.Hips, new(-LegX, HipY, 0)),
        (Bone.LeftThigh, new(-LegX, KneeY, 0)),
        (Bone.LeftShin, new(-LegX, AnkleY, 0)),
        (Bone.Hips, new(LegX, HipY, 0)),
        (Bone.RightThigh, new(LegX, KneeY, 0)),
        (Bone.RightShin, new(LegX, AnkleY, 0)),
        (Bone.RightHand, new(ArmX - 0.03f, WristY - 0.2f, 0.01f)),
    ];

    private static readonly Matrix4x4[] RestPoses =
    [
        .. Joints.Select(joint => Matrix4x4.CreateTranslation(-joint.Place)),
    ];

    public Skeleton(SceneObject parent)
    {
        Bones = new SceneObject[Joints.Length];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var holder = Joints[(int)bone].Parent is { } above ? this[above] : parent;
            Bones[(int)bone] = holder.AddChild(bone.ToString(), Offset(bone));
        }
    }

    public SceneObject[] Bones { get; }

    public SceneObject this[Bone bone] => Bones[(int)bone];

    public static Vector3 Place(Bone bone) => Joints[(int)bone].Place;

    public static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where a bone rests in its parent.</summary>
    public static Vector3 Offset(Bone bone) => Place(bone) - (ParentOf(bone) is { } parent ? Place(parent) : default);

    /// <summary>The bone on the left (−1) or the right (1) that matches a right-hand one.</summary>
    public static Bone OnSide(Bone right, float side) => side < 0 ? right - 3 : right;

    /// <summary>Adds an object at the centre of the head.</summary>
    public SceneObject AddHeadPoint() => this[Bone.Head].AddChild("HeadPoint", HeadCentre - Place(Bone.Head));

    /// <summary>Adds an object that moves with the chest and holds things modelled in place on the body.</summary>
    public SceneObject AddBackPoint() => this[Bone.Chest].AddChild("Wings", -Place(Bone.Chest));

    /// <summary>Adds a model that these bones move.</summary>
    public SkinnedModel Wear(SceneObject holder, Mesh mesh, Material? material = null) =>
        holder.Add(new SkinnedModel(mesh, material)).Bind(Bones, RestPoses);
}
