namespace PlaitQuest.Content;

// The road itself, and what every level has at its two ends.
public sealed partial class LevelLayout
{
    public const float ShortPiece = 20;
    public const float LongPiece = 40;

    /// <summary>How far along the first piece she starts.</summary>
    public const float StartPoint = 9.418f;

    private const float StartPiece = Roads.StartLength;
    private const float PieceSink = -Roads.Top;
    private const float FallDepth = 8;

    /// <summary>How much road a second chance gives her before the next thing that cuts or shocks.</summary>
    public const float RespawnRunUp = 14;

    private static readonly int[] Hazards =
    [
        TemplateIds.Saw,
        TemplateIds.SlidingSaw,
        TemplateIds.Guillotine,
        TemplateIds.Pendulum,
        TemplateIds.Windmill,
        TemplateIds.Scissors,
        TemplateIds.Popper,
        TemplateIds.Barrier,
        TemplateIds.ChargingBarrier,
    ];

    /// <summary>A stretch of full road, in steps of 20. A second chance may put her back at its near edge.</summary>
    public LevelLayout Road(float length = LongPiece)
    {
        Stretch(length).Pave(Middle, TemplateIds.LongRoad, TemplateIds.ShortRoad).Put(TemplateIds.Respawn, Middle, 2);
        endsOnRoad = true;
        return Dress();
    }

    /// <summary>A stretch on which only the given lanes have road.</summary>
    public LevelLayout Lanes(float length, params float[] lanes)
    {
        Stretch(length);
        foreach (var lane in lanes)
            Pave(lane, TemplateIds.LongLane, TemplateIds.ShortLane);
        return Dress();
    }

    // She flies on for a while as she falls, and a second chance puts her at the next respawn from there.
    private LevelLayout FirmGround() => endsOnRoad ? this : Road(ShortPiece);

    /// <summary>A stretch that has lost a side lane. What is left has its middle at <see cref="HalfLeft"/> or <see cref="HalfRight"/>.</summary>
    public LevelLayout TwoLanes(float length, float x) =>
        Stretch(length).Pave(x, TemplateIds.LongTwoLanes, TemplateIds.ShortTwoLanes).Dress();

    private LevelLayout Pave(float x, int longPiece, int shortPiece)
    {
        if (stretchLength % ShortPiece != 0)
            throw new ArgumentException($"No road pieces add up to {stretchLength}.");

        var z = 0f;
        for (; z + LongPiece <= stretchLength; z += LongPiece)
            Put(longPiece, x, z + LongPiece / 2, PieceSink);
        return z < stretchLength ? Put(shortPiece, x, z + ShortPiece / 2, PieceSink) : this;
    }

    private void Start()
    {
        Stretch(StartPiece).Put(TemplateIds.StartRoad, Middle, StartPiece / 2, PieceSink).Dress();
        Put(TemplateIds.PlayerPoint, Middle, StartPoint, y: 0.31f);
        Put(TemplateIds.RotationPivot, Middle, 0);
        endsOnRoad = true;
    }

    private void Finish()
    {
        Road(ShortPiece);
        PlacePrizes();
        Stretch(0).Put(TemplateIds.Finish, Middle, 0);
        PlaceBounds();
        DropCrowdedRespawns();
    }

    // A second chance puts her at the next respawn, where she would meet a blade close ahead before she could steer.
    // The one after it is taken instead.
    private void DropCrowdedRespawns() =>
        records.RemoveAll(respawn =>
            respawn.PrefabID == TemplateIds.Respawn
            && records.Exists(thing => Hazards.Contains(thing.PrefabID) && IsJustAhead(respawn, thing))
        );

    private static bool IsJustAhead(CapturedData from, CapturedData thing)
    {
        var seen =
            Quaternion.Conjugate(from.TransformData!.Rotation)
            * (thing.TransformData!.Position - from.TransformData.Position);
        return Math.Abs(seen.X) < 2 * Kerb && seen.Z is > 0 and < RespawnRunUp;
    }

    // One box under the whole track ends a fall, and another marks out the track for the editor and the corners.
    private void PlaceBounds()
    {
        // Corners straighten out as she takes them, so the box must be as long as the whole way.
        var length = distance + 2 * LongPiece;
        (nearEdge, heading) = (new Vector3(0, RoadTop, StartEdge), Quaternion.Identity);
        Put(TemplateIds.RoadCollider, Middle, length / 2, PieceSink, Box(Vector3.Zero, new(3 * Right, 1, length)));
        Put(
            TemplateIds.FallTrigger,
            Middle,
            length / 2,
            PieceSink,
            Box(new(0, lowest - FallDepth, 0), new(200, 4, length))
        );
    }

    private static CapturedData Box(Vector3 center, Vector3 size) => new() { BoxColliderData = new(center, size) };
}
