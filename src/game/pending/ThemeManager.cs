namespace PlaitQuest;

// PENDING(track)
public sealed class ThemeManager : Component
{
    public void Initialize() { }

    public void SetActiveTheme() { }
}
