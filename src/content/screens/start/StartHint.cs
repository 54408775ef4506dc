/*
 * Builds the two hints about holding a finger down: the one that starts a run and the reminder for
 * a run that has stopped. Both put the same kind of pill in a slot of the same size, so they match
 * when StartScreen places them at the same height. The hand of the first hint follows a loop of
 * points from LoopPoint, and LoopSign draws its figure from the same formula, which keeps the hand
 * on the painted line.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>Tells a player how to start: a line of text under a hand that draws a figure of eight.</summary>
public static class StartHint
{
    private const float Width = 560;
    private const float Height = 220;
    private const int LoopSteps = 32;
    /// <summary>
    /// Half the loop's width and height. With half of the 38 wide outline it comes to 169 by 71,
    /// which fits the 190 by 85 around the middle of the sign; a longer reach would be cut off.
    /// </summary>
    private static readonly Vector2 LoopReach = new(150, 52);

    /// <summary>
    /// Looked up on each use and not stored, so a hint built later gets the text of that moment.
    /// </summary>
    private static string HoldText => NuskUtil.Text(LangVal.T_TAPANDHOLDTORUN);

    public static Widget Build(out InfiniteHandAnim hand) =>
        Slot(
                Width,
                Height,
                Pill(Words().Says(TextName.SwipeToPlay).As(out var swipe), Words(HoldText).As(out var hold)),
                (hand = Hand()).Top(44).Scaled(0.6f)
            )
            .Named("StartHint")
            .With(new SwipeToPlayContentController { ContentA = swipe.Owner, ContentB = hold.Owner })
            .With(new PlayButton());

    /// <summary>The same words in the same place, for a run that has come to a stop.</summary>
    public static HoldReminder Reminder(SceneObject startSurface)
    {
        // The words are hidden, but the reminder sits on the slot around them. On the words
        // themselves it would stop getting frames as soon as it hid them.
        var words = Pill(Words(HoldText)).Named("HoldReminder").With(new Entrance()).Hidden();
        return Slot(Width, Height, words).Becomes(new HoldReminder(words.Owner, startSurface));
    }

    // Tall enough for two lines, as most languages need: white letters that leave the pill vanish against the road.
    private static Picture Pill(params IEnumerable<Entity> words) =>
        Box(Palette.Ink.WithAlpha(0.8f), Width, 112, 48).Bottom(44).Holding(words);

    private static Label Words(string text = "")
    {
        var words = Paragraph(text, size: 50).Tinted(Color.White).Stretched(28, 4, 28, 4);
        words.LineSpacing = 0.85f;
        return words;
    }

    private static InfiniteHandAnim Hand()
    {
        // One point more than there are steps: the last, at a share of 1, falls on the first again
        // and closes the loop for the hand.
        var loop = Enumerable.Range(0, LoopSteps + 1).Select(step => LoopPoint(step / (float)LoopSteps));
        // The hand's slot has no size and marks the point on the loop. The icon hangs below it,
        // 140 tall and centred 56 down, so the point lies 14 under the icon's top edge.
        return Slot(
                380,
                170,
                Image(LoopSign(), 380, 170).As(out var sign),
                Group("LoopPoints", loop.Select(point => Slot(0, 0).At(point.X, point.Y))).As(out var points),
                Slot(0, 0, Icon(Icons.Hand, 140).At(14, -56)).Named("Hand").As(out var hand)
            )
            .Becomes(
                new InfiniteHandAnim
                {
                    LoopPathPoints = points.Owner,
                    Hand = hand.Owner,
                    Infinity = sign.Owner,
                }
            );
    }

    /// <summary>
    /// The height swings twice while the width swings once, which makes the eight. A share of 0
    /// gives the middle, 1/8 about (106, 52), 1/4 the right end (150, 0), 1/2 the middle again and
    /// 3/4 the left end (-150, 0).
    /// </summary>
    private static Vector2 LoopPoint(float share) =>
        LoopReach * new Vector2(MathF.Sin(MathF.Tau * share), MathF.Sin(2 * MathF.Tau * share));

    private static Sprite LoopSign() =>
        Skins.Draw(
            "figure of eight",
            380,
            170,
            default,
            () =>
            {
                // No repeated last point here, as an SVG polygon closes itself. The shift moves
                // the middle from (0, 0) to the centre of the 380 by 170 picture. SVG counts y
                // downwards, but the eight looks the same upside down.
                var points = Enumerable.Range(0, 96).Select(step => LoopPoint(step / 96f) + new Vector2(190, 85));
                // Invariant formatting matters: a language with decimal commas would mix them up
                // with the commas between x and y.
                var path = string.Join(
                    ' ',
                    points.Select(point => FormattableString.Invariant($"{point.X:F1},{point.Y:F1}"))
                );
                // The dark line goes first and the white one over it, which leaves a rim of (38 -
                // 22) / 2 = 8 on both sides.
                return $"""
                    <g fill="none" stroke-linejoin="round">
                    <polygon points="{path}" stroke="{Palette.Ink.ToHex()}" stroke-width="38"/>
                    <polygon points="{path}" stroke="#fff" stroke-width="22"/>
                    </g>
                    """;
            }
        );
}
