/*
 * Checks the texts of the languages in two ways. Some tests parse the language files directly and
 * compare them with LangVal and with the English file, while others play the game and ask
 * LanguageInitializer or a TextName what it shows. English is the yardstick for the other
 * languages, and the order of lines matters because a text is looked up by its LangVal number.
 */
namespace PlaitQuest.Tests;

public class LanguageTests
{
    [Fact]
    public void Every_language_has_its_own_text_for_every_id_in_order()
    {
        var english = LanguageParser.Parse(Languages.Read(Languages.Files[LanguageType.English])).ToList();
        Assert.All(
            Enum.GetValues<LanguageType>().Except([LanguageType.English]),
            language =>
            {
                var file = Languages.Read(Languages.Files[language]);
                var texts = LanguageParser.Parse(file).ToList();
                // The part before the first comma is the id, and the ids must be LangVal's names
                // in LangVal's order. TrimEnd drops the last line break, which would otherwise add
                // an empty id.
                Assert.Equal(Enum.GetNames<LangVal>(), file.TrimEnd().Split('\n').Select(line => line.Split(',')[0]));
                Assert.DoesNotContain(texts, string.IsNullOrWhiteSpace);
                // Each kind of slot must stand in the same texts as in English, so {0} cannot take
                // the place of {}. How often it occurs within one text is not compared.
                foreach (var slot in new[] { "{}", "{0}" })
                    Assert.Equal(
                        english.Select(text => text.Contains(slot)),
                        texts.Select(text => text.Contains(slot))
                    );
                // Some words are the same in both languages, so up to 10 equal texts pass and 11
                // fail.
                Assert.InRange(texts.Zip(english).Count(pair => pair.First == pair.Second), 0, 10);
            }
        );
    }

    [Fact]
    public void Every_text_that_a_label_can_name_has_words_in_every_language() =>
        Game.Play(_ =>
        {
            foreach (var language in Enum.GetValues<LanguageType>())
            {
                LanguageInitializer.instance.UpdateDebugLanguage(language);
                // The query collects the names without words, so a failure lists each of them with
                // its language.
                Assert.Empty(
                    from name in Enum.GetValues<TextName>()
                    where string.IsNullOrWhiteSpace(name.Text)
                    select $"{name} in {language}"
                );
            }
        });

    // The start screen's tiles sit together, so their captions share English's capitals.
    [Fact]
    public void The_start_screens_tile_captions_are_in_capitals_in_every_language() =>
        Assert.Empty(
            from language in Enum.GetValues<LanguageType>()
            let texts = LanguageParser.Parse(Languages.Read(Languages.Files[language])).ToList()
            from id in new[]
            {
                LangVal.SHOP,
                LangVal.BOOSTERS,
                LangVal.MISSIONS,
                LangVal.NOADS,
                LangVal.FEVERMODE,
                LangVal.STARTLONGER,
            }
            let caption = texts[(int)id]
            where caption != caption.ToUpperInvariant()
            select $"{id} in {language}: {caption}"
        );

    /// <summary>
    /// Only the first comma parts the id from the text, so the one in "Yes, please" stays. The line
    /// with a single space and the empty line yield no text, and on/o\ff comes out as onoff.
    /// </summary>
    [Fact]
    public void A_line_keeps_its_commas_and_loses_quotes_and_slashes() =>
        Assert.Equal(["Yes, please", "onoff"], LanguageParser.Parse("A,\"Yes, please\"\n \n\nB,on/o\\ff\n"));

    /// <summary>
    /// A region need not have a language of its own: de-AT gives German, and hi works without any
    /// region. Both cs-CZ and an empty name end at English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageType.German)]
    [InlineData("zh-TW", LanguageType.Chinese)]
    [InlineData("sr-RS", LanguageType.Serbian)]
    [InlineData("cs-CZ", LanguageType.English)]
    [InlineData("fa-IR", LanguageType.Persian)]
    [InlineData("hi", LanguageType.Hindi)]
    [InlineData("", LanguageType.English)]
    public void The_device_chooses_the_language(string culture, LanguageType language) =>
        Game.Play(
            new()
            {
                Language = null,
                BeforeBoot = _ => Services.Device.CultureName = culture,
                WaitForStart = false,
            },
            game =>
            {
                // The run does not wait for the start screen, so the initializer may not be there
                // yet when this begins.
                game.WaitUntil(() => LanguageInitializer.mInstance is not null);
                Assert.Equal(language, LanguageInitializer.instance.ActiveLanguageType);
            }
        );
}
