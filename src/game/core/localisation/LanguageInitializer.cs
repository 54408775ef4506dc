namespace PlaitQuest;

/// <summary>Chooses the language once, at start, and holds its texts.</summary>
public sealed class LanguageInitializer : Singleton<LanguageInitializer>
{
    public LocalizationBase ActiveLanguage { get; } = new(); // PENDING(lead)
}
