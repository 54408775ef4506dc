/*
 * Lays the ground of the town and marks where the player can walk. Lay puts down grass and paving
 * first, then a hedge for each pair of neighbouring points in Hedges, then the road, the cottages
 * and the lamps. Only the hedges, the wall at the road and the small street things get colliders;
 * the cottages stand outside the hedges and have none. The coordinates are the town's own, and
 * Square and School fill gaps left in the hedge line.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The ground, the paving, the hedges that keep her in, and the road with its bus stop and cottages.</summary>
public static class Streets
{
    private static readonly Color Paving = Color.Hex("#FFEBD2");
    private static readonly Color Tarmac = Color.Hex("#9A93C4");

    /// <summary>The edge of where she can walk. Buildings close the gaps between the runs.</summary>
    private static readonly (float X, float Z)[][] Hedges =
    [
        [(11, 0), (11, 28), (67, 28), (67, 57), (64, 57)],
        [(36, 57), (33, 57), (33, 67), (30, 67)],
        [(13, 67), (13, 100)],
        [(-13, 67), (-13, 100)],
        [(-30, 67), (-67, 67), (-67, 28), (-11, 28), (-11, 0)],
    ];

    public static void Lay(SceneObject town)
    {
        // Flat layers are kept apart by height so that they don't flicker: grass at -0.12, tarmac
        // at -0.08, paving at -0.06, then the discs at -0.04, -0.02 and 0. Paving patches may
        // overlap at one height, as they have the same colour and take their pattern from x and z.
        town.Floor(new MeshBuilder().Patch(White, -220, -170, 220, 300, -0.12f), Patterns.Grass, 14);
        town.Floor(
            new MeshBuilder(40)
                .Patch(Paving, -120, -2, 120, 4, -0.06f)
                .Patch(Paving, -7, 4, 7, 78, -0.06f)
                .Patch(Paving, -13, 78, 13, 100, -0.06f)
                .Patch(Paving, -52, 35, 57, 45, -0.06f)
                .Patch(Paving, 43, 45, 57, 56, -0.06f)
                .Patch(Paving, -31, 45, 31, 67, -0.06f)
                .Round(Color.Hex("#FFC9D8"), 17, 0, -0.04f, 48)
                .Round(Color.Hex("#FFF6EA"), 15.4f, 0, -0.02f, 48)
                .Round(Color.Hex("#D9C8FF"), 8.2f, 0, 0, 48),
            Patterns.Cobbles,
            8
        );
        foreach (var run in Hedges)
        {
            // Pairs each point with the next, so five points make four hedges and two make one.
            foreach (var (from, to) in run.Zip(run.Skip(1)))
                Hedge(town, new(from.X, 0, from.Z), new(to.X, 0, to.Z));
        }

        Road(town);
        Cottages(town);
        var lamp = StreetFurniture.Lamp();
        foreach (
            var (x, z) in ((float, float)[])
                [(8.6f, 12), (-8.6f, 12), (8.6f, 27), (-8.6f, 27), (11, 70), (-11, 70), (-31, 47), (35, 47), (60, 47)]
        )
            town.Put(lamp, x, z).Pillar(0.5f);
    }

    /// <summary>
    /// Works for runs along x or z only, since a slanted one would become a wide block. From (11,
    /// 0) to (11, 28) the box is 2.2 by 30.2: the extra 1.1 at each end makes neighbours overlap at
    /// corners.
    /// </summary>
    private static void Hedge(SceneObject town, Vector3 from, Vector3 to)
    {
        var (middle, size) = ((from + to) / 2, Vector3.Abs(to - from) + new Vector3(2.2f));
        var mesh = new MeshBuilder(12)
            .Block(Green, size.X, 2.8f, size.Z, y: -0.8f, round: 0.9f)
            .Fade(Color.Hex("#2E9E58"), Color.Hex("#5FD068"));
        var length = Vector3.Distance(from, to);
        // One flower every 1.7 units, so a length of 28 gets 17. With a length of zero the loop
        // doesn't run and nothing is divided by it.
        for (var i = 0; i < length / 1.7f; i++)
        {
            // Sine and cosine of the index scatter the flowers the same way on each run. A shift
            // of 0.6 plus the radius of 0.3 stays inside the hedge's half width of 1.1, so the
            // flowers don't widen the collider that Solid takes from the bounds.
            var stray = new Vector3(MathF.Sin(i * 2.4f), 0, MathF.Cos(i * 3.7f)) * 0.6f;
            mesh.Detail(5)
                .Round(i % 3 == 0 ? White : Pink, 0.3f, 0, 0.14f, 0)
                .At(Maths.Lerp(from, to, i * 1.7f / length) - middle + stray + Vector3.Up * 1.9f);
        }
        town.Put(mesh.Build("Hedge"), middle.X, middle.Z, shades: false).Solid();
    }

    private static void Road(SceneObject town)
    {
        // Drawn in town coordinates and put at the origin. The 30 dashes start at -118 and step by
        // 8, so the last ends at 118.
        var road = new MeshBuilder()
            .Patch(Tarmac, -120, -18, 120, -2, -0.08f)
            .Block(White, 240, 0.3f, 0.6f, y: -0.1f, z: -2)
            .Block(White, 240, 0.3f, 0.6f, y: -0.1f, z: -18)
            .Patch(Lemon, -118, -10.2f, -114, -9.8f, -0.04f)
            .Row(30, new(8, 0, 0));
        town.Put(road.Build("Road"), shades: false);
        // An unseen wall across the southern opening, between the hedges that start at x = ±11, in
        // front of the road.
        town.Wall(0, -2, 26, 1);
        town.Put(StreetFurniture.Bus(), -7, -8.5f).Sign("7  TRESSBURY", new(-0.5f, 2.5f, -2.85f), 0.95f, Plum);
        town.Put(StreetFurniture.BusStop(), 8, 1).Pillar(0.4f).Sign("BUS", new(0, 6, -0.2f), 0.75f, White);
        town.Put(StreetFurniture.Luggage(), 5.6f, 5.5f, -20).Solid();
    }

    /// <summary>
    /// Three meshes are dealt out in turn by i % 3, so neighbours in the list differ. The far row
    /// stands at x = -44, -25, -6, 13 and 32.
    /// </summary>
    private static void Cottages(SceneObject town)
    {
        Mesh[] kinds =
        [
            Houses.Cottage(Color.Hex("#FFE9A8"), Coral, Teal),
            Houses.Cottage(Color.Hex("#CFEFFF"), Violet, Magenta),
            Houses.Cottage(Color.Hex("#FFD9E8"), Teal, Violet),
        ];
        (float X, float Z)[] plots =
        [
            (-19, 9),
            (19, 9),
            (-36, 9),
            (36, 9),
            (-53, 9),
            (53, 9),
            (-41, 76),
            (-30, 102),
            (30, 102),
            (76, 60),
        ];
        foreach (var (i, (x, z)) in plots.Index())
            town.Put(kinds[i % kinds.Length], x, z);

        // Across the road they face the town.
        for (var i = 0; i < 5; i++)
            town.Put(kinds[i % kinds.Length], i * 19 - 44, -34, yaw: 180, shades: false);
    }
}
