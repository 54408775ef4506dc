using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Content;

// Cracked tiles, ferries, swings and rails.
public static partial class Sections
{
    public static readonly Section Cracks = track =>
        Warn(track, StopSignType.PuzzleRoad).Puzzle("..o", ".xo", ".xo", "..o").Prize(Left, 23);

    public static readonly Section TileBend = track =>
        Warn(track, StopSignType.PuzzleRoad).Puzzle("x.o", "xo.", ".ox", "o.x").Prize(Left, 23);

    public static readonly Section TileSnake = track =>
        Warn(track, StopSignType.PuzzleRoad).Puzzle("xo.", "xxo", "xo.", "o.x").Prize(Middle, 35);

    /// <summary>The straight way is bare; the winding one has the hair.</summary>
    public static readonly Section TileFork = track =>
        Warn(track, StopSignType.PuzzleRoad).Puzzle("..o", ".xo", ".xo", "xo.").Prize(Left, 12);

    public static readonly Section TileMaze = track =>
        Warn(track, StopSignType.PuzzleRoad)
            .Puzzle("xxo", "xo.", ".ox", "oxx")
            .Puzzle("o.x", "xox", "x.o", "xx.")
            .Prize(Right, 32);

    /// <summary>Sound tiles are no promise: a saw stands on one.</summary>
    public static readonly Section TileSaw = track =>
        Warn(track, StopSignType.PuzzleRoad).Puzzle("..o", ".xo", ".xo", "x.o").Saw(Left, 14).Prize(Left, 23);

    public static readonly Section Ferry = track =>
    {
        Warn(track, StopSignType.MovingRoad).MovingRoad(seconds: 5);
        track.Road(20).Hair(Middle, from: 7, count: 3).Prize(Right, 16);
    };

    public static readonly Section Raft = track =>
    {
        Warn(track, StopSignType.MovingRoad).MovingRoad(lanes: 1, seconds: 5);
        track.Road(20).Hair(Left, from: 5, count: 3).Hair(Right, from: 5, count: 3).Prize(Middle, 14);
    };

    /// <summary>The second ferry trails the first, so she steps across as she runs.</summary>
    public static readonly Section Ferries = track =>
    {
        Warn(track, StopSignType.MovingRoad).MovingRoad(seconds: 4).MovingRoad(seconds: 4, delay: 0.5f);
        track.Road(20).HairCurve(Middle, Right, from: 6, count: 3).Prize(Left, 16);
    };

    /// <summary>The ferry lands her on either of two bridges, and one is the better.</summary>
    public static readonly Section Jetties = track =>
    {
        Warn(track, StopSignType.MovingRoad).MovingRoad(seconds: 4);
        track.Lanes(20, Left, Right).Hair(Right, from: 4, count: 3).Hair(Left, from: 4, count: 2).Prize(Left, 16);
    };

    public static readonly Section Swing = track =>
        track
            .Swing()
            .HairAloft(Middle, Middle, from: 18, count: 3)
            .HairAloft(1, 3, from: 38, count: 4)
            .Prize(HalfRight, 76);

    public static readonly Section SwingWeave = track =>
        track
            .Swing()
            .HairAloft(-3, -3, from: 20, count: 3)
            .HairAloft(3, 3, from: 44, count: 3)
            .Hair(HalfRight, from: 72, count: 2);

    /// <summary>Enough hair to reach the rails lies just before them.</summary>
    public static readonly Section Rails = track =>
        track
            .Road()
            .Hair(Middle, from: 7, count: 7)
            .Rails()
            .Hair(Middle, from: 2, count: 1)
            .HairAloft(Middle, Middle, from: 30, count: 3);

    /// <summary>The hair for the rails has to be followed round a bend.</summary>
    public static readonly Section RailBend = track =>
        track
            .Road()
            .HairCurve(Right, Middle, from: 7, count: 7)
            .Rails()
            .Hair(Middle, from: 2, count: 1)
            .HairAloft(-1.2f, 1.2f, from: 25, count: 4);

    private static LevelLayout Warn(LevelLayout track, StopSignType warning) =>
        track.Road(20).Sign(warning, 18).Hair(HalfRight, from: 8, count: 2);
}
