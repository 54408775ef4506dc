/*
 * Stores the pass's progress in the preferences and works out from it which tiers are due and
 * which rewards can be claimed. Points, the last unlocked tier and the claims are saved
 * separately, so points can already pay for tiers that are not yet unlocked; TiersDue bridges that
 * gap. Claims are kept as one comma-separated list of tier indexes for each track. Points and the
 * unlocked tier are brought into range when read, not when written.
 */
namespace StudioTavlo.BattlePass;

/// <summary>The saved state of the pass.</summary>
public static class BattlePassPrefManager
{
    /// <summary>
    /// These strings name the saved values. Changing one would leave the progress saved under the
    /// old name unread.
    /// </summary>
    public const string BATTLE_PASS_POINT = "BattlePassPointCountKey";
    public const string LAST_UNLOCKED_TIER = "BattlePassLastUnlockedTierKey";
    public const string PREMIUM_UNLOCK_RW_COUNT = "BattlePassPremiumUnlockRwCountKey";
    public const string ALL_TIERS_UNLOCKED = "BattlePassAllTiersUnlockedKey";
    public const string IS_PREMIUM_ACTIVE = "BattlePassIsPremiumActiveKey";
    public const string TIER_FREE_REWARDS_STATUS = "BattlePassTierFreeRewardsStatusKey";
    public const string TIER_PREMIUM_REWARDS_STATUS = "BattlePassTierPremiumRewardsStatusKey";

    /// <summary>
    /// Tiers count from 0, so ten tiers give 9. Splitting a list yields at least one entry, which
    /// keeps this from going below 0, where the clamp in GetLastUnlockedTier would throw.
    /// </summary>
    public static int LastTier => BattlePassValues.TierCount - 1;

    /// <summary>The tiers that the saved points pay for and that are not unlocked yet.</summary>
    public static int TiersDue =>
        Math.Min(BattlePassValues.Exchange(GetBattlePassPointCount()).Tiers, LastTier - GetLastUnlockedTier());

    /// <summary>Points that have not been turned into tiers.</summary>
    public static int GetBattlePassPointCount() => Math.Max(0, Services.Prefs.GetInt(BATTLE_PASS_POINT));

    public static void SetBattlePassPointCount(int count) => Services.Prefs.SetInt(BATTLE_PASS_POINT, count);

    /// <summary>Always a tier of the list, which may have been shortened since it was saved.</summary>
    public static int GetLastUnlockedTier() => Math.Clamp(Services.Prefs.GetInt(LAST_UNLOCKED_TIER), 0, LastTier);

    public static void SetLastUnlockedTier(int tierIndex) => Services.Prefs.SetInt(LAST_UNLOCKED_TIER, tierIndex);

    /// <summary>
    /// Once the last tier is unlocked this lies one past the list, so check it against LastTier
    /// before using it as an index.
    /// </summary>
    public static int GetNextTier() => GetLastUnlockedTier() + 1;

    public static int GetPremiumUnlockRwCount() => Services.Prefs.GetInt(PREMIUM_UNLOCK_RW_COUNT);

    public static void SetPremiumUnlockRwCount(int count) => Services.Prefs.SetInt(PREMIUM_UNLOCK_RW_COUNT, count);

    public static bool GetAllTiersUnlocked() => Services.Prefs.GetInt(ALL_TIERS_UNLOCKED) == 1;

    public static void SetAllTiersUnlocked(bool active) => Services.Prefs.SetInt(ALL_TIERS_UNLOCKED, active ? 1 : 0);

    public static bool GetPremiumActive() => Services.Prefs.GetInt(IS_PREMIUM_ACTIVE) == 1;

    public static void SetPremiumActive(bool active) => Services.Prefs.SetInt(IS_PREMIUM_ACTIVE, active ? 1 : 0);

    /// <summary>
    /// Compares whole entries, not text within the list: in "0,3,11" tier 11 is claimed but tier 1
    /// is not.
    /// </summary>
    public static bool GetTierRewardClaimStatus(int tierIndex, bool isPremiumReward) =>
        Services.Prefs.GetString(StatusKey(isPremiumReward)).Split(',').Contains($"{tierIndex}");

    public static void SetTierRewardClaimStatus(int tierIndex, bool isPremiumReward)
    {
        // Keeps each tier in the list once, however often its claim is saved.
        if (GetTierRewardClaimStatus(tierIndex, isPremiumReward))
            return;
        var claimed = Services.Prefs.GetString(StatusKey(isPremiumReward));
        // The first claim is stored without a comma and later ones are appended: "3", then "3,5".
        Services.Prefs.SetString(StatusKey(isPremiumReward), claimed == "" ? $"{tierIndex}" : $"{claimed},{tierIndex}");
    }

    /// <summary>
    /// Asks for a tier that is already unlocked. A tier that is merely due counts as an unclaimed
    /// prize but cannot be claimed yet.
    /// </summary>
    public static bool CanClaim(int tierIndex, bool isPremiumReward) =>
        tierIndex <= GetLastUnlockedTier()
        && (!isPremiumReward || GetPremiumActive())
        && !GetTierRewardClaimStatus(tierIndex, isPremiumReward);

    /// <summary>
    /// Premium prizes count only once premium is active. With tier 2 unlocked and one more due,
    /// tiers 1 to 3 are checked; if only tier 1's free reward is claimed, that gives 2, or 5 with
    /// premium.
    /// </summary>
    public static int GetUnclaimedPrizeCount() =>
        GetUnclaimedPrizeCount(false) + (GetPremiumActive() ? GetUnclaimedPrizeCount(true) : 0);

    /// <summary>Counts the tiers that are due too, but never tier 0, which is a welcome gift.</summary>
    public static int GetUnclaimedPrizeCount(bool isPremiumFunnel) =>
        Enumerable.Range(1, GetLastUnlockedTier() + TiersDue).Count(t => !GetTierRewardClaimStatus(t, isPremiumFunnel));

    private static string StatusKey(bool isPremium) =>
        isPremium ? TIER_PREMIUM_REWARDS_STATUS : TIER_FREE_REWARDS_STATUS;
}
