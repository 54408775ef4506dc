namespace PlaitQuest;

// PENDING(meta)
public sealed class BattlePassPanelController : Component
{
    public static TavloAction<string, SceneObject?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;
}
