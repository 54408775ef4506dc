/*
 * Turns language files into texts and derives a LanguageType from what the device reports.
 * SetLanguage reads the file named for a language, Parse cuts it into texts, and
 * LocalizationBase.Fill assigns them to ids. If the system language is unknown, the culture name
 * decides instead.
 */
using System.Globalization;

namespace StudioTavlo;

/// <summary>Works out the device's language and reads language files.</summary>
public sealed class LanguageParser
{
    private readonly LocalizationBase activeLanguage = new();

    /// <summary>Each language's file name: a culture name written with "_".</summary>
    public required IReadOnlyDictionary<LanguageType, string> LanguageNames { get; init; }

    public required Func<string, string> ReadFile { get; init; }

    /// <summary>The texts of a file whose lines are key,text. The key is only for the translator.</summary>
    public static IEnumerable<string> Parse(string file) =>
        from line in file.Split('\n')
        where !string.IsNullOrWhiteSpace(line)
        select string.Concat(line[(line.IndexOf(',') + 1)..].Where(letter => letter is not ('\\' or '"' or '/')));

    /// <summary>Every choice refills and returns the same asset.</summary>
    public LocalizationBase SetLanguage(LanguageType language)
    {
        // Fill pairs texts with LangVal ids by position, so the lines must follow the order of the
        // enum's values. Blank lines are dropped and use up no id. Only the first comma separates
        // the key: "A,Hi, you" gives "Hi, you".
        activeLanguage.Fill(Parse(ReadFile(LanguageNames[language])));
        return activeLanguage;
    }

    /// <summary>
    /// Languages whose names differ between the two enums are mapped by hand. The others are
    /// matched by member name, and one without a namesake becomes English.
    /// </summary>
    public LanguageType GetLanguageTypeFromSystemLanguage() =>
        Services.Device.Language switch
        {
            SystemLanguage.Unknown => FromCulture(),
            SystemLanguage.SerboCroatian => LanguageType.Serbian,
            SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => LanguageType.Chinese,
            var other => Enum.TryParse(other.ToString(), out LanguageType namesake) ? namesake : LanguageType.English,
        };

    public static string GetTwoLetterISOLanguage() =>
        AskLocale("getLanguage", locale => locale.TwoLetterISOLanguageName);

    public static string GetThreeLetterISOLanguage_Android() =>
        AskLocale("getISO3Language", locale => locale.ThreeLetterISOLanguageName);

    private LanguageType FromCulture()
    {
        foreach (var (language, file) in LanguageNames)
        {
            // A file name such as en_US is compared as en-US, and the match is exact, including
            // case.
            if (file.Replace('_', '-') == Services.Device.CultureName)
                return language;
        }
        // Hindi is recognised by language alone, so its region need not match a file name.
        return GetTwoLetterISOLanguage() == "hi" ? LanguageType.Hindi : LanguageType.English;
    }

    private static string AskLocale(string question, Func<CultureInfo, string> ask)
    {
        try
        {
            var answer = ask(CultureInfo.GetCultureInfo(Services.Device.CultureName));
            Log.Info($"[{question}] {answer}");
            return answer;
        }
        catch (CultureNotFoundException)
        {
            // This equals no language code, so FromCulture ends at English when the culture name
            // is not recognised.
            return "Error";
        }
    }
}
