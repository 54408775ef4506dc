/*
 * Remembers the first click; PlayerController.OnFrame keeps her idle until the flag is true.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed class PlayerMovementController : Component, IStoryCharacter
{
    public bool FirstClick { get; set; }
}
