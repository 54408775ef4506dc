using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Roads with lanes missing.
public static partial class Sections
{
    /// <summary>One side lane is gone.</summary>
    public static readonly Section Pothole = track =>
    {
        track.Road(20).HairCurve(Middle, HalfRight, from: 8, count: 3);
        track.TwoLanes(20, HalfRight).Hair(HalfRight, from: 3, count: 2).Prize(Right, 16);
    };

    /// <summary>A hole in the middle of the road.</summary>
    public static readonly Section Bridges = track =>
    {
        track.Road(20).HairCurve(HalfRight, Right, from: 10, count: 2);
        track.Lanes(20, Left, Right).Hair(Right, from: 3, count: 3).Hair(Left, from: 3, count: 2).Prize(Left, 15);
    };

    public static readonly Section Catwalk = track =>
    {
        track.Road(20).Hair(Middle, from: 15, count: 1);
        track.Lanes(40, Middle).Hair(Middle, from: 5, count: 5).Prize(Middle, 34);
    };

    public static readonly Section Ledge = track =>
    {
        track.Road(20).HairCurve(HalfRight, Right, from: 10, count: 2);
        track.Lanes(20, Right).Hair(Right, from: 3, count: 3);
    };

    /// <summary>From one ledge across an island to the other.</summary>
    public static readonly Section ZigZag = track =>
    {
        track.Road(20).Hair(Right, from: 16, count: 1);
        track.Lanes(20, Right).Hair(Right, from: 3, count: 2).Prize(Right, 15);
        track.Road(20).HairCurve(HalfRight, HalfLeft, from: 5, count: 3);
        track.Lanes(20, Left).Hair(Left, from: 5, count: 2);
    };

    /// <summary>The road steps sideways a lane at a time.</summary>
    public static readonly Section Stagger = track =>
    {
        track.Road(20).Hair(HalfLeft, from: 16, count: 1);
        track.TwoLanes(20, HalfLeft).Prize(Left, 4).HairCurve(HalfLeft, Middle, from: 10, count: 2);
        track.TwoLanes(20, HalfRight).HairCurve(Middle, Right, from: 2, count: 4);
        track.Lanes(20, Right).Hair(Right, from: 5, count: 2);
    };

    /// <summary>The rich bridge stops short, and she must step across to the other in time.</summary>
    public static readonly Section DeadEnd = track =>
    {
        track.Road(20);
        track.TwoLanes(20, HalfLeft).Hair(Left, from: 0, count: 3);
        track.Lanes(20, Middle).Hair(Middle, from: 5, count: 2).Prize(Middle, 17);
    };

    /// <summary>The wide way has a little hair, the narrow one behind a blade has more.</summary>
    public static readonly Section Toll = track =>
    {
        track.Road(20);
        track
            .Lanes(40, Left, Right)
            .Guillotine(Right, 18, seconds: 1.3f)
            .Hair(Right, from: 2, count: 3)
            .Hair(Right, from: 23, count: 3)
            .Prize(Right, 38)
            .Hair(Left, from: 12, count: 4);
    };

    /// <summary>Each bridge looks good, but one has a saw on it.</summary>
    public static readonly Section SawBridge = track =>
    {
        track.Road(20).Hair(Middle, from: 6, count: 1);
        track
            .Lanes(40, Left, Right)
            .Saw(Left, 12)
            .Hair(Left, from: 18, count: 4)
            .Hair(Right, from: 4, count: 5)
            .Prize(Right, 34);
    };

    /// <summary>No way round the axe: only timing.</summary>
    public static readonly Section AxeWalk = track =>
    {
        track.Road(20);
        track
            .TwoLanes(40, HalfRight)
            .Pendulum(18, seconds: 1.7f)
            .Hair(HalfRight, from: 2, count: 3)
            .Hair(HalfRight, from: 24, count: 3);
    };

    /// <summary>Two lanes, with a popper in each in turn.</summary>
    public static readonly Section PopWalk = track =>
    {
        track.Road(20).Hair(HalfRight, from: 15, count: 1);
        track
            .TwoLanes(40, HalfRight)
            .Popper(-0.4f, 8, seconds: 1)
            .Popper(5, 34, seconds: 1)
            .Hair(5, from: 3, count: 2)
            .HairCurve(HalfRight, -0.4f, from: 21, count: 4);
    };
}
