namespace PlaitQuest.Content;

/// <summary>The bones of a person, parents first. At rest none is turned: she faces +z and her limbs hang along −y.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,

    /// <summary>In the right palm. Clips keep it upright, so that bags hang and balloons float.</summary>
    Grip,
}
