/*
 * Publishes the editor and whether it is showing.
 */
namespace PlaitQuest;

// PENDING(tools)
public sealed class LevelEditor : Component
{
    public static LevelEditor? Instance;

    /// <summary>
    /// Exists comes first because Instance may be null; the short-circuit then skips reading Owner.
    /// </summary>
    public static bool IsOpen => Instance.Exists() && Instance.Owner.ActiveInHierarchy;
}
