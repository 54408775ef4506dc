/*
 * Opens the screen that belongs to a mission's type. Follow tries the shop, the leaderboard and
 * the booster panel in turn, and a type that matches none of them opens nothing.
 */
using static StudioTavlo.DailyMissions.DailyMissionType;

namespace StudioTavlo.DailyMissions;

/// <summary>Where a mission's go button leads. Those that are done by playing need no more than the start screen.</summary>
internal static class MissionRoutes
{
    public static void Follow(DailyMissionType type, UIManager ui)
    {
        if (ShopTab(type) is { } tab)
            ui.ProcessToShop(tab, EventSource.daily_missions);
        if (type is Check_your_leaderboard_position or Change_your_name_on_leaderboard)
            ui.OnOpenLeaderboard?.Invoke();
        // Tested apart from the leaderboard check, because this type needs both steps: the
        // leaderboard opens first, then the name popup.
        if (type is Change_your_name_on_leaderboard)
            ui.OnLeaderboardNameChangePopupShow?.Invoke();
        if (type is Upgrade_your_Magnet_Booster_x or Upgrade_your_x2_Booster_x_time)
            ui.ShowBoosterUpgradePanel();
    }

    /// <summary>
    /// Null means that the type has no shop tab, which makes the pattern in Follow fail and skips
    /// the shop.
    /// </summary>
    private static ShopType? ShopTab(DailyMissionType type) =>
        type switch
        {
            Unlock_x_new_Hair_Style or Change_your_hair_style or Play_a_level_with_the_xnd_hair_style =>
                ShopType.HairStyle,
            Unlock_x_new_Hair_Color or Change_your_hair_color => ShopType.Hair,
            Unlock_x_new_Character or Change_your_character or Spend_x_Diamond => ShopType.Player,
            Unlock_x_new_Accessory or Equip_another_accessory => ShopType.Accessory,
            _ => null,
        };
}
