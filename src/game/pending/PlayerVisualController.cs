/*
 * Prepares her looks through Init, which PlayerController calls at each body reset.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed class PlayerVisualController : Component
{
    public void Init() { }
}
