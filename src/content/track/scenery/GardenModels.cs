/*
 * Models one island for each theme as a single mesh. Ground makes the rock and the turf with its
 * surface at height 0, and a planting method then adds what grows there. In these chains a move,
 * turn or repeat applies to the last shape or group, so the order of the calls matters. Ground and
 * PalmTree also serve other scenery.
 */
using static PlaitQuest.Content.TrackLook;
using static PlaitQuest.ThemeType;

namespace PlaitQuest.Content;

/// <summary>The little floating island beside the road, as it is planted in each theme.</summary>
public static class GardenModels
{
    private static readonly Color Leaf = Color.Hex("#3FBF78");

    /// <summary>
    /// Each mesh is built when it is first asked for and then shared. The garden in Props asks for
    /// all values of ThemeType, so a new theme needs an entry here or the lookup throws.
    /// </summary>
    private static readonly Dictionary<ThemeType, Lazy<Mesh>> Plantings = new()
    {
        [normal_theme] = new(() => Island("#6FDC7A", Blossom)),
        [halloween_theme] = new(() => Island("#5A3A96", Pumpkins)),
        [christmas_theme] = new(() => Island("#FFFFFF", Fir)),
        [valentines_theme] = new(() => Island("#FFC2DC", Hearts)),
        [spring_break_theme] = new(() => Island("#FFE6A3", Palm)),
    };

    public static Mesh For(ThemeType theme) => Plantings[theme].Value;

    /// <summary>
    /// The turf is 0.8 thick and centred at -0.4, so it reaches from -0.8 to 0 and overlaps the
    /// rock, which ends at -0.6. The last call sets the detail for whatever is planted next.
    /// </summary>
    public static MeshBuilder Ground(string turf) =>
        new MeshBuilder(14)
            .Lathe(Color.Hex("#9B6BE0"), (0, -3.6f), (1.6f, -2.6f), (3.1f, -0.6f))
            .Cylinder(Color.Hex(turf), 3.4f, 0.8f, 0.3f)
            .At(0, -0.4f, 0)
            .Detail(10);

    private static Mesh Island(string turf, Action<MeshBuilder> plant) => Ground(turf).Group(plant).Build("Garden");

    /// <summary>
    /// The first Ring repeats only the smaller sphere, whereas Fade follows the group and so runs
    /// over the whole crown.
    /// </summary>
    private static void Blossom(MeshBuilder tree) =>
        tree.Cone(Wood, 0.45f, 3.4f, 0.26f)
            .At(0, 1.7f, 0)
            .Group(crown => crown.Sphere(Pink, 1.9f).At(0, 4.7f, 0).Sphere(Pink, 1.3f).At(1.4f, 3.8f, -0.3f).Ring(3))
            .Fade(Color.Hex("#FF5CAE"), Color.Hex("#FFC2E2"))
            .Detail(7)
            .Sphere(Leaf, 0.75f)
            .At(2, 0.3f, -1.1f)
            .Ring(3);

    /// <summary>
    /// The face is cut on the side of negative z. The second pumpkin is scaled to 0.45 and set at
    /// height 3, just under the top of the first at 1.5 + 1.6 = 3.1, so that it doesn't float.
    /// </summary>
    private static void Pumpkins(MeshBuilder patch) =>
        patch
            .Group(pumpkin =>
                pumpkin
                    .Detail(8)
                    .Ellipsoid(Color.Hex("#FF8A1F"), 1.15f, 1.6f, 1.15f)
                    .At(0, 1.5f, 0.95f)
                    .Ring(6)
                    .Cone(Leaf, 0.3f, 1, 0.2f)
                    .Turn(0, 0, 12)
                    .At(0, 3.3f, 0)
                    .Extrude(Gold.Lighter(0.4f), Outline.Of((-0.35f, 0), (0.35f, 0), (0, 0.6f)), 0.5f)
                    .At(0.7f, 1.75f, -1.8f)
                    .Mirror()
                    .Extrude(
                        Gold.Lighter(0.4f),
                        Outline.Mirrored((0, 0), (0.3f, -0.18f), (0.5f, 0), (1, 0.15f), (0.55f, -0.5f), (0, -0.6f)),
                        0.5f
                    )
                    .At(0, 1.3f, -1.85f)
            )
            .Copies(2, (pumpkin, i) => pumpkin.Scale(1 - 0.55f * i).At(0, 3 * i, 0));

    /// <summary>
    /// The tiers shrink to 1, 0.76 and 0.52 as they climb. Baubles move outwards before they turn,
    /// so they swing round the trunk; 137 degrees a step keeps them from lining up, and their
    /// radius falls from 2.1 to 0.9 with the narrowing tree.
    /// </summary>
    private static void Fir(MeshBuilder tree) =>
        tree.Cylinder(Wood, 0.4f, 1.4f)
            .At(0, 0.7f, 0)
            .Cone(Leaf, 2.4f, 2.8f)
            .Fade(Leaf.Darker(0.15f), Color.Hex("#D8FFE8"))
            .Copies(3, (tier, i) => tier.Scale(1 - 0.24f * i).At(0, 2.4f + 1.45f * i, 0))
            .Star(Gold, 0.7f, 0.4f)
            .At(0, 6.4f, 0)
            .Box(Danger, 1, 0.9f, 1)
            .Turn(0, 25, 0)
            .At(1.8f, 0.45f, -1.7f)
            .Detail(6)
            .Sphere(Danger, 0.27f)
            .Copies(
                9,
                (bauble, i) =>
                    bauble
                        .Paint(i % 2 == 0 ? Danger : Gold)
                        .At(2.1f - 0.15f * i, 1.5f + 0.42f * i, 0)
                        .Turn(0, 137 * i, 0)
            );

    /// <summary>
    /// Each balloon stands on its string's foot at the origin before it turns, so the three fan out
    /// from the bottom by -26, 0 and 26 degrees. The middle one is larger and set apart in depth.
    /// </summary>
    private static void Hearts(MeshBuilder bunch) =>
        bunch
            .Group(balloon =>
                balloon
                    .Heart(Danger, 1.5f, 1.2f)
                    .At(0, 5, 0)
                    .Detail(4)
                    .Rod(Color.White, Vector3.Zero, new(0, 4, 0), 0.06f)
            )
            .Copies(
                3,
                (balloon, i) =>
                    balloon.Scale(i == 1 ? 1.15f : 0.75f).Turn(0, 0, 26 * (i - 1)).At(0, 0, i == 1 ? 0.5f : -0.4f)
            )
            .Detail(7)
            .Sphere(Pink, 0.7f)
            .At(2, 0.3f, -1.1f)
            .Ring(3);

    /// <summary>
    /// The ball has five stripes in colours 0, 2, 4, 6 and 8 of the rainbow. The remainder matters
    /// at the seam, where a coordinate of 1 would otherwise give stripe 5.
    /// </summary>
    private static void Palm(MeshBuilder tree) =>
        tree.Sphere(Color.White, 0.8f)
            .Edit(v => v with { Color = Rainbow[(int)(v.Uv.X * 5) % 5 * 2] })
            .At(1.9f, 0.8f, -1.3f)
            .Detail(6)
            .Group(PalmTree);

    /// <summary>
    /// A frond rises until t is about 0.38, then droops to -0.8 at its tip, where its width reaches
    /// 0. The ring is made round the origin and only then moved to the top of the trunk; the other
    /// way about, the fronds would circle the trunk at a distance.
    /// </summary>
    public static void PalmTree(MeshBuilder tree) =>
        tree.Tube(Wood, 0.32f, new(-0.6f, 0, 0), new(-0.5f, 2.6f, 0), new(0.3f, 5.2f, 0))
            .Tube(
                Leaf,
                t => new(3 * t, 2.6f * t - 3.4f * t * t, 0),
                t => 0.65f * float.SinPi(0.1f + 0.9f * t),
                steps: 5,
                flatness: 0.25f,
                facing: Vector3.Up
            )
            .Ring(6)
            .At(0.3f, 5.2f, 0);
}
