using static System.FormattableString;

namespace PlaitQuest.Content;

/// <summary>
/// A patch of an outfit's picture that wraps once round a part of the body. It is drawn on in body units: y is the
/// height, and x the distance round from the front.
/// </summary>
public sealed record ClothArea(
    string Name,
    int Left,
    int Top,
    int Width,
    int Height,
    float Girth,
    float Low,
    float High
)
{
    public const int PictureSize = 512;

    // Keeps neighbouring patches from bleeding into each other when the picture is drawn small.
    private const int Margin = 8;

    public static readonly ClothArea Torso = new("torso", 0, 0, 320, 272, 2, 2.25f, 4.17f);
    public static readonly ClothArea Skirt = new("skirt", 0, 272, 320, 240, 3.2f, 0, 2.4f);
    public static readonly ClothArea Leg = new("leg", 320, 0, 112, 480, 1, 0.14f, 2.76f);
    public static readonly ClothArea Arm = new("arm", 432, 0, 80, 240, 0.6f, 2.42f, 3.82f);
    public static readonly ClothArea Skin = new("skin", 432, 240, 80, 120, 1, 0, 1);
    public static readonly ClothArea Blank = new("blank", 432, 360, 80, 152, 1, 0, 1);

    public static readonly ClothArea[] All = [Torso, Skirt, Leg, Arm, Skin, Blank];

    public static Vector2 SkinUv => Skin.Uv(0.5f, 0.5f);

    /// <summary>A white spot, for shapes that bring their own colours.</summary>
    public static Vector2 BlankUv => Blank.Uv(0.5f, 0.5f);

    public Vector2 Uv(float around, float y) =>
        new Vector2(
            Left + Margin + around * (Width - 2 * Margin),
            PictureSize - Top - Height + Margin + Maths.InverseLerp(Low, High, y) * (Height - 2 * Margin)
        ) / PictureSize;

    /// <summary>Places a drawing, made in hundredths of a unit, on this patch.</summary>
    public string Frame(string drawing)
    {
        var (scaleX, scaleY) = ((Width - 2 * Margin) / Girth / 100, (Height - 2 * Margin) / (High - Low) / 100);
        return Invariant(
            $"""
            <clipPath id="{Name}"><rect x="{Left}" y="{Top}" width="{Width}" height="{Height}"/></clipPath>
            <g clip-path="url(#{Name})"><g transform="translate({Left + Width / 2} {Top
                + Margin
                + High * 100 * scaleY}) scale({scaleX} {-scaleY})">{drawing}</g></g>
            """
        );
    }
}
