namespace PlaitQuest.Engine;

/// <summary>How text is set. Lengths are in the units of its box.</summary>
public readonly record struct TextStyle()
{
    public float FontSize { get; init; } = 48;
    public Color Color { get; init; } = Color.White;
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters a second copy of the outline lies, as a share of the font size.</summary>
    public float Drop { get; init; }
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;
    public float LineSpacing { get; init; } = 1;

    /// <summary>Breaks lines at the box's width.</summary>
    public bool Wrap { get; init; }

    /// <summary>Shrinks the font until the text fits the box.</summary>
    public bool BestFit { get; init; } = true;

    /// <summary>Obeys color and size tags. Leave it off for anything that a player typed.</summary>
    public bool RichText { get; init; }
}
