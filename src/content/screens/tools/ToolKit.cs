using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>Smaller pieces than the game's own, for panels that are worked with a mouse and must leave room for the track.</summary>
public static class ToolKit
{
    public const float LineHeight = 66;
    public const float Gap = 10;
    public const float FontSize = 29;

    /// <summary>A flat button.</summary>
    public static TavloButton Command(string caption, float width, Sprite? icon = null)
    {
        var button = Tappable(Face(caption, width, icon, out var label));
        button.Label = label;
        return button;
    }

    /// <summary>A flat button that stays lit while it is on.</summary>
    public static Toggle Latch(string caption, float width, Sprite? icon = null)
    {
        var face = Face(caption, width, icon, out var label);
        var latch = AsToggle(face);
        latch.Shown += on =>
            (face.Color, label.Color) = on ? (Tone.Brand.Body, Color.White) : (Palette.Lilac, Palette.Ink);
        return latch;
    }

    public static Toggle AsToggle(Picture face) =>
        Slot(face.Widget.Width, face.Widget.Height)
            .Named(Placement.Unnamed)
            .Holding(face.Stretched())
            .Becomes(new Toggle { Face = face.Widget });

    public static LineLayout Strip(params IEnumerable<Entity> children) => Row(Gap, children);

    public static Label Caption(string text, float width, float height = LineHeight) =>
        InkText(text, FontSize).Aligned(TextAlignment.Left).Sized(width, height);

    public static Label Hint(string text, float width) =>
        InkText(text, FontSize - 3).Tinted(Palette.SoftInk).Sized(width, 44);

    /// <summary>Paper that fits round a column and keeps the pointer from the track.</summary>
    public static LineLayout Tray(params IEnumerable<Entity> children) =>
        Column(Gap, children).Padded(16, 20).With(new Picture { Sprite = Skins.Card, BorderScale = 0.6f }).Blocking();

    /// <summary>A sheet along the bottom, for work on the sky and the road. It clears the banner.</summary>
    public static Widget Drawer(string title, float height, Action close, params IEnumerable<Entity> lines) =>
        Sheet(
            height + BannerHeight,
            Ribbon(title, Tone.Neutral, 480, 104).Top(0),
            CloseButton(out _).TopRight(84, 4).Does(close),
            Column(16, lines).Pivoted(Anchor.Top).Top(74)
        );

    /// <summary>A tray along the top, for work on how the runner is framed. Nothing under it takes the pointer.</summary>
    public static Widget Visor(string name, string title, Action close, params IEnumerable<Entity> lines)
    {
        var heading = InkText(title, 44).Sized(600, 70);
        var tray = Tray([heading, .. lines, CloseButton(out _).Scaled(0.75f).TopRight(56, 56).Does(close)]);
        return Group(name, Group("Content", tray.Padded(30, 24).Pivoted(Anchor.Top).Top(14)))
            .Blocking()
            .With(new ClearsTheScreen());
    }

    /// <summary>A slider after its caption and its value.</summary>
    public static LineLayout Dial(string caption, float min, float max, float width, out Slider slider)
    {
        var bar = slider = SliderBar(min, max, width - 260).Named(caption);
        var value = InkText("", FontSize).Sized(70, LineHeight);
        bar.Changed += Show;
        Show(bar.Value);
        return Row(0, Caption(caption, 130), value.Tinted(Tone.Info.Lip), Slot(30, 0), bar, Slot(30, 0));

        void Show(float number) => value.Text = number.ToString("0.#");
    }

    public static T Does<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Does the action when the typing is ended with Enter.</summary>
    public static TextField OnEnter(this TextField input, Action action)
    {
        input.EditEnded += _ =>
        {
            if (Input.KeyPressed(Key.Enter))
                action();
        };
        return input;
    }

    private static Picture Face(string caption, float width, Sprite? icon, out Label label)
    {
        const float IconSize = 48;
        label = InkText(caption, FontSize).Stretched(icon is null ? 10 : IconSize + 14, 0, 10, 0);
        var face = Box(Palette.Lilac, width, LineHeight, 22).Holding(label);
        return icon is null ? face : face.Holding(Icon(icon, IconSize).Left(IconSize / 2 + 10));
    }
}
