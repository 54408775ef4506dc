namespace StudioTavlo.UI;

/// <summary>What an event's theme costs, as the remote configuration numbers it.</summary>
public enum EventUnlockType
{
    Rewarded = 1,
    Diamond = 2,
}
