namespace PlaitQuest;

/// <summary>A gradient hair colour: the strands' material, which names it, and the scalp's.</summary>
public sealed record InGameGradientMaterial(Material hairMat, Material characterHeadMat);
