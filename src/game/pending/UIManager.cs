/*
 * Acts as the meeting point between the game and its interface: other classes subscribe to its
 * delegates, raise them or call its methods. Initialize must run before anyone reads Instance. The
 * methods that show panels or messages raise no delegate.
 */
namespace StudioTavlo.UI;

// PENDING(screens)
public sealed class UIManager : Component
{
    public static UIManager Instance = null!;

    /// <summary>
    /// Static, unlike the delegates below, so it can be subscribed to before Initialize and keeps
    /// its handlers when Instance is replaced.
    /// </summary>
    public static TavloAction? OnPanelChanged;

    /// <summary>
    /// These belong to one manager, so handlers must be attached again if another one takes over.
    /// Each is null with no subscribers.
    /// </summary>
    public TavloAction? OnShopOpened,
        OnShopClosed,
        OnBonusLevelStarted,
        OnIdleAreaStart,
        OnCloseBanner,
        OnResetUI;

    public TavloAction<bool>? OnLeaderboardCheckLeaderboardReward,
        OnControlNoADButton,
        OnSwipeToPlayControl;

    /// <summary>
    /// The latest call wins: a second manager silently replaces the first.
    /// </summary>
    public void Initialize() => Instance = this;

    public void ShowMessage(string message, SceneObject? button = null) { }

    public void UpdateMoneyUI(float time, float delay) { }

    public void IdleAreaDialogStoryFinish() { }

    public TavloAction? OnConfettiShow,
        OnFeverBarPlayScaleAnimation,
        OnFeverBarCancelBar,
        OnFirstClickControllerPointerDown;
    public TavloAction<bool>? OnTapAndHoldTutorial,
        OnFirstClickControl,
        OnFeverBarControlIsFeverActive;
    public TavloAction<float>? OnFeverBarIncrementRushBar,
        OnFeverBarSetRushBar;
    /// <summary>
    /// Carries a float and a flag together, so a handler receives both in one call.
    /// </summary>
    public TavloAction<float, bool>? OnFeverBarStartBar;
    public TavloAction<GameResult, float>? OnGameEnd;
    public TavloAction<string, SceneObject>? OnStartVisualFeedback;

    public void ShowChestPanel() { }

    public void ShowDialogPanel(int id) { }

    /// <summary>
    /// A call with only a string binds here, since C# prefers an overload that needs no default
    /// argument over the one with the optional button.
    /// </summary>
    public void ShowMessage(string text) { }
}
