using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Saws, standing and sliding.
public static partial class Sections
{
    /// <summary>A saw in the middle, with the hair leading round it.</summary>
    public static readonly Section LoneSaw = track =>
        track.Road().Saw(Middle, 28).HairCurve(HalfRight, Right, from: 10, count: 5).Prize(Left, 28);

    /// <summary>Straight between two saws.</summary>
    public static readonly Section Needle = track =>
        track.Road().Saw(Left, 22).Saw(Right, 22).Hair(Middle, from: 12, count: 4).Prize(Right, 37);

    /// <summary>Two saws leave one side open.</summary>
    public static readonly Section SawDoor = track =>
        track.Road().Saw(Left, 24).Saw(Middle, 24).Hair(Right, from: 14, count: 4).Prize(Right, 35);

    public static readonly Section SawSlalom = track =>
        track
            .Road(60)
            .Saw(Left, 20)
            .Saw(Middle, 20)
            .Saw(Middle, 52)
            .Saw(Right, 52)
            .Hair(Right, from: 15, count: 2)
            .HairCurve(HalfRight, Left, from: 32, count: 5);

    /// <summary>A row of saws splits the road: hair on one side, the prize on the other.</summary>
    public static readonly Section SawSpine = track =>
        track
            .Road()
            .Saw(Middle, 18)
            .Saw(Middle, 26)
            .Saw(Middle, 34)
            .Hair(Right, from: 14, count: 5)
            .Hair(Left, from: 16, count: 2)
            .Prize(Left, 30);

    /// <summary>The trail ends in a saw. How long dare she stay on it?</summary>
    public static readonly Section Bait = track =>
        track.Road().Hair(Middle, from: 4, count: 4).Saw(Middle, 32).Hair(Right, from: 30, count: 2).Prize(Left, 34);

    /// <summary>A slanting row herds her to one side.</summary>
    public static readonly Section SawWedge = track =>
        track
            .Road(60)
            .Saw(Left, 18)
            .Saw(HalfLeft, 30)
            .Saw(Middle, 42)
            .HairCurve(HalfRight, Right, from: 14, count: 6)
            .Prize(Left, 42);

    /// <summary>Round, between and round again.</summary>
    public static readonly Section SawField = track =>
        track
            .Road(80)
            .Saw(Middle, 18)
            .Saw(Left, 44)
            .Saw(Right, 44)
            .Saw(Middle, 70)
            .Hair(Right, from: 13, count: 2)
            .Hair(Middle, from: 34, count: 3)
            .Hair(Left, from: 62, count: 3)
            .Prize(Right, 70);

    public static readonly Section SawHill = track =>
    {
        track.Ramp(up: true).HairCurve(Middle, Right, from: 4, count: 3);
        track.Road(20).Saw(Middle, 10).Hair(Right, from: 5, count: 3).Prize(Left, 10);
        track.Ramp(up: false);
    };

    /// <summary>Take the side that the saw is leaving.</summary>
    public static readonly Section Shuttle = track =>
        track
            .Road()
            .SlidingSaw(24, seconds: 2)
            .Hair(Left, from: 14, count: 2)
            .Hair(Right, from: 14, count: 2)
            .Hair(Middle, from: 34, count: 2);

    /// <summary>The second saw follows the first, so one side is clear of both.</summary>
    public static readonly Section Shuttles = track =>
        track
            .Road(60)
            .SlidingSaw(22, seconds: 1.8f)
            .SlidingSaw(44, seconds: 1.8f, delay: 1.4f)
            .Hair(Right, from: 12, count: 2)
            .Hair(Right, from: 28, count: 3)
            .Hair(Left, from: 31, count: 2)
            .Prize(Right, 53);

    /// <summary>The prize lies between a sliding saw and a standing one.</summary>
    public static readonly Section SawTrap = track =>
        track
            .Road(60)
            .SlidingSaw(20, seconds: 1.8f)
            .Saw(Middle, 48)
            .Saw(Right, 48)
            .Prize(Right, 28)
            .HairCurve(HalfLeft, Left, from: 28, count: 6);
}
