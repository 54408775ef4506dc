/*
 * Keeps the active theme and the player's progress in the Halloween, Christmas and Valentine's
 * events in Prefs. The properties hold no copy: a read asks the store again and a write goes
 * straight to it. Each property's own name is its key, so renaming one leaves the value saved
 * under the old name unread. The three events repeat the same five properties under separate keys,
 * so progress in one leaves the others alone.
 */
namespace PlaitQuest;

// The theme, and progress in each seasonal event.
public static partial class PrefManager
{
    public static string ActiveTheme
    {
        // The fallback is the enum member's name as text, so renaming that member changes the
        // default while existing saves keep the old word.
        get => Prefs.GetString(nameof(ActiveTheme), nameof(ThemeType.normal_theme));
        set => Prefs.SetString(nameof(ActiveTheme), value);
    }

    /// <summary>
    /// Setting replaces the total, so counting up is a read followed by a write: ++ on a saved 2
    /// reads 2 and stores 3.
    /// </summary>
    public static int HalloweenRwCount
    {
        get => Prefs.GetInt(nameof(HalloweenRwCount));
        set => Prefs.SetInt(nameof(HalloweenRwCount), value);
    }

    public static bool IsHalloweenThemeUnlocked
    {
        get => GetFlag(nameof(IsHalloweenThemeUnlocked));
        set => SetFlag(nameof(IsHalloweenThemeUnlocked), value);
    }

    public static bool IsHalloweenForceLandingDone
    {
        get => GetFlag(nameof(IsHalloweenForceLandingDone));
        set => SetFlag(nameof(IsHalloweenForceLandingDone), value);
    }

    public static int HalloweenForceLandingLevelCount
    {
        get => Prefs.GetInt(nameof(HalloweenForceLandingLevelCount));
        set => Prefs.SetInt(nameof(HalloweenForceLandingLevelCount), value);
    }

    public static bool IsHalloweenEventEnded
    {
        get => GetFlag(nameof(IsHalloweenEventEnded));
        set => SetFlag(nameof(IsHalloweenEventEnded), value);
    }

    public static int ChristmasRwCount
    {
        get => Prefs.GetInt(nameof(ChristmasRwCount));
        set => Prefs.SetInt(nameof(ChristmasRwCount), value);
    }

    public static bool IsChristmasThemeUnlocked
    {
        get => GetFlag(nameof(IsChristmasThemeUnlocked));
        set => SetFlag(nameof(IsChristmasThemeUnlocked), value);
    }

    public static bool IsChristmasForceLandingDone
    {
        get => GetFlag(nameof(IsChristmasForceLandingDone));
        set => SetFlag(nameof(IsChristmasForceLandingDone), value);
    }

    /// <summary>
    /// Stored apart from the done flag above: writing either leaves the other as it was.
    /// </summary>
    public static int ChristmasForceLandingLevelCount
    {
        get => Prefs.GetInt(nameof(ChristmasForceLandingLevelCount));
        set => Prefs.SetInt(nameof(ChristmasForceLandingLevelCount), value);
    }

    public static bool IsChristmasEventEnded
    {
        get => GetFlag(nameof(IsChristmasEventEnded));
        set => SetFlag(nameof(IsChristmasEventEnded), value);
    }

    public static int ValentinesRwCount
    {
        get => Prefs.GetInt(nameof(ValentinesRwCount));
        set => Prefs.SetInt(nameof(ValentinesRwCount), value);
    }

    public static bool IsValentinesThemeUnlocked
    {
        get => GetFlag(nameof(IsValentinesThemeUnlocked));
        set => SetFlag(nameof(IsValentinesThemeUnlocked), value);
    }

    public static bool IsValentinesForceLandingDone
    {
        get => GetFlag(nameof(IsValentinesForceLandingDone));
        set => SetFlag(nameof(IsValentinesForceLandingDone), value);
    }

    public static int ValentinesForceLandingLevelCount
    {
        get => Prefs.GetInt(nameof(ValentinesForceLandingLevelCount));
        set => Prefs.SetInt(nameof(ValentinesForceLandingLevelCount), value);
    }

    /// <summary>
    /// Setting this clears nothing: the event's count, unlock and force-landing values stay saved.
    /// </summary>
    public static bool IsValentinesEventEnded
    {
        get => GetFlag(nameof(IsValentinesEventEnded));
        set => SetFlag(nameof(IsValentinesEventEnded), value);
    }
}
