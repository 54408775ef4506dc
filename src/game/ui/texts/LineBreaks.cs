namespace StudioTavlo.UI;

/// <summary>The two ways in which a short text is put on two lines.</summary>
public static class LineBreaks
{
    /// <summary>Breaks at a translator's mark. Whatever follows a second mark is dropped.</summary>
    public static string AtMark(string text, char mark) => string.Join('\n', text.Split(mark).Take(2));

    public static string AfterWords(string text, int count)
    {
        var words = text.Split(' ');
        return words.Length <= count ? text : $"{string.Join(' ', words[..count])}\n{string.Join(' ', words[count..])}";
    }
}
