/*
 * Turns marked-up text into one Letter per character, with tags removed and their look applied.
 * Read walks the tag matches in order, adding the plain text before each under the colour and size
 * on top of two stacks, then lets the tag push or pop. With rich text off there are no matches, so
 * the whole string goes through the last Add.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace PlaitQuest.Desktop;

/// <summary>Reads color and size tags into a look for each character. Anything else in brackets is plain text.</summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["lime"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = new(1, 0.65f, 0),
        ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
    };

    public static List<Letter> Read(string text, in TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        // The style's own look lies at the bottom of each stack. Closing tags pop only above it,
        // so a stray one changes nothing and Peek always finds a value.
        var colors = new Stack<Color>([style.Color]);
        var sizes = new Stack<float>([style.FontSize]);
        var from = 0;
        foreach (var tag in style.RichText ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            Add(text[from..tag.Index]);
            from = tag.Index + tag.Length;
            var (name, value) = (tag.Groups[1].Value, tag.Groups[2].Value.Trim('"'));
            // An unreadable colour pushes the current one again, so that its closing tag has
            // something of its own to pop.
            if (name == "color")
                colors.Push(
                    Named.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : colors.Peek()
                );
            else if (name == "size")
                sizes.Push(Size(value, style.FontSize));
            else if (name == "/color" && colors.Count > 1)
                colors.Pop();
            else if (name == "/size" && sizes.Count > 1)
                sizes.Pop();
        }
        Add(text[from..]);
        return letters;

        void Add(string plain)
        {
            foreach (var character in plain.EnumerateRunes())
                if (character.Value != '\r')
                    letters.Add(new(character.Value == '\t' ? new Rune(' ') : character, colors.Peek(), sizes.Peek()));
        }
    }

    /// <summary>
    /// A percentage is of the style's size, not of the enclosing tag's: "50%" with a usual size of
    /// 40 gives 20, however deep it is nested. Numbers outside the range fall back to the usual
    /// size.
    /// </summary>
    private static float Size(string value, float usual) =>
        float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 2000
            ? size * (value.EndsWith('%') ? usual / 100 : 1)
            : usual;

    // The font is bold already and has no italics, so those tags are only dropped.
    [GeneratedRegex("<(/?(?:color|size|b|i))(?:=([^<>]*))?>")]
    private static partial Regex Tag();
}
