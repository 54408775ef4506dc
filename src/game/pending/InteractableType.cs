/*
 * Numbers the kinds from 1, so an unset field holds 0 and matches neither member.
 */
namespace PlaitQuest;

// PENDING(idle)
public enum InteractableType
{
    Building = 1,
    Character = 2,
}
