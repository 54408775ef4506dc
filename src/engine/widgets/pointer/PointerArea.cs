namespace PlaitQuest.Engine;

/// <summary>A surface that reports the pointer's presses and drags as they come.</summary>
public class PointerArea : Control
{
    public event Action<PointerEvent>? Pressed;
    public event Action<PointerEvent>? Dragged;

    protected internal override bool TakesDrag(PointerEvent pointer) => Dragged is not null;

    protected internal override void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke(pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);
}
