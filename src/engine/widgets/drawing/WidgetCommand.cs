namespace PlaitQuest.Engine;

/// <summary>One thing to draw over those before it.</summary>
public readonly record struct WidgetCommand
{
    public WidgetCommandKind Kind { get; init; }

    /// <summary>The sort order of its canvas, which places particles of the interface between commands.</summary>
    public int SortOrder { get; init; }

    /// <summary>The screen pixels outside which nothing of it shows.</summary>
    public Area Clip { get; init; }

    /// <summary>Quads: their picture, or none for plain colour.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Quads and Model: a range of the batch's vertices, four to a quad, in order around it.</summary>
    public int FirstVertex { get; init; }
    public int VertexCount { get; init; }

    /// <summary>Text: what to set. Equal blocks look the same, so a block is the key of its cached picture.</summary>
    public TextBlock Text { get; init; }

    /// <summary>Text: takes the block's box, with its centre at the origin and y up, to the batch's space.</summary>
    public Matrix4x4 Matrix { get; init; }

    /// <summary>Text: multiplies its alpha.</summary>
    public float Alpha { get; init; }

    /// <summary>Text: the share of its letters to show.</summary>
    public float Typed { get; init; }

    /// <summary>Model: the view whose camera fills the quad.</summary>
    public ModelView? Model { get; init; }
}
