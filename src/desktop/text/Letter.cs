using System.Text;

namespace PlaitQuest.Desktop;

/// <summary>A character with the colour and font size it is set in.</summary>
internal readonly record struct Letter(Rune Character, Color Color, float Size);
