/*
 * Maps a culture name to a SystemLanguage, by special cases first and then by the code's place in
 * a list.
 */
namespace PlaitQuest.Platform;

/// <summary>Finds the system language in a culture name such as "de-AT".</summary>
public static class SystemLanguages
{
    /// <summary>
    /// The index is cast to SystemLanguage, so the order must match that enum from 0: "de-AT" finds
    /// "de" at 15.
    /// </summary>
    private static readonly string[] Codes = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt nb pl pt ro ru "
        + "hr sk sl es sv th tr uk vi"
    ).Split(' ');

    /// <summary>
    /// The "zh" arms must precede the lookup, since "zh" is also in Codes.
    /// </summary>
    public static SystemLanguage Of(string cultureName) =>
        cultureName.Split('-') switch
        {
            [""] => SystemLanguage.English,
            ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            ["sr" or "bs", ..] => SystemLanguage.SerboCroatian,
            ["no" or "nn", ..] => SystemLanguage.Norwegian,
            [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (SystemLanguage)index,
            _ => SystemLanguage.Unknown,
        };
}
