/*
 * Makes the pictures from opacity alone, leaving colour to the emitter's tint, which multiplies
 * white unchanged. Shape paints from a formula for coverage, and Outline wraps a path in an SVG.
 */
namespace PlaitQuest.Engine;

/// <summary>White shapes for particles to colour.</summary>
public static class ParticleSprites
{
    /// <summary>
    /// The factor sets the softness of the edge: coverage is full up to a radius of 0.875 and
    /// reaches 0 at 1.
    /// </summary>
    public static readonly Sprite Dot = Shape("Dot", p => (1 - p.Length()) * 8);
    public static readonly Sprite Glow = Shape("Glow", p => MathF.Pow(Math.Max(0, 1 - p.LengthSquared()), 3));
    /// <summary>
    /// Solid from radius 0.84 to 0.92, fading out at 0.79 and 0.97.
    /// </summary>
    public static readonly Sprite Ring = Shape("Ring", p => (0.09f - Math.Abs(p.Length() - 0.88f)) * 20);

    public static readonly Sprite Sparkle = Shape(
        "Sparkle",
        p => (1 - MathF.Pow(Math.Abs(p.X), 0.6f) - MathF.Pow(Math.Abs(p.Y), 0.6f)) * 10
    );

    public static readonly Sprite Star = Outline("Star", "M32 6l8 17 18 2.5-13 13 3 18-16-9-16 9 3-18-13-13 18-2.5z");
    public static readonly Sprite Heart = Outline("Heart", "M32 56C-12 26 16-4 32 20 48-4 76 26 32 56z");

    /// <summary>
    /// Maps uv from 0..1 to -1..1, so that formulas measure from the centre; the clamp lets them
    /// overshoot.
    /// </summary>
    private static Sprite Shape(string name, Func<Vector2, float> cover) =>
        Sprite.FromPaint(name, uv => new(1, 1, 1, Math.Clamp(cover(uv * 2 - Vector2.One), 0, 1)), new(64));

    private static Sprite Outline(string name, string path) =>
        Sprite.FromSvg(
            name,
            () =>
                $"""
                    <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
                      <path d="{path}" fill="#fff" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>
                    </svg>
                    """,
            new(64)
        );
}
