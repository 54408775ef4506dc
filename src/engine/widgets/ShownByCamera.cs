namespace PlaitQuest.Engine;

/// <summary>Leaves its widgets undrawn while a camera is off. They keep running and still take the pointer.</summary>
public sealed class ShownByCamera : Component
{
    private WidgetGroup group = null!;

    public required Camera Camera { get; init; }

    protected override void OnCreate() => group = Owner.Add(new WidgetGroup());

    protected override void OnLateFrame() => group.Alpha = Camera.IsRunning ? 1 : 0;
}
