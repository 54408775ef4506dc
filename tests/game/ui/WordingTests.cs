/*
 * Pins the line breaks and day counts shown to the player, and that two enumerations stay aligned.
 */
namespace PlaitQuest.Tests;

public class WordingTests
{
    /// <summary>
    /// Only the first break is made, and none when no words would follow it.
    /// </summary>
    [Theory]
    [InlineData("A", 1, "A")]
    [InlineData("A B C", 1, "A\nB C")]
    [InlineData("A B", 2, "A B")]
    [InlineData("A B C D", 2, "A B\nC D")]
    public void A_text_breaks_after_so_many_words(string text, int words, string expected) =>
        Assert.Equal(expected, LineBreaks.AfterWords(text, words));

    [Theory]
    [InlineData("A B", "A B")]
    [InlineData("A; B;C", "A\n B")]
    public void A_marked_text_keeps_its_first_two_parts(string text, string expected) =>
        Assert.Equal(expected, LineBreaks.AtMark(text, ';'));

    /// <summary>
    /// A blank translation gives English; one without braces gets the number in front.
    /// </summary>
    [Theory]
    [InlineData(1, " ", "1 DAY")]
    [InlineData(3, "", "3 DAYS")]
    [InlineData(3, "noch {} Tage", "NOCH 3 TAGE")]
    [InlineData(3, "日", "3日")]
    public void Days_are_worded_by_the_language(int days, string localised, string expected) =>
        Assert.Equal(expected, LevelEndStandings.DaysText(days, localised));

    /// <summary>
    /// Ids are found by offset from the first, so a name added to one enumeration alone breaks the
    /// range. Underscores are ignored.
    /// </summary>
    [Theory]
    [InlineData(TextName.DIAMOND, TextName.YOUFAIL, LangVal.DIAMOND)]
    [InlineData(TextName.SKIP_LEVEL, TextName.BUY, LangVal.SKIPLEVEL)]
    public void Text_names_keep_step_with_the_language_ids(TextName first, TextName last, LangVal firstId)
    {
        for (var name = first; name <= last; name++)
            Assert.Equal(name.ToString().Replace("_", ""), (firstId + (name - first)).ToString().Replace("_", ""));
    }
}
