using System.Globalization;
using System.Text;
using SkiaSharp;

namespace PlaitQuest.Desktop;

/// <summary>Finds the installed font for each character: the game's own first, then the system's match.</summary>
internal static class Fonts
{
    private static readonly Dictionary<string, Face> ByFamily = [];
    private static readonly Dictionary<Rune, Face> Fallbacks = [];
    private static readonly Face Primary = Load(SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold));

    /// <param name="previous">The font of the character before, which a mark or joiner must stay in.</param>
    public static Face For(Rune character, Face? previous)
    {
        var clings = Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
        if (previous is not null && (clings || (character.Value > 0x7F && previous.Has(character))))
            return previous;
        if (Primary.Has(character))
            return Primary;

        if (!Fallbacks.TryGetValue(character, out var face))
        {
            var match = SKFontManager.Default.MatchCharacter("Noto Sans", SKFontStyle.Bold, null, character.Value);
            Fallbacks[character] = face = match is null ? Primary : Load(match);
        }
        return face;
    }

    private static Face Load(SKTypeface? typeface)
    {
        typeface ??= SKTypeface.Default;
        if (!ByFamily.TryGetValue(typeface.FamilyName, out var face))
            ByFamily[typeface.FamilyName] = face = new(typeface);
        return face;
    }
}
