/*
 * Takes one flag for both directions: true to show and false to hide.
 */
namespace PlaitQuest;

// PENDING(screens)
public sealed class ScaleAnimation : Component
{
    public void PlayAnimation(bool show) { }
}
