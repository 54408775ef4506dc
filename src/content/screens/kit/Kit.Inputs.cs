/*
 * Assembles controls from the kit's pictures and wires each picture to the behaviour it shows. A
 * method builds its pieces, hands those that must move or change to a component such as Slider or
 * TextField, and lets Part put that component on a new object that holds them. Toggles redraw
 * through their Shown event, while the drop-down resizes its sheet on every click. No state is
 * shared between calls: each control's handlers capture that control's own pieces.
 */
using System.Runtime.CompilerServices;

namespace PlaitQuest.Content;

// Controls that hold a value.
public static partial class Kit
{
    /// <summary>A line of a settings popup: an icon, a caption and a switch.</summary>
    public static Picture Switch(
        Sprite icon,
        out Toggle toggle,
        Label? caption = null,
        [CallerArgumentExpression(nameof(toggle))] string variable = ""
    )
    {
        // Passes on the text of the caller's argument, so that `out var soundToggle` names the
        // object "SoundToggle". Without it, As would see only this method's own "toggle" and name
        // every switch "Toggle".
        var line = Well(740, 140, Icon(icon, 100).Left(84), Switch().Right(124).As(out toggle, variable));
        // The switch reaches 224 in from the right (124 plus half of 200), so a margin of 240
        // keeps the caption clear of it.
        return caption is null ? line : line.Holding(caption.Aligned(TextAlignment.Left).Stretched(160, 0, 240, 0));
    }

    public static Toggle Switch()
    {
        // A quarter of the track's 184, so the 104 wide knob overhangs either end by 6.
        const float Travel = 46;
        var track = Bar(Tone.Go, 184, 88, out var fill)
            .Holding(Image(Skins.Bead(Tone.Neutral), 104, 104).At(-Travel, -2).As(out var knob));
        var toggle = Part(Placement.Unnamed, 200, 120, new Toggle()).Holding(track);
        toggle.Shown += Show;
        // Gives the off look before any event arrives; the knob is not running yet, so it is
        // placed at once rather than slid.
        Show(false);
        return toggle;

        void Show(bool on)
        {
            fill.Sprite = Skins.Filling(on ? Tone.Go : Tone.Disabled);
            knob.Sprite = Skins.Bead(on ? Tone.Go : Tone.Disabled);
            // Ends a slide still under way, which would otherwise pull the knob against the new
            // one after quick taps.
            Tweens.Kill(knob.Widget);
            if (knob.IsRunning)
                knob.Widget.SlideXTo(on ? Travel : -Travel, 0.12f).Unscaled();
            else
                knob.At(on ? Travel : -Travel, -2);
        }
    }

    public static Toggle CheckBox(float size = 72)
    {
        var box = Card(size, size, Icon(Icons.Check, size).At(4, 8).Hidden().As(out var tick));
        var toggle = Part(Placement.Unnamed, size, size, new Toggle { Face = box.Widget }).Holding(box.Stretched());
        toggle.Shown += on => tick.Owner.Active = on;
        return toggle;
    }

    public static Slider SliderBar(float min, float max, float width = 600)
    {
        // Margins of 20 above and below leave 40 of the control's 80, the height that the handle
        // fills.
        var bar = Bar(Tone.Info, width, 40, out var fill).Stretched(0, 20, 0, 20);
        var handle = Image(Skins.Bead(Tone.Info), 80, 80);
        return Part(
                Placement.Unnamed,
                width,
                80,
                new Slider
                {
                    Handle = handle.Widget,
                    FillPicture = fill,
                    Min = min,
                    Max = max,
                }
            )
            .Holding(bar, handle);
    }

    public static TextField TextBox(string placeholder, float width = 700, float height = 120)
    {
        var caret = Box(Tone.Brand.Body, 5, height * 0.56f, 2).Left(0).Pivoted(Anchor.Left);
        var field = new TextField
        {
            Display = Entry("").Holding(caret),
            Placeholder = Entry(placeholder).Tinted(Palette.SoftInk),
            Caret = caret,
            Picture = Box(Palette.PaperLip, 0, 0, height * 0.3f).Stretched(),
        };
        // Leaves the picture behind showing as a rim, thicker at the top. The radius is smaller by
        // the same 5 as the sides, so the corners stay parallel: 36 and 31 at a height of 120.
        var paper = Box(Color.White, 0, 0, height * 0.3f - 5).Stretched(5, 9, 5, 5);
        return Part(Placement.Unnamed, width, height, field)
            .Holding(field.Picture, paper, field.Placeholder, field.Display);

        Label Entry(string text) =>
            InkText(text, height * 0.44f).Aligned(TextAlignment.Left).Stretched(height * 0.26f, 4, height * 0.26f, 0);
    }

    /// <summary>A drop-down. Its options open as a scrolling list in the middle of the screen, over everything.</summary>
    public static DropDown Choice(IReadOnlyList<string> options, float width = 480, float height = 90)
    {
        const int SortOrder = 100;
        const float OptionHeight = 88;
        var list = Column(10);
        var sheet = Slot(
            0,
            0,
            Dimmer(
                TapArea().Named("CloseChoice").As(out var outside),
                Card(740, 1100, KnobScroller(700, 1040, list).As(out var scroller)).Blocking().As(out var card)
            )
        );
        var caption = InkText("", height * 0.44f).Aligned(TextAlignment.Left).Stretched(28, 0, height, 8);
        var face = Card(width, height, caption, Icon(Icons.ArrowDown, height * 0.55f).Right(height / 2, 4));
        var choice = new DropDown
        {
            Sheet = sheet.Owner,
            List = list.Owner,
            MakeOption = Option,
            Face = face.Widget,
            Label = caption,
            Options = options,
        };
        outside.Clicked += choice.Close;
        choice.Clicked += () =>
        {
            // A short list gets a short card, and no rail.
            var needed = choice.Options.Count * (OptionHeight + list.Gap);
            // Five options need 5 * 98 = 490, giving a card of 550; eleven need 1078, so the
            // scroller stops at 1040 and the card at 1100. Options are counted at each click, so a
            // replaced list is measured afresh.
            card.Widget.Height = (scroller.Widget.Height = Math.Min(needed, 1040)) + 60;
            // KnobScroller puts the thumb straight inside its rail, so the thumb's parent is the
            // rail.
            scroller.Thumb!.Owner.Parent!.Active = needed > scroller.Widget.Height;
        };
        return Part(Placement.Unnamed, width, height, choice)
            .Holding(face.Stretched(), sheet.Above(SortOrder).Hidden());

        static Button Option(string text, bool chosen)
        {
            var option = Chip(text, 620, OptionHeight).Named(text);
            if (chosen)
                (option.Picture!.Color, option.Label!.Color) = (Tone.Neutral.Body, Color.White);
            return option;
        }
    }

    /// <summary>A thumb stick that can be grabbed anywhere on its parent.</summary>
    public static Joystick Stick()
    {
        var knob = Image(Skins.Bead(Tone.Brand), 150, 150);
        var ring = Disc(Color.White.WithAlpha(0.45f), 320)
            .Holding(Disc(Palette.Ink.WithAlpha(0.3f), 292), knob)
            .Bottom(400);
        return Part("Joystick", 0, 0, new Joystick { Ring = ring.Widget, Knob = knob.Widget })
            .Stretched()
            .Holding(ring);
    }
}
