namespace PlaitQuest.Desktop;

/// <summary>A shaped stretch of text, from left to right, at a font size of 1 and with y pointing down.</summary>
internal sealed record Glyphs(Face Face, ushort[] Ids, Vector2[] Places, float Width);
