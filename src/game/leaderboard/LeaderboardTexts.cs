namespace StudioTavlo.UI;

/// <summary>The wording that the leaderboard's screens share.</summary>
public static class LeaderboardTexts
{
    /// <summary>The remote name is in English only.</summary>
    public static string TournamentName =>
        IsEnglish ? RemoteValues.TournamentName : TextName.HAIRTOURNAMENT_UPPERCASE.Text;

    private static bool IsEnglish => LanguageInitializer.instance.ActiveLanguageType == LanguageType.English;

    public static string Week(int number) => WithNumber(TextName.WEEK, number) ?? $"WEEK {number}";

    // The language files know no singular, but the built-in English does.
    public static string Days(int days) =>
        LevelEndStandings.DaysText(days, IsEnglish ? "" : NuskUtil.Text(LangVal.DAYS));

    public static string DaysLeft(int days) =>
        (IsEnglish ? null : WithNumber(TextName.DAYSLEFT, days))?.ToUpperInvariant()
        ?? days + (days < 2 ? " DAY LEFT" : " DAYS LEFT");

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
