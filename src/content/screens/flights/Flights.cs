/*
 * Builds the objects behind flying icons: the money and hair flight to a counter, a burst of
 * diamonds, and the flight of a single item. The methods here lay out start points, targets and
 * waypoints and hand them to a view component, which is given all it needs at construction.
 * Diamond and Hair are shared templates, and GemOf finds the icon that money flies to; OlderPieces
 * uses all three as well.
 */
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>The icons that fly across the screen. None of them stops the pointer.</summary>
public static class Flights
{
    public static readonly Template Diamond = new("Diamond", () => Icon(Icons.Gem, 104).Owner);
    public static readonly Template Hair = new("Hair", () => Icon(Icons.HairLock, 104).Owner);

    /// <summary>
    /// The out variables are filled while the group's arguments are evaluated, before Becomes reads
    /// them. The shield blocks the pointer only while shown, and it starts hidden. Hair has a start
    /// point of its own, apart from the money's.
    /// </summary>
    public static MoneyParticleFlyView Build(MoneyView counter) =>
        Group(
                "Flights",
                Group("FlyShield").Blocking().Hidden().As(out var shield),
                Slot(0, 0).As(out var start),
                Slot(0, 0).Top(1010, x: 210).As(out var hairStart)
            )
            .With(new IconFlyView { FeverModeSprite = Icons.Flame, StartLongerSprite = Icons.HairLock })
            .Becomes(
                new MoneyParticleFlyView
                {
                    StartPos = start.Owner,
                    HairStartPos = hairStart.Owner,
                    TargetPos = GemOf(counter),
                    Money = Diamond,
                    Hair = Hair,
                    MoneyText = counter.MoneyText,
                    MoneyPanel = counter.Owner,
                    Shield = shield.Owner,
                }
            );

    /// <summary>A burst of diamonds that gather at a counter. Spawn it under the panel, then call AnimateCoin.</summary>
    public static Template<CoinAnimation> DiamondBurst(SceneObject target) =>
        new(
            "DiamondBurst",
            () =>
                Slot(
                        0,
                        0,
                        Slot(0, 0, Enumerable.Range(1, 12).Select(ScatterPoint)).Named("CoinPoints").As(out var points)
                    )
                    .Above(ScreenOrder.Flights)
                    .Becomes(
                        new CoinAnimation
                        {
                            Coin = Diamond,
                            Target = target,
                            CoinPoints = points.Owner,
                        }
                    )
        );

    /// <summary>One collected item's flight through points of its parent, the first of which is its start.</summary>
    public static UIObjectMovement ItemFlight(Sprite icon, float seconds, params Vector2[] points)
    {
        // ToList is needed because a lazy Select would make new slots on each pass, and the
        // group's children would then not be the objects in Waypoints.
        var waypoints = points.Select(point => Slot(0, 0).At(point.X, point.Y).Owner).ToList();
        // The rays come before the icon so that they lie behind it.
        var traveller = Slot(0, 0, Image(Skins.Rays, 260, 260).As(out var glow), Icon(icon, 130).As(out var picture));
        return Group("ItemFlight", [.. waypoints, traveller])
            .Hidden()
            .Becomes(
                new UIObjectMovement
                {
                    Duration = seconds,
                    Icon = picture,
                    Traveller = traveller.Owner,
                    Effect = glow.Owner,
                    Waypoints = waypoints,
                }
            );
    }

    /// <summary>
    /// The counter's owner must carry a DiamondIconChange, since Require asks for it.
    /// </summary>
    internal static SceneObject GemOf(MoneyView counter) => counter.Owner.Require<DiamondIconChange>().OldIcon;

    // The golden angle spreads the points evenly over a disc.
    private static Widget ScatterPoint(int index)
    {
        // SinCos returns the sine first. The square root gives each point an equal share of area:
        // index 1 lies 56 from the centre, index 12 about 194. Index 4 has radius 112 and an angle
        // of 9.6 radians, which puts it near (-110, -20). Counting from 1 keeps a point off the
        // exact centre.
        var (sin, cos) = MathF.SinCos(index * 2.4f);
        var radius = 56 * MathF.Sqrt(index);
        return Slot(0, 0).At(radius * cos, radius * sin);
    }
}
