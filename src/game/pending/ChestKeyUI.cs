/*
 * Answers every key increment with false; IsTakeKey changes only when a caller sets it.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class ChestKeyUI : Singleton<ChestKeyUI>
{
    public bool IsTakeKey { get; set; }

    public bool IncrementKey() => false;
}
