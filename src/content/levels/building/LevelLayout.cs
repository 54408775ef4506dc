namespace PlaitQuest.Content;

/// <summary>
/// Lays a track stretch by stretch and writes down its records. Places are measured on the stretch laid last: x from
/// the middle of the road, y from its surface and z from its near edge.
/// </summary>
public sealed partial class LevelLayout
{
    public const float Left = -Right;
    public const float Middle = 0;
    public const float Right = 4.643f;

    /// <summary>The lines between the lanes.</summary>
    public const float HalfLeft = Left / 2;
    public const float HalfRight = Right / 2;

    /// <summary>How far from the middle she can steer.</summary>
    public const float Border = 6.2f;

    private const float Kerb = 6.9f;
    private const float StartEdge = 24.02485f;
    private const float RoadTop = 1.5f;

    private readonly List<CapturedData> records = [];
    private Vector3 nearEdge = new(0, RoadTop, StartEdge);
    private Quaternion heading = Quaternion.Identity;
    private float stretchLength;
    private float distance;
    private float lowest = RoadTop;
    private float slope;
    private bool endsOnRoad;

    /// <summary>-1 while left and right change places.</summary>
    private int mirror = 1;

    /// <summary>Multiplies the seconds of every motion.</summary>
    private float tempo = 1;

    private LevelLayout(int variant) =>
        (dressing, props, hairTrails) = (Dressings[variant % Dressings.Length], variant, variant);

    /// <summary>
    /// The records of a whole level: the start, the sections and the finish. The variant picks scenery and colours.
    /// </summary>
    public static List<CapturedData> Lay(IEnumerable<Section> sections, int variant = 0)
    {
        var track = new LevelLayout(variant);
        track.Start();
        foreach (var section in sections)
            section(track);
        track.Finish();
        return track.records;
    }

    /// <summary>Lays the section with left and right changed over. Corners still turn the way they say.</summary>
    public void Mirrored(Section section)
    {
        mirror = -mirror;
        section(this);
        mirror = -mirror;
    }

    /// <summary>Lays the section with everything in it moving a quarter faster.</summary>
    public void Hurried(Section section)
    {
        var usual = tempo;
        tempo *= 0.8f;
        section(this);
        tempo = usual;
    }

    /// <summary>The records of one section, with no start and no finish.</summary>
    public static List<CapturedData> LayAlone(Section section)
    {
        var track = new LevelLayout(variant: 0);
        section(track);
        return track.records;
    }

    /// <summary>Begins a stretch with nothing under it, for a gap or for a piece that brings its own floor.</summary>
    public LevelLayout Stretch(float length)
    {
        nearEdge = ToWorld(0, 0, stretchLength);
        (stretchLength, slope, endsOnRoad) = (length, 0, false);
        distance += length;
        lowest = Math.Min(lowest, nearEdge.Y);
        return this;
    }

    /// <summary>Goes on from the far edge of this stretch in another direction, or at another height.</summary>
    public LevelLayout Veer(Vector3 shift, float degrees = 0)
    {
        nearEdge = ToWorld(shift.X * mirror, shift.Y, stretchLength + shift.Z);
        heading *= Quaternion.Euler(0, degrees, 0);
        stretchLength = 0;
        return this;
    }

    /// <summary>Places a template. Its other records, if any, come from <paramref name="data"/>.</summary>
    public LevelLayout Put(
        int id,
        float x,
        float z,
        float y = 0,
        CapturedData? data = null,
        float yaw = 0,
        Vector3? scale = null
    )
    {
        records.Add((data ?? new()) with { PrefabID = id, TransformData = PoseAt(x, y, z, yaw, scale) });
        return this;
    }

    public Vector3 ToWorld(float x, float y, float z) => nearEdge + heading * new Vector3(x * mirror, y + slope * z, z);

    private TransformData PoseAt(float x, float y, float z, float yaw = 0, Vector3? scale = null) =>
        new(true, true, true, ToWorld(x, y, z), heading * Quaternion.Euler(0, yaw, 0), scale ?? Vector3.One, 0);

    private bool Has(int id) => records.Exists(data => data.PrefabID == id);
}
