/*
 * Holds the colour of something drawn, with Alpha as a view of its A component, so an overridden
 * Color governs both.
 */
namespace PlaitQuest.Engine;

/// <summary>Something that a widget shows.</summary>
public abstract class Visual : WidgetPart
{
    public virtual Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Draw(in WidgetPen pen);
}
