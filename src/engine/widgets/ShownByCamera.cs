namespace PlaitQuest.Engine;

/// <summary>Leaves its widgets undrawn while a camera is off. They keep running and still take the pointer.</summary>
public sealed class ShownByCamera : Component
{
    private WidgetGroup group = null!;

    public required Camera Camera { get; init; }

    /// <summary>Hides the widgets whatever the camera does, and lets the pointer through them.</summary>
    public bool IsPutAway { get; set; }

    protected override void OnCreate() => group = Owner.Add(new WidgetGroup());

    protected override void OnLateFrame() =>
        (group.Alpha, group.BlocksPointer) = (Camera.IsRunning && !IsPutAway ? 1 : 0, !IsPutAway);
}
