namespace StudioTavlo.UI;

/// <summary>
/// Covers the win panel when a week's reward was found during the run. It pays the level's own money and leads on to
/// the start screen, where the results open.
/// </summary>
public sealed class LeaderboardCollectRewardPopupPanel : LeaderboardScreen
{
    public required Picture RankFrameImage { get; init; }
    public required Picture RankIconImage { get; init; }
    public required Label DiamondCountText { get; init; }
    public required Label HairCountText { get; init; }
    public required SceneObject DiamondIcon { get; init; }
    public required TavloButton CollectButton { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        CollectButton.Clicked += Collect;
        uiManager.OnLeaderboardCollectRewardPopupShow += (hair, diamonds, _) => CollectRewardShow(hair, diamonds);
    }

    public void ButtonInteractable(bool interactable) => CollectButton.Interactable = interactable;

    private void CollectRewardShow(int hairCount, int diamondCount)
    {
        Show();
        ButtonInteractable(true);
        var rank = LeaderboardLocalData.previousLbData?.playerData?.rank ?? 0;
        var look = Leaderboard.LookOf(Leaderboard.GetTierByPlayerRank(rank));
        (RankFrameImage.Gradient, RankIconImage.Sprite) = (look.tierBgColor, look.tierSprite);
        (DiamondCountText.Text, HairCountText.Text) = (diamondCount.ToString(), hairCount.ToString());

        // This replaces any fly that the win panel began in the same frame, so the level is paid once.
        RewardClaim.Pay(DiamondIcon, new(EventInfoType.level_completed) { IsLevelEndDynamicLeaderboard = true });
    }

    private void Collect()
    {
        ButtonInteractable(false);
        Hide();

        // The level was advanced when it was won.
        UIManager.OnCallAfterMoneyFly?.Invoke(false);
    }
}
