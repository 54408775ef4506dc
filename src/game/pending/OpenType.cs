/*
 * Tells panels whether they opened by themselves or were forced; self_open is the default.
 */
namespace PlaitQuest;

// PENDING(screens)
public enum OpenType
{
    self_open,
    forced_open,
}
