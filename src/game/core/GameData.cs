/*
 * Answers which seasonal theme an item belongs to and how many seconds a booster lasts. The season
 * lists are built once per instance from number ranges plus a few loose names, and
 * GetItemThemeType searches them. The durations are worked out from RemoteValues on each read, so
 * they follow its current values.
 */
namespace StudioTavlo;

/// <summary>Which items belong to which season, and how long boosters last at each upgrade level.</summary>
public sealed class GameData
{
    public IReadOnlyList<string> HalloweenExclusiveItems { get; } =
    [.. Accessories(1, 8), .. Outfits(20, 23), "Rainbow_HalloweenHair1", "ExclusiveHair_Halloween2"];

    public IReadOnlyList<string> ChristmasExclusiveItems { get; } =
    [.. Accessories(9, 16), .. Outfits(25, 29), "ChristmasHair1"];

    public IReadOnlyList<string> ValentinesExclusiveItems { get; } =
    [.. Accessories(17, 20), .. Outfits(31, 32), "ValentinesHair1"];

    public IReadOnlyList<string> SpringBreakExclusiveItems { get; } =
    [.. Outfits(33, 36), "SpringBreakHair1", "SpringBreakHair2", .. Accessories(21, 26)];

    /// <summary>Seconds at upgrade levels 1, 2 and so on.</summary>
    public float[] MagnetBoosterDurations => UpgradedDurations(RemoteValues.MagnetBoosterDuration);

    /// <summary>Seconds at upgrade levels 1, 2 and so on.</summary>
    public float[] X2BoosterDurations => UpgradedDurations(RemoteValues.X2BoosterDuration);

    /// <summary>
    /// The lists are tried in turn and the first match wins; a name in none of them, such as
    /// Player24, gets normal_theme.
    /// </summary>
    public ThemeType GetItemThemeType(string itemName) =>
        HalloweenExclusiveItems.Contains(itemName) ? ThemeType.halloween_theme
        : ChristmasExclusiveItems.Contains(itemName) ? ThemeType.christmas_theme
        : ValentinesExclusiveItems.Contains(itemName) ? ThemeType.valentines_theme
        : SpringBreakExclusiveItems.Contains(itemName) ? ThemeType.spring_break_theme
        : ThemeType.normal_theme;

    /// <summary>
    /// Each step adds to the running total, so a base of 10 with steps 1, 2 and 3 gives 11, 13 and
    /// 16.
    /// </summary>
    private static float[] UpgradedDurations(float seconds)
    {
        var durations = RemoteValues.GetBoosterUpgradeSteps();
        for (var i = 0; i < durations.Length; i++)
            durations[i] = seconds += durations[i];
        return durations;
    }

    private static IEnumerable<string> Accessories(int first, int last) => Numbered("ExclusiveAccessory", first, last);

    private static IEnumerable<string> Outfits(int first, int last) => Numbered("Player", first, last);

    /// <summary>
    /// Both ends count, so 20 to 23 gives the four names Player20 to Player23.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => prefix + number);
}
