namespace PlaitQuest.Desktop;

/// <summary>A stretch of text with one font, look and direction, which is never broken across lines.</summary>
internal sealed record Piece(Glyphs Glyphs, Color Color, float Size, int Level, bool IsSpace, bool MayStartLine)
{
    public float Width => Glyphs.Width * Size;

    /// <summary>Cuts a paragraph into pieces, in reading order.</summary>
    public static List<Piece> Cut(List<Letter> letters)
    {
        var text = letters.ConvertAll(letter => letter.Character);
        var levels = Directions.Levels(text);
        var faces = new Face[text.Count];
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Fonts.For(text[i], i > 0 ? faces[i - 1] : null);

        List<Piece> pieces = [];
        for (int start = 0, end = 1; start < text.Count; end++)
        {
            if (end < text.Count && LookOf(end) == LookOf(start) && !MayBreakBefore(end))
                continue;
            var (face, color, size, level, isSpace) = LookOf(start);
            var glyphs = face.Shape(string.Concat(text[start..end]), rightToLeft: level % 2 == 1);
            pieces.Add(new(glyphs, color, size, level, isSpace, start > 0 && MayBreakBefore(start)));
            start = end;
        }
        return pieces;

        (Face, Color, float, int, bool) LookOf(int i) =>
            (faces[i], letters[i].Color, letters[i].Size, levels[i], text[i].Value == ' ');

        bool MayBreakBefore(int i) => MayBreak(text[i - 1].Value, text[i].Value);
    }

    // Japanese, Chinese and Thai have no spaces: the first two break between characters, Thai between syllables.
    private static bool MayBreak(int before, int after)
    {
        if (
            after == ' '
            || "、。，．！？）」』ーっゃゅょッャュョ!?,.):".Contains((char)after)
            || "（「『(".Contains((char)before)
        )
            return false;
        return before is ' ' or 0x200B or 'ะ' or 'ำ'
            || after is >= 'เ' and <= 'ไ'
            || IsIdeograph(before)
            || IsIdeograph(after);
    }

    private static bool IsIdeograph(int character) =>
        character is (>= 0x3000 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
