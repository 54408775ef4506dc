/*
 * Checks text handling without a window: the visual order of mixed writing directions, the fitting
 * of text into a box, and the reading of rich text tags. The three tests stand alone and share no
 * state.
 */
using System.Text;
using PlaitQuest.Desktop;

namespace PlaitQuest.Tests;

public class TypesetterTests
{
    [Theory]
    [InlineData("go אבג now", "go גבא now")]
    [InlineData("אבג 1,250 דה!", "!הד 1,250 גבא")]
    [InlineData("אב Pro 2 גד", "דג Pro 2 בא")]
    [InlineData("אב +50%", "+50% בא")]
    public void Mixed_directions_are_put_in_the_order_they_are_seen(string written, string leftToRight)
    {
        // Arrange reorders the list in place by the level paired with each letter, so reading the
        // list afterwards gives the letters from left to right. Numbers keep their inner order
        // within the reversed Hebrew.
        Rune[] letters = [.. written.EnumerateRunes()];
        var line = letters.Zip(Directions.Levels(letters)).ToList();
        Directions.Arrange(line, letter => letter.Second);
        Assert.Equal(leftToRight, string.Concat(line.Select(letter => letter.First)));
    }

    [Theory]
    [InlineData("A caption that is far too long for its button", false)]
    [InlineData("Several words that need several lines of a narrow box to be read", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("髪を伸ばして、のこぎりをよけながらゴールを目指そう。", true)]
    [InlineData("اضغط مع الاستمرار للركض واسحب للتوجيه", true)]
    public void Text_shrinks_and_wraps_to_stay_in_its_box(string text, bool wrap)
    {
        var style = new TextStyle
        {
            FontSize = 70,
            Outline = 0.1f,
            Wrap = wrap,
        };
        using var picture = TextPainter.Paint(new(text, style, new(300, 200)), 1, 2048, out var ink);

        // The box is 300 by 200, with a small margin allowed above that. The lower bounds catch
        // text that was shrunk far more than needed or not painted.
        Assert.InRange(ink.Size.X, 200, 310);
        Assert.InRange(ink.Size.Y, 10, 220);
    }

    [Fact]
    public void Tags_nest_and_count_only_in_rich_text()
    {
        const string Text = "a<color=#FF0000>b<size=20>c</size></color></color><3";
        var rich = RichText.Read(Text, new() { RichText = true });

        // The second closing color tag matches nothing and is dropped, while "<3" is no tag and
        // stays as two letters. The fourth letter is that "<", back at the default white and 48.
        Assert.Equal("abc<3", string.Concat(rich.Select(letter => letter.Character)));
        Assert.Equal(
            [(Color.White, 48), (Color.Red, 48), (Color.Red, 20), (Color.White, 48)],
            rich[..4].Select(letter => (letter.Color, letter.Size))
        );
        Assert.Equal(Text.Length, RichText.Read(Text, new()).Count);
    }
}
