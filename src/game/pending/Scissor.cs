/*
 * Controls cutting for all scissors with one static flag, which starts true.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class Scissor : Component
{
    public static bool canCut = true;
}
