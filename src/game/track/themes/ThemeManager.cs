namespace StudioTavlo;

/// <summary>Holds, saves and applies the seasonal theme, and ends an event whose date has passed.</summary>
public sealed class ThemeManager : Component
{
    public static TavloAction<ThemeType>? OnThemeChanged;

    /// <summary>A seasonal event has ended.</summary>
    public static TavloAction? OnSetDefaultUI;

    /// <summary>A theme without an entry keeps the sky and light that it finds.</summary>
    public required IReadOnlyDictionary<ThemeType, ThemeAir> Airs { get; init; }
    public required ThemeList ThemeList { get; init; }
    public ThemeType ActiveTheme { get; private set; }

    /// <summary>The saved theme; the normal one when the saved name is no theme's.</summary>
    public static ThemeType SavedTheme =>
        Array.Find(Enum.GetValues<ThemeType>(), theme => theme.ToString() == PrefManager.ActiveTheme);

    public void Initialize()
    {
        ActiveTheme = SavedTheme;
        ControlEventsStatus();
    }

    public void SetActiveTheme() => Run.After(0.01f, () => Apply(ActiveTheme));

    public void SetTheme(ThemeType themeType)
    {
        ActiveTheme = themeType;
        PrefManager.ActiveTheme = themeType.ToString();
        SetActiveTheme();
    }

    // A theme with no air of its own must still find a sky.
    protected override void OnCreate() => SetSkyBox(ThemeType.normal_theme);

    private void Apply(ThemeType theme)
    {
        OnThemeChanged?.Invoke(theme);
        SetSkyBox(theme);
        SetMaterialData(theme);
    }

    private void SetMaterialData(ThemeType theme)
    {
        foreach (var data in ThemeList.For(theme))
            data.ApplyTo(data.Material);
    }

    private void SetSkyBox(ThemeType theme)
    {
        if (Airs.TryGetValue(theme, out var air))
            (Atmosphere.Sky, Atmosphere.FogColor, Atmosphere.Ambient) = (
                air.Sky,
                air.Fog,
                air.Ambient ?? Atmosphere.Ambient
            );
    }

    private void ControlEventsStatus()
    {
        PrefManager.IsHalloweenEventEnded = true;
        PrefManager.IsChristmasEventEnded = true;
        TavloTime.Instance.GetUniversalTime(ControlThemeEndTime);
    }

    // Only the Valentine's event has an end date.
    private void ControlThemeEndTime()
    {
        if (
            RemoteText.TryParseDate(RemoteValues.ValentinesEndTime, out var end)
            && end >= TavloTime.Instance.NowDateTime
        )
            return;
        if (ActiveTheme != ThemeType.normal_theme)
            SetTheme(ThemeType.normal_theme);
        PrefManager.IsValentinesEventEnded = true;
        OnSetDefaultUI?.Invoke();
    }
}
