using System.Globalization;

namespace StudioTavlo.UI;

/// <summary>What a name has to be before the name filter is asked about it.</summary>
public static class TypedName
{
    public const int Shortest = 3;

    /// <summary>Symbols and accents are never typed; any other stray character ends the name.</summary>
    public static string Tidy(string typed, int longest = int.MaxValue) =>
        string.Concat(typed.Where(letter => !IsSymbol(letter)).TakeWhile(char.IsAsciiLetterOrDigit).Take(longest));

    private static bool IsSymbol(char letter) =>
        char.GetUnicodeCategory(letter)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.Surrogate
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.OtherSymbol;
}
