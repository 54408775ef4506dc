namespace PlaitQuest.Content;

/// <summary>One piece of an outfit: what it paints on the body, and what it adds to the body's shape.</summary>
public sealed record Garment(Action<ClothPainter>? Paint = null, Action<Tailor>? Sew = null)
{
    public static Garment operator +(Garment under, Garment over) =>
        new(under.Paint + over.Paint, under.Sew + over.Sew);
}
