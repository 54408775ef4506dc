namespace PlaitQuest.Content;

/// <summary>
/// The pieces that every screen is made of, for use with <c>using static</c>. Each call makes a dormant object and
/// returns its most useful component; <see cref="Placement"/> places, names and keeps it. Units are those of the
/// 1080 by 1920 screen. Only controls, dimmers, pages and popups stop the pointer.
/// </summary>
public static partial class Kit
{
    /// <summary>The strip at the bottom of the screen that is kept for the banner.</summary>
    public const float BannerHeight = 130;

    private const float TextWidth = 980;
    private const float LineHeight = 1.5f;

    /// <summary>The root of a tree of screens.</summary>
    public static Canvas Overlay(string name, int sortOrder, params IEnumerable<Entity> children) =>
        Canvas.Create(name, sortOrder).Holding(children);

    /// <summary>An unseen holder that covers its parent.</summary>
    public static Widget Group(string name, params IEnumerable<Entity> children) =>
        Widget.Create(name).Stretched().Holding(children);

    /// <summary>An unseen holder of a given size; with no children, a gap or a point to aim at.</summary>
    public static Widget Slot(float width, float height, params IEnumerable<Entity> children) =>
        Widget.Create("Slot", width, height).Holding(children);

    /// <summary>Side by side, as large as its active children unless it is given a size.</summary>
    public static LineLayout Row(float gap, params IEnumerable<Entity> children) =>
        Hugging("Row", new LineLayout { Gap = gap }).Holding(children);

    public static LineLayout Column(float gap, params IEnumerable<Entity> children) =>
        Hugging("Column", new LineLayout { Gap = gap, Vertical = true }).Holding(children);

    public static GridLayout Grid(int columns, float gap, params IEnumerable<Entity> children) =>
        Hugging(
                "Grid",
                new GridLayout
                {
                    Columns = columns,
                    Gap = gap,
                    Alignment = Anchor.Top,
                }
            )
            .Holding(children);

    /// <summary>One line of white, outlined text, which shrinks rather than spills.</summary>
    public static Label Text(string text, float size = 52) => Line(text, TextStyles.Outlined with { FontSize = size });

    /// <summary>One line of plain ink, for paper.</summary>
    public static Label InkText(string text, float size = 44) => Line(text, TextStyles.Ink with { FontSize = size });

    /// <summary>Wrapped ink. In a column it is as high as its lines; elsewhere give it a size.</summary>
    public static Label Paragraph(string text, float width = 700, float size = 44) =>
        Part(
            "Paragraph",
            width,
            size * LineHeight * 3,
            new Label
            {
                Text = text,
                Style = TextStyles.Ink with { FontSize = size, Wrap = true },
                HugsText = true,
            }
        );

    /// <summary>A sprite fitted into a square.</summary>
    public static Picture Icon(Sprite? sprite, float size = 96) =>
        Part("Icon", size, size, new Picture { Sprite = sprite, KeepsAspect = true });

    /// <summary>A sprite stretched to a size.</summary>
    public static Picture Image(Sprite? sprite, float width, float height) =>
        Part("Image", width, height, new Picture { Sprite = sprite });

    /// <summary>A flat rounded rectangle. A radius of half its height or more makes round ends.</summary>
    public static Picture Box(Color color, float width, float height, float radius = 36) =>
        Part("Box", width, height, Rounded(color, radius));

    public static Picture Disc(Color color, float size) => Image(Skins.Disc, size, size).Tinted(color);

    public static Picture Glow(Color color, float size) => Image(Skins.Glow, size, size).Tinted(color);

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static Picture Sunburst(float size = 1000) =>
        Image(Skins.Rays, size, size).Named("Sunburst").Tinted(Color.Hex("#FFD9F0B0")).With(new Spin(14));

    private static Picture Rounded(Color color, float radius) =>
        new()
        {
            Sprite = Skins.Rounded,
            Color = color,
            BorderScale = radius / Skins.RoundedRadius,
        };

    private static Label Line(string text, TextStyle style) =>
        Part(
            "Text",
            TextWidth,
            style.FontSize * LineHeight,
            new Label
            {
                Text = text,
                Style = style,
                HugsText = true,
            }
        );

    private static T Hugging<T>(string name, T layout)
        where T : Layout
    {
        layout.HugsWidth = layout.HugsHeight = true;
        return Part(name, 0, 0, layout);
    }

    private static T Part<T>(string name, float width, float height, T part)
        where T : WidgetPart => Widget.Create(name, width, height).Owner.Add(part);
}
