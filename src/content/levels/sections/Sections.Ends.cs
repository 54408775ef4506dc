using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Openings lie on the road that she starts on. A home stretch has no blade, and enough hair to reach the stair alone.
public static partial class Sections
{
    public static readonly Section FirstSteps = track => track.Hair(Middle, from: 30, count: 6);

    public static readonly Section GoCurve = track => track.HairCurve(Middle, Right, from: 30, count: 5);

    public static readonly Section GoBow = track => track.HairBow(Middle, Right, from: 28, count: 6);

    public static readonly Section GoFork = track =>
        track.Hair(Left, from: 34, count: 3).Hair(Right, from: 34, count: 5);

    public static readonly Section GoSweep = track => track.HairCurve(HalfLeft, Right, from: 30, count: 5);

    public static readonly Section HomeRun = track => track.Road().Hair(Middle, from: 8, count: 7);

    public static readonly Section HomeCurve = track => track.Road().HairCurve(Right, Middle, from: 8, count: 7);

    public static readonly Section HomeBow = track => track.Road().HairBow(Middle, Right, from: 8, count: 7);

    public static readonly Section HomeFork = track =>
        track.Road().Hair(Left, from: 13, count: 4).Prize(Left, 35).Hair(Right, from: 8, count: 7);

    public static readonly Section HomeArch = track =>
        track.Road().Arch(4).HairCurve(HalfLeft, HalfRight, from: 8, count: 7);

    public static readonly Section HomeHill = track =>
        track
            .Road(20)
            .HairCurve(Middle, HalfRight, from: 8, count: 3)
            .Ramp(up: true)
            .Hair(HalfRight, from: 3, count: 4);
}
