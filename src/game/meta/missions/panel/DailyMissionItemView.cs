/*
 * Shows the mission of one slot and keeps its look in step with the saved state. The panel calls
 * Initialize once to fix the slot, SetData whenever the cards are filled, and ProgressMaded when
 * progress arrives for the card's type. Each refresh reads the progress by mission type, while the
 * completed and done flags are saved by slot. The buttons report the tap and leave the work to the
 * panel, the saved state or the rewarded ad.
 */
namespace StudioTavlo.DailyMissions;

/// <summary>One mission's card: its goal, its progress and the buttons that fit its state.</summary>
public sealed class DailyMissionItemView : Component
{
    private DailyMissionsPanel panel = null!;
    private DailyMissionNameDetail detail = null!;
    private int itemIndex;
    private int missionId;
    /// <summary>
    /// Worked out from the progress at each refresh, not read from the saved flag.
    /// </summary>
    private bool isCompleted;

    public required Picture IconImage { get; init; }
    public required Label DescriptionText { get; init; }
    public required Picture ProgressFillImage { get; init; }
    public required Label ProgressText { get; init; }
    public required Picture MainBGImage { get; init; }
    public required (Sprite Fill, Color Main) InProgressLook { get; init; }
    public required (Sprite Fill, Color Main) CompletedLook { get; init; }
    public required TavloButton RewardedWatchButton { get; init; }
    public required TavloButton GoButton { get; init; }
    public required TavloButton ReplaceButton { get; init; }
    public required TavloButton DoneButton { get; init; }
    public required SceneObject TickContent { get; init; }

    /// <summary>
    /// Null until the first SetData. The panel finds the slot to replace by this very instance, so
    /// it must stay the catalogue's own object and not a copy.
    /// </summary>
    public DailyMission Mission { get; private set; } = null!;
    public bool IsCompletedButNotDone => isCompleted && !DailyMissionsPrefManager.GetMissionIsDone(itemIndex);

    public void Initialize(DailyMissionsPanel dailyMissionsPanel, int slot)
    {
        (panel, itemIndex) = (dailyMissionsPanel, slot);
        RewardedWatchButton.Clicked += OnRewardedWatchButtonClicked;
        GoButton.Clicked += GoButtonOnClick;
        ReplaceButton.Clicked += ReplaceButtonOnClick;
        DoneButton.Clicked += DoneButtonOnClick;
    }

    public void SetData(DailyMission mission, DailyMissionNameDetail nameDetail, int id)
    {
        (Mission, detail, missionId) = (mission, nameDetail, id);
        IconImage.Sprite = detail.Icon;
        DescriptionText.Text = detail.Describe(mission.Value);
        ProgressMaded();
    }

    /// <summary>
    /// The order matters: the buttons are chosen by isCompleted, which SetProgressData works out.
    /// </summary>
    public void ProgressMaded()
    {
        SetProgressData();
        SetContent();
    }

    private void SetProgressData()
    {
        var progress = DailyMissionsPrefManager.GetMissionProgress(Mission.DailyMissionType);
        isCompleted = progress >= Mission.Target;
        // Target is at least 1, so this can't divide by zero. Progress 2 of 5 fills 0.4 and reads
        // "2/5"; from 5 on the text is "Completed".
        ProgressFillImage.Fill = (float)progress / Mission.Target;
        (ProgressFillImage.Sprite, MainBGImage.Color) = isCompleted ? CompletedLook : InProgressLook;
        ProgressText.Text = isCompleted ? "Completed" : $"{progress}/{Mission.Target}";
        // The card never clears this flag; a replacement or a new day deletes it.
        if (isCompleted)
            DailyMissionsPrefManager.SetMissionIsCompleted(itemIndex);
    }

    private void SetContent()
    {
        var isAd = detail.DailyMissionDefaultContentType == DailyMissionDefaultContentType.RewardedGO;
        // Just one group shows: the done button when completed, the tick once ticked off, and
        // before that either the ad button or go with replace.
        DoneButton.Owner.Active = IsCompletedButNotDone;
        TickContent.Active = isCompleted && !IsCompletedButNotDone;
        RewardedWatchButton.Owner.Active = !isCompleted && isAd;
        GoButton.Owner.Active = ReplaceButton.Owner.Active = !isCompleted && !isAd;
        // The allowance is shared by all slots, so the panel refills every card after a
        // replacement.
        ReplaceButton.Interactable = panel.ReplacementsLeft > 0;
    }

    private void DoneButtonOnClick()
    {
        MissionReport.Tapped(
            "daily_missions_done_button",
            Mission,
            ("mission_id", missionId),
            ("day", DailyMissionsPrefManager.CurrentWeekDay)
        );
        // Saved first, because the claim button counts the done slots and SetContent reads this
        // slot's flag.
        DailyMissionsPrefManager.SetMissionIsDone(itemIndex);
        panel.SetClaimButtonText();
        SetContent();
        // SetContent has just made the tick active, so it can now be animated.
        TickContent.PopIn();
        UIManager.Instance.CheckDailyMissionExclamationMark();
    }

    private void GoButtonOnClick()
    {
        panel.OnGoButtonClicked(Mission.DailyMissionType);
        MissionReport.Tapped("daily_missions_go_button", Mission);
    }

    private void ReplaceButtonOnClick()
    {
        MissionReport.Tapped("daily_missions_replace_mission_button", Mission, ("replaced_id", missionId));
        // This opens the offer and no more; the mission stays until the popup is paid.
        panel.OfferReplacement(Mission);
    }

    // The progress comes from the tracker, which counts every rewarded ad.
    private void OnRewardedWatchButtonClicked()
    {
        MissionReport.Tapped(RewardedWatchButton.EventName, Mission);
        // The button is off while the ad runs, and both outcomes turn it on again.
        RewardedWatchButton.ShowRewarded(Release, Release, starting: () => RewardedWatchButton.Interactable = false);

        void Release() => RewardedWatchButton.Interactable = true;
    }
}
