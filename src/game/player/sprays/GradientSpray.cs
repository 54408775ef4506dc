namespace PlaitQuest;

/// <summary>A colour that changes along each strand.</summary>
public sealed record GradientSpray(InGameGradientMaterial Pair)
    : SprayBase(Pair.characterHeadMat, [Pair.hairMat], Pair.hairMat);
