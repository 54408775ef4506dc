namespace PlaitQuest.Engine;

/// <summary>Fades or switches off a widget together with everything under it. Nested groups multiply.</summary>
public sealed class WidgetGroup : WidgetPart
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When off, the controls under it still block the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
