/*
 * Announces theme changes and default-interface requests through static delegates; SetActiveTheme
 * raises neither.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class ThemeManager : Component
{
    public static TavloAction<ThemeType>? OnThemeChanged;

    public void Initialize() { }

    public void SetActiveTheme() { }

    public static TavloAction? OnSetDefaultUI;
}
