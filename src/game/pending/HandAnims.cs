/*
 * Lists what InfiniteHandAnim can be asked to play; the only member is also the default.
 */
namespace PlaitQuest;

// PENDING(screens)
public enum HandAnims
{
    Infinty,
}
