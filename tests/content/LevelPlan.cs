/*
 * Answers questions of place about one level's records. All picks records by their template id,
 * and IsOnRoad and IsOnRide turn a point into each piece's own view with SeenFrom before they
 * compare it with fixed bounds. Height plays no part in either answer.
 */
using static PlaitQuest.Content.TemplateIds;

namespace PlaitQuest.Tests;

/// <summary>A level's records, with the questions that the lint asks of them.</summary>
internal sealed class LevelPlan(LevelScriptable level)
{
    public static readonly int[] Blades = [Saw, SlidingSaw, Guillotine, Pendulum, Windmill, Scissors, Popper];
    public static readonly int[] Wires = [TemplateIds.Barrier, ChargingBarrier];
    public static readonly int[] Prizes = [KeyPoint, ItemPoint, PassToken, SecondPassToken, Magnet, Doubler];

    /// <summary>The floor that is always there, for each kind of piece: half its width, and from where to where.</summary>
    private static readonly (int Id, float HalfWidth, float From, float To)[] Slabs =
    [
        (StartRoad, Roads.Width / 2, -30, 30),
        (LongRoad, Roads.Width / 2, -20, 20),
        (ShortRoad, Roads.Width / 2, -10, 10),
        (RampUp, Roads.Width / 2, -10, 10),
        (RampDown, Roads.Width / 2, -10, 10),
        (LongTwoLanes, Roads.Lane, -20, 20),
        (ShortTwoLanes, Roads.Lane, -10, 10),
        (LongLane, Roads.Lane / 2, -20, 20),
        (ShortLane, Roads.Lane / 2, -10, 10),
        (ReverseDoor, Roads.Width / 2, -5, 5),
        (Corner, 10, -10, 10),
        (Swing, Roads.Width / 2, -40, -30),
        (Swing, Roads.Width / 2, 20, 40),
        (Rails, Roads.Width / 2, -35, -25),
        (Rails, Roads.Width / 2, 25, 35),
        (Finish, Roads.Width / 2, 0, 10),
    ];

    public int Id => level.LevelID;
    public List<CapturedData> Records => level.CapturedDatas;

    /// <summary>
    /// The record must have TransformData; without it this throws, and so do From and SeenFrom.
    /// </summary>
    public static Vector3 Place(CapturedData record) => record.TransformData!.Position;

    /// <summary>A point given from the record's own place and heading.</summary>
    public static Vector3 From(CapturedData record, float x, float z) =>
        Place(record) + record.TransformData!.Rotation * new Vector3(x, 0, z);

    /// <summary>A point as the record sees it: x to its right, z ahead.</summary>
    public static Vector3 SeenFrom(CapturedData record, Vector3 point) =>
        Quaternion.Conjugate(record.TransformData!.Rotation) * (point - Place(record));

    public List<CapturedData> All(params int[] ids) => Records.FindAll(record => ids.Contains(record.PrefabID));

    public bool IsOnRoad(Vector3 point) => Records.Exists(piece => Bears(piece, point));

    /// <summary>
    /// The span covers the gap between the two slabs of either ride and overlaps some of their
    /// floor: on a Swing, z = 22 is both on the ride and on the road.
    /// </summary>
    public bool IsOnRide(Vector3 point) =>
        All(Swing, Rails).Exists(ride => SeenFrom(ride, point) is { X: > -4 and < 4, Z: > -30 and < 25 });

    private static bool Bears(CapturedData piece, Vector3 point)
    {
        var (x, z) = (SeenFrom(piece, point).X, SeenFrom(piece, point).Z);
        // A piece with puzzle data is judged by its tiles alone, and the slabs are not consulted.
        if (piece.PuzzleRoadData is { IsTriggeringDownList: var cracked })
        {
            // Moves the origin from the middle of the piece to its corner and counts in tiles: x =
            // 0 gives column 1.5, in the middle one of three, and x = -1.5 lanes gives 0.
            var (column, row) = (x / Roads.Lane + 1.5f, z / PuzzleRoads.TileLength + PuzzleRoads.Rows / 2f);
            // The ranges are checked before the list is read. Tiles lie row by row, so row 2,
            // column 1 is number 7, and a tile marked true bears nothing.
            return column is >= 0 and < 3 && row is >= 0 and < PuzzleRoads.Rows && !cracked[3 * (int)row + (int)column];
        }
        // A piece may have several slabs, and one without any bears nothing. The 0.01 of slack
        // forgives rounding at the edges, where two pieces meet.
        return Array.Exists(
            Slabs,
            slab =>
                slab.Id == piece.PrefabID
                && Math.Abs(x) <= slab.HalfWidth + 0.01f
                && z >= slab.From - 0.01f
                && z <= slab.To + 0.01f
        );
    }
}
