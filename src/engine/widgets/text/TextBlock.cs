namespace PlaitQuest.Engine;

/// <summary>A text, its style and the size of the box that it is set in.</summary>
public readonly record struct TextBlock(string Text, TextStyle Style, Vector2 Box);
