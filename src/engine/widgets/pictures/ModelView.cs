namespace PlaitQuest.Engine;

/// <summary>Shows what a camera sees, in its widget's rectangle and between the widgets around it.</summary>
public sealed class ModelView : Visual
{
    public Camera? Camera
    {
        get;
        set => (field = value)?.OffScreen = true;
    }

    internal override void Draw(in WidgetPen pen)
    {
        if (Camera is null)
            return;
        var first = pen.NextVertex;
        foreach (var corner in Anchor.Corners)
            pen.Vertex(Widget.Area.At(corner), corner, Color);
        pen.Quads(first, sprite: null, this);
    }
}
