using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

/// <summary>The sections that levels are put together from.</summary>
public static partial class Sections
{
    /// <summary>Hair straight ahead, on the road that she starts on.</summary>
    public static void FirstSteps(LevelLayout track) => track.Hair(Middle, from: 30, count: 6);

    public static void SwerveLeft(LevelLayout track) =>
        track.Road().HairCurve(Middle, Left, from: 4, count: 5).Token(Left, 32);

    public static void SwerveRight(LevelLayout track) =>
        track.Road().HairCurve(Middle, Right, from: 4, count: 5).Token(Right, 32);

    public static void Slalom(LevelLayout track) =>
        track
            .Road(80)
            .HairCurve(Left, Right, from: 4, count: 7)
            .HairCurve(Right, Middle, from: 44, count: 5)
            .Key(Middle, 72);

    /// <summary>Two trails to choose between, and the longer has the prize.</summary>
    public static void Fork(LevelLayout track) =>
        track.Road().Hair(Left, from: 10, count: 3).Hair(Right, from: 5, count: 5).Item(Right, 33);

    /// <summary>A hole in the middle of the road.</summary>
    public static void Bridges(LevelLayout track)
    {
        track.Road(20);
        track.Lanes(20, Left, Right).Hair(Left, from: 3, count: 4).Hair(Right, from: 3, count: 4);
        track.Road(20);
    }

    /// <summary>A saw in the middle, with the hair leading round it.</summary>
    public static void LoneSaw(LevelLayout track) =>
        track.Road().Saw(Middle, 26).HairCurve(Middle, Right, from: 4, count: 4).Hair(Right, from: 24, count: 2);

    public static void HomeStraight(LevelLayout track) => track.Road().Hair(Middle, from: 4, count: 7);
}
