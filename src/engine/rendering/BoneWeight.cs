namespace PlaitQuest.Engine;

/// <summary>The two bones that carry a vertex, and how much of it the second one has.</summary>
public readonly record struct BoneWeight(int First, int Second, float Blend)
{
    public BoneWeight(int bone)
        : this(bone, bone, 0) { }
}
