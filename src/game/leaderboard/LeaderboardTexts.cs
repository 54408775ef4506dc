namespace StudioTavlo.UI;

/// <summary>The wording that the leaderboard's screens share.</summary>
public static class LeaderboardTexts
{
    /// <summary>The remote name is in English only.</summary>
    public static string TournamentName =>
        LanguageInitializer.instance.ActiveLanguageType == LanguageType.English
            ? RemoteValues.TournamentName
            : TextName.HAIRTOURNAMENT_UPPERCASE.Text;

    public static string Week(int number) => WithNumber(TextName.WEEK, number) ?? $"WEEK {number}";

    public static string DaysLeft(int days) =>
        (WithNumber(TextName.DAYSLEFT, days) ?? days + (days < 2 ? " DAY LEFT" : " DAYS LEFT")).ToUpperInvariant();

    public static string Ordinal(int rank) =>
        rank
        + (rank % 100, rank % 10) switch
        {
            (>= 11 and <= 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };

    private static string? WithNumber(TextName name, int number) =>
        name.Text.Contains("{0}") ? name.Text.Replace("{0}", number.ToString()) : null;
}
