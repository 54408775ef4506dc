namespace PlaitQuest.Engine;

/// <summary>Hands the finger to the controls, at the start of each frame and before any script runs.</summary>
public static class Pointer
{
    /// <summary>How many pixels a press may wander and still be a click inside something that scrolls.</summary>
    private const float DragThreshold = 24;

    private static Widget? pressed;
    private static Control? holding;
    private static Vector2 pressPosition;
    private static bool dragging;

    /// <summary>Whether a control or blocking widget lies under the pointer now, after this frame's press has acted.</summary>
    public static bool IsOverWidget => HitTest.At(Input.PointerPosition) is not null;

    private static PointerEvent Event => new(Input.PointerPosition, pressPosition);

    internal static void Step()
    {
        if (Input.PointerPressed)
            Press();
        if (pressed is not null)
            Move();
        if (pressed is not null && !Input.PointerHeld)
            Release();
    }

    private static void Press()
    {
        LetGo();
        pressPosition = Input.PointerPosition;
        dragging = false;
        pressed = HitTest.At(pressPosition);
        holding = pressed?.Owner.Get<Control>() is { IsUsable: true } control ? control : null;
        if (TextField.Focused != holding)
            TextField.Focused?.Unfocus();
        holding?.OnPointerDown(Event);
    }

    private static void Move()
    {
        if (!dragging && pressed.Exists() && Event.Travel.Length() > DragThreshold && FindDragTaker() is { } taker)
        {
            dragging = true;
            if (taker != holding)
            {
                LetGo();
                holding = taker;
                taker.OnPointerDown(Event);
            }
        }
        if (dragging && holding.Exists() && holding.IsUsable)
            holding.OnDrag(Event);
    }

    private static Control? FindDragTaker()
    {
        for (var node = pressed?.Owner; node is not null; node = node.Parent)
            if (node.Get<Control>() is { IsUsable: true } control && control.TakesDrag(Event))
                return control;
        return null;
    }

    private static void Release()
    {
        var (control, isClick) = (
            holding,
            !dragging && Input.Touch?.Phase == TouchPhase.Ended && HitTest.At(Input.PointerPosition) == pressed
        );
        pressed = null;
        LetGo();
        if (isClick && control.Exists() && control.IsUsable)
            control.OnClick();
    }

    private static void LetGo()
    {
        var holder = holding;
        holding = null;
        if (holder.Exists())
            holder.OnPointerUp(Event);
    }
}
