namespace PlaitQuest;

/// <summary>How her head and hair sat when the run ended, for a second chance to put back.</summary>
public sealed record SecondChanceInfo
{
    public Vector3 hairPos { get; init; }
    public Quaternion hairRot { get; init; }
    public Vector3 headFollowObjectPos { get; init; }
    public Quaternion headFollowObjectRot { get; init; }
}
