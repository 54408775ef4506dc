namespace PlaitQuest.Content;

/// <summary>The ways in which the game sets text.</summary>
public static class TextStyles
{
    /// <summary>White with an ink outline: readable over anything.</summary>
    public static readonly TextStyle Outlined = new()
    {
        OutlineColor = Palette.Ink,
        Outline = 0.11f,
        Drop = 0.06f,
    };

    /// <summary>Plain ink, for paper.</summary>
    public static readonly TextStyle Ink = new() { Color = Palette.Ink };
}
