/*
 * Lays out the duck pond and what stands around it. Lay puts the pond down first and hangs the
 * ducks from it, so their rounds are measured from the middle of the water and move along with the
 * pond. One Duck mesh serves for all of them, with size and path set for each, and a Stroller
 * carries each along its points.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The duck pond west of the square, with its boat shed and all eleven ducks.</summary>
public static class Park
{
    private const int Ducks = 11;

    public static void Lay(SceneObject town)
    {
        var pond = town.Put(Pond(), -48, 56, shades: false).Pillar(8.6f);
        var duck = Duck();
        // Ducks 1 and 6 are full-sized and the others on the wide circle are small. Each starts 24
        // degrees behind the one before, so both big ducks lead a file of four small ones.
        for (var i = 0; i < Ducks; i++)
        {
            // Gerald swims alone, and against the others.
            var (radius, way, scale) = i == 0 ? (2.6f, -1, 1.25f) : (5.8f, 1, i % 5 == 1 ? 1 : 0.6f);
            // Twenty points 18 degrees apart make a full circle without listing the first point
            // twice. The duck is put on the first one, so it starts on its path.
            Vector3[] round =
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(n => Quaternion.Euler(0, way * n * 18 - i * 24, 0) * Vector3.Forward * radius),
            ];
            pond.Put(duck, round[0].X, round[0].Z, scale: scale, shades: false).Add(new Stroller(round, 1.2f));
        }

        town.Put(Houses.Shed(), -60, 60).Solid().Sign("BOATS", new(0, 5.9f, -0.3f), 0.9f, White);
        town.Put(StreetFurniture.Bench(), -35, 54, 50).Solid();
        town.Put(StreetFurniture.Bench(), -57, 41, -90).Solid();
    }

    private static Mesh Pond()
    {
        // The cube keeps the middle deep blue and saves the pale colour for the shore: at 6 of 8.3
        // units out the blend is just 0.38.
        var pond = new MeshBuilder(28)
            .Round(Sand, 9.6f, 0, -0.02f, 0)
            .Lathe(Azure, (8.3f, 0.05f), (6, 0.05f), (0, 0.05f))
            .Paint(p => Color.Lerp(Color.Hex("#3FA9F5"), Color.Hex("#9BE8FF"), MathF.Pow(p.Length() / 8.3f, 3)));
        for (var i = 0; i < 22; i++)
            pond.Detail(6)
                .Dome(i % 3 == 0 ? White : Silver, 0.75f + i % 4 * 0.13f)
                .Scale(1.4f, 0.7f, 1)
                .At(0, 0, 8.6f)
                .Turn(0, i * 360f / 22, 0);
        // One lily pad floats near the middle and three lie about 4.3 out, between the ducks'
        // circles of 2.6 and 5.8.
        foreach (var (x, z) in ((float, float)[])[(0.3f, 0.2f), (-3.2f, -2.9f), (3.9f, 1.6f), (-1.5f, 4)])
            pond.Detail(9).Round(Green, 0.9f, x, 0.12f, z).Detail(6).Cone(Pink, 0.15f, 0.45f, 0.42f).At(x, 0.36f, z);
        // Reeds fill one stretch of the shore, from -20 to 52 degrees, with varied height and
        // lean.
        for (var i = 0; i < 9; i++)
        {
            var foot = Quaternion.Euler(0, i * 9 - 20, 0) * Vector3.Forward * (7.4f + i % 2 * 0.5f);
            var top = foot + new Vector3(i % 3 * 0.25f - 0.25f, 2.4f + i % 3 * 0.4f, 0);
            pond.Detail(4).Rod(Pine, foot, top, 0.08f).Rod(Brown, top, top + Vector3.Up * 0.8f, 0.2f);
        }
        return pond.Build("Pond");
    }

    private static Mesh Duck() =>
        new MeshBuilder(8)
            .Ellipsoid(Lemon, 0.6f, 0.5f, 0.85f)
            .At(0, 0.3f, 0)
            .Sphere(Lemon, 0.42f)
            .At(0, 1, 0.5f)
            .Detail(5)
            .Cone(Lemon, 0.3f, 0.6f)
            .Turn(-55, 0, 0)
            .At(0, 0.62f, -0.85f)
            .Ellipsoid(Orange, 0.22f, 0.09f, 0.28f)
            .At(0, 0.92f, 0.95f)
            .Box(Black, 0.1f, 0.13f, 0.1f)
            .At(0.27f, 1.1f, 0.76f)
            .Mirror()
            .Build("Duck");
}
