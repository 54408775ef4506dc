namespace PlaitQuest.Content;

// Stretches that bring their own floor, or lack of one.
public sealed partial class LevelLayout
{
    private int quarterTurns;

    /// <summary>Twenty units of road that climb or fall by <see cref="Roads.RampRise"/>.</summary>
    public LevelLayout Ramp(bool up)
    {
        Piece(up ? TemplateIds.RampUp : TemplateIds.RampDown, ShortPiece);
        (slope, endsOnRoad) = ((up ? Roads.RampRise : -Roads.RampRise) / ShortPiece, true);
        return Dress();
    }

    /// <summary>
    /// A platform, one or two lanes wide and twenty long, that shuttles between the right and left lanes. It waits at
    /// either end, and takes <paramref name="seconds"/> there and back. With a button it stands until that is pressed.
    /// </summary>
    public LevelLayout MovingRoad(
        int lanes = 2,
        float seconds = 4,
        float delay = 0,
        ButtonActivatorData? button = null
    ) =>
        Piece(
            lanes == 1 ? TemplateIds.MovingLane : TemplateIds.MovingRoad,
            MovingRoads.Length,
            new()
            {
                MovingRoadData = new(delay * tempo, seconds * tempo, IsStopped: button is not null, 0),
                ButtonActivatorData = button,
            }
        );

    /// <summary>Four rows of three tiles, the nearest first, such as "x.o": an x gives way and an o has hair.</summary>
    public LevelLayout Puzzle(params string[] rows)
    {
        if (rows.Length != PuzzleRoads.Rows || rows.Any(row => row.Length != 3))
            throw new ArgumentException($"A puzzle road has {PuzzleRoads.Rows} rows of three tiles.");
        var tiles = string.Concat(rows.SelectMany(row => mirror < 0 ? row.Reverse() : row));
        Piece(
            TemplateIds.PuzzleRoad,
            PuzzleRoads.Length,
            new() { PuzzleRoadData = new([.. tiles.Select(tile => tile == 'x')]) }
        );

        var color = NextHairColor();
        var written = string.Concat(rows);
        for (var i = written.IndexOf('o'); i >= 0; i = written.IndexOf('o', i + 1))
            Put(TemplateIds.Hair, (i % 3 - 1) * Right, (i / 3 + 0.5f) * PuzzleRoads.TileLength, data: color);
        return Dress();
    }

    /// <summary>Eighty units, with a swing over the gap from 10 to 60. She can swing out to either side lane.</summary>
    public LevelLayout Swing() => Piece(TemplateIds.Swing, Swings.Length).Dress();

    /// <summary>Seventy units, with rails over the gap from 10 to 60. She needs six uncut pick-ups to reach them.</summary>
    public LevelLayout Rails() => Piece(TemplateIds.Rails, HairRails.Length).Dress();

    /// <summary>Lays the sections between two doors that mirror her steering.</summary>
    public LevelLayout Reversed(params Section[] sections)
    {
        Door();
        foreach (var section in sections)
            section(this);
        return Door();

        // A second chance must not carry her past a door.
        LevelLayout Door() =>
            FirmGround().Piece(TemplateIds.ReverseDoor, ReverseDoors.Length).Put(TemplateIds.Respawn, Middle, 1);
    }

    /// <summary>A corner to the <see cref="Left"/> or <see cref="Right"/>. Two in a row must turn opposite ways.</summary>
    public LevelLayout Corner(float side)
    {
        var turn = Math.Sign(side);
        quarterTurns += turn;
        if (Math.Abs(quarterTurns) > 1)
            throw new ArgumentException("The track cannot turn back on itself.");
        var heading = new RotationPointData((LevelRotater.rotationDirection)(-quarterTurns));
        return FirmGround()
            .Piece(TemplateIds.Corner, 2 * Corners.Reach)
            .Put(TemplateIds.Respawn, Middle, 1)
            .Put(
                TemplateIds.Rotater,
                Middle,
                Corners.Reach,
                data: new() { RotationPointData = heading },
                scale: new(turn, 1, 1)
            )
            .Veer(new(turn * Corners.Reach, 0, -Corners.Reach), turn * 90);
    }

    private LevelLayout Piece(int id, float length, CapturedData? data = null) =>
        Stretch(length).Put(id, Middle, length / 2, PieceSink, data);
}
