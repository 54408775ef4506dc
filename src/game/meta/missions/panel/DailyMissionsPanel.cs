/*
 * Runs the mission day, from laying out the cards to giving the reward. Initialize reads the
 * remote lists and asks for the server's time; the answer goes to StartDay, which updates the
 * calendar, fills the reward and the cards, and starts the tracker. Progress then comes in through
 * ProgressMadedOn, and swaps through OnDailyMissionReplaced. What must outlast the session is kept
 * by DailyMissionsPrefManager, and the panel holds the parsed lists and the cards in use. If both
 * mission switches are off, the list stays empty and no day is laid out.
 */
using static StudioTavlo.DailyMissions.DailyMissionsPrefManager;

namespace StudioTavlo.DailyMissions;

/// <summary>The day's missions and their reward. It keeps its cards in step with the game, shown or not.</summary>
public sealed class DailyMissionsPanel : TavloPanel
{
    private const int MostReplacements = 3;

    private List<DailyMissionDayInfo> missionList = [];
    private int[] replacePrices = [];
    /// <summary>
    /// The cards in use today, where the index is the slot. It is shorter than ItemViews when the
    /// day has fewer missions.
    /// </summary>
    private DailyMissionItemView[] cards = [];

    /// <summary>The catalogue: mission id n is entry n - 1.</summary>
    public required IReadOnlyList<DailyMission> Missions { get; init; }
    public required IReadOnlyDictionary<DailyMissionType, DailyMissionNameDetail> MissionNamesByType { get; init; }
    public required DailyMissionsTrackerManager Tracker { get; init; }
    public required IReadOnlyList<DailyMissionItemView> ItemViews { get; init; }
    public required DayRewardView RewardView { get; init; }
    public required DailyMissionReplacePopup ReplacePopup { get; init; }
    public required Button ExitButton { get; init; }
    public required TavloButton ClaimButton { get; init; }
    public required (Sprite InProgress, Sprite Claim) ClaimButtonSprites { get; init; }

    public bool IsOn => missionList.Count > 0;

    /// <summary>The server's time has arrived, and the cards hold missions.</summary>
    public bool IsLaidOut { get; private set; }
    public bool IsCompletedButNotDoneExist => Array.Exists(cards, card => card.IsCompletedButNotDone);
    /// <summary>
    /// Limited by the spare missions too: with 2 spares and 1 replacement made, 1 is left.
    /// </summary>
    public int ReplacementsLeft => Math.Min(MostReplacements, Today.DayReplaceMissionIds.Count) - ReplaceAmount;

    /// <summary>
    /// The price moves along the list with each replacement and stays at the last: with "100-200",
    /// the third costs 200.
    /// </summary>
    private int ReplaceDiamondAmount => replacePrices[Math.Min(ReplaceAmount, replacePrices.Length - 1)];
    /// <summary>
    /// A list shorter than a week repeats: with 3 days, weekday 5 gives index 4 % 3 = 1, the second
    /// entry. The list must not be empty, or the remainder throws.
    /// </summary>
    private DailyMissionDayInfo Today => missionList[(CurrentWeekDay - 1) % missionList.Count];
    private int DoneCount => Enumerable.Range(0, cards.Length).Count(GetMissionIsDone);

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        if (!RemoteValues.DailyMissionActive && !RemoteValues.ValentinesDailyMissionActive)
            return;

        missionList = DailyMissionDayInfo.GetMissionsList(
            RemoteValues.DailyMissionMissionList,
            Missions.Count,
            RemoteValues.LeaderboardActive
        );
        replacePrices = GetReplacePrices(RemoteValues.DailyMissionReplaceDiamond);
        ExitButton.Clicked += panelController.HidePanel;
        ClaimButton.Clicked += OnClaimButtonOnClick;
        ReplacePopup.Initialize(OnDailyMissionReplaced);
        foreach (var (slot, card) in ItemViews.Index())
            card.Initialize(this, slot);
        // Comes last, because the answer fills the cards, and they need their panel and slot by
        // then.
        InitDatas();
    }

    /// <summary>Asks the server for the time, and lays out that day.</summary>
    public void InitDatas()
    {
        if (IsOn)
            TavloTime.Instance.GetUniversalTime(() => StartDay(TavloTime.Instance.NowDateTime));
    }

    /// <summary>Starts the new day on the spot if midnight has passed unseen.</summary>
    public void CatchUpWithMidnight()
    {
        // StartDay makes the estimated date the saved one, so HasDayEnded turns false. That also
        // stops the login progress, which comes back through here, from starting the day again.
        if (IsLaidOut && HasDayEnded)
            StartDay(EstimatedNow);
    }

    /// <summary>Progress is kept only for a type that is among today's missions.</summary>
    public void ProgressMadedOn(DailyMissionType type, int plusProgress)
    {
        // Done before the cards are searched, so that an event after midnight counts for the new
        // day's missions.
        CatchUpWithMidnight();
        // Several cards can share a type. They also share its saved progress, which is therefore
        // added once and then shown on each.
        var showing = Array.FindAll(cards, card => card.Mission.DailyMissionType == type);
        if (showing.Length == 0)
            return;

        SetMissionProgress(type, plusProgress);
        foreach (var card in showing)
            card.ProgressMaded();
        UIManager.CheckDailyMissionExclamationMark();
    }

    public void OnGoButtonClicked(DailyMissionType type)
    {
        // These goals have no screen to go to, so the panel stays open.
        if (type is DailyMissionType.Login_to_Plaitquest or DailyMissionType.Watch_an_AD)
            return;

        PanelController.HidePanel();
        MissionRoutes.Follow(type, UIManager);
    }

    public void OfferReplacement(DailyMission mission) =>
        ReplacePopup.Show(mission, ReplaceDiamondAmount, ReplacementsLeft);

    /// <summary>
    /// Must run after each change to the cards or the done flags, since it sets the button and the
    /// push tag from them. With five missions it reads "Completed 3/5", then "CLAIM 5/5", then
    /// "CLAIMED".
    /// </summary>
    public void SetClaimButtonText()
    {
        var (count, isAllDone) = ($"{DoneCount}/{cards.Length}", GetIsClaimable());
        ClaimButton.Label!.Text =
            !isAllDone ? $"Completed {count}"
            : GetDayClaimed() ? "CLAIMED"
            : $"CLAIM {count}";
        ClaimButton.Picture!.Sprite = isAllDone ? ClaimButtonSprites.Claim : ClaimButtonSprites.InProgress;
        // It can be pressed before all is done; the click handler turns that away.
        ClaimButton.Interactable = !GetDayClaimed();

        SetPushNotifTag(isAllDone ? PushNotifState.missions_completed : PushNotifState.missions_remaining);
    }

    protected override void OnShown()
    {
        base.OnShown();
        Report.PanelShown(EventName);
        CatchUpWithMidnight();
        // An item bought since it was chosen is no longer a reward, so another choice is made. A
        // claimed one is left as it is.
        if (!GetDayClaimed() && CheckIsDayRewardBuyed())
            SetCurrentContent(clearKey: true);
    }

    protected override void OnHide()
    {
        base.OnHide();
        AnalyticsManager.Instance.SendPanelHide(PrefManager.GetLevel(), EventName);
    }

    /// <summary>
    /// Splitting gives at least one piece, so there is always a last price to fall back on. A piece
    /// that isn't a whole number throws.
    /// </summary>
    private static int[] GetReplacePrices(string text) => [.. text.Split('-').Select(int.Parse)];

    private static void SetPushNotifTag(PushNotifState state)
    {
        // This is reached at every refresh, so the push service is told just of a change.
        if (DailyMissionsPrefManager.PushNotifState != state)
            DailyMissionsPrefManager.PushNotifState = state;
    }

    /// <summary>Every mission of the day has been ticked off.</summary>
    private bool GetIsClaimable() => cards.Length > 0 && DoneCount == cards.Length;

    private void StartDay(DateTime now)
    {
        // The calendar goes first: it clears yesterday's state and sets the weekday by which the
        // missions and the reward are chosen.
        DailyMissionsPrefManager.Initialize(now);
        IsLaidOut = true;
        // An offer still open may be for a mission of the day before.
        ReplacePopup.Hide();
        SetCurrentContent(clearKey: false);
        // The tracker adds the login progress at once, so the cards must hold today's missions by
        // now.
        Tracker.Initialize(this);
        Tracker.DayChanged();
    }

    private void SetCurrentContent(bool clearKey)
    {
        SetDayReward(RemoteValues.DailyMissionReward.Split(','), clearKey);
        RewardView.SetRewardContent(GetDayReward(), hideIfItsGift: !GetDayClaimed());
        // Sets which cards are in use, and the claim button counts those next.
        FillItemInfos();
        SetClaimButtonText();
    }

    private void FillItemInfos()
    {
        // Replays the saved replacements on the day's list; their order, not the slot, decides the
        // spare. With 1,2,64,43,19 and spares 31,66,87, replacing slot 3 and then slot 0 gives
        // 66,2,64,31,19.
        var ids = Today.After(ReplacedIndexList);
        cards = [.. ItemViews.Take(ids.Length)];
        foreach (var card in ItemViews)
            card.Owner.Active = cards.Contains(card);
        // Ids start at 1, and those outside the catalogue were dropped in parsing. Each type in
        // the catalogue needs an entry in MissionNamesByType, or the lookup throws.
        foreach (var (card, id) in cards.Zip(ids))
            card.SetData(Missions[id - 1], MissionNamesByType[Missions[id - 1].DailyMissionType], id);
        UIManager.CheckDailyMissionExclamationMark();
    }

    /// <summary>
    /// Matches by reference because records compare by value, and two equal catalogue entries would
    /// be taken for one another.
    /// </summary>
    private void OnDailyMissionReplaced(DailyMission mission)
    {
        // The day may have changed under the ad.
        var slot = Array.FindIndex(cards, card => ReferenceEquals(card.Mission, mission));
        if (slot < 0)
            return;

        MissionReplaced(slot);
        // Progress is saved by type, so a spare of the same type would otherwise start with the
        // old count.
        ResetMissionProgress(mission.DailyMissionType);
        ReplaceAmount++;
        // Refills all cards from the saved state, so the steps above must come first. It also
        // updates the replace buttons that the higher count may turn off.
        FillItemInfos();
    }

    private void OnClaimButtonOnClick()
    {
        if (!GetIsClaimable() || GetDayClaimed())
            return;

        var (reward, day) = (GetDayReward(), CurrentWeekDay);
        // Saved before the reward is given, so that another click finds the day claimed and gives
        // nothing more.
        SetDayClaimed();
        SetClaimButtonText();
        RewardView.Give(reward, leavePanel: PanelController.HidePanel);
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel(),
            ClaimButton.EventName,
            new() { ["reward_id"] = reward.Id, ["day"] = day },
            EventSource.daily_missions
        );
    }
}
