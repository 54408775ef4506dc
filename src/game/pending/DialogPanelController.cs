namespace PlaitQuest;

// PENDING(idle)
public sealed class DialogPanelController : Component
{
    public static TavloAction<string, SceneObject?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;

    public static TavloAction<DialogCameraState>? OnSetCameraState;

    public static TavloAction<int, int>? OnDialogFinish;

    public static TavloAction<int>? OnDialogCurrencyChange;
}
