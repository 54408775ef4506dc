namespace PlaitQuest.Engine;

/// <summary>A sprite, or plain colour, over its widget's rectangle. A sprite with a border keeps its corners.</summary>
public sealed class Picture : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of it that shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Colours that multiply it, blending from its top edge to its bottom edge.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges the corners of a sprite with a border.</summary>
    public float BorderScale { get; set; } = 1;

    internal override void Draw(in WidgetPen pen)
    {
        if (Fill <= 0)
            return;
        var first = pen.NextVertex;
        var quads = new PictureQuads(pen, this, DrawnArea());
        if (FillMode == FillMode.Clockwise && Fill < 1)
            quads.WriteSector(Fill);
        else
            quads.WriteSlices(Uncovered());
        pen.Quads(first, Sprite);
    }

    private Area DrawnArea()
    {
        var area = Widget.Area;
        if (FillMode == FillMode.Growing)
        {
            // Narrower than it is high, it shrinks whole, so that it stays inside its track's round end.
            var width = area.Size.X * Fill;
            var reach = new Vector2(0, MathF.Min(width, area.Size.Y) / 2);
            return new Area(area.At(Anchor.Left) - reach, area.At(new Vector2(Fill, 0.5f)) + reach);
        }
        if (!KeepsAspect || Sprite is null)
            return area;
        var fit = area.Size / Sprite.Size;
        var half = Sprite.Size * MathF.Min(fit.X, fit.Y) / 2;
        return new Area(area.Center - half, area.Center + half);
    }

    private Area Uncovered() =>
        FillMode switch
        {
            FillMode.LeftToRight => new Area(Vector2.Zero, new Vector2(Fill, 1)),
            FillMode.RightToLeft => new Area(new Vector2(1 - Fill, 0), Vector2.One),
            FillMode.BottomToTop => new Area(Vector2.Zero, new Vector2(1, Fill)),
            FillMode.TopToBottom => new Area(new Vector2(0, 1 - Fill), Vector2.One),
            _ => Area.Unit,
        };
}
