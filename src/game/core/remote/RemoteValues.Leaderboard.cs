namespace StudioTavlo;

// The weekly leaderboard.
public static partial class RemoteValues
{
    /// <summary>Leaderboard mode on.</summary>
    public static bool LeaderboardActive =>
        Flag("leaderboard_active_v404", false) || Flag("leaderboard_active_DRD_v2", false);

    /// <summary>Diamond price of a name change.</summary>
    public static int NameChangePrice => Whole("name_change_price", 500, 0);

    /// <summary>Tournament name on the leaderboard panels.</summary>
    public static string TournamentName => Text("tournament_name", "REZUDIDI RACE");

    /// <summary>
    /// Tier table: entries of a tier name, a rank range from-to and a diamond reward, separated by ',', the entries
    /// joined by ';'.
    /// </summary>
    public static string TierInfos =>
        Text(
            "tier_infos",
            RemoteText.Tiers,
            "DIAMOND,1-10,5000;GOLD,11-50,750;SILVER,51-85,250;BRONZE,86-150,150;UNRANKED,1500-5000,60"
        );

    /// <summary>Tournament id used in requests.</summary>
    public static string LeaderboardId => Text("leaderboard_id", "plaitquest-leaderboard");

    /// <summary>Date of the first tournament, the base of the week count.</summary>
    public static string LeaderboardStartDate => Text("first_leaderboard_start_date", RemoteText.Date, "05/07/2021");

    /// <summary>The mini leaderboard shows the updated rank on the player's row.</summary>
    public static bool ShowMiniLeaderboardUpdatedRank => Flag("show_mini_leaderboard_updated_rank", false);
}
