/*
 * Ties a lane item to its OpenInfo, which must be supplied at creation and cannot be reassigned.
 */
namespace PlaitQuest;

// PENDING(girl)
public sealed class ItemOnLane : Component
{
    public required OpenInfo openInfo { get; init; }
}
