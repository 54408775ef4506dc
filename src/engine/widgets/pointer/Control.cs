namespace PlaitQuest.Engine;

/// <summary>A widget that answers the pointer. It blocks what lies beneath even while it is not interactable.</summary>
public abstract class Control : WidgetPart
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    public event Action<bool>? InteractableChanged;

    /// <summary>Whether it answers now: it runs, and neither it nor a group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            if (!IsRunning || !Interactable)
                return false;
            for (var node = Owner; node is not null; node = node.Parent)
                if (node.Get<WidgetGroup>() is { Enabled: true, Interactable: false })
                    return false;
            return true;
        }
    }

    /// <summary>Whether it wants this drag, which began on it or on a child. Taking it cancels the child's click.</summary>
    protected internal virtual bool TakesDrag(PointerEvent pointer) => false;

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Ends every press or drag that it was told of, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    protected internal virtual void OnClick() { }
}
