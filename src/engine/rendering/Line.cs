using System.Runtime.InteropServices;

namespace PlaitQuest.Engine;

/// <summary>A ribbon through points that always faces the camera. Its uv y runs from the first point to the last.</summary>
public sealed class Line : Drawable
{
    private static readonly Material Plain = new("Line") { Unlit = true, Blending = Blending.Fade };

    public Line() => Material = Plain;

    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>The last point's width as a share of the first one's.</summary>
    public float Taper { get; set; } = 1;

    /// <summary>The colours from the first point to the last.</summary>
    public Gradient? Colors { get; set; }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Of(CollectionsMarshal.AsSpan(Points));
            box = Bounds.Around(box.Center, box.Size + new Vector3(Width));
            return IsLocal ? box.Transformed(Owner.WorldMatrix) : box;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Points.Count < 2 || !list.Place(this, out var item))
            return;

        var start = list.Ribbons.Count;
        var last = Points.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var (point, along) = (At(i), (float)i / last);
            var heading = At(Math.Min(i + 1, last)) - At(Math.Max(i - 1, 0));
            var side = Vector3.Cross(heading, list.View.DirectionTo(point)).Normalized;
            side *= Width / 2 * Maths.Lerp(1, Taper, along);
            var color = Colors?.At(along) ?? Color.White;
            list.Ribbons.Add(new(point - side, new(0, along), color));
            list.Ribbons.Add(new(point + side, new(1, along), color));
        }
        list.Add(item with { Matrix = Matrix4x4.Identity, Start = start, Count = Points.Count * 2 });
    }

    private Vector3 At(int index) => IsLocal ? Owner.ToWorld(Points[index]) : Points[index];
}
