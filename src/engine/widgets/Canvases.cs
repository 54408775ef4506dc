namespace PlaitQuest.Engine;

/// <summary>Everything flat that is showing, and the way to draw it.</summary>
public static class Canvases
{
    private static readonly List<Canvas> Showing = [];

    internal static List<WorldLabel> WorldLabels { get; } = [];

    /// <summary>Adds the screen's canvases to a batch, in screen pixels.</summary>
    public static void Draw(WidgetBatch batch)
    {
        foreach (var canvas in BackToFront())
            if (!canvas.InWorld)
                Draw(canvas, new WidgetPen(batch, Canvas.WorldToScreen, 1, new Area(Vector2.Zero, Screen.Size), 0));
    }

    /// <summary>Adds the canvases and labels that stand in the 3D scene to a batch, in world positions.</summary>
    public static void DrawWorld(WidgetBatch batch)
    {
        foreach (var canvas in BackToFront())
            if (canvas.InWorld)
                Draw(canvas, new WidgetPen(batch, Matrix4x4.Identity, 1, Area.Everywhere, 0));
        foreach (var label in WorldLabels)
            label.DrawInWorld(batch);
    }

    /// <summary>Adds a hidden part of the screen to a batch as it would be drawn if it were shown.</summary>
    public static void DrawHidden(WidgetBatch batch, SceneObject root)
    {
        if (root.GetInParent<Canvas>() is not { InWorld: false } canvas)
            return;
        // Layouts place their children when they are enabled, which a hidden screen has not been yet.
        foreach (var layout in root.GetAllInChildren<Layout>(includeInactive: true))
            layout.Refit();
        var pen = new WidgetPen(batch, Canvas.WorldToScreen, 1, new Area(Vector2.Zero, Screen.Size), canvas.SortOrder);
        Draw(root, canvas, pen, shown: true);
    }

    internal static void Add(Canvas canvas) => Showing.Add(canvas);

    internal static void Remove(Canvas canvas) => Showing.Remove(canvas);

    internal static List<Canvas> BackToFront()
    {
        // An insertion sort keeps equal orders in sequence, and does nothing to a list that is already sorted.
        for (var i = 1; i < Showing.Count; i++)
        for (var j = i; j > 0 && Showing[j - 1].SortOrder > Showing[j].SortOrder; j--)
            (Showing[j - 1], Showing[j]) = (Showing[j], Showing[j - 1]);
        return Showing;
    }

    private static void Draw(Canvas canvas, WidgetPen pen)
    {
        var alpha = 1f;
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent)
            if (above.Get<WidgetGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
        Draw(canvas.Owner, canvas, pen with { Alpha = alpha, SortOrder = canvas.SortOrder });
    }

    // The pen's matrix takes the world to the batch's space.
    private static void Draw(SceneObject node, Canvas canvas, WidgetPen pen, bool shown = false)
    {
        if (!(node.Active || shown) || node.Get<Canvas>() is { Enabled: true } own && own != canvas)
            return;
        if (node.Get<WidgetGroup>() is { Enabled: true } group)
            pen = pen with { Alpha = pen.Alpha * group.Alpha };
        if (pen.Alpha <= 0)
            return;

        if (node.Get<Visual>() is { Enabled: true, Alpha: > 0 } visual and not WorldLabel)
        {
            var matrix = node.WorldMatrix * pen.Matrix;
            if (canvas.InWorld || !visual.Widget.Area.Transformed(matrix).Intersect(pen.Clip).IsEmpty)
                visual.Draw(pen with { Matrix = matrix });
        }

        if (node.Get<WidgetMask>() is { Enabled: true } mask && !canvas.InWorld)
            pen = pen with { Clip = pen.Clip.Intersect(mask.Widget.ScreenArea) };
        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], canvas, pen);
    }
}
