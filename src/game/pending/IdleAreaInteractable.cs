/*
 * Gives an interactable its kind and id, and a base interaction that subclasses may replace.
 */
namespace PlaitQuest;

// PENDING(idle)
public class IdleAreaInteractable : Component
{
    public InteractableType interactableType;
    public int id;

    /// <summary>
    /// Calls onComplete before returning, so callers must be ready for completion in the same call;
    /// a null callback throws.
    /// </summary>
    public virtual void StartInteraction(Action onComplete) => onComplete();
}
