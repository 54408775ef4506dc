namespace PlaitQuest;

/// <summary>Names the style of a hair object.</summary>
public sealed class HairTypeHolder : Component
{
    public required HairStyleType hairStyle { get; init; }

    /// <summary>What a showroom multiplies the z of the hair's scale by.</summary>
    public float scaleMultiplier { get; init; } = 1;
}
