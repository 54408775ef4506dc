namespace PlaitQuest.Content;

// Every button clicks and dips. Its Label, Icon and Picture are its caption, symbol and surface.
public static partial class Kit
{
    private const float ButtonWidth = 480;
    private const float ButtonHeight = 160;

    // The lip and shadow take the bottom of a glossy slab, so what stands on it sits higher.
    private const float LipShare = 0.125f;

    /// <summary>The usual button: a caption on a glossy slab, with an optional icon on either side.</summary>
    public static TavloButton GlossButton(
        string caption,
        Tone tone,
        float width = ButtonWidth,
        float height = ButtonHeight,
        Sprite? before = null,
        Sprite? after = null
    )
    {
        var label = Text(caption, height * 0.39f);
        Picture?[] icons = [Beside(before), Beside(after)];
        Visual?[] pieces = [icons[0], label, icons[1]];
        var button = Slab(tone, width, height, Row(height * 0.09f, pieces.OfType<Visual>()).Padded(height * 0.18f, 0));
        (button.Label, button.Icon) = (label, icons[0] ?? icons[1]);
        return button;

        Picture? Beside(Sprite? sprite) => sprite is null ? null : Icon(sprite, height * 0.58f);
    }

    /// <summary>Offers something for a rewarded ad.</summary>
    public static TavloButton AdButton(
        string caption,
        float width = ButtonWidth,
        float height = ButtonHeight,
        Sprite? after = null
    ) => GlossButton(caption, Tone.Ad, width, height, Icons.AdPlay, after);

    /// <summary>Sells something for diamonds.</summary>
    public static TavloButton PriceButton(string price, float width = ButtonWidth, float height = ButtonHeight) =>
        GlossButton(price, Tone.Go, width, height, after: Icons.Gem);

    /// <summary>Puts a word before the button's own caption, which is left to its price or its count.</summary>
    public static TavloButton Prefixed(this TavloButton button, string word) => button.Prefixed(Text(word));

    /// <summary>Puts a word of the active language before the button's own caption.</summary>
    public static TavloButton Prefixed(this TavloButton button, TextName word) => button.Prefixed(Text("").Says(word));

    private static TavloButton Prefixed(this TavloButton button, Label word)
    {
        var terms = button.Label!.Owner;
        word.FontSize = button.Label.FontSize;
        terms.Parent!.AddChild(word.Owner).SiblingIndex = terms.SiblingIndex;
        return button;
    }

    public static TavloButton IconButton(Sprite icon, Tone tone, float size = 124)
    {
        var button = Slab(tone, size, size * 1.06f, Slot(0, 0, Icon(icon, size * 0.68f).As(out var symbol)));
        button.Icon = symbol;
        return button;
    }

    /// <summary>The cross on a popup's top right corner, named "CloseButton". Place it anew on a page.</summary>
    public static TavloButton CloseButton(out TavloButton close) =>
        close = IconButton(Icons.Close, Tone.Danger, 112).Named("CloseButton").TopRight(26, 26);

    /// <summary>The cross in a page's top left corner, named "CloseButton".</summary>
    public static TavloButton PageCloseButton(out TavloButton close) => CloseButton(out close).TopLeft(98, 98);

    public static TavloButton InfoButton() => IconButton(Icons.Question, Tone.Info, 112);

    /// <summary>A square menu button. Its caption stands on a plaque across the bottom edge, the label's parent.</summary>
    public static TavloButton Tile(Sprite icon, string caption, Tone tone, float size = 164)
    {
        var button = IconButton(icon, tone, size);
        button.Icon!.Sized(size * 0.72f, size * 0.72f).At(0, size * 0.04f);
        button.Face!.Holding(Plaque(caption, size + 24, out var label).Bottom(14));
        button.Label = label;
        return button;
    }

    /// <summary>A large tile for a bottom corner, with a caption of two lines.</summary>
    public static TavloButton CornerTile(Sprite icon, TextName caption, Tone tone)
    {
        var button = Tile(icon, "", tone, 190);
        button.Icon!.Sized(112, 112).At(0, 12);
        button.Label!.Owner.Parent!.Require<Widget>().Sized(214, 80).Bottom(18);
        button.Label.FontSize = 41;
        button.Says(caption).Label!.Stretched(12, 0, 12, 0);
        return button;
    }

    /// <summary>What a tile costs, on its top edge. It is as wide as those of its children that show.</summary>
    public static LineLayout TermsTag(params IEnumerable<Entity> children)
    {
        var tag = Row(6, children).Padded(20, 0).Named("Terms").Top(-12);
        (tag.HugsHeight, tag.Widget.Height) = (false, 56);
        return tag.With(new Picture { Sprite = Skins.Filling(Tone.Go) });
    }

    /// <summary>Bare words, for the choice that should draw less attention.</summary>
    public static TavloButton TextButton(string caption, float width = ButtonWidth, Sprite? after = null)
    {
        var row = Row(12, Text(caption, 54).As(out var label)).Sized(width, 110);
        var button = Tappable(row);
        button.Label = label;
        if (after is not null)
            row.Holding(button.Icon = Icon(after, 66));
        return button;
    }

    /// <summary>A tab on the top edge of a sheet. Choose it by giving its picture <see cref="Skins.Tab"/> of another tone.</summary>
    public static TavloButton Tab(string caption, Tone tone, float width = 244, float height = 110) =>
        Captioned(Image(Skins.Tab(tone), width, height), Text(caption, height * 0.4f));

    /// <summary>A flat pill on paper, for filters and small choices. Choose it by colouring its picture and label.</summary>
    public static TavloButton Chip(string caption, float width = 230, float height = 76) =>
        Captioned(Box(Palette.Lilac, width, height, height / 2), InkText(caption, height * 0.5f));

    /// <summary>Makes a button of any piece, such as a card or an icon.</summary>
    public static TavloButton Tappable(Component look)
    {
        var face = look.Owner.Require<Widget>();
        var button = new TavloButton { Face = face, Picture = look.Owner.Get<Picture>() };
        return Part(Placement.Unnamed, face.Width, face.Height, button).Holding(face.Stretched());
    }

    /// <summary>An unseen button that covers its parent.</summary>
    public static TavloButton TapArea() => Tappable(Slot(0, 0)).Stretched();

    private static TavloButton Captioned(Picture surface, Label caption)
    {
        var button = Tappable(surface.Holding(caption.Stretched(16, 0, 16, 0)));
        button.Label = caption;
        return button;
    }

    private static TavloButton Slab(Tone tone, float width, float height, Component content)
    {
        var grey = Plate(Tone.Disabled, width, height).Stretched().Hidden();
        var button = Tappable(Plate(tone, width, height).Holding(grey, content.Stretched(0, 0, 0, height * LipShare)));
        button.InteractableChanged += interactable =>
            (grey.Owner.Active, button.Picture!.Enabled) = (!interactable, interactable);
        return button;
    }
}
