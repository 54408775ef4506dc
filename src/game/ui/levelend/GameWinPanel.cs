namespace StudioTavlo.UI;

/// <summary>The level-won screen: take the reward as it is, or multiplied for an ad.</summary>
public sealed class GameWinPanel : TavloPanel
{
    private readonly RewardClaim claim = new();
    private bool showsDial;

    // The leaderboard layout can pay the plain reward as it opens. Its buttons then pay only what is still owed.
    private bool isPlainRewardPaid;

    public enum WinPanelType
    {
        Default,
        Leaderboard,
        Bonus,
    }

    public required WinPanelType Layout { get; init; }
    public required TavloButton GetButton { get; init; }
    public required Label GetButtonRewardText { get; init; }

    /// <summary>The button that multiplies the reward by a fixed amount.</summary>
    public required ClaimButton ClaimX3Button { get; init; }

    /// <summary>Stands in for it in the normal layout while progressive items are on.</summary>
    public ClaimButton? ProgressiveClaimX3Button { get; init; }

    /// <summary>The dial that takes the claim button's place on some levels. The bonus layout has none.</summary>
    public DynamicRewardedView? Dial { get; init; }

    /// <summary>The bonus layout has none.</summary>
    public GiftBoxView? GiftBoxView { get; init; }

    /// <summary>Only the leaderboard layout has one.</summary>
    public LevelEndStandings? Standings { get; init; }

    private static GameManager Game => GameManager.instance;
    private ClaimButton Claim => (RemoteValues.ProgressiveActive ? ProgressiveClaimX3Button : null) ?? ClaimX3Button;

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        GetButton.Clicked += OnGetButtonClicked;
        Claim.Button.Clicked += OnClaimX3ButtonClicked;
        GiftBoxView?.Initialize(this);
        Dial?.Initialize(uiManager, claim);
        Standings?.Initialize(uiManager);
    }

    public void SetButtonInteractable(bool interactable)
    {
        GetButton.SetAvailable(interactable);
        Claim.Button.SetAvailable(interactable);
        Dial?.SetAvailable(interactable);
    }

    protected override void OnShown()
    {
        base.OnShown();
        claim.Reset();
        SetButtonInteractable(true);
        Game.SetAppClosedLocation(AppClosedLocation.level_end_success);

        showsDial = Dial is not null && RemoteValues.IsDynamicRewardedLevel();
        isPlainRewardPaid = Standings is not null && RemoteValues.LevelEndDiamondAnimationActive;
        Standings?.Show();
        if (isPlainRewardPaid)
            RewardClaim.Pay(Standings!.DiamondIcon, new(EventInfoType.level_completed) { IncreaseLevelIfCan = false });

        GetButton.Owner.Active = false;
        GetButtonRewardText.Text = Game.GameWinMoney.ToString();
        Claim.Owner.Active = !showsDial;
        if (showsDial)
            Dial!.Show(isLeaderboardDynamic: Layout == WinPanelType.Leaderboard);
        else
            OfferFixedMultiplier();

        GiftBoxView?.ShowGiftBox();
        if (Layout == WinPanelType.Bonus)
            Game.IsBonusLevel = false;
    }

    private void OfferFixedMultiplier()
    {
        Dial?.Hide();
        Claim.Show(Game.GameWinMoney, RemoteValues.GameEndRewardMultiplier);
        if (Layout == WinPanelType.Leaderboard)
            ((GameEndPanelController)PanelController).IncrementLevel = false;
        StartRoutine(RevealGetButton());
    }

    private IEnumerable<Wait> RevealGetButton()
    {
        yield return Wait.Seconds(RemoteValues.GetButtonWaitingTime);
        GetButton.Owner.Settle();
        GetButton.Owner.Active = !claim.IsTaken;
    }

    private void OnClaimX3ButtonClicked()
    {
        if (claim.IsTaken)
            return;

        Report.ButtonTapped("claimx3_button");
        Claim.Button.ShowRewarded(MoneyFlyAfterRewarded, OnGetButtonClicked, () => SetButtonInteractable(false));
    }

    private void MoneyFlyAfterRewarded()
    {
        if (!claim.TryTake())
            return;

        Game.GameWinMoney *= RemoteValues.GameEndRewardMultiplier - (isPlainRewardPaid ? 1 : 0);
        RewardClaim.Pay(Claim.DiamondPosition, new(EventInfoType.level_completed_claimx3));
    }

    private void OnGetButtonClicked()
    {
        // The normal layout shares this button with its dial.
        if (showsDial)
        {
            Dial!.TakePlainReward();
            return;
        }
        if (!claim.TryTake())
            return;

        SetButtonInteractable(false);
        Report.ButtonTapped("claim_button");
        UIManager.OnFirstClickControl?.Invoke(false);
        LevelEndAds.AtButton(ADType.ClaimButton, PayPlainReward);
    }

    private void PayPlainReward()
    {
        if (isPlainRewardPaid)
            UIManager.OnCallAfterMoneyFly?.Invoke(true);
        else
            RewardClaim.Pay(GetButton.Owner, new(EventInfoType.level_completed));
    }
}
