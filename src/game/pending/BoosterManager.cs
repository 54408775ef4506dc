/*
 * Publishes itself in a static field when created; activating boosters does nothing, and both
 * existence queries answer false.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class BoosterManager : Component
{
    /// <summary>
    /// Null until a manager is created; a later one replaces the earlier.
    /// </summary>
    public static BoosterManager? instance;

    public void DeactivateAllBoosters() { }

    protected override void OnCreate() => instance = this;

    public static Action<BoosterType, bool>? OnBoosterActivenessChanged;

    public void ActivateBooster(BoosterType type, PlayerController player) { }

    public bool IsBoosterExist(BoosterType type, PlayerController player) => false;

    public bool IsAnyBoosterExist(BoosterType type) => false;
}
