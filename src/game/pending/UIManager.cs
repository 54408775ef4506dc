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
        OnResetUI;

    public TavloAction<bool>? OnLeaderboardCheckLeaderboardReward,
        OnSwipeToPlayControl;

    public void Initialize() => Instance = this;

    public void UpdateMoneyUI(float time, float delay) { }

    public void IdleAreaDialogStoryFinish() { }
}
