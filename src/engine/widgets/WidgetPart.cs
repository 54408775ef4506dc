namespace PlaitQuest.Engine;

/// <summary>A component that works on its object's rectangle. Adding one adds the <see cref="Widget"/> if it is missing.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget { get; private set; } = null!;

    internal override void OnAttached() => Widget = Owner.Get<Widget>() ?? Owner.Add(new Widget());
}
