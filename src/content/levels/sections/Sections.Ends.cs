using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Openings lie on the road that she starts on. A home stretch has no blade, and hair enough for the stair
// even if she comes to it shorn and misses a few.
public static partial class Sections
{
    public static readonly Section FirstSteps = track => track.Hair(Middle, from: 30, count: 6);

    public static readonly Section GoCurve = track => track.HairCurve(Middle, Right, from: 30, count: 5);

    public static readonly Section GoBow = track => track.HairBow(Middle, Right, from: 28, count: 6);

    public static readonly Section GoFork = track =>
        track.Hair(Left, from: 34, count: 3).Hair(Right, from: 34, count: 5);

    public static readonly Section GoSweep = track => track.HairCurve(HalfLeft, Right, from: 30, count: 5);

    public static readonly Section HomeRun = track => track.Road(60).Hair(Middle, from: 10, count: 10).Prize(Right, 32);

    public static readonly Section HomeCurve = track =>
        track.Road(60).HairCurve(Right, Middle, from: 10, count: 10).Prize(Left, 45);

    public static readonly Section HomeBow = track =>
        track.Road(60).HairBow(Middle, Right, from: 10, count: 10).Prize(HalfLeft, 32);

    public static readonly Section HomeFork = track =>
        track.Road(60).Hair(Left, from: 12, count: 7).Prize(Left, 50).Hair(Right, from: 12, count: 9);

    public static readonly Section HomeArch = track =>
        track.Road(60).Arch(4).HairCurve(HalfLeft, HalfRight, from: 10, count: 10).Prize(Left, 48);

    public static readonly Section HomeHill = track =>
    {
        track.Road().HairCurve(Middle, HalfRight, from: 10, count: 6).Prize(Left, 24);
        track.Ramp(up: true).Hair(HalfRight, from: 1, count: 4);
    };
}
