/*
 * Works out which way each character of a paragraph runs, and reorders a line's pieces to match.
 * Levels sorts characters into kinds, lets signs join numbers, then settles numbers and neutrals
 * by the letters around them, giving levels 0 to 2. Arrange later takes those levels, by way of
 * the caller's levelOf, and reverses runs until the line reads correctly from left to right.
 */
using System.Text;

namespace PlaitQuest.Desktop;

/// <summary>Orders text that mixes writing directions. Odd levels run from right to left.</summary>
internal static class Directions
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>The level of each character of a paragraph, whose own direction is that of its first letter.</summary>
    public static int[] Levels(IReadOnlyList<Rune> text)
    {
        var kinds = text.Select(KindOf).ToArray();
        JoinNumbers(text, kinds);
        var paragraph = kinds.FirstOrDefault(kind => kind is Kind.Left or Kind.Right, Kind.Left);

        // A number takes the side of the last letter before it, or of the paragraph if there is
        // none. After a left letter it becomes Left; after a right one it stays Number and gets
        // level 2.
        var lastLetter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                lastLetter = kinds[i];
            else if (kinds[i] == Kind.Number && lastLetter == Kind.Left)
                kinds[i] = Kind.Left;
        }

        var levels = new int[kinds.Length];
        for (var i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            // A neutral between two equal sides joins them; otherwise it follows the paragraph.
            // Side counts a Number as Right, so a space between a right letter and its number gets
            // level 1.
            if (kind == Kind.Neutral)
                kind = Side(i, -1) == Side(i, 1) ? Side(i, 1) : paragraph;
            levels[i] =
                kind == Kind.Right ? 1
                : kind == Kind.Number || paragraph == Kind.Right ? 2
                : 0;
        }
        return levels;

        Kind Side(int from, int step)
        {
            for (var i = from; i >= 0 && i < kinds.Length; i += step)
                if (kinds[i] != Kind.Neutral)
                    return kinds[i] == Kind.Left ? Kind.Left : Kind.Right;
            return paragraph;
        }
    }

    /// <summary>Puts a line's pieces from reading order into left-to-right order.</summary>
    public static void Arrange<T>(List<T> line, Func<T, int> levelOf)
    {
        // The highest level goes first, so that numbers are turned twice and end up readable.
        // Levels 1, 2, 2, 1 for A 12 34 B give A 34 12 B, then B 12 34 A.
        for (var level = 2; level > 0; level--)
        for (int start = 0, end; start < line.Count; start = end + 1)
        {
            for (end = start; end < line.Count && levelOf(line[end]) >= level; )
                end++;
            line.Reverse(start, end - start);
        }
    }

    // Signs and separators belong to the number they touch: "+1,000" and "50%" stay whole.
    private static void JoinNumbers(IReadOnlyList<Rune> text, Kind[] kinds)
    {
        // Looks at the text and not at kinds, so a joined sign can't pull in the next: in "+-5"
        // only the minus joins.
        for (var i = 0; i < kinds.Length; i++)
        {
            var before = i > 0 && Rune.IsDigit(text[i - 1]);
            var after = i + 1 < kinds.Length && Rune.IsDigit(text[i + 1]);
            var joins = text[i].Value switch
            {
                '.' or ',' or ':' or '/' => before && after,
                '+' or '-' or '%' or '$' or '#' => before || after,
                _ => false,
            };
            if (joins)
                kinds[i] = Kind.Number;
        }
    }

    /// <summary>
    /// Digits are tested first, so those inside the right-to-left ranges still count as numbers.
    /// </summary>
    private static Kind KindOf(Rune character) =>
        character.Value switch
        {
            _ when Rune.IsDigit(character) => Kind.Number,
            (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC) => Kind.Right,
            _ => Rune.IsLetter(character) ? Kind.Left : Kind.Neutral,
        };
}
