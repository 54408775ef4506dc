/*
 * Takes a switch and an animation kind through one shared instance, and plays nothing.
 */
namespace PlaitQuest;

// PENDING(screens)
public sealed class InfiniteHandAnim : Singleton<InfiniteHandAnim>
{
    public void PlayAnimation(bool active, HandAnims animType) { }
}
