using System.Text.RegularExpressions;

namespace PlaitQuest.Platform.StandIns;

/// <summary>The local services' idea of a name that other players may see.</summary>
public static partial class NameFilter
{
    private const int LongestName = 24;

    public static bool Allows(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= LongestName && !Unwelcome().IsMatch(name);

    // Insults, and names that pass for staff. Digits stand in for letters that look like them.
    [GeneratedRegex(
        "fuck|sh[i1]t|b[i1]tch|wh[o0]re|slut|[i1]d[i1][o0]t|stup[i1]d|adm[i1]n|m[o0]derat[o0]r",
        RegexOptions.IgnoreCase
    )]
    private static partial Regex Unwelcome();
}
