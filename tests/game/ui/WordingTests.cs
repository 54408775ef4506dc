namespace PlaitQuest.Tests;

public class WordingTests
{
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

    [Theory]
    [InlineData(1, " ", "1 DAY")]
    [InlineData(3, "", "3 DAYS")]
    [InlineData(3, "noch {} Tage", "NOCH 3 TAGE")]
    [InlineData(3, "日", "3日")]
    public void Days_are_worded_by_the_language(int days, string localised, string expected) =>
        Assert.Equal(expected, LevelEndStandings.DaysText(days, localised));

    [Fact]
    public void Tournament_text_names_keep_step_with_the_language_ids()
    {
        for (var name = TextName.DIAMOND; name <= TextName.YOUFAIL; name++)
            Assert.Equal(name.ToString(), (LangVal.DIAMOND + (name - TextName.DIAMOND)).ToString());
    }
}
