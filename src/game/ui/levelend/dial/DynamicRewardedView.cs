/*
 * Runs one showing of the win panel's reward dial, from the opening to the payment. Show starts
 * the arrow and the Open routine, every zone change has ShowReward work out the amounts, and a tap
 * asks for an ad whose callbacks stop the dial, pay the multiplied reward or fall back to the
 * plain way on. The plain button and the finished ad compete for the shared RewardClaim, and the
 * first to take it wins. Initialize has to run before Show, as the manager and the claim are unset
 * until then.
 */
namespace StudioTavlo.UI;

/// <summary>
/// Multiplies a win's reward by wherever the dial stops, for an ad. The normal variant pays the whole reward. The
/// leaderboard variant pays the plain reward as it opens, and for the ad only the extra, with extra hair score.
/// </summary>
public sealed class DynamicRewardedView : Component
{
    private const float LeaderboardPause = 1.5f;

    public static TavloAction? OnDynamicRewardedSuccesfullyMultipliedBy5;

    private UIManager uiManager = null!;
    private RewardClaim claim = null!;
    private bool isLeaderboardDynamic;
    private int rewardMoney;
    private int rewardHair;

    public required RewardDial Dial { get; init; }
    public required TavloButton DynamicRewardedButton { get; init; }
    public required Label ButtonDiamondText { get; init; }

    /// <summary>Where the normal variant's diamonds start to fly.</summary>
    public required SceneObject ButtonDiamondImage { get; init; }

    /// <summary>The win panel's own in the normal layout, where the panel binds it.</summary>
    public required TavloButton GetButton { get; init; }
    public required ProgressiveLook ProgressiveLook { get; init; }
    public DialLeaderboardParts? Leaderboard { get; init; }

    /// <summary>An ad has started during this showing.</summary>
    public bool RewardedClaimed { get; private set; }

    private static GameManager Game => GameManager.instance;

    /// <summary>
    /// The handlers are added and not removed again, so this must run once for a view: a second
    /// call would make each tap and zone change run twice.
    /// </summary>
    public void Initialize(UIManager uiManager, RewardClaim claim)
    {
        (this.uiManager, this.claim) = (uiManager, claim);
        Dial.ZoneChanged += ShowReward;
        DynamicRewardedButton.Clicked += OnDynamicRewardedButtonClicked;
        if (Leaderboard is not null)
        {
            GetButton.Clicked += TakePlainReward;
            Leaderboard.ContinueButton.Clicked += ContinueButton;
        }
        if (RemoteValues.ProgressiveActive)
            ProgressiveLook.SetImages(uiManager);
    }

    /// <summary>
    /// The leaderboard variant needs Leaderboard to be set, as Open pays from its icon. The claim
    /// isn't reset here: if it is still taken from the last showing, neither the plain button nor a
    /// finished ad pays.
    /// </summary>
    public void Show(bool isLeaderboardDynamic)
    {
        this.isLeaderboardDynamic = isLeaderboardDynamic;
        RewardedClaimed = false;
        Owner.Active = true;
        ClearLastShowing();
        // The leaderboard variant keeps the dial hidden at first. Open brings it out once the
        // plain reward has had its time.
        ControlDynamicRWButton(interactable: true, active: !isLeaderboardDynamic);
        StartRoutine(Open());
        // Comes after the variant is stored, because the swing raises ZoneChanged at once and
        // ShowReward then reads the variant.
        Dial.Swing();
    }

    public void Hide()
    {
        ClearLastShowing();
        uiManager.OnMoneyParticleFlyCloseDiamonds?.Invoke();
        Owner.Active = false;
    }

    /// <summary>Holds its button back, whatever the dial itself does with it meanwhile.</summary>
    public void SetAvailable(bool available)
    {
        var group =
            DynamicRewardedButton.Owner.Get<WidgetGroup>() ?? DynamicRewardedButton.Owner.Add(new WidgetGroup());
        (group.Interactable, group.Alpha) = (available, available ? 1 : 0.5f);
    }

    public void TakePlainReward()
    {
        // A second tap, or one after the ad's reward was taken, ends here, before anything is paid
        // or another ad is asked for.
        if (!claim.TryTake())
            return;

        Dial.Stop();
        ControlDynamicRWButton(interactable: false, active: false);
        GetButton.Interactable = false;
        Report.ButtonTapped("claim_button");
        LevelEndAds.AtButton(
            ADType.ClaimButton,
            () =>
            {
                // Open has already paid the plain reward in the leaderboard variant, so paying
                // here would pay it twice. Only the step after the fly is left to run.
                if (isLeaderboardDynamic)
                    uiManager.OnCallAfterMoneyFly?.Invoke(false);
                else
                    RewardClaim.Pay(GetButton.Owner, new(EventInfoType.level_completed));
                Game.SetAppClosedLocation(AppClosedLocation.tap_to_start);
            }
        );
    }

    protected override void OnDisable() => Dial.Stop();

    private void ClearLastShowing()
    {
        // OfferGetButton takes an active button as already offered, so one left over from the last
        // showing would keep it from being set up again.
        GetButton.Owner.Active = false;
        if (Leaderboard is null)
            return;

        Leaderboard.ContinueButton.Owner.Active = false;
        Leaderboard.RewardPlusText.Text = Leaderboard.HairPlusText.Text = "";
    }

    private void ControlDynamicRWButton(bool interactable, bool active)
    {
        Dial.Owner.Active = DynamicRewardedButton.Owner.Active = active;
        DynamicRewardedButton.Interactable = interactable;
    }

    private IEnumerable<Wait> Open()
    {
        if (isLeaderboardDynamic)
        {
            CountIn(EventInfoType.level_completed);
            yield return Wait.Seconds(LeaderboardPause);
            ControlDynamicRWButton(interactable: true, active: true);
        }

        // In the leaderboard variant this wait comes on top of the pause: with a delay of 2
        // seconds the plain button appears after 3.5 seconds, otherwise after 2.
        yield return Wait.Seconds(RemoteValues.LoseButtonDelay);
        OfferGetButton();
    }

    private void OfferGetButton()
    {
        // Open still arrives here after an ad has started, or after a failed request has offered
        // the button early. Both must leave the button as it is.
        if (RewardedClaimed || GetButton.Owner.Active)
            return;

        GetButton.Owner.Active = true;
        GetButton.Interactable = true;
        GetButton.Owner.LocalScale = Vector3.Zero;
        GetButton.Owner.ScaleTo(1, 0.2f).Linear();
    }

    private void ShowReward()
    {
        // The leaderboard variant has paid the reward once already, so one share comes off. With
        // 100 diamonds won and the dial on 3, the normal variant shows 300 and the leaderboard
        // variant 200.
        var times = Dial.Multiplier - (isLeaderboardDynamic ? 1 : 0);
        (rewardMoney, rewardHair) = (Game.GameWinMoney * times, Game.GameHairLength * times);
        ButtonDiamondText.Text = isLeaderboardDynamic
            ? $"{rewardMoney}"
            : $"<size=40>{NuskUtil.CLAIM}</size>\n{rewardMoney}";
        Leaderboard?.ButtonHairText.Text = $"{rewardHair}";
    }

    private void OnDynamicRewardedButtonClicked()
    {
        // The claim is only looked at here, and taken when the ad finishes, so an ad that fails
        // leaves the plain reward to be had.
        if (claim.IsTaken)
            return;

        TavloLogger.SpecialLog("DYNAMIC RW BUTTON CLICKED", LogEnvironment.Development);
        Game.SetAppClosedLocation(AppClosedLocation.dynamic_3x_rw);
        var plays = DynamicRewardedButton.ShowRewarded(
            OnDynamicRewardedFinished,
            OnDynamicRewardedSkippedOrFailed,
            StopDial
        );

        // With no ad to be had, the player needn't wait for the other way on.
        if (!AdvertisementManager.Instance.IsSdkInitialized)
            OfferGetButton();
        else if (!plays)
            StartGetButtonRWRoutine();
    }

    /// <summary>
    /// The normal variant does nothing here and gets its plain button when Open's delay is over.
    /// </summary>
    private void StartGetButtonRWRoutine()
    {
        if (isLeaderboardDynamic)
            OfferGetButton();
    }

    /// <summary>
    /// Runs as the ad starts. The flag keeps Open from offering the plain button during the ad, and
    /// the amounts are worked out once more for the zone where the arrow stopped.
    /// OnDynamicRewardedFinished pays exactly these.
    /// </summary>
    private void StopDial()
    {
        RewardedClaimed = true;
        Dial.Choose();
        ShowReward();
        AnalyticsManager.Instance.SendDynamicRewardedMultiplier(PrefManager.GetLevel(), Dial.Multiplier);
        DynamicRewardedButton.Interactable = false;
        GetButton.Owner.Active = false;
    }

    private void OnDynamicRewardedFinished()
    {
        if (!claim.TryTake())
            return;

        // Judged by the zone and not by its multiplier, which comes from the remote values.
        if (Dial.Zone == DialZones.Best)
            OnDynamicRewardedSuccesfullyMultipliedBy5?.Invoke();
        // The game's own amounts are replaced before the payment, because RewardClaim.Pay records
        // what is owed from them. ShowReward must not run after this, or it would multiply the
        // multiplied amounts again.
        Game.SetPreviousAppClosedLocation();
        (Game.GameWinMoney, Game.GameHairLength) = (rewardMoney, rewardHair);

        if (isLeaderboardDynamic)
            StartRoutine(PayExtra(Leaderboard!));
        else
            RewardClaim.Pay(ButtonDiamondImage, new(EventInfoType.level_completed_dynamic_claimx3));
    }

    /// <summary>
    /// Expects the game's amounts to hold the extra already, as both payments below read them.
    /// </summary>
    private IEnumerable<Wait> PayExtra(DialLeaderboardParts parts)
    {
        CountIn(EventInfoType.level_completed_dynamic_claimx3);
        DynamicRewardedButton.Owner.Active = false;
        parts.RewardPlusText.Text = $"+{rewardMoney}";
        parts.HairPlusText.Text = $"+{rewardHair}";
        // Only the extra goes out here. LevelEndStandings.Show has its own call that gives the
        // popup the plain score.
        uiManager.OnLeaderboardSendScoreRequest?.Invoke(rewardHair, false);
        uiManager.OnAddHairScoreToPlayer?.Invoke(rewardHair);

        // Raised in the same frame, this fly replaces the count above, so the extra is still paid once.
        if (RemoteValues.LevelEndDiamondAnimationActive)
            RewardClaim.Pay(parts.DiamondRewardIcon, new(EventInfoType.level_completed) { IncreaseLevelIfCan = false });
        Report.LeaderboardScore(rewardHair, EventInfoType.level_completed_dynamic_claimx3);

        // StopDial hid the plain button, so this one is the player's way on.
        yield return Wait.Seconds(LeaderboardPause);
        parts.ContinueButton.Owner.Active = true;
    }

    private void CountIn(EventInfoType source) =>
        RewardClaim.Pay(Leaderboard!.DiamondRewardIcon, new(source) { IsLevelEndDynamicLeaderboard = true });

    /// <summary>
    /// The game's amounts are still the plain ones here, as only a finished ad replaces them. The
    /// normal variant therefore pays the reward unmultiplied, and the leaderboard variant, which
    /// paid it on opening, just leads on.
    /// </summary>
    private void OnDynamicRewardedSkippedOrFailed()
    {
        if (isLeaderboardDynamic)
            ContinueButton();
        else
            TakePlainReward();
    }

    private void ContinueButton()
    {
        uiManager.OnMoneyParticleFlyCloseHairs?.Invoke();

        // The level was advanced when it was won.
        uiManager.OnCallAfterMoneyFly?.Invoke(false);
        Game.SetAppClosedLocation(AppClosedLocation.tap_to_start);
    }
}
