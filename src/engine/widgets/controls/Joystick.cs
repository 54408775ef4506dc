namespace PlaitQuest.Engine;

/// <summary>A thumb stick that comes to wherever its widget is pressed, and goes home when let go.</summary>
public sealed class Joystick : Control
{
    private Vector3? restingPlace;

    /// <summary>A child, whose radius is the stick's reach.</summary>
    public required Widget Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public required Widget Knob { get; init; }

    /// <summary>Where it is pushed, at most 1 long, and zero when released.</summary>
    public Vector2 Direction { get; private set; }
    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    protected override void OnDisable() => OnPointerUp(default);

    protected internal override bool TakesDrag(PointerEvent pointer) => true;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        restingPlace ??= Ring.Owner.LocalPosition;
        Ring.Owner.Position = Canvas.ToWorld(pointer.PressPosition);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var reach = Ring.Width / 2;
        var push = (Ring.FromScreen(pointer.Position) ?? Vector2.Zero) / reach;
        Direction = push / MathF.Max(1, push.Length());
        Knob.AnchoredPosition = Direction * reach;
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        Knob.AnchoredPosition = Direction = Vector2.Zero;
        if (restingPlace is { } home)
            Ring.Owner.LocalPosition = home;
    }
}
