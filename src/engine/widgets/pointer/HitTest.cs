/*
 * Walks the canvases from front to back and searches each one's tree depth-first, returning the
 * first widget found. Canvases in the world are skipped, and so are branches under a group that
 * lets the pointer through. The result may be a control that is not usable, so callers check that
 * themselves.
 */
namespace PlaitQuest.Engine;

/// <summary>Finds the widget that a press at a screen pixel would land on.</summary>
public static class HitTest
{
    /// <summary>The topmost control or blocking widget there, if any.</summary>
    public static Widget? At(Vector2 pixel)
    {
        var canvases = Canvases.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (IsReachable(canvases[i]) && Search(canvases[i].Owner, canvases[i], pixel) is { } hit)
                return hit;
        return null;
    }

    private static bool IsReachable(Canvas canvas)
    {
        // Search starts at the canvas's own object, so groups above it have to be checked here.
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent)
            if (LetsPointerThrough(above))
                return false;
        return !canvas.InWorld;
    }

    private static Widget? Search(SceneObject node, Canvas canvas, Vector2 pixel)
    {
        // A nested enabled canvas is left out here, so its widgets are not found in its parent's
        // order.
        if (!node.Active || LetsPointerThrough(node) || node.Get<Canvas>() is { Enabled: true } own && own != canvas)
            return null;
        if (node.Get<WidgetMask>() is { Enabled: true } mask && !Covers(mask.Widget, pixel))
            return null;

        // The last child is tried first, and children before their parent.
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (Search(node.Children[i], canvas, pixel) is { } hit)
                return hit;

        return
            node.Get<Widget>() is { } widget
            && (widget.BlocksPointer || node.Get<Control>() is not null)
            && Covers(widget, pixel)
            ? widget
            : null;
    }

    private static bool LetsPointerThrough(SceneObject node) =>
        node.Get<WidgetGroup>() is { Enabled: true, BlocksPointer: false };

    /// <summary>
    /// A pixel that FromScreen can't map counts as a miss.
    /// </summary>
    private static bool Covers(Widget widget, Vector2 pixel) =>
        widget.FromScreen(pixel) is { } point && widget.Area.Contains(point);
}
