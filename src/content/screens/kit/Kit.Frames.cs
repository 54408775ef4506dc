namespace PlaitQuest.Content;

// Surfaces that hold other pieces, and the small signs that lie on them.
public static partial class Kit
{
    private const float PopupWidth = 900;

    /// <summary>Darkens and blocks everything beneath it.</summary>
    public static Picture Dimmer(params IEnumerable<Entity> children) =>
        Image(null, 0, 0).Named("Dimmer").Tinted(Palette.Dusk).Stretched().Blocking().Holding(children);

    /// <summary>A full-screen page that hides and blocks the scene.</summary>
    public static Picture Page(Color top, Color bottom, params IEnumerable<Entity> children)
    {
        var wallpaper = Image(Skins.Wallpaper, 0, 0).Tinted(Color.White.WithAlpha(0.11f)).Stretched();
        return Part("Page", 0, 0, new Picture { Gradient = (top, bottom) })
            .Stretched()
            .Blocking()
            .Holding([wallpaper, .. children]);
    }

    public static Picture Page(params IEnumerable<Entity> children) =>
        Page(Color.Hex("#A57BFA"), Color.Hex("#FFB5DC"), children);

    /// <summary>Paper that rises from the bottom of the screen, the banner's strip included, to a height.</summary>
    public static Widget Sheet(float height, params IEnumerable<Entity> children)
    {
        const float Radius = 56;
        var paper = Box(Palette.Paper, 0, 0, Radius).Stretched(0, 0, 0, -Radius);
        return Slot(Screen.Width, height, [paper, .. children]).Named("Sheet").Bottom(height / 2).Blocking();
    }

    /// <summary>A framed card under a title ribbon, as high as the column of its children. Put it on a dimmer.</summary>
    public static Widget Popup(string title, params IEnumerable<Entity> children) =>
        Popup(Text(title), Tone.Brand, children);

    public static Widget Popup(Label title, Tone ribbon, params IEnumerable<Entity> children)
    {
        var card = Column(36, [Slot(0, 8), Ribbon(title, ribbon, 550, 150).Top(6), .. children]).Padded(70, 92);
        (card.HugsWidth, card.Widget.Width) = (false, PopupWidth);
        return card.With(new Picture { Sprite = Skins.Frame(Tone.Neutral) }).Named("Popup").Blocking().Widget;
    }

    /// <summary>A white card with a lip. Tint it for another colour.</summary>
    public static Picture Card(float width, float height, params IEnumerable<Entity> children) =>
        Image(Skins.Card, width, height).Named("Card").Holding(children);

    /// <summary>A sunken patch on paper.</summary>
    public static Picture Well(float width, float height, params IEnumerable<Entity> children) =>
        Box(Palette.Lilac, width, height, 40).Named("Well").Holding(children);

    /// <summary>A glossy slab that is not a button.</summary>
    public static Picture Plate(Tone tone, float width, float height, params IEnumerable<Entity> children) =>
        Part("Plate", width, height, new Picture { Sprite = Skins.Gloss(tone), BorderScale = 1.2f }).Holding(children);

    /// <summary>The coloured edge that marks a card as chosen.</summary>
    public static Picture Rim(Color color) => Image(Skins.Rim, 0, 0).Named("Rim").Tinted(color).Stretched(-3);

    public static Widget Ribbon(string title, Tone tone, float width = 760, float height = 180) =>
        Ribbon(Text(title), tone, width, height);

    public static Widget Ribbon(Label title, Tone tone, float width = 760, float height = 180)
    {
        title.FontSize = height * 0.48f;
        var right = Tail().Right(-height * 0.06f, -height * 0.15f);
        right.Owner.LocalScale = new Vector3(-1, 1, 1);
        return Slot(
                width,
                height,
                Tail().Left(-height * 0.06f, -height * 0.15f),
                right,
                Plate(tone, 0, 0).Stretched(),
                title.Stretched(36, 0, 36, height * LipShare)
            )
            .Named("Ribbon");

        Picture Tail() => Image(Skins.RibbonTail(tone), height * 0.9f, height * 0.8f);
    }

    /// <summary>A counter over the scene, with its icon on the left end.</summary>
    public static Picture Pill(Sprite icon, out Label amount, float width = 250) =>
        Box(Palette.Shade, width, 84, 42)
            .Named("Pill")
            .Holding(Icon(icon, 108).Left(14), Text("0", 50).Stretched(72, 0, 22, 0).As(out amount));

    /// <summary>A small clock with the time that is left.</summary>
    public static Picture TimerChip(out Label time, float width = 260) =>
        Box(Palette.Shade, width, 64, 32)
            .Named("Timer")
            .Holding(Icon(Icons.Clock, 76).Left(18), Text("", 38).Stretched(60, 0, 18, 0).As(out time));

    /// <summary>A short text on a solid plate, which keeps it legible over the busiest scene.</summary>
    public static Picture Plaque(string text, float width, out Label label) =>
        Box(Palette.Ink, width, 48, 22)
            .Named("Plaque")
            .Holding(label = InkText(text, 33).Tinted(Color.White).Stretched(12, 0, 12, 0));

    /// <summary>A glossy ball with a short text on it.</summary>
    public static Picture Bead(Tone tone, string text, out Label label, float size = 72)
    {
        label = Text(text, size * 0.5f).Stretched(size * 0.14f, 0, size * 0.14f, size * 0.04f);
        label.Style = label.Style with { OutlineColor = tone.Lip, Outline = 0.07f, Drop = 0.03f };
        return Image(Skins.Bead(tone), size, size).Named("Bead").Holding(label);
    }

    /// <summary>The red mark on its parent's top right corner.</summary>
    public static Picture Badge(out Label count, string text = "!")
    {
        var badge = Bead(Tone.Danger, text, out count, 68).Named("Badge").TopRight(8, 8);
        count.FontSize = 42;
        return badge;
    }

    /// <summary>A progress bar. Set the fill's <see cref="Picture.Fill"/>; add a text with Holding.</summary>
    public static Picture Bar(Tone tone, float width, float height, out Picture fill)
    {
        fill = Part(
            "Fill",
            0,
            0,
            new Picture
            {
                Sprite = Skins.Filling(tone),
                FillMode = FillMode.Growing,
                BorderScale = 2,
            }
        );
        return Image(Skins.Track, width, height).Named("Bar").Holding(fill.Stretched(MathF.Min(8, height * 0.14f)));
    }

    /// <summary>A passing message. The pointer goes through it.</summary>
    public static Picture Toast(out Label message)
    {
        message = Paragraph("", size: 46).Tinted(Color.White).Stretched(40, 14, 40, 14);
        return Box(Color.White, 900, 170, 56).Named("Toast").Holding(Box(Palette.Ink, 0, 0, 50).Stretched(6), message);
    }

    /// <summary>The dark strip along the bottom of the screen on which the banner lies.</summary>
    public static Picture BannerStrip(params IEnumerable<Entity> children) =>
        Image(null, Screen.Width, BannerHeight)
            .Named("BannerStrip")
            .Tinted(Palette.Night)
            .Bottom(BannerHeight / 2)
            .Holding(children);
}
