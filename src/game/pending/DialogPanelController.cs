/*
 * Connects dialogs to their listeners through static delegates, which are shared by all instances
 * and stay null until assigned. StartDialog and IdleStoryFinish raise none of them.
 */
namespace PlaitQuest;

// PENDING(idle)
public sealed class DialogPanelController : PendingPanelController
{
    /// <summary>
    /// The scene object, the actions and the final bool callback may each be null, so a handler
    /// must check before using them.
    /// </summary>
    public static TavloAction<string, SceneObject?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;

    public static TavloAction<DialogCameraState>? OnSetCameraState;

    public static TavloAction<int, int>? OnDialogFinish;

    public static TavloAction<int>? OnDialogCurrencyChange;
    /// <summary>
    /// Returns a value, so with several handlers attached the caller receives only the last one's
    /// result.
    /// </summary>
    public static Func<int>? OnGetDialogCurrency;
    public static TavloAction? OnDialogStart;
    public static TavloAction? OnDialogPanelClosed;

    public void StartDialog(int id) { }

    public void IdleStoryFinish() { }
}
