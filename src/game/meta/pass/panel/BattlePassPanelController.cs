using static StudioTavlo.BattlePass.BattlePassPrefManager;

namespace StudioTavlo.BattlePass;

/// <summary>
/// Moves the pass on: tiers, premium and claims. Each step is saved whole and at once; the panel only catches up.
/// </summary>
public sealed class BattlePassPanelController : TavloPanelController
{
    /// <summary>A reward was claimed: its button, its id and the way to close the panel.</summary>
    public static TavloAction<SceneObject, string, Action?>? OnGiveTierReward;

    /// <summary>Asks for a rewarded ad: name, button, finished, skipped, failed, and whether one plays.</summary>
    public static TavloAction<string, SceneObject?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;
    public static TavloAction? OnAllTiersUnlocked;
    public static TavloAction<int>? OnAddBattlePassPoint;

    /// <summary>A tier was unlocked by an ad, and is saved.</summary>
    public TavloAction? OnSkipTier;

    /// <summary>The list moved, or another message opens: the open one closes.</summary>
    public TavloAction? OnScrollerScrolled;

    public required BattlePassRewardList PassRewardList { get; init; }
    public required BattlePassSkipTierPopupPanel SkipTierPopupPanel { get; init; }
    public required BattlePassInfoPanel InfoPanel { get; init; }

    public IReadOnlyList<BattlePassTierData> TierDatas { get; private set; } = [];
    public int TierCount => TierDatas.Count;

    public static void AddBattlePassPoint(int battlePassPoint)
    {
        SetBattlePassPointCount(Balance.Add(GetBattlePassPointCount(), battlePassPoint));
        OnAddBattlePassPoint?.Invoke(battlePassPoint);
        PassReport.Event("currency_claimed", ("currency_amount", battlePassPoint));
    }

    /// <summary>The count of a reward id. One that is no number is shown as 1.</summary>
    public static int GetRewardCount(string valueString)
    {
        if (int.TryParse(valueString, out var count))
            return count;
        TavloLogger.Log(
            "ERROR! Wrong Reward Amount Type, Please check remote config value. \n"
                + $" Exception : '{valueString}' is not a whole number.",
            LogEnvironment.Development
        );
        return 1;
    }

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        SetRewardDatas();
        base.Initialize(uiManager, 0);
        SkipTierPopupPanel.Initialize();
        InfoPanel.Initialize();
    }

    public override void HidePanel()
    {
        SkipTierPopupPanel.Owner.Active = InfoPanel.Owner.Active = false;
        base.HidePanel();

        // The start screen is set up afresh, unless a reward has just opened the shop or the chests.
        if (GameManager.instance.ActiveStatus == GameStatus.MainPanel)
            GameManager.instance.ActiveStatus = GameStatus.MainPanel;
    }

    public void OpenInfoPopupPanel(string cameFrom)
    {
        PassReport.Shown(BattlePassInfoPanel.EventName, ("came_from", cameFrom));
        InfoPanel.ShowPopup();
    }

    public void OpenSkipTierPopupPanel(TavloButton skipButton)
    {
        PassReport.Tapped("battle_pass_skip_tier_button");
        SkipTierPopupPanel.ShowPopup(skipButton.EventName, skipButton.Owner, SkipTier);
    }

    /// <summary>Turns the saved points into tiers, and answers whether any was due.</summary>
    public bool UnlockDueTiers()
    {
        var due = TiersDue;
        if (due > 0)
            SetBattlePassPointCount(BattlePassValues.Exchange(GetBattlePassPointCount()).Remainder);
        var tier = Advance(due);
        if (due > 0 && !GetAllTiersUnlocked())
            ReportUnlocked(tier);
        return due > 0;
    }

    /// <summary>Counts a watched ad, and answers whether it opened the premium track.</summary>
    public static bool CountPremiumAd()
    {
        SetPremiumUnlockRwCount(GetPremiumUnlockRwCount() + 1);
        if (GetPremiumUnlockRwCount() < BattlePassValues.BattlePassPremiumUnlockRwAmount)
            return false;

        SetPremiumActive(true);
        if (GetLastUnlockedTier() == LastTier)
            PassReport.Event("all_tiers_unlocked", ("tier_type", "premium"));
        PassReport.Event("premium_unlocked", ("current_tier", GetNextTier()));
        return true;
    }

    public void GiveReward(SceneObject buttonRect, BattlePassRewardData rewardData, int tierIndex, bool isPremium)
    {
        if (!CanClaim(tierIndex, isPremium))
            return;

        SetTierRewardClaimStatus(tierIndex, isPremium);
        PassReport.Event(
            "reward_claimed",
            ("reward", rewardData.RewardId),
            ("tier_order", tierIndex),
            ("tier_difference", GetNextTier() - tierIndex)
        );
        if (GetNextTier() >= TierCount && GetUnclaimedPrizeCount(isPremium) == 0)
            PassReport.Event("all_tiers_claimed", ("tier_type", PassReport.Track(isPremium)));
        OnGiveTierReward?.Invoke(buttonRect, rewardData.RewardId, HidePanel);
    }

    private void SetRewardDatas() =>
        TierDatas = [
            .. BattlePassValues
                .BattlePassFreeFunnelRewards.Zip(BattlePassValues.BattlePassPremiumFunnelRewards)
                .Select((ids, tier) => new BattlePassTierData(tier, Reward(ids.First), Reward(ids.Second))),
        ];

    private BattlePassRewardData Reward(string id) =>
        new(id, PassRewardList.GetRewardSprite(id), PassRewardList.GetRewardDescription(id));

    private void SkipTier()
    {
        var tier = Advance(1);
        if (!GetAllTiersUnlocked())
            PassReport.Event("tier_skipped", ("skipped_tier", tier));
        OnSkipTier?.Invoke();
    }

    private static int Advance(int tiers)
    {
        var tier = Math.Min(GetLastUnlockedTier() + tiers, LastTier);
        if (tiers > 0)
            SetLastUnlockedTier(tier);
        if (tier == LastTier && !GetAllTiersUnlocked())
        {
            SetAllTiersUnlocked(true);
            PassReport.Event("all_tiers_unlocked", ("tier_type", GetPremiumActive() ? "free, premium" : "free"));
            OnAllTiersUnlocked?.Invoke();
        }
        return tier;
    }

    private void ReportUnlocked(int tier)
    {
        var (free, premium) = (TierDatas[tier].FreeRewardData.RewardId, TierDatas[tier].PremiumRewardData.RewardId);
        PassReport.Event(
            "tier_unlocked",
            ("tier_type", PassReport.Track(GetPremiumActive())),
            ("reward", GetPremiumActive() ? $"{free},{premium}" : free),
            ("tier_order", tier),
            ("unclaimed_prize_count", GetUnclaimedPrizeCount())
        );
    }
}
