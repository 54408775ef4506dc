/*
 * Converts text to a number, a truth value or an enum through one shared Read, which catches the
 * conversion's errors and returns the fallback.
 */
namespace StudioTavlo;

/// <summary>Reads remote texts without ever failing: a bad one gives a fallback and a development log line.</summary>
public static class Extensions
{
    /// <summary>
    /// Null gives 0 without a log line, as Convert treats it as zero; "abc" gives the fallback 1.
    /// </summary>
    public static int ConvertInt(this string? valueString) => Read(() => Convert.ToInt32(valueString), 1, "Amount");

    public static bool ConvertBool(this string? valueString) =>
        Read(() => Convert.ToBoolean(valueString), false, "Value");

    /// <summary>
    /// Null ends in the fallback. Names are case-sensitive, and numeric text is accepted even when
    /// no member has that value.
    /// </summary>
    public static T ConvertEnum<T>(this string? valueString, T defaultValue)
        where T : struct, Enum => Read(() => Enum.Parse<T>(valueString!), defaultValue, "Value");

    private static T Read<T>(Func<T> convert, T fallback, string kind)
    {
        try
        {
            return convert();
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            TavloLogger.ErrorLog(
                $"ERROR! Wrong {kind} Type, Please check remote config value. \n Exception : {error.Message}",
                LogEnvironment.Development
            );
            return fallback;
        }
    }
}
