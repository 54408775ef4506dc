using System.Globalization;

namespace StudioTavlo;

/// <summary>
/// Every switch and setting that the publisher can change without a new build. Nothing is cached: each read asks the
/// store, and answers the compiled default when the key is missing or its text is unusable.
/// </summary>
public static partial class RemoteValues
{
    private static readonly HashSet<string> ReportedKeys = [];

    private static RemoteConfig Store => RemoteConfig.GetInstance();

    /// <summary>The whole numbers of a list. Pieces that are not numbers are left out.</summary>
    public static int[] SplitRemoteStringToInt(string text, char separator) =>
        Split<int>(text, separator, CultureInfo.CurrentCulture);

    /// <summary>The decimals of a comma-separated list. Pieces that are not numbers are left out.</summary>
    public static float[] SplitRemoteStringToFloat(string text) =>
        Split<float>(text, ',', CultureInfo.InvariantCulture);

    /// <summary>The key's text when it has the given shape, so that whoever parses it need not expect rubbish.</summary>
    public static string Text(string key, Func<string, bool> isWellFormed, string fallback)
    {
        var text = Text(key, fallback);
        if (text == fallback || isWellFormed(text))
            return text;

        if (ReportedKeys.Add(key))
            Log.Warning($"The remote value \"{key}\" is malformed, so its default is used.");
        return fallback;
    }

    private static string Text(string key, string fallback) => Store.Get(key, fallback);

    private static bool Flag(string key, bool fallback) => Store.GetBool(key, fallback);

    private static int Whole(string key, int fallback) => Store.GetInt(key, fallback);

    private static float Number(string key, float fallback) => Store.GetFloat(key, fallback);

    private static float Percentage(string key, float fallback) => Number(key, fallback) / 100f;

    private static T[] Split<T>(string text, char separator, CultureInfo culture)
        where T : IParsable<T>
    {
        var numbers = new List<T>();
        foreach (var piece in text.Split(separator))
        {
            if (T.TryParse(piece, culture, out var number))
                numbers.Add(number);
        }
        return [.. numbers];
    }
}
