/*
 * Defines the daily missions and how each type of mission is presented. Missions gives an ordered
 * list of type and target pairs, which Of expands from one line per type. Names gives the icon and
 * the text keys, looked up by type, so missions of one type look alike whatever their target. The
 * two are joined only by DailyMissionType: each type used in Missions needs an entry in Names.
 * Both methods build a new collection on each call.
 */
using static StudioTavlo.DailyMissions.DailyMissionType;

namespace PlaitQuest.Content;

/// <summary>
/// Every daily mission. The remote week names them by their place here, from 1, so a new one goes at the end. No day
/// of the default week has two of one type, which would share their progress.
/// </summary>
public static class MissionCatalogue
{
    /// <summary>
    /// The order of the targets within a line counts as much as the order of the lines: mission 71
    /// asks for 2 and mission 72 for 1, so sorting them would swap two missions. Inserting a target
    /// early shifts everything behind it; one more level count after the 10 would move the first
    /// booster mission from 8 to 9. Repeats such as 73, which equals 34, or 87, which equals 9,
    /// hold places of their own and cannot be merged. The trailing numbers are plain comments that
    /// nothing checks, so keep them in step by hand.
    /// </summary>
    public static IReadOnlyList<DailyMission> Missions() =>
        [
            .. Of(Login_to_Plaitquest, 0), // 1
            .. Of(Complete_x_levels, 3, 4, 5, 6, 8, 10), // 2-7
            .. Of(Collect_x_Boosters, 2, 3, 4, 6, 8), // 8-12
            .. Of(Collect_x_Hairs, 50, 100, 150, 200, 300, 500), // 13-18
            .. Of(Earn_x_diamond, 300, 500, 750, 1000, 1500), // 19-23
            .. Of(Jump_on_a_swing, 3, 2, 0), // 24-26
            .. Of(Activate_Start_Longer_once, 0, 2), // 27-28; 27 stands in for 42 and 44 without a leaderboard
            .. Of(Collect_x_keys_in_levels, 1, 3), // 29-30
            .. Of(Lose_xm_hairs, 10, 15, 20), // 31-33
            .. Of(Finish_x_level_without_letting_your_hair_cut, 1, 2, 3), // 34-36
            .. Of(Unlock_x_new_Hair_Style, 1), // 37
            .. Of(Unlock_x_new_Hair_Color, 1, 2), // 38-39
            .. Of(Unlock_x_new_Character, 1, 2), // 40-41
            .. Of(Check_your_leaderboard_position, 0), // 42
            .. Of(Watch_an_AD, 0), // 43
            .. Of(Get_x_hair_score, 50), // 44
            .. Of(Change_your_name_on_leaderboard, 0), // 45
            .. Of(Collect_x_hairs_with_Magnet_Booster, 10, 15, 25, 40), // 46-49
            .. Of(Get_x_hair_score, 100, 250, 500), // 50-52
            .. Of(Unlock_x_new_Accessory, 1, 2), // 53-54
            .. Of(Spend_x_Diamond, 400, 500), // 55-56
            .. Of(Collect_x_hairs_with_x2_Booster, 10, 20, 40), // 57-59
            .. Of(Beat_your_highscore, 0), // 60
            .. Of(Upgrade_your_Magnet_Booster_x, 1, 2), // 61-62
            .. Of(Upgrade_your_x2_Booster_x_time, 1), // 63
            .. Of(Activate_Fever_Mode_once, 0, 2), // 64-65
            .. Of(Change_your_character, 0), // 66
            .. Of(Change_your_hair_color, 0), // 67
            .. Of(Equip_another_accessory, 0), // 68
            .. Of(Change_your_hair_style, 0), // 69
            .. Of(Upgrade_your_x2_Booster_x_time, 2), // 70
            .. Of(Multiply_your_diamond_by_5_at_level_end_x_times, 2, 1), // 71-72
            .. Of(Finish_x_level_without_letting_your_hair_cut, 1), // 73
            .. Of(Activate_Fever_Mode_once, 2), // 74
            .. Of(Complete_x_levels, 7), // 75
            .. Of(Collect_x_keys_in_levels, 5, 4, 2), // 76-78
            .. Of(Collect_x_Hairs, 400, 250, 120), // 79-81
            .. Of(Watch_an_AD, 5, 3, 2), // 82-84
            .. Of(Collect_x_Boosters, 10, 5, 3), // 85-87
            .. Of(Collect_x_Mega_Hairs, 1, 2), // 88-89
        ];

    /// <summary>
    /// Where two texts are given, the singular key comes first and the plural second, as with
    /// M_LEVEL and M_LEVELS; types with one text use it for every target. Watch_an_AD is the only
    /// type that also passes a content type. An entry may exist without a mission, as for
    /// Play_a_level_with_the_xnd_hair_style. Because the entries use the indexer, a type listed
    /// twice would not throw: the later entry would silently replace the earlier one.
    /// </summary>
    public static Dictionary<DailyMissionType, DailyMissionNameDetail> Names() =>
        new()
        {
            [Login_to_Plaitquest] = new(Icons.Calendar, LangVal.M_LOGIN),
            [Complete_x_levels] = new(Icons.Flag, LangVal.M_LEVEL, LangVal.M_LEVELS),
            [Collect_x_Mega_Hairs] = new(Icons.HairLock, LangVal.M_MEGAHAIR, LangVal.M_MEGAHAIRS),
            [Collect_x_Boosters] = new(Icons.Bolt, LangVal.M_BOOSTER, LangVal.M_BOOSTERS),
            [Collect_x_Hairs] = new(Icons.HairLock, LangVal.M_HAIR, LangVal.M_HAIRS),
            [Unlock_x_new_Hair_Style] = new(Icons.HairStyle, LangVal.M_UNLOCKSTYLE, LangVal.M_UNLOCKSTYLES),
            [Unlock_x_new_Hair_Color] = new(Icons.Palette, LangVal.M_UNLOCKCOLOR, LangVal.M_UNLOCKCOLORS),
            [Unlock_x_new_Character] = new(Icons.Dress, LangVal.M_UNLOCKOUTFIT, LangVal.M_UNLOCKOUTFITS),
            [Unlock_x_new_Accessory] = new(Icons.Hat, LangVal.M_UNLOCKACCESSORY, LangVal.M_UNLOCKACCESSORIES),
            [Jump_on_a_swing] = new(Icons.Swing, LangVal.M_SWING, LangVal.M_SWINGS),
            [Change_your_character] = new(Icons.Dress, LangVal.M_CHANGEOUTFIT),
            [Change_your_hair_style] = new(Icons.HairStyle, LangVal.M_CHANGESTYLE),
            [Change_your_hair_color] = new(Icons.Palette, LangVal.M_CHANGECOLOR),
            [Equip_another_accessory] = new(Icons.Hat, LangVal.M_WEARACCESSORY),
            [Check_your_leaderboard_position] = new(Icons.Trophy, LangVal.M_CHECKLEADERBOARD),
            [Watch_an_AD] = new(
                Icons.AdPlay,
                LangVal.M_WATCH,
                LangVal.M_WATCHES,
                DailyMissionDefaultContentType.RewardedGO
            ),
            [Change_your_name_on_leaderboard] = new(Icons.Pencil, LangVal.M_CHANGENAME),
            [Lose_xm_hairs] = new(Icons.Scissors, LangVal.M_LOSEHAIR),
            [Play_a_level_with_the_xnd_hair_style] = new(Icons.HairStyle, LangVal.M_PLAYSTYLE),
            [Get_x_hair_score] = new(Icons.Ruler, LangVal.M_HAIRSCORE),
            [Activate_Fever_Mode_once] = new(Icons.Flame, LangVal.M_FEVER, LangVal.M_FEVERS),
            [Activate_Start_Longer_once] = new(Icons.HairLock, LangVal.M_STARTLONGER, LangVal.M_STARTLONGERS),
            [Collect_x_hairs_with_Magnet_Booster] = new(Icons.Magnet, LangVal.M_MAGNETHAIRS),
            [Collect_x_hairs_with_x2_Booster] = new(Icons.Doubler, LangVal.M_X2HAIRS),
            [Collect_x_keys_in_levels] = new(Icons.Key, LangVal.M_KEY, LangVal.M_KEYS),
            [Finish_x_level_without_letting_your_hair_cut] = new(Icons.Shield, LangVal.M_NOCUT, LangVal.M_NOCUTS),
            [Multiply_your_diamond_by_5_at_level_end_x_times] = new(Icons.Star, LangVal.M_X5, LangVal.M_X5S),
            [Upgrade_your_Magnet_Booster_x] = new(Icons.Magnet, LangVal.M_UPGRADEMAGNET, LangVal.M_UPGRADEMAGNETS),
            [Upgrade_your_x2_Booster_x_time] = new(Icons.Doubler, LangVal.M_UPGRADEX2, LangVal.M_UPGRADEX2S),
            [Spend_x_Diamond] = new(Icons.Bag, LangVal.M_SPEND),
            [Earn_x_diamond] = new(Icons.GemPile, LangVal.M_EARN),
            [Beat_your_highscore] = new(Icons.MedalGold, LangVal.M_BEATHIGHSCORE),
        };

    /// <summary>
    /// Makes one mission per target, in the order given, so the targets 3 and 4 take two
    /// consecutive places. Without any target it yields nothing and takes no place, which is why
    /// types with no count to reach still pass a 0.
    /// </summary>
    private static IEnumerable<DailyMission> Of(DailyMissionType type, params int[] targets) =>
        targets.Select(target => new DailyMission(type, target));
}
