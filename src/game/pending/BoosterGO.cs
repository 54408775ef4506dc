/*
 * Marks a scene object with its booster type, fixed once the component is built.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class BoosterGO : Component
{
    public BoosterType BoosterType { get; init; }
}
