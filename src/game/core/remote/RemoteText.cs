/*
 * Checks the form of a remote text without converting it, apart from dates, which are parsed
 * exactly. Each list check hands an entry pattern and a separator to IsListOf, which requires the
 * whole text to fit. An empty text fails all checks except DashedPairs.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace StudioTavlo;

/// <summary>The shapes that remote lists and dates must have before the game trusts them.</summary>
public static class RemoteText
{
    /// <summary>
    /// Nine digits at most keep the value, up to 999,999,999, within an int. Spaces around it are
    /// allowed.
    /// </summary>
    private const string Count = @"\s*[0-9]{1,9}\s*";
    private const string Signed = @"\s*[-+]?[0-9]{1,9}\s*";
    /// <summary>
    /// Accepts "5", "5." and ".5", but not a lone "." or an exponent.
    /// </summary>
    private const string Decimal = @"\s*[-+]?([0-9]+\.?[0-9]*|\.[0-9]+)\s*";

    /// <summary>Midnight at the start of a day written as "21/02/2022".</summary>
    public static bool TryParseDate(string text, out DateTime date) =>
        DateTime.TryParseExact(text, "dd/MM/yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>"21/02/2022"</summary>
    public static bool Date(string text) => TryParseDate(text, out _);

    /// <summary>"500,1500,2500"</summary>
    public static bool Numbers(string text) => IsListOf(text, Signed, ",");

    /// <summary>"0.5,1,2"</summary>
    public static bool Decimals(string text) => IsListOf(text, Decimal, ",");

    /// <summary>"2-3-5"</summary>
    public static bool DashedNumbers(string text) => IsListOf(text, Count, "-");

    /// <summary>"19-2,25-2", or nothing at all.</summary>
    public static bool DashedPairs(string text) => text == "" || IsListOf(text, $"{Count}-{Count}", ",");

    /// <summary>"10;10-15_20;20-25-30"</summary>
    public static bool ScoreLayout(string text) => IsListOf(text, $"{Count};{Count}(-{Count})*", "_");

    /// <summary>"chestkey_3,diamond_500"</summary>
    public static bool CountedRewards(string text) => IsListOf(text, $"[^,]+_{Count}", ",");

    /// <summary>"1,2,64-31,66_3,13-20,87"</summary>
    public static bool MissionDays(string text) => IsListOf(text, Count, "[-,_]");

    /// <summary>"0_0,6_500"</summary>
    public static bool PricedIds(string text) => IsListOf(text, $"{Count}_{Count}", ",");

    /// <summary>"1_0_500,2_0_500"</summary>
    public static bool PricedChoices(string text) => IsListOf(text, $"{Count}_{Count}_{Count}", ",");

    /// <summary>"DIAMOND,1-10,5000;GOLD,11-50,750"</summary>
    public static bool Tiers(string text) => IsListOf(text, $"[^,;]+,{Count}-{Count},{Count}", ";");

    /// <summary>
    /// Entry and separator are both regex patterns. Each atomic group (?&gt;...) keeps its first
    /// match, which limits backtracking on long texts that fail. "2-3-" fails because an entry must
    /// follow every separator.
    /// </summary>
    private static bool IsListOf(string text, string entry, string separator) =>
        Regex.IsMatch(text, $"^(?>{entry})({separator}(?>{entry}))*$");
}
