/*
 * Holds the language in use and supplies TavloTime with its texts and reading direction. OnCreate
 * makes the choice at start, and UpdateLanguage and UpdateDebugLanguage replace it later, then
 * refresh the texts on screen. A choice other than the Chinese asset goes through Load, which
 * records the type and has the parser fill the texts.
 */
namespace PlaitQuest;

/// <summary>Chooses the language once, at start, and holds its texts.</summary>
public sealed class LanguageInitializer : Singleton<LanguageInitializer>
{
    private LocalizationBase? activeLanguage;

    public required LanguageParser Parser { get; init; }

    /// <summary>Marked <see cref="LocalizationBase.isChina"/> in the build for China, where it replaces every choice.</summary>
    public required LocalizationBase ChineseLanguage { get; init; }

    public LanguageType ActiveLanguageType { get; private set; } = LanguageType.English;

    /// <summary>
    /// Chooses on first use if OnCreate has not run yet, so an early reader still gets texts.
    /// </summary>
    public LocalizationBase ActiveLanguage => activeLanguage ??= ChooseLanguage();

    public override int Order => BootOrder.LoadingManager - 1;

    public void UpdateDebugLanguage(LanguageType language)
    {
        // Calling Load directly passes over both the Chinese asset and the device's preference,
        // until UpdateLanguage chooses again.
        activeLanguage = Load(language);
        RefreshTexts();
        if (RemoteValues.LeaderboardActive)
            UIManager.Instance.OnLeaderboardSetTierInfos?.Invoke();
    }

    public void UpdateLanguage()
    {
        activeLanguage = ChooseLanguage();
        RefreshTexts();
    }

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        activeLanguage = ChooseLanguage();
        TavloTime.OnIsRightToLeftLanguages = () => ActiveLanguageType is LanguageType.Arabic or LanguageType.Hebrew;
        // LanguageParser.Parse splits only at \n, so a file with \r\n line ends leaves a \r at the
        // end of each text, which is removed here.
        TavloTime.OnHourTextLocalization = () => ActiveLanguage.Get(LangVal.H_HOUR).Replace("\r", "");
        TavloTime.OnDayTextLocalization = () => ActiveLanguage.Get(LangVal.D_DAY).Replace("\r", "");
    }

    private static void RefreshTexts()
    {
        foreach (var updater in World.FindAll<TextUpdater>())
            updater.UpdateText();
        UIManager.Instance.OnInitializeLevelTexts?.Invoke();
    }

    /// <summary>
    /// A requested language that does not parse falls back to the system language. The Chinese
    /// asset bypasses Load, so ActiveLanguageType keeps its earlier value.
    /// </summary>
    private LocalizationBase ChooseLanguage() =>
        ChineseLanguage.isChina
            ? ChineseLanguage
            : Load(
                Enum.TryParse(Services.Device.RequestedLanguage, ignoreCase: true, out LanguageType requested)
                    ? requested
                    : Parser.GetLanguageTypeFromSystemLanguage()
            );

    private LocalizationBase Load(LanguageType language)
    {
        ActiveLanguageType = language;
        return Parser.SetLanguage(language);
    }
}
