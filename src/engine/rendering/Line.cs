/*
 * Rebuilds a camera-facing strip on each draw, putting two vertices per point into the draw list's
 * shared ribbons and adding one item that names their range.
 */
using System.Runtime.InteropServices;

namespace PlaitQuest.Engine;

/// <summary>A ribbon through world points that always faces the camera. Its uv y runs from the first point to the last.</summary>
public sealed class Line : Drawable
{
    private static readonly Material Plain = new("Line") { Unlit = true, Blending = Blending.Fade };

    public Line() => Material = Plain;

    public List<Vector3> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Of(CollectionsMarshal.AsSpan(Points));
            // Adds half the width on each side, as far as the strip reaches from its points.
            return Bounds.Around(box.Center, box.Size + new Vector3(Width));
        }
    }

    protected internal override void Draw(DrawList list)
    {
        // With one point, last would be 0 and along 0 / 0.
        if (Points.Count < 2 || !list.Place(this, out var item))
            return;

        var start = list.Ribbons.Count;
        var last = Points.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var (point, along) = (Points[i], (float)i / last);
            // Inner points head from the previous neighbour to the next, end points along their
            // only segment.
            var heading = Points[Math.Min(i + 1, last)] - Points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(heading, list.View.DirectionTo(point)).Normalized * (Width / 2);
            list.Ribbons.Add(new(point - side, new(0, along), Color.White));
            list.Ribbons.Add(new(point + side, new(1, along), Color.White));
        }
        // The vertices are already in world space; three points give a count of 6.
        list.Add(item with { Matrix = Matrix4x4.Identity, Start = start, Count = Points.Count * 2 });
    }
}
