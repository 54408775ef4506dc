/*
 * Turns a pointer position into a number between Min and Max. A press or drag goes through OnDrag
 * to Value, which hands the number to SetQuietly to be limited and drawn. Value alone raises
 * Changed, so SetQuietly suits code that must not set off its listeners.
 */
namespace PlaitQuest.Engine;

/// <summary>A handle that is dragged along its widget's width to choose a number.</summary>
public sealed class Slider : Control
{
    private float current;

    public event Action<float>? Changed;

    /// <summary>A child that the slider anchors at the value.</summary>
    public required Widget Handle { get; init; }
    public Picture? FillPicture { get; init; }
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetQuietly(value);
            // Compares the limited number, so dragging on past an end raises nothing more.
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    public void SetQuietly(float value)
    {
        // Clamping comes after rounding, so the result stays in range. MathF.Round takes halves to
        // the even number: 2.5 gives 2.
        current = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        var share = Maths.InverseLerp(Min, Max, current);
        Handle.AnchorAt(new Vector2(share, 0.5f));
        FillPicture?.Fill = share;
    }

    protected override void OnEnable() => SetQuietly(current);

    protected internal override bool TakesDrag(PointerEvent pointer) => true;

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        // With Area.Min.X at -100 and a width of 200, a point at 50 is a share of 0.75.
        if (Widget.FromScreen(pointer.Position) is { } point)
            Value = Maths.Lerp(Min, Max, (point.X - Widget.Area.Min.X) / Widget.Width);
    }
}
