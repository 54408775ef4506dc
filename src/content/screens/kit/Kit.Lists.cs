namespace PlaitQuest.Content;

// Windows on more than fits.
public static partial class Kit
{
    /// <summary>Scrolls a column, a grid or any piece with a size up and down, or a row sideways.</summary>
    public static ScrollView Scroller(float width, float height, Component content, bool sideways = false)
    {
        var view = new ScrollView { Content = content.Owner.Require<Widget>(), Horizontal = sideways };
        return Part("Scroller", width, height, view).Masking().Holding(content);
    }

    /// <summary>Scrolls a column up and down, with a knob on a rail at its right edge that shows how far.</summary>
    public static ScrollView KnobScroller(float width, float height, Component content)
    {
        const float Knob = 28;
        var thumb = Slot(Knob, Knob, Disc(Tone.Neutral.Body, Knob));
        var rail = Box(Palette.PaperLip, 8, height - Knob, 4).Right(Knob / 2).Holding(thumb);
        var view = new FixedScrollRect { Content = content.Owner.Require<Widget>(), Thumb = thumb };
        return Part("Scroller", width, height, view).Masking().Holding(content, rail);
    }

    /// <summary>Pages to swipe through, with their dots just below. After adding pages to its content, rebuild it.</summary>
    public static PagedList Pager(float width, float height, params IEnumerable<Entity> pages)
    {
        var content = Slot(width, height, pages).Named("Pages");
        var dots = Row(16).Bottom(-28);
        var pager = new PagedList
        {
            Content = content,
            Indicator = dots.Owner,
            MakeDot = () => Disc(Color.White, 22),
            IndicatorColor = Tone.Neutral.Body,
        };
        return Part("Pager", width, height, pager).Holding(Group("Window", content).Masking(), dots);
    }

    /// <summary>A long list whose rows come from its source.</summary>
    public static RecyclingList Recycler(float width, float height, float gap = 0)
    {
        var content = Slot(width, 0).Named("Rows");
        return Part("List", width, height, new RecyclingList { Content = content, Gap = gap })
            .Masking()
            .Holding(content);
    }
}
