/*
 * Scatters trees and flower beds over fixed spots in the town and closes the view with a ring of
 * hills. Plant builds a few meshes first, through Tree and Flowers and a hill of its own, and then
 * puts them down many times over. The variety comes from arithmetic on the index, so an entry's
 * place in Trees or Beds decides how it looks, and inserting one changes those after it.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>Trees, flower beds and the hills behind the town.</summary>
public static class Greenery
{
    // Never just south of a path, where a tree would hide her from the camera.
    // csharpier-ignore
    private static readonly (float X, float Z)[] Trees =
    [
        (-28, 17), (28, 17), (-45, 16), (45, 16), (-63, 14), (63, 14), (-73, 24), (73, 24), (-73, 36), (73, 38), (-74, 49),
        (74, 50), (-73, 62), (-66, 74), (-56, 73), (-50, 84), (-35, 91), (-62, 87), (-76, 78), (-18, 86), (18, 86),
        (-18, 95), (18, 95), (28, 88), (39, 90), (51, 89), (63, 88), (72, 79), (-44, 102), (44, 103), (-27, 121), (27, 121),
        (-38, 118), (38, 119), (-26, 135), (26, 135), (-13, 139), (0, 141), (13, 139), (-56, 100), (58, 101),
        (-54, -26), (-34, -25), (-15, -25), (4, -25), (23, -25), (42, -26), (-70, -24), (60, -25),
    ];

    // csharpier-ignore
    private static readonly (float X, float Z)[] Beds =
    [
        (-8.6f, 20), (8.6f, 19), (-8.6f, 6.5f), (-22, 32), (22, 32), (-34, 32), (34, 32), (-46, 32), (46, 32), (58, 32),
        (-61, 34), (-62, 49), (-36, 63), (39, 52), (62, 52), (62, 40), (-15, 24), (15, 24),
    ];

    public static void Plant(SceneObject town)
    {
        Mesh[] trees = [Tree("#3DB562", "#8BE36B"), Tree("#FF8FC0", "#FFD6E8"), Tree("#22A88A", "#7FE6B0")];
        // Three looks and four sizes repeat together after twelve trees, and the turn of 67
        // degrees hides the repeats. Tree 5, for example, gets mesh 2, a yaw of 335 and a scale of
        // 1.
        foreach (var (i, (x, z)) in Trees.Index())
            town.Put(trees[i % trees.Length], x, z, yaw: i * 67, scale: 0.9f + i % 4 * 0.1f);

        Mesh[] beds = [Flowers(Magenta, White), Flowers(Lemon, Coral), Flowers(Violet, Blush)];
        foreach (var (i, (x, z)) in Beds.Index())
            town.Put(beds[i % beds.Length], x, z, shades: false);

        var hill = new MeshBuilder(16)
            .Dome(Green, 1)
            .Scale(42, 22, 26)
            .Fade(Color.Hex("#6FCB6C"), Color.Hex("#B5EE8A"))
            .Build("Hill");
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of 22.5 degrees close the circle, 135 units out from a centre at z =
            // 52. The same angle as yaw keeps the long side of a hill along the circle, so that
            // neighbours overlap.
            var at = Quaternion.Euler(0, i * 22.5f, 0) * Vector3.Forward * 135;
            town.Put(hill, at.X, 52 + at.Z, yaw: i * 22.5f, scale: 1 + i % 3 * 0.18f, shades: false);
        }
    }

    private static Mesh Tree(string shade, string light) =>
        new MeshBuilder(6)
            .Lathe(Color.Hex("#B07A56"), (1, -0.2f), (0.6f, 0.9f), (0.5f, 5))
            .Group(crown =>
                crown.Detail(10).Sphere(White, 3.3f).At(0, 7.6f, 0).Detail(8).Sphere(White, 2.2f).At(2.2f, 6, 0).Ring(3)
            )
            .Fade(Color.Hex(shade), Color.Hex(light))
            .Build("Tree");

    private static Mesh Flowers(Color first, Color second)
    {
        var bed = new MeshBuilder(4).Ellipsoid(Green, 0.4f, 0.12f, 0.8f).At(0, 0, 0.8f).Turn(-22, 0, 0).Ring(6);
        for (var i = 0; i < 5; i++)
        {
            // The first stem stands upright and 2 long. The other four are 1.7 long and lean by 38
            // degrees, a quarter turn apart, so they end about 1.34 high.
            var head = Quaternion.Euler(i == 0 ? 0 : 38, i * 90 + 20, 0) * Vector3.Up * (i == 0 ? 2 : 1.7f);
            bed.Detail(3).Rod(Pine, Vector3.Zero, head, 0.07f);
            bed.Detail(5)
                .Group(bloom =>
                    bloom.Round(i % 2 == 0 ? first : second, 0.27f, 0, 0, 0.3f).Ring(5).Round(Gold, 0.2f, 0, 0.04f, 0)
                )
                .Turn(-30, 0, 0)
                .At(head);
        }
        return bed.Build("Flowers");
    }
}
