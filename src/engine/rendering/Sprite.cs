namespace PlaitQuest.Engine;

/// <summary>A flat picture. It is only a recipe: the host makes the pixels when it is first drawn, and keeps them.</summary>
public sealed class Sprite
{
    private Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    public string Name { get; }

    /// <summary>The natural size in interface units, which is also its size in pixels on a material.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that keep their size when the picture is stretched.</summary>
    public Vector4 Border { get; private init; }

    public Func<string>? Svg { get; private init; }
    public Func<Vector2, Color>? Paint { get; private init; }
    public Portrait? Portrait { get; private init; }

    public static Sprite FromSvg(string name, Func<string> svg, Vector2 size, Vector4 border = default) =>
        new(name, size) { Svg = svg, Border = border };

    /// <summary>A picture whose colour is a function of the place in it, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Sprite FromPaint(string name, Func<Vector2, Color> paint, Vector2 size) =>
        new(name, size) { Paint = paint };

    public static Sprite FromModel(string name, Portrait portrait, Vector2 size) =>
        new(name, size) { Portrait = portrait };

    public override string ToString() => Name;
}
