namespace PlaitQuest;

/// <summary>Keeps a strand's follower bones on its real ones, and touchable exactly while those are shown.</summary>
public sealed class BoneFollower : Component
{
    /// <summary>A strand never grows into its last bones.</summary>
    private const int UnusedBones = 4;

    public required HairController Strand { get; init; }

    protected override void OnPhysicsStep() => FollowBones();

    // The two chains have the same shape and hang side by side, so the local pose is all that needs copying.
    private void FollowBones()
    {
        for (var i = 0; i < Strand.Bones.Count - UnusedBones; i++)
        {
            var (bone, follower) = (Strand.Bones[i], Strand.BonesFollowers[i]);
            if (follower.Active != bone.Active)
            {
                follower.Active = bone.Active;
                follower.Tag = bone.Active ? NuskUtil.HAIR_BONE : NuskUtil.UNTAGGED;
            }
            if (!bone.Active)
                return;
            follower.LocalRotation = bone.LocalRotation;
            follower.LocalScale = bone.LocalScale;
        }
    }
}
