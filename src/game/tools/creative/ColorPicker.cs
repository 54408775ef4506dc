namespace PlaitQuest;

/// <summary>A ring of hues round a square of saturation and value.</summary>
public sealed class ColorPicker : Component
{
    public event Action<Color>? onColorChanged;

    /// <summary>Red is at the right, and the hues run anticlockwise.</summary>
    public required PointerArea Ring { get; init; }
    public required Widget RingKnob { get; init; }

    /// <summary>How far from the ring's middle its knob runs.</summary>
    public required float RingRadius { get; init; }
    public required PointerArea Square { get; init; }
    public required Widget SquareKnob { get; init; }

    /// <summary>The pure hue, which lies under the square's shading.</summary>
    public required Picture Hue { get; init; }

    public float h { get; private set; } = 0.9f;
    public float s { get; private set; } = 0.35f;
    public float v { get; private set; } = 1;

    public Color Color => Color.Hsv(h, s, v);

    protected override void OnCreate()
    {
        Follow(Ring, place => h = Maths.Repeat(float.Atan2Pi(place.Y, place.X) / 2, 1));
        Follow(Square, place => (s, v) = (Maths.Clamp01(place.X + 0.5f), Maths.Clamp01(place.Y + 0.5f)));
        Show();
    }

    /// <param name="pick">Gets the pointer's place from the middle of the area, in shares of its size.</param>
    private void Follow(PointerArea area, Action<Vector2> pick)
    {
        area.Pressed += Pick;
        area.Dragged += Pick;

        void Pick(PointerEvent pointer)
        {
            pick((area.Widget.FromScreen(pointer.Position) ?? Vector2.Zero) / area.Widget.Size);
            Show();
            onColorChanged?.Invoke(Color);
        }
    }

    private void Show()
    {
        var (sin, cos) = float.SinCosPi(2 * h);
        RingKnob.AnchoredPosition = new Vector2(cos, sin) * RingRadius;
        SquareKnob.AnchorAt(new(s, v));
        Hue.Color = Color.Hsv(h, 1, 1);
    }
}
