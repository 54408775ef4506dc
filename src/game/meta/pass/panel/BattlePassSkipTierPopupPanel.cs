/*
 * Holds one skip request at a time and passes it to the rewarded-ad event when the player agrees.
 * A finished ad runs the request's action and closes the popup, the No button closes it without
 * that, and a skipped ad is only reported, so Yes can be tapped again. ShowPopup must come before
 * Yes, since it stores the request.
 */
namespace StudioTavlo.BattlePass;

/// <summary>Asks whether to watch an ad for the next tier. It stays open until one has been watched to its end.</summary>
public sealed class BattlePassSkipTierPopupPanel : Component
{
    private (string EventName, SceneObject ButtonRect, Action OnFinished) skip;

    public required Button YesButton { get; init; }
    public required Button NoButton { get; init; }

    public void Initialize()
    {
        YesButton.Clicked += OnYesButtonClicked;
        NoButton.Clicked += OnNoButtonClicked;
    }

    public void ShowPopup(string eventName, SceneObject buttonRect, Action onFinished)
    {
        // A later request replaces the one before.
        skip = (eventName, buttonRect, onFinished);
        Owner.Active = true;
    }

    private void OnYesButtonClicked()
    {
        PassReport.Tapped("rw_battle_pass_skip_tier");
        BattlePassPanelController.OnShowRewarded?.Invoke(
            skip.EventName,
            skip.ButtonRect,
            OnRewardedFinished,
            OnRewardedSkipped,
            null,
            null
        );
    }

    private void OnNoButtonClicked()
    {
        PassReport.Hidden("battle_pass_skip_tier_panel");
        Owner.Active = false;
    }

    private void OnRewardedFinished()
    {
        PassReport.Ad("rw_battle_pass_skip_tier_completed");
        skip.OnFinished();
        Owner.Active = false;
    }

    private void OnRewardedSkipped() => PassReport.Ad("rw_battle_pass_skip_tier_skipped");
}
