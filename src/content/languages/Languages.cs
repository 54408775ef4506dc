/*
 * Finds the text files of the languages and builds the scene object that brings them into the
 * loading scene. Build gives the parser the file table and Read as a callback, and it also parses
 * the Chinese file at once for the China build's texts. Those are matched to LangVal by position
 * alone, so a line missing from the file would shift the texts after it.
 */
namespace PlaitQuest.Content;

/// <summary>The language files: one line of key,text for each <see cref="LangVal"/>, in its order.</summary>
public static class Languages
{
    /// <summary>
    /// Values are file names without folder or extension, which Read completes. The Chinese entry
    /// is also looked up directly by ChinaBuildTexts, so without it Build would throw
    /// KeyNotFoundException.
    /// </summary>
    public static readonly IReadOnlyDictionary<LanguageType, string> Files = new Dictionary<LanguageType, string>
    {
        [LanguageType.Afrikaans] = "af_ZA",
        [LanguageType.Arabic] = "ar_SA",
        [LanguageType.Catalan] = "ca_ES",
        [LanguageType.Danish] = "da_DK",
        [LanguageType.German] = "de_DE",
        [LanguageType.English] = "en_US",
        [LanguageType.SpanishLA] = "es_419",
        [LanguageType.Spanish] = "es_ES",
        [LanguageType.Persian] = "fa_IR",
        [LanguageType.FrenchCA] = "fr_CA",
        [LanguageType.French] = "fr_FR",
        [LanguageType.Hebrew] = "he_IL",
        [LanguageType.Hindi] = "hi_IN",
        [LanguageType.Hungarian] = "hu_HU",
        [LanguageType.Indonesian] = "id_ID",
        [LanguageType.Italian] = "it_IT",
        [LanguageType.Japanese] = "ja_JP",
        [LanguageType.Korean] = "ko_KR",
        [LanguageType.Dutch] = "nl_NL",
        [LanguageType.Polish] = "pl_PL",
        [LanguageType.PortugueseBR] = "pt_BR",
        [LanguageType.Portuguese] = "pt_PT",
        [LanguageType.Romanian] = "ro_RO",
        [LanguageType.Russian] = "ru_RU",
        [LanguageType.Serbian] = "sr_RS",
        [LanguageType.Swedish] = "sv_SE",
        [LanguageType.Thai] = "th_TH",
        [LanguageType.Turkish] = "tr_TR",
        [LanguageType.Ukrainian] = "uk_UA",
        [LanguageType.Vietnamese] = "vi_VN",
        [LanguageType.Chinese] = "zh_CN",
    };

    /// <summary>
    /// Takes a value of Files: "de_DE" reads "languages/de_DE.csv". A name with no such asset
    /// throws FileNotFoundException.
    /// </summary>
    public static string Read(string file) => Assets.Text($"languages/{file}.csv");

    /// <summary>
    /// Each call makes a new object and reads the Chinese file again. Owner leads from what Add
    /// returns back to the scene object.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Language")
            .Add(
                new LanguageInitializer
                {
                    Parser = new() { LanguageNames = Files, ReadFile = Read },
                    ChineseLanguage = new() { NamedTexts = ChinaBuildTexts() },
                }
            )
            .Owner;

    // The build for China has one text for both kinds of fail; the first of the two is taken.
    private static ChinaTexts ChinaBuildTexts() =>
        new(
            Enum.GetValues<LangVal>()
                .Select(ChinaTexts.FieldOf)
                .Zip(LanguageParser.Parse(Read(Files[LanguageType.Chinese])))
                .DistinctBy(field => field.First)
                .ToDictionary()
        );
}
