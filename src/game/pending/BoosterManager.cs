namespace PlaitQuest;

// PENDING(meta)
public sealed class BoosterManager : Component
{
    public static BoosterManager? instance;

    public void DeactivateAllBoosters() { }
}
