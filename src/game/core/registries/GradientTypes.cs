namespace PlaitQuest;

/// <summary>The gradients of hair pick-ups, named as in the material registry.</summary>
public enum GradientTypes
{
    Gradient0,
    Gradient1,
    Gradient2,
    Gradient3,
    Gradient4,
    Gradient5,
}
