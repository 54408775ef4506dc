namespace StudioTavlo;

/// <summary>Dresses its object for the theme when it is enabled, and again whenever the theme changes.</summary>
public abstract class ThemeFollower : Component
{
    public abstract void ThemeChanged(ThemeType themeType);

    protected override void OnEnable()
    {
        ThemeManager.OnThemeChanged += ThemeChanged;
        ThemeChanged(ThemeManager.SavedTheme);
    }

    protected override void OnDisable() => ThemeManager.OnThemeChanged -= ThemeChanged;
}
