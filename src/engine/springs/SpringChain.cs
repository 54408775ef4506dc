namespace PlaitQuest.Engine;

/// <summary>One line of bones for <see cref="SpringBones"/>: the root and, from there on, each first child.</summary>
public sealed record SpringChain(SceneObject Root)
{
    /// <summary>The share of the settings' stiffness that is left at the chain's tail; at the root it is all.</summary>
    public float TailStiffness { get; init; } = 0.5f;

    /// <summary>From 1 on the right to -1 on the left; by its place in the list when absent. Chains of one side move as one.</summary>
    public float? Side { get; init; }

    /// <summary>How far it bows out, to one side and the other in turn, while it trails.</summary>
    public float Sway { get; init; }
    public bool FeelsEffectors { get; init; } = true;
}
