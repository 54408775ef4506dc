namespace PlaitQuest;

/// <summary>Steps through the languages. Its label names the one that the next step brings.</summary>
public sealed class LanguageCycle(Label languageButtonText)
{
    private static readonly LanguageType[] Languages = Enum.GetValues<LanguageType>();

    private int languageIndex = 1;

    private LanguageType Next => Languages[languageIndex % Languages.Length];

    /// <summary>Testers begin in English, whatever the device speaks.</summary>
    public void Begin() => Show(LanguageType.English);

    public void Step()
    {
        var language = Next;
        languageIndex++;
        Show(language);
    }

    private void Show(LanguageType language)
    {
        LanguageInitializer.instance.UpdateDebugLanguage(language);
        languageButtonText.Text = Next.ToString();
    }
}
