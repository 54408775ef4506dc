/*
 * Tells which cells of the road hold danger or reward, for a row some strides ahead and a step
 * some time from now. The constructor gathers the end line, prizes and obstacles within reach;
 * DangersAt and Drift then ask Moment where floors and blades will be at a step, and Moment keeps
 * each answer for later queries. Barriers, rides and prizes do not depend on the step.
 */
namespace PlaitQuest.Playtest;

/// <summary>The road ahead of her, in rows one step of running apart, as it will be some steps from now.</summary>
internal sealed class Forecast
{
    public const int StepFrames = 6;
    public const int Rows = 28;

    private const float Body = 0.7f;

    // Room for a finger that is a little late, and what she likes to have beyond that.
    private const float Slack = 0.55f;
    private const float Comfort = 0.8f;

    /// <summary>How far she runs on after the finger lifts.</summary>
    private const float Overrun = 1.4f;
    private const float HairHalfWidth = 1.8f;
    private const float HeadHeight = 5.1f;

    private readonly Vector3 girl = Game.Girl;
    /// <summary>
    /// The distance she covers in one step: at speed 10 and 60 frames a second, 10 * 6 / 60 = 1
    /// unit.
    /// </summary>
    private readonly float stride = PlayerController.instance.Speed * StepFrames * Clock.FrameSeconds;
    private readonly Matrix4x4 levelToWorld = Lookout.Level.WorldMatrix;
    private readonly float hairTrail;
    private readonly float end = float.MaxValue;
    private readonly List<Watched> floors;
    private readonly List<Watched> blades;
    private readonly List<Bounds> barriers;
    private readonly List<Bounds> rides;
    private readonly float[,] worth = new float[Rows + 1, Cells.Count];
    private readonly Dictionary<int, (Bounds[] Floors, Bounds[] Blades)> moments = [];

    public Forecast(Lookout lookout)
    {
        // The nearest end must be known first, because IsAhead and Mark leave out what lies beyond
        // it. With no end line ahead it stays at float.MaxValue and cuts nothing off.
        foreach (var line in lookout.Ends.Where(line => line.IsRunning && IsAhead(line.Bounds)))
            end = Math.Min(end, line.Bounds.Center.Z);
        // She goes on collecting on the way, so reckon with a little more hair than she has.
        hairTrail = Math.Min(2.5f + 0.45f * HairBaseController.instance!.GetLongestHairStrand().lastBoneIndex, 9);
        floors = lookout.Floors.FindAll(IsAhead);
        blades = Scissor.canCut ? lookout.Blades.FindAll(IsAhead) : [];
        barriers = [.. lookout.Barriers.Where(barrier => barrier.IsRunning).Select(Reach).Where(IsAhead)];
        rides = [.. lookout.Rides.Select(Span).Where(IsAhead)];
        foreach (var (prize, value) in lookout.Prizes.Where(prize => prize.Collider.IsRunning))
            Mark(prize.Bounds, value);
    }

    public bool AnythingMoves => floors.Exists(floor => floor.Moves) || blades.Exists(blade => blade.Moves);

    public float Worth(int row, int cell) => worth[row, cell];

    public Dangers DangersAt(int row, int step)
    {
        var z = girl.Z + row * stride;
        // From 2 units before the end nothing is deadly, tight or cutting any more; only the cells
        // further than 2.5 from the middle are marked as close.
        if (z > end - 2)
            return new(0, 0, ~Cells.Between(-2.5f, 2.5f), 0);

        var now = Moment(step);
        var (deadly, tight) = (~Borne(now.Floors, z, 0), ~Borne(now.Floors, z, Slack));
        var close = ~Borne(now.Floors, z, Slack + Comfort);
        foreach (var barrier in barriers)
        {
            // The wider the margin, the milder the warning: at stride 1, a barrier 5 units ahead
            // is only close, and one 2.5 ahead is tight as well.
            deadly |= Touched(barrier, z - stride / 2 - Body, z + stride / 2 + Body, Body);
            tight |= Touched(barrier, z - 2, z + 3, Body + Slack);
            close |= Touched(barrier, z - 3, z + 6, Body + Slack + Comfort);
        }

        var cutting = 0u;
        foreach (var blade in now.Blades)
        {
            // Her hair slopes down to the road behind her.
            var clearance = blade.Min.Y - RoadHeight(now.Floors, blade.Center.Z);
            if (clearance > HeadHeight)
                continue;
            // Because the hair slopes down, a blade more than 3 above the road can reach no more
            // than the 4 units nearest to her.
            var trail = clearance > 3 ? Math.Min(hairTrail, 4) : hairTrail;
            cutting |= Touched(blade, z - trail, z + stride / 2 + Overrun, HairHalfWidth);
            close |= Touched(blade, z - trail, z + 4, HairHalfWidth + Comfort);
        }
        return new(deadly, tight, close, cutting);
    }

    /// <summary>How many cells the floor carries her sideways if she stands still for that step.</summary>
    public int Drift(int row, int step)
    {
        var z = girl.Z + row * stride;
        var (before, after) = (Moment(step).Floors, Moment(step + 1).Floors);
        // Moment lists the floors in this same order with the rides after them, so one index finds
        // a floor at both times and the rides are left out. A centre that goes from 0 to 0.8 is a
        // drift of 2 cells. A default box means that the later place is unknown, and gives no
        // drift.
        for (var i = 0; i < floors.Count; i++)
        {
            if (before[i].Min.Z <= z && z < before[i].Max.Z && after[i] != default && before[i] != after[i])
                return Cells.At(after[i].Center.X) - Cells.At(before[i].Center.X);
        }
        return 0;
    }

    private static uint Touched(Bounds thing, float fromZ, float toZ, float halfWidth) =>
        thing.Min.Z <= toZ && thing.Max.Z >= fromZ
            ? Cells.Between(thing.Min.X - halfWidth, thing.Max.X + halfWidth)
            : 0;

    // A charging barrier is avoided along all of the way that it has still to go.
    private static Bounds Reach(ElectricObstacle barrier)
    {
        var place = barrier.Collider.Bounds;
        return barrier is DynamicObstacle charger
            ? place.Including(Bounds.Around(charger.EndPoint.Position.WithY(place.Center.Y), place.Size))
            : place;
    }

    private static Bounds Span(RoadDefiner piece)
    {
        var line = Bounds.Of([piece.BackTopPoint.Position, piece.ForwardTopPoint.Position]);
        return Bounds.Around(line.Center, line.Size.WithX(Roads.Width));
    }

    private bool IsAhead(Watched thing) => thing.Collider.IsRunning && IsAhead(thing.Collider.Bounds);

    /// <summary>
    /// Things up to 10 units behind her are kept, since her hair is reckoned to trail as far as 9
    /// and a blade back there can still cut it.
    /// </summary>
    private bool IsAhead(Bounds place) =>
        place.Max.Z > girl.Z - 10
        && place.Min.Z < Math.Min(girl.Z + (Rows + 2) * stride, end)
        && place.Min.X < Roads.Width
        && place.Max.X > -Roads.Width;

    /// <summary>
    /// A prize goes into the nearest row: at stride 1, one that is 3.4 ahead lands in row 3. Where
    /// prizes overlap, their values add up.
    /// </summary>
    private void Mark(Bounds prize, float value)
    {
        var row = (int)MathF.Round((prize.Center.Z - girl.Z) / stride);
        if (row is < 1 or > Rows || prize.Center.Z > end)
            return;
        var cells = Cells.Between(prize.Min.X, prize.Max.X);
        for (var cell = 0; cell < Cells.Count; cell++)
            worth[row, cell] += cells.Has(cell) ? value : 0;
    }

    private (Bounds[] Floors, Bounds[] Blades) Moment(int step)
    {
        if (moments.TryGetValue(step, out var known))
            return known;
        var frames = step * StepFrames;
        // A blade's box joins its places at the start and the end of the step, so it covers both.
        // Floors are taken at the start alone.
        return moments[step] = (
            [.. floors.Select(floor => FloorAfter(floor, frames)), .. rides],
            [.. blades.Select(blade => BladeAfter(blade, frames).Including(BladeAfter(blade, frames + StepFrames)))]
        );
    }

    // A platform that she has not watched is only trusted once she is on it.
    private Bounds FloorAfter(Watched floor, int frames) =>
        floor.After(frames, levelToWorld)
        ?? (PlayerController.instance.Owner.IsUnder(floor.Collider.Owner.Parent!) ? floor.Collider.Bounds : default);

    private Bounds BladeAfter(Watched blade, int frames) => blade.After(frames, levelToWorld) ?? blade.Collider.Bounds;

    private float RoadHeight(Bounds[] slabs, float z)
    {
        foreach (var slab in slabs)
        {
            if (slab.Min.Z <= z && z <= slab.Max.Z)
                return slab.Max.Y;
        }
        return girl.Y;
    }

    // Each corner of her footprint may stand on a different slab.
    private uint Borne(Bounds[] slabs, float z, float halfWidth)
    {
        var borne = Cells.All;
        foreach (var edge in (ReadOnlySpan<float>)[z - 0.3f, z + stride / 2 + 2 * halfWidth])
        {
            var (left, right) = (0u, 0u);
            foreach (var slab in slabs)
            {
                if (edge < slab.Min.Z - 0.05f || edge > slab.Max.Z + 0.05f)
                    continue;
                // The left corner and the right corner must each find a slab. For one slab from -2
                // to 2 and a half-width of 0.55, the left allows -1.5 to 2.6 and the right -2.6 to
                // 1.5, which leaves cells 12 to 18. The extra 0.05 bridges the seams between
                // slabs.
                left |= Cells.Between(slab.Min.X + halfWidth - 0.05f, slab.Max.X + halfWidth + 0.05f);
                right |= Cells.Between(slab.Min.X - halfWidth - 0.05f, slab.Max.X - halfWidth + 0.05f);
            }
            // An edge beyond the last 2 units before the end needs no slab under it.
            borne &= edge > end - 2 ? Cells.All : left & right;
        }
        return borne;
    }
}
