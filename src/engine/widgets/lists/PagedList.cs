namespace PlaitQuest.Engine;

/// <summary>A sideways scroll view that rests on whole pages: the active children of its content.</summary>
public sealed class PagedList : ScrollView
{
    private const float ShortestSwipe = 70;

    private readonly List<SceneObject> pages = [];
    private readonly List<Picture> dots = [];

    public PagedList() => Horizontal = true;

    /// <summary>Raised with the page's object when another page is chosen, and after each rebuild or jump.</summary>
    public event Action<SceneObject>? PageSelected;
    public event Action<Swipe>? Swiped;

    /// <summary>A layout that gets a dot for each page.</summary>
    public required SceneObject Indicator { get; init; }
    public required Func<Picture> MakeDot { get; init; }

    /// <summary>The colour of the current page's dot. The others are paler.</summary>
    public Color IndicatorColor
    {
        get;
        set
        {
            field = value;
            PaintDots();
        }
    } = Color.White;

    public IReadOnlyList<SceneObject> Pages => pages;
    public int Page { get; private set; }

    /// <summary>Lays the pages out side by side and shows one. Call it after adding or removing pages.</summary>
    public void Rebuild(int page = 0)
    {
        pages.Clear();
        pages.AddRange(Content.Owner.Children.Where(child => child.Active));
        Content.Size = new Vector2(Widget.Width * pages.Count, Widget.Height);
        for (var i = 0; i < pages.Count; i++)
        {
            if (pages[i].Get<Layout>() is { } layout)
                layout.HugsWidth = layout.HugsHeight = false;
            var widget = pages[i].Require<Widget>();
            widget.AnchorAt(widget.Pivot = Anchor.Left);
            (widget.Size, widget.AnchoredPosition) = (Widget.Size, new Vector2(i * Widget.Width, 0));
        }
        while (dots.Count < pages.Count)
        {
            dots.Add(MakeDot());
            Indicator.AddChild(dots[^1].Owner);
        }
        JumpToPage(page);
    }

    public void JumpToPage(int page)
    {
        Page = -1;
        SlideToPage(page);
        ScrollTo(RestingOffset());
    }

    public void SlideToPage(int page)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, pages.Count - 1));
        PaintDots();
        if (Page != before && pages.Count > 0)
            PageSelected?.Invoke(pages[Page]);
    }

    protected override void OnStart()
    {
        if (pages.Count == 0)
            Rebuild();
    }

    protected override float RestingOffset() => Page * Widget.Width;

    protected override void OnWheel(float notches) => SlideToPage(Page + MathF.Sign(notches));

    protected override bool Coasts => false;

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (pointer.Travel == Vector2.Zero)
            return;
        var swipe = SwipeOf(pointer.Travel);
        if (swipe is Swipe.Left or Swipe.Right)
            SlideToPage(Page + (swipe == Swipe.Left ? 1 : -1));
        Swiped?.Invoke(swipe);
    }

    private static Swipe SwipeOf(Vector2 travel)
    {
        if (travel.Length() < ShortestSwipe)
            return Swipe.Cancel;
        if (MathF.Abs(travel.X) >= MathF.Abs(travel.Y))
            return travel.X < 0 ? Swipe.Left : Swipe.Right;
        return travel.Y < 0 ? Swipe.Down : Swipe.Up;
    }

    private void PaintDots()
    {
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Owner.Active = i < pages.Count && pages.Count > 1;
            dots[i].Color = IndicatorColor with { A = i == Page ? 1 : 0.28f };
        }
    }
}
