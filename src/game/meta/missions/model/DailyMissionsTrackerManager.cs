/*
 * Listens to events of runs, menus, the shop and ads, and turns each into an amount for a mission
 * type. Everything goes through Add, which drops amounts below 1 and passes the rest to the
 * panel's ProgressMadedOn, where types that are not among today's missions are ignored. The panel
 * calls Initialize and DayChanged each time it starts a day, after its cards are filled, because
 * progress that arrives earlier finds no card to count for.
 */
using static StudioTavlo.DailyMissions.DailyMissionType;

namespace StudioTavlo.DailyMissions;

/// <summary>Turns what happens anywhere in the game into mission progress.</summary>
public sealed class DailyMissionsTrackerManager : Component
{
    /// <summary>
    /// Indexed directly by the shop events below, so a shop type that raises one of them must have
    /// an entry here, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<ShopType, (DailyMissionType Unlock, DailyMissionType Change)> ShopMissions =
        new()
        {
            [ShopType.HairStyle] = (Unlock_x_new_Hair_Style, Change_your_hair_style),
            [ShopType.Hair] = (Unlock_x_new_Hair_Color, Change_your_hair_color),
            [ShopType.Player] = (Unlock_x_new_Character, Change_your_character),
            [ShopType.Accessory] = (Unlock_x_new_Accessory, Equip_another_accessory),
        };

    /// <summary>
    /// Also the sign that listening has begun: null until the first Initialize.
    /// </summary>
    private DailyMissionsPanel? panel;

    /// <summary>Starts listening, once the first day is laid out. Later calls do nothing.</summary>
    public void Initialize(DailyMissionsPanel dailyMissionsPanel)
    {
        // The panel calls this at every start of a day; subscribing again would count each event
        // twice.
        if (panel is not null)
            return;
        panel = dailyMissionsPanel;
        ListenToRuns();
        ListenToMenus();
        OnLoginToPlaitquest();
    }

    /// <summary>
    /// A change of day wipes the saved progress, so the login has to be counted again for the new
    /// day.
    /// </summary>
    public void DayChanged() => OnLoginToPlaitquest();

    private void ListenToRuns()
    {
        // A lost run is sent as 0, which Add drops.
        GameManager.OnGameResultDetermined += won => Add(Complete_x_levels, won ? 1 : 0);
        PlayerController.OnSuccessFullyCollectedBooster += count => Add(Collect_x_Boosters, count);
        PlayerController.OnSuccessFullyCollectedHairWithMagnetBooster += count =>
            Add(Collect_x_hairs_with_Magnet_Booster, count);
        PlayerController.OnSuccessFullyCollectedHairWithx2Booster += count =>
            Add(Collect_x_hairs_with_x2_Booster, count);
        PlayerController.OnSuccessFullyCollectedKeys += count => Add(Collect_x_keys_in_levels, count);
        // A mega hair counts for two types, its own and hairs in general, hence the two handlers
        // on one event.
        PlayerController.OnSuccessFullyCollectedMegaHair += count => Add(Collect_x_Mega_Hairs, count);
        PlayerController.OnSuccessFullyCollectedMegaHair += count => Add(Collect_x_Hairs, count);
        PlayerController.OnSuccessFullyCollectedNormalHair += count => Add(Collect_x_Hairs, count);
        PlayerController.OnSuccessFullyCollectedPlayerTouchedSwing += count => Add(Jump_on_a_swing, count);
        // Here the amount is a yes or no: a run that lost nothing gives 1, and one that lost 12
        // gives 0.
        PlayerController.OnSuccessFullyLostHair += lost =>
            Add(Finish_x_level_without_letting_your_hair_cut, lost == 0 ? 1 : 0);
        PlayerController.OnPlayerMadeNewHighScore += () => Add(Beat_your_highscore);
        PlayerController.OnPlayerLostHair += lost => Add(Lose_xm_hairs, lost);
        FeverController.OnFeverActivated += () => Add(Activate_Fever_Mode_once);
        UIManager.Instance.OnStartLongerActivated += () => Add(Activate_Start_Longer_once);
        DynamicRewardedView.OnDynamicRewardedSuccesfullyMultipliedBy5 += () =>
            Add(Multiply_your_diamond_by_5_at_level_end_x_times);
    }

    private void ListenToMenus()
    {
        LeaderboardPanelController.OnLeaderboardFullScreenOpened += () => Add(Check_your_leaderboard_position);
        LeaderboardPanelController.OnLeaderboardNameChanged += () => Add(Change_your_name_on_leaderboard);
        LeaderboardPanelController.OnPlayerAddedHairScore += score => Add(Get_x_hair_score, score);
        PrefManager.OnPlayerEarnedDiamond += amount => Add(Earn_x_diamond, amount);
        // Paying diamonds to replace a mission can count here too, which is why the replacement
        // popup takes the money before it swaps.
        PrefManager.OnPlayerSpendDiamond += amount => Add(Spend_x_Diamond, amount);
        BoosterManager.OnBoosterUpgraded += OnBoosterUpgraded;
        // The ad button on a mission card adds no progress itself and relies on this handler.
        AdvertisementManager.OnAnyRewardedCompleted += () => Add(Watch_an_AD);
        UIManager.Instance.OnPlayerChangedItem += kind => Add(ShopMissions[kind].Change);
        UIManager.Instance.OnShopItemUnlocked += kind => Add(ShopMissions[kind].Unlock);
    }

    private void OnBoosterUpgraded(BoosterType booster)
    {
        // Other boosters have no mission, and their upgrades are ignored.
        if (booster is BoosterType.Magnet or BoosterType.x2)
            Add(booster == BoosterType.Magnet ? Upgrade_your_Magnet_Booster_x : Upgrade_your_x2_Booster_x_time);
    }

    private void OnLoginToPlaitquest() => Add(Login_to_Plaitquest);

    // A cut is measured half a second late, when hair picked up since can make the loss negative.
    private void Add(DailyMissionType type, int amount = 1)
    {
        if (amount > 0)
            panel?.ProgressMadedOn(type, amount);
    }
}
