namespace PlaitQuest;

/// <summary>The length of a strand, in a form that a strand of another style can take over.</summary>
/// <param name="activeLastName">The name of its tip.</param>
public sealed record ActivePartInfo(string activeLastName, float firstBoneXScale, int CollectedHairCount);
