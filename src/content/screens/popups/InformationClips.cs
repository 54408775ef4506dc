/*
 * Composes short looping pictures from icons, plates and roads, moved by Sway and by nothing that
 * needs a caller. Each public method lists its pieces and passes them to Clip, which frames them
 * in a window of one common size and returns the window's scene object hidden. The caller
 * therefore has to show the clip it wants.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The little looping scenes of the explanations.</summary>
public static class InformationClips
{
    public const float Width = 740;
    public const float Height = 440;

    /// <summary>
    /// The road is 520 long in a window 440 high, so its ends lie 40 outside at top and bottom. The
    /// hand is held by the hairstyle and so moves sideways with it.
    /// </summary>
    public static SceneObject Steering() =>
        Clip(
            Tone.Info,
            Road(440, 520),
            Icon(Icons.HairLock, 110).At(-120, 130).With(new Sway(0, 10, 1.2f)),
            Icon(Icons.HairLock, 110).At(-120, 20).With(new Sway(0, 10, 1.2f, 0.3f)),
            Icon(Icons.Scissors, 130).At(120, 160).With(new Sway(16, 0, 0.6f)),
            Icon(Icons.Bolt, 120).At(110, 10).With(new Sway(0, 6, 0.3f)),
            Icon(Icons.HairStyle, 160)
                .At(0, -110)
                .Holding(Icon(Icons.Hand, 120).At(84, -50))
                .With(new Sway(120, 0, 2.4f))
        );

    /// <summary>
    /// The three locks share a period of 1.6 but have phases of 0, 0.2 and 0.4, so they follow one
    /// another.
    /// </summary>
    public static SceneObject Magnet() =>
        Clip(
            Tone.Neutral,
            Sunburst(800).At(-140, 0),
            Icon(Icons.Magnet, 250).At(-170, 0).With(new Sway(8, 0, 0.5f)),
            Icon(Icons.HairLock, 110).At(90, 110).With(new Sway(80, 36, 1.6f)),
            Icon(Icons.HairLock, 110).At(110, 0).With(new Sway(100, 0, 1.6f, 0.2f)),
            Icon(Icons.HairLock, 110).At(90, -110).With(new Sway(80, -36, 1.6f, 0.4f)),
            Icon(Icons.Doubler, 130).TopRight(84, 84).With(new Sway(0, 8))
        );

    /// <summary>
    /// The middle piece spans -75 to 75 and its neighbours begin at 85 and -85, so it slides
    /// through with gaps of 10. The hairstyle stands on the lower, fixed piece.
    /// </summary>
    public static SceneObject MovingRoad() =>
        Clip(
            Tone.Info,
            Road(280, 190).At(0, 180),
            Road(280, 150)
                .Holding(Icon(Icons.ArrowLeft, 70).Left(64), Icon(Icons.ArrowRight, 70).Right(64))
                .With(new Sway(210, 0, 3)),
            Road(280, 190).At(0, -180),
            Icon(Icons.HairStyle, 130).At(0, -145)
        );

    /// <summary>
    /// Each plate is centred 40 less than half its height above the edge, so all three feet lie 40
    /// below it and the tops stand at 160, 130 and 210.
    /// </summary>
    public static SceneObject Podium() =>
        Clip(
            Tone.Neutral,
            Sunburst(800).At(0, 90),
            Plate(Tone.Info, 200, 200, Icon(Icons.MedalSilver, 110).At(0, 20)).Bottom(60, x: -200),
            Plate(Tone.Brand, 200, 170, Icon(Icons.MedalBronze, 100).At(0, 24)).Bottom(45, x: 200),
            Plate(Tone.Ad, 200, 250, Icon(Icons.MedalGold, 130).At(0, 26)).Bottom(85),
            Icon(Icons.Trophy, 190).At(0, 104).With(new Sway(0, 10, 1.6f))
        );

    public static SceneObject Checklist() =>
        Clip(
            Tone.Brand,
            Sunburst(800).At(220, 0),
            Mission(Icons.HairLock, 0),
            Mission(Icons.Key, 1),
            Mission(Icons.Flag, 2),
            Icon(Icons.GiftClosed, 220).At(230, 0).With(new Sway(0, 12, 1.6f))
        );

    private static SceneObject Clip(Tone tone, params IEnumerable<Entity> pieces) =>
        Showcase.Window(Width, Height, tone, pieces).Hidden().Owner;

    /// <summary>
    /// The inner box gets its size from Stretched, whose insets leave a kerb of 16 at the left and
    /// right and none at the ends.
    /// </summary>
    private static Picture Road(float width, float height) =>
        Box(Tone.Brand.Body, width, height, 20).Holding(Box(Palette.Paper, 0, 0, 8).Stretched(16, 0, 16, 0));

    /// <summary>
    /// Rows 0, 1 and 2 are centred at 128, 0 and -128, with 16 between cards of 112. Dividing by 4f
    /// keeps the fraction, giving phases of 0, -0.25 and -0.5; whole-number division would make the
    /// ticks move together.
    /// </summary>
    private static Picture Mission(Sprite icon, int row) =>
        Card(
                420,
                112,
                Icon(icon, 80).Left(60, 4),
                Bar(Tone.Go, 200, 34, out _).At(0, 4),
                Icon(Icons.Check, 80).Right(58, 6).With(new Sway(0, 8, 1.2f, -row / 4f))
            )
            .At(-124, 128 - row * 128);
}
