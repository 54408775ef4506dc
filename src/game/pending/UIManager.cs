namespace StudioTavlo.UI;

// PENDING(screens)
public sealed class UIManager : Component
{
    public static UIManager Instance = null!;

    public static TavloAction? OnPanelChanged;

    public TavloAction? OnShopOpened,
        OnShopClosed,
        OnBonusLevelStarted,
        OnIdleAreaStart,
        OnCloseBanner,
        OnResetUI;

    public TavloAction<bool>? OnLeaderboardCheckLeaderboardReward,
        OnControlNoADButton,
        OnSwipeToPlayControl;

    public void Initialize() => Instance = this;

    public void ShowMessage(string message, SceneObject? button = null) { }

    public void UpdateMoneyUI(float time, float delay) { }

    public void IdleAreaDialogStoryFinish() { }
}
