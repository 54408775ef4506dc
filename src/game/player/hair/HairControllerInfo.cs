namespace PlaitQuest;

/// <summary>A strand and the index of its last shown bone.</summary>
public readonly record struct HairControllerInfo(int lastBoneIndex, HairController hairController)
{
    /// <summary>Its length in bones, counting the hair collected after it could grow no more.</summary>
    public int longestHairCount => hairController.CollectedHairCount + lastBoneIndex;
}
