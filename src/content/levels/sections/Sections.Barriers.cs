using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Electric barriers, gates and chargers.
public static partial class Sections
{
    public static readonly Section Fence = track =>
        track.Road().Barrier(Middle, 28).HairCurve(HalfRight, Right, from: 10, count: 5).Prize(Left, 30);

    /// <summary>The first barrier: a trail that she is already following bends round it, well before she gets there.</summary>
    public static readonly Section FirstFence = track =>
        track
            .Road(60)
            .Hair(Middle, from: 4, count: 3)
            .HairCurve(Middle, Right, from: 19, count: 5)
            .Barrier(Middle, 44)
            .Hair(Right, from: 44, count: 2)
            .Prize(Left, 50);

    public static readonly Section Wall = track =>
        track.Road().Barrier(HalfLeft, 26, lanes: 2).Hair(Right, from: 16, count: 4).Prize(Right, 37);

    public static readonly Section Chicane = track =>
        track
            .Road(60)
            .Barrier(HalfLeft, 22, lanes: 2)
            .Barrier(HalfRight, 52, lanes: 2)
            .Hair(Right, from: 17, count: 2)
            .HairCurve(HalfRight, Left, from: 32, count: 5);

    /// <summary>A corridor of live wire, with a barrier facing its mouth.</summary>
    public static readonly Section Funnel = track =>
        track
            .Road(60)
            .Barrier(Left, 18, rows: 4)
            .Barrier(Right, 18, rows: 4)
            .Barrier(Middle, 48)
            .Hair(Middle, from: 13, count: 4)
            .Hair(Right, from: 43, count: 3)
            .Prize(Left, 48);

    /// <summary>Slim posts to weave through, with the prize in the tightest gap.</summary>
    public static readonly Section Posts = track =>
        track
            .Road(60)
            .Barrier(Middle, 20, lanes: 0.5f)
            .Barrier(-3.4f, 36, lanes: 0.5f)
            .Barrier(3.4f, 36, lanes: 0.5f)
            .Barrier(Middle, 52, lanes: 0.5f)
            .Hair(3.2f, from: 15, count: 2)
            .Hair(Middle, from: 33, count: 2)
            .Hair(-3.2f, from: 49, count: 2)
            .Prize(6, 36);

    /// <summary>One lane kills, one cuts and one is clear.</summary>
    public static readonly Section Dilemma = track =>
        track
            .Road()
            .Barrier(Middle, 26)
            .Saw(Left, 26)
            .Hair(Left, from: 8, count: 3)
            .Hair(Right, from: 16, count: 4)
            .Prize(Right, 37);

    /// <summary>A gate in the middle that the trail's own button pushes aside. There is a way round as well.</summary>
    public static readonly Section Gate = track =>
        track
            .Road(60)
            .Gate(Middle, 38, track.Button(Middle, 19), Slide.Left)
            .Hair(Middle, from: 8, count: 2)
            .Hair(Middle, from: 43, count: 3)
            .Hair(Right, from: 36, count: 2)
            .Prize(Middle, 58);

    /// <summary>The road is shut, and the button is off to one side.</summary>
    public static readonly Section Padlock = track =>
        track
            .Road(60)
            .Barrier(Left, 48)
            .Barrier(Right, 48)
            .Gate(Middle, 50, track.Button(Right, 25), Slide.Left)
            .HairCurve(HalfRight, Right, from: 10, count: 3)
            .HairCurve(Right, Middle, from: 30, count: 3)
            .Prize(Middle, 56);

    /// <summary>The button opens the rich lane and shuts the plain one.</summary>
    public static readonly Section Points = track =>
        track
            .Road(60)
            .Barrier(Left, 44)
            .Gate(Right, 44, track.Button(Right, 24), Slide.Left)
            .HairCurve(HalfRight, Right, from: 9, count: 3)
            .Hair(Right, from: 30, count: 1)
            .Hair(Right, from: 48, count: 2)
            .Prize(Right, 58)
            .Hair(Middle, from: 30, count: 2);

    /// <summary>Two gates, one behind the other, with their buttons on opposite sides.</summary>
    public static readonly Section TwoLocks = track =>
        track
            .Road(80)
            .Barrier(Left, 70)
            .Barrier(Right, 70)
            .Gate(Middle, 68, track.Button(-3.5f, 24), Slide.Left)
            .Gate(Middle, 72, track.Button(3.5f, 48), Slide.Right)
            .Hair(-3.5f, from: 14, count: 2)
            .HairCurve(-3.5f, 3.5f, from: 28, count: 4)
            .HairCurve(HalfRight, Middle, from: 54, count: 2)
            .Prize(Middle, 77);

    public static readonly Section Bull = track =>
        track
            .Road(60)
            .Sign(StopSignType.DynamicObs, 8)
            .Charger(Middle, 50, range: 20, seconds: 2)
            .HairCurve(HalfRight, Right, from: 14, count: 6)
            .Prize(Left, 40);

    /// <summary>Two charge at once, and one lane is left.</summary>
    public static readonly Section Bulls = track =>
        track
            .Road(60)
            .Sign(StopSignType.DynamicObs, 8)
            .Charger(Left, 50, range: 20, seconds: 2)
            .Charger(Middle, 54, range: 20, seconds: 1.8f)
            .Hair(Right, from: 22, count: 6)
            .Prize(Right, 54);

    /// <summary>Dodge one to the side, then slip between two.</summary>
    public static readonly Section Stampede = track =>
        track
            .Road(80)
            .Sign(StopSignType.DynamicObs, 6)
            .Charger(Middle, 38, range: 14, seconds: 1.6f)
            .Charger(Left, 74, range: 14, seconds: 1.8f)
            .Charger(Right, 74, range: 14, seconds: 1.8f)
            .Hair(Right, from: 18, count: 4)
            .HairCurve(HalfRight, Middle, from: 46, count: 4)
            .Prize(Middle, 70);

    /// <summary>It crosses the road, so the safe lane is the one that it stands in.</summary>
    public static readonly Section Crossing = track =>
        track
            .Road(60)
            .Sign(StopSignType.DynamicObs, 8)
            .Charger(Right, 44, range: Right, seconds: 0.8f, delay: 0.6f, yaw: 90)
            .HairCurve(HalfRight, Right, from: 19, count: 5)
            .Hair(Right, from: 50, count: 1)
            .Prize(Left, 50);
}
