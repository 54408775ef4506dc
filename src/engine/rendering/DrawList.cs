namespace PlaitQuest.Engine;

/// <summary>What one view sees. It is filled only when a host asks, so a game without a window pays nothing.</summary>
public sealed class DrawList
{
    /// <summary>Room for a busy frame, so that the lists do not grow in the middle of a run.</summary>
    public const int UsualCount = 1024;

    private Frustum inView;
    private Frustum? shadowed;

    public View View { get; private set; }
    public List<DrawItem> Items { get; } = new(UsualCount);
    public List<Matrix4x4> Bones { get; } = new(UsualCount);
    public List<RibbonVertex> Ribbons { get; } = [];

    /// <summary>Starts again for a view, keeping also the shadow casters inside the sun's view.</summary>
    public void Begin(in View view, Matrix4x4? sunToClip = null)
    {
        View = view;
        inView = new(view.ToClip);
        shadowed = sunToClip is { } light ? new Frustum(light) : null;
        Items.Clear();
        Bones.Clear();
        Ribbons.Clear();
    }

    public void AddWorld(int layerMask)
    {
        foreach (var drawable in Drawable.Running)
            if ((layerMask & (1 << drawable.Owner.Layer)) != 0)
                drawable.Draw(this);
    }

    /// <summary>Adds an object and what is under it, whether or not it is in the world.</summary>
    public void AddTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            if (root.Components[i] is Drawable { Enabled: true } drawable)
                drawable.Draw(this);
        for (var i = 0; i < root.Children.Count; i++)
            if (root.Children[i].Active)
                AddTree(root.Children[i]);
    }

    internal void Add(in DrawItem item) => Items.Add(item);

    /// <summary>Starts the item for a drawable, unless neither it nor its shadow can be seen.</summary>
    internal bool Place(Drawable drawable, out DrawItem item)
    {
        item = default;
        var (box, model) = (drawable.Bounds, drawable as Model);
        var distance = Vector3.Distance(View.Position, box.Center);
        if (distance > model?.DrawDistance)
            return false;

        var seen = inView.Touches(box);
        var casts =
            model is { CastsShadow: true, Material.IsSeeThrough: false } && shadowed is { } sun && sun.Touches(box);
        if (!seen && !casts)
            return false;

        item = new()
        {
            Material = drawable.Material,
            Tint = drawable.Tint,
            Distance = distance,
            ViewHeight = View.HeightAt(Vector3.Clamp(View.Position, box.Min, box.Max)),
            SortOrder = drawable.SortOrder,
            IsSeen = seen,
            CastsShadow = casts,
            ReceivesShadow = model is { ReceivesShadow: true } && shadowed is { } light && light.Touches(box),
            HidesInsides = model is { Material: { Blending: Blending.Fade, Unlit: false } },
        };
        return true;
    }
}
