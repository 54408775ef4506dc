using System.Globalization;

namespace StudioTavlo;

/// <summary>
/// Every switch and setting that the publisher can change without a new build. Nothing is cached: each read asks the
/// store, and answers the compiled default when the key is missing or its text is unusable.
/// </summary>
public static partial class RemoteValues
{
    // Past these a number stops meaning what its key says, so it is as unusable as a text that does not parse.

    /// <summary>
    /// Units a second, six times her usual speed: past it, she moves over two units between steps of the physics.
    /// </summary>
    private const int FastestRun = 100;

    /// <summary>
    /// Times the designed sideways speed: past it, the least drag throws her from one side of the road to the other.
    /// </summary>
    private const float MostTimesSideways = 100;

    /// <summary>Times its designed size that her collider may be made: at ten, she fills the road.</summary>
    private const float MostTimesWider = 10;

    /// <summary>Times its designed size that her collider may shrink to: thinner, the road loses her.</summary>
    private const float LeastTimesWide = 0.001f;

    /// <summary>
    /// Seconds, a day, that a popup may hold its close button back: after that nobody is still there to close it, and
    /// the screen underneath stays covered for good.
    /// </summary>
    private const float LongestHeldClose = 24 * 60 * 60;

    /// <summary>The most that a reward is multiplied by, so that the product stays a number of diamonds.</summary>
    private const int MostTimes = 1000;

    /// <summary>Hours in a century, which keeps a date that far ahead or behind within the calendar.</summary>
    private const int LongestHours = 100 * 366 * 24;

    private static RemoteConfig Store => RemoteConfig.GetInstance();

    /// <summary>The whole numbers of a list. Pieces that are not numbers are left out.</summary>
    public static int[] SplitRemoteStringToInt(string text, char separator) =>
        Split<int>(text, separator, CultureInfo.CurrentCulture);

    /// <summary>The decimals of a comma-separated list. Pieces that are not finite numbers are left out.</summary>
    public static float[] SplitRemoteStringToFloat(string text) =>
        [.. Split<float>(text, ',', CultureInfo.InvariantCulture).Where(float.IsFinite)];

    /// <summary>The key's text when it has the given shape, so that whoever parses it need not expect rubbish.</summary>
    public static string Text(string key, Func<string, bool> isWellFormed, string fallback)
    {
        var text = Text(key, fallback);
        if (text == fallback || isWellFormed(text))
            return text;

        return Malformed(key, fallback);
    }

    private static string Text(string key, string fallback) => Store.Get(key, fallback);

    private static bool Flag(string key, bool fallback) => Store.GetBool(key, fallback);

    private static int Whole(string key, int fallback) => Store.GetInt(key, fallback);

    /// <summary>A whole number that means something from <paramref name="least"/> to <paramref name="most"/>.</summary>
    private static int Whole(string key, int fallback, int least, int most = int.MaxValue) =>
        Store.GetInt(key, fallback) is var value && value >= least && value <= most ? value : Malformed(key, fallback);

    private static float Number(string key, float fallback) => Store.GetFloat(key, fallback);

    /// <summary>A number that means something from <paramref name="least"/> to <paramref name="most"/>.</summary>
    private static float Number(string key, float fallback, float least, float most = float.MaxValue) =>
        Store.GetFloat(key, fallback) is var value && value >= least && value <= most
            ? value
            : Malformed(key, fallback);

    private static float Percentage(string key, float fallback) => Number(key, fallback) / 100f;

    private static T Malformed<T>(string key, T fallback) => Store.Unusable(key, fallback);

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
