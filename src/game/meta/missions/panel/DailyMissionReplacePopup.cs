/*
 * Offers to swap one mission, at a price in diamonds or for a rewarded ad. Initialize shows one of
 * the two buttons, as a remote value decides, and keeps the panel's callback. Show then sets the
 * mission and the price for one offer. Either way of paying ends in ReplaceMission, which hands
 * the mission back to the panel, where the swap itself is done, and closes the popup.
 */
namespace StudioTavlo.DailyMissions;

/// <summary>Swaps a mission for the day's next spare one, for diamonds or for an ad.</summary>
public sealed class DailyMissionReplacePopup : Component
{
    private Action<DailyMission> onDailyMissionReplaced = null!;
    private DailyMission mission = null!;
    private int replaceDiamondAmount;

    public required TavloButton ReplaceWithDiamondButton { get; init; }
    public required TavloButton ReplaceWithRewardedButton { get; init; }
    public required Button NoButton { get; init; }
    public required Label ReplaceRemainingText { get; init; }

    /// <summary>
    /// Reads the balance at each call: Show uses it to set the button, and the click asks again in
    /// case the money has changed since.
    /// </summary>
    private bool IsDiamondReplacable => PrefManager.GetMoney() >= replaceDiamondAmount;

    public void Initialize(Action<DailyMission> onReplaced)
    {
        onDailyMissionReplaced = onReplaced;
        ReplaceWithDiamondButton.Owner.Active = RemoteValues.DailyMissionReplaceDiamondActive;
        ReplaceWithRewardedButton.Owner.Active = !RemoteValues.DailyMissionReplaceDiamondActive;
        ReplaceWithDiamondButton.Clicked += ReplaceWithDiamondButtonOnClick;
        ReplaceWithRewardedButton.Clicked += OnReplaceWithRewardedButtonClicked;
        NoButton.Clicked += Hide;
    }

    public void Show(DailyMission replaced, int price, int replacementsLeft)
    {
        (mission, replaceDiamondAmount) = (replaced, price);
        ReplaceWithDiamondButton.Label!.Text = $"{price}";
        ReplaceRemainingText.Text = $"{replacementsLeft}";
        ReplaceWithDiamondButton.Interactable = IsDiamondReplacable;
        // An ad that ended in a replacement leaves the button off, so each opening turns it on
        // again.
        ReplaceWithRewardedButton.Interactable = true;
        Owner.Active = true;
    }

    public void Hide() => Owner.Active = false;

    private void ReplaceWithDiamondButtonOnClick()
    {
        if (!IsDiamondReplacable)
            return;

        // Paid before the swap, so that what the payment adds to a spending mission on its way out
        // is cleared with it. The other way round, it could count for the mission coming in.
        PrefManager.ChangeMoney(-replaceDiamondAmount, 0.3f, 0);
        ReplaceMission();
        // Reported after the swap, when ReplaceAmount includes it: the first of the day is
        // "mission_replace1".
        Report.Transaction(
            EventInfoType.diamond,
            -replaceDiamondAmount,
            PrefManager.GetMoney(),
            $"mission_replace{DailyMissionsPrefManager.ReplaceAmount}"
        );
        MissionReport.Tapped("daily_missions_replace_diamond_button", mission);
    }

    private void OnReplaceWithRewardedButtonClicked()
    {
        MissionReport.Tapped("daily_missions_replace_rewarded_button", mission);
        ReplaceWithRewardedButton.ShowRewarded(
            ReplaceMission,
            declined: () => ReplaceWithRewardedButton.Interactable = true,
            starting: () => ReplaceWithRewardedButton.Interactable = false
        );
    }

    private void ReplaceMission()
    {
        // The panel ignores a mission that is no longer on a card.
        onDailyMissionReplaced(mission);
        Hide();
    }
}
