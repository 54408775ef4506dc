/*
 * Builds the creative panel: switches for the scene's looks beside a picker with a ring for the
 * hue and a square for saturation and value. Build shares one ColorPicker between the swatch's
 * preview and the CreativeEditUI, so both follow the same colour. The picker's two pictures are
 * painted by HueRing and Shading, which get a place from 0 to 1 across the picture and return the
 * colour there.
 */
using static PlaitQuest.Content.Kit;
using static PlaitQuest.Content.ToolKit;

namespace PlaitQuest.Content;

/// <summary>The creative panel and its colour picker.</summary>
public static class CreativeScreen
{
    private const float RingSize = 400;
    private const float RingWidth = 54;
    /// <summary>
    /// The square must fit inside the ring. Its corners lie about 139 from the middle, and the
    /// ring's inner edge is at 200 - 54 = 146.
    /// </summary>
    private const float SquareSize = 196;

    /// <summary>
    /// Painted once for the class and shared by every picker. The ring is painted at its shown
    /// size, as the width of its soft edge is counted in those units.
    /// </summary>
    private static readonly Sprite Hues = Sprite.FromPaint("hues", HueRing, new(RingSize));
    private static readonly Sprite Shades = Sprite.FromPaint("shades", Shading, new(64));

    /// <summary>
    /// Needs a loaded level: the list of buildings is read from the LevelManager and the Skyline
    /// right here, so both must exist before the call.
    /// </summary>
    public static CreativeEditUI Build(CreativeMode mode, Action close)
    {
        const float Width = 440;
        var picker = Picker();
        var swatch = Box(Color.White, 120, 56, 20);
        var switches = Column(
            Gap + 4,
            Latch("Creative mode", Width, Icons.Sparkle).As(out var modeToggle),
            Latch("Fog", Width, Icons.Wings).As(out var fogToggle),
            Latch("Background colour", Width, Icons.Palette).As(out var backgroundToggle),
            Latch("Road colour", Width, Icons.Ruler).As(out var roadToggle),
            Latch("Buildings", Width, Icons.House).As(out var buildingsToggle),
            Strip(
                swatch.With(new ColorPreview { PreviewGraphic = swatch, ColorPicker = picker }),
                Caption("", Width - 130, 56).As(out var target)
            )
        );
        return Group("CreativePanel", Drawer("Creative", 560, close, Row(90, picker, switches)))
            .Blocking()
            .With(new ClearsTheScreen())
            .Becomes(
                new CreativeEditUI
                {
                    Mode = mode,
                    Buildings = [LevelManager.Instance.BuildingParent, .. World.Find<Skyline>()!.Blocks],
                    ModeToggle = modeToggle,
                    FogToggle = fogToggle,
                    BgColorToggle = backgroundToggle,
                    RoadColorToggle = roadToggle,
                    BuildingsToggle = buildingsToggle,
                    ColorPicker = picker,
                    TargetLabel = target,
                }
            );
    }

    private static ColorPicker Picker()
    {
        var ring = Image(Hues, RingSize, RingSize).Named("HueRing").Holding(Knob().As(out var ringKnob));
        // The square has no sprite of its own, just a plain colour that the picker sets to the
        // chosen hue. The shades lie over it, so a new hue needs no new painting.
        var square = Image(null, SquareSize, SquareSize)
            .Named("ShadeSquare")
            .Holding(Image(Shades, 0, 0).Stretched(), Knob().As(out var squareKnob));
        return Slot(RingSize, RingSize, ring, square)
            .Becomes(
                new ColorPicker
                {
                    Ring = ring.Becomes(new PointerArea()),
                    RingKnob = ringKnob.Widget,
                    RingRadius = (RingSize - RingWidth) / 2,
                    Square = square.Becomes(new PointerArea()),
                    SquareKnob = squareKnob.Widget,
                    Hue = square,
                }
            );

        static Picture Knob() => Disc(Palette.Ink, 42).Holding(Disc(Color.White, 32));
    }

    /// <summary>
    /// Opaque along a circle of radius (400 - 54) / 2 = 173, the same one the knob is given, and
    /// clear elsewhere. A place 25.5 off that circle is still solid, one 27 off is gone, and the
    /// 1.5 between them smooths the rim.
    /// </summary>
    private static Color HueRing(Vector2 place)
    {
        var fromMiddle = (place - new Vector2(0.5f)) * RingSize;
        var offTheLine = Math.Abs(fromMiddle.Length() - (RingSize - RingWidth) / 2);
        // Atan2Pi gives the angle in half turns, from -1 to 1; halved, it is the share of a full
        // turn that Hsv takes as hue. Below the x axis that share is negative.
        return Color
            .Hsv(float.Atan2Pi(fromMiddle.Y, fromMiddle.X) / 2, 1, 1)
            .WithAlpha(Maths.Clamp01((RingWidth / 2 - offTheLine) / 1.5f));
    }

    /// <summary>The grey that, laid over a pure hue, gives it the saturation x and the value y.</summary>
    private static Color Shading(Vector2 place)
    {
        // The hue must shine through by x * y, so the grey covers the rest. For x = 0.5 and y =
        // 0.8 the cover is 0.6 and the grey 0.4 / 0.6 = 0.67: over a full channel that gives 0.4 +
        // 0.4 = 0.8, over an empty one 0.4, which is value 0.8 at saturation 0.5. The floor of
        // 0.001 avoids dividing zero by zero in the corner where x and y are both 1.
        var cover = Math.Max(1 - place.X * place.Y, 0.001f);
        var grey = place.Y * (1 - place.X) / cover;
        return new(grey, grey, grey, cover);
    }
}
