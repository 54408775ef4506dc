namespace PlaitQuest.Engine;

/// <summary>Places its widget's active children. It acts only when they or their sizes change, so tweens can move them.</summary>
public abstract class Layout : WidgetPart
{
    private readonly List<Widget> children = [];
    private int? arrangedFor;

    /// <summary>The room kept free on each side.</summary>
    public Vector2 Padding { get; set; }
    public float Gap { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the widget as large as its children need, on each axis where it does not stretch.</summary>
    public bool HugsContent { get; set; }

    /// <summary>Puts every child in its place now.</summary>
    public void Arrange()
    {
        arrangedFor = null;
        FitContent();
    }

    protected override void OnEnable() => FitContent();

    protected override void OnLateFrame() => FitContent();

    /// <summary>The size of the block that the items make.</summary>
    private protected abstract Vector2 Measure(List<Widget> items);

    private protected abstract void Place(List<Widget> items, Area block);

    private protected static void PutCenter(Widget item, Vector2 center) =>
        item.Owner.LocalPosition = new Vector3(center - item.Area.Center, item.Owner.LocalPosition.Z);

    internal override void FitContent()
    {
        if (!Enabled)
            return;
        var contents = GatherItems();
        var block = Measure(children);
        if (HugsContent)
            Widget.Size = Vector2.ConditionalSelect(
                Vector2.Equals(Widget.AnchorMin, Widget.AnchorMax),
                block + 2 * Padding,
                Widget.Size
            );

        var state = HashCode.Combine(contents, Widget.Area, Padding, Gap, Alignment);
        if (state == arrangedFor)
            return;
        arrangedFor = state;
        var corner = Widget.Area.Min + Padding + (Widget.Size - 2 * Padding - block) * Alignment;
        Place(children, new Area(corner, corner + block));
    }

    private int GatherItems()
    {
        var hash = new HashCode();
        children.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.Active || child.Get<Widget>() is not { IgnoresLayout: false } item)
                continue;
            child.Get<Label>()?.FitContent();
            child.Get<Layout>()?.FitContent();
            children.Add(item);
            hash.Add(item);
            hash.Add(item.Area);
        }
        return hash.ToHashCode();
    }
}
