namespace StudioTavlo;

/// <summary>The texts of one language.</summary>
public sealed class LocalizationBase
{
    private static readonly LangVal[] PraiseIds =
    [
        LangVal.NICEHAIR,
        LangVal.CHIC,
        LangVal.CLASSY,
        LangVal.SUPERLONG,
        LangVal.REZUDIDI,
    ];

    private Dictionary<LangVal, string> langValues = [];

    /// <summary>Marks the asset of the build for China, whose texts are <see cref="NamedTexts"/>.</summary>
    public bool isChina { get; set; }

    public ChinaTexts? NamedTexts { get; init; }

    /// <summary>The multiplier sign.</summary>
    public string X_TEXT { get; init; } = "x";

    public string[] VISUAL_FEEDBACK_TEXTS => Array.ConvertAll(PraiseIds, Get);

    public string Get(LangVal id) => (isChina ? NamedTexts?.Get(id) : langValues.GetValueOrDefault(id)) ?? "";

    /// <summary>Takes one text for each id, in order. Ids beyond the last text read as empty.</summary>
    public void Fill(IEnumerable<string> texts) => langValues = Enum.GetValues<LangVal>().Zip(texts).ToDictionary();
}
