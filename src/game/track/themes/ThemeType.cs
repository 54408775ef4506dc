namespace PlaitQuest;

/// <summary>The looks of the track. The name is what is saved.</summary>
public enum ThemeType : byte
{
    normal_theme,
    halloween_theme,
    christmas_theme,
    valentines_theme,
    spring_break_theme,
}
