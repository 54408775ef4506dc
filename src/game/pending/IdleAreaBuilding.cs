/*
 * Adds a price, a name and a following interaction id to an interactable, whose StartInteraction
 * it inherits unchanged.
 */
namespace PlaitQuest;

// PENDING(idle)
public sealed class IdleAreaBuilding : IdleAreaInteractable
{
    public int unlockCost,
        NextInteractionId;
    public string buildingName = "";
}
