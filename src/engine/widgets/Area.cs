namespace PlaitQuest.Engine;

/// <summary>An upright rectangle, with y pointing up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);
    public static readonly Area Everywhere = new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at a share of the width and height: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one once it is moved, turned and scaled.</summary>
    public Area Transformed(in Matrix4x4 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X / 2)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y / 2);
        return new Area(center - reach, center + reach);
    }
}
