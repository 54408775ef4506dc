namespace PlaitQuest.Engine;

/// <summary>What a clip writes: for each bone of the animator, how far it is from its rest pose.</summary>
public sealed class Pose(int bones)
{
    internal Vector3[] Offsets { get; } = new Vector3[bones];
    internal Quaternion[] Turns { get; } = new Quaternion[bones];

    public void Move(int bone, Vector3 offset) => Offsets[bone] += offset;

    /// <summary>Turns a bone by Euler angles in degrees, after any turn it already has.</summary>
    public void Turn(int bone, float x, float y, float z) => Turn(bone, Quaternion.Euler(x, y, z));

    public void Turn(int bone, Quaternion turn) => Turns[bone] = turn * Turns[bone];

    public Quaternion TurnOf(int bone) => Turns[bone];

    public Vector3 OffsetOf(int bone) => Offsets[bone];

    internal void Reset()
    {
        Array.Clear(Offsets);
        Array.Fill(Turns, Quaternion.Identity);
    }

    internal void BlendTowards(Pose other, float share)
    {
        for (var i = 0; i < Offsets.Length; i++)
        {
            Offsets[i] = Vector3.Lerp(Offsets[i], other.Offsets[i], share);
            Turns[i] = Quaternion.Lerp(Turns[i], other.Turns[i], share);
        }
    }

    internal void CopyFrom(Pose other)
    {
        other.Offsets.CopyTo(Offsets, 0);
        other.Turns.CopyTo(Turns, 0);
    }
}
