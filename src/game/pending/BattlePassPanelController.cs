/*
 * Holds a static callback for showing a reward, null until something is assigned.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class BattlePassPanelController : PendingPanelController
{
    public static TavloAction<string, SceneObject?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;
}
