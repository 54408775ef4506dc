/*
 * Makes background people from a handful of low-detail shapes joined into one mesh. Number picks a
 * look, Build sets up a skeleton and animator for each person, and Model runs only for a look not
 * seen before. The mesh is then shared, while every person keeps their own bones.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>An extra: one cheap skinned mesh in any colours, with the girl's skeleton and clips.</summary>
public sealed record Townsfolk(bool IsBoy, Color Skin, Color Hair, Color Top, Color Bottom)
{
    /// <summary>
    /// Number indexes these four lists with the remainder of n, so n must not be negative.
    /// Number(5) is a boy with the Fair skin, black hair, an azure top and violet bottoms. The
    /// differing lengths keep the combinations from repeating early.
    /// </summary>
    private static readonly Face[] Faces = [Face.Fair, Face.Bronze, Face.Peach, Face.Deep, Face.Golden];
    private static readonly Color[] Hairs = [Brown, Black, Gold, Orange, Magenta, Black, Tan];
    private static readonly Color[] Tops = [Coral, Mint, Lemon, Lilac, White, Azure, Pink, Lime, Orange];
    private static readonly Color[] Bottoms = [Denim, Violet, Navy, Magenta];
    /// <summary>
    /// Records compare by value, so the same five properties find the same mesh. Nothing removes
    /// entries, so each new look stays in memory.
    /// </summary>
    private static readonly Dictionary<Townsfolk, Mesh> Meshes = [];

    /// <summary>
    /// Shared by everyone built without a graph of their own.
    /// </summary>
    private static readonly AnimatorGraph Graph = AnimatorGraph.Of(
        GirlClips.Idle,
        GirlClips.Walk with
        {
            Length = 1.1f,
        },
        DanceClips.Cheer,
        DanceClips.Wave,
        DanceClips.Clap
    );

    /// <summary>A different-looking person for each number; every third is a boy.</summary>
    public static Townsfolk Number(int n) =>
        new(
            n % 3 == 2,
            Faces[n % Faces.Length].Skin,
            Hairs[n % Hairs.Length],
            Tops[n % Tops.Length],
            Bottoms[n % Bottoms.Length]
        );

    /// <summary>Five units tall, facing +z. Unless given others, its states are "Idle", "Walk", "Cheer", "Wave" and "Clap".</summary>
    public Animator Build(AnimatorGraph? graph = null)
    {
        var root = new SceneObject("Townsfolk");
        var skeleton = new Skeleton(root);
        if (!Meshes.TryGetValue(this, out var mesh))
            Meshes[this] = mesh = Model();
        skeleton.Wear(root, mesh);
        return root.Add(new Animator(graph ?? Graph, skeleton.Bones));
    }

    private Mesh Model()
    {
        var mesh = new MeshBuilder(8);
        var figure = IsBoy ? Figure.Boy : Figure.Girl;
        // AddShell is given no colour, so Paint colours the grouped shell afterwards.
        mesh.Group(body => figure.Torso.AddShell(body, 2.6f, 3.86f, _ => 0.03f, rows: 6)).Paint(Top);
        mesh.Group(body => figure.Arm.AddShell(body, 2.5f, 3.78f, _ => 0.02f, rows: 3)).Paint(Top);
        // Boys get trousers in the bottom colour; girls have bare legs, with the skirt added
        // below.
        mesh.Group(body => figure.Leg.AddShell(body, 0.2f, 2.7f, t => 0.035f - 0.02f * t, rows: 6))
            .Paint(IsBoy ? Bottom : Skin);
        mesh.Cylinder(Skin, 0.13f, 0.4f).At(0, 3.95f, -0.01f).Bind(Weights.Torso);
        if (IsBoy)
            mesh.Ellipsoid(Bottom, 0.4f, 0.3f, 0.27f).At(0, 2.56f, 0).Bind(Weights.Torso);
        // The lower detail stays in force for the shoes too. Mirror comes before Bind so that both
        // hands are bound.
        mesh.Detail(6)
            .Ellipsoid(Skin, 0.07f, 0.16f, 0.1f)
            .At(Skeleton.ArmX, Skeleton.WristY - 0.1f, 0)
            .Mirror()
            .Bind(Weights.Arm);
        mesh.Ellipsoid(White, 0.15f, 0.15f, 0.32f).At(Skeleton.LegX, 0.13f, 0.1f).Mirror().Bind(Weights.Leg);
        if (!IsBoy)
            mesh.Detail(10)
                .Lathe(Bottom, (0, 2), (0.68f, 1.9f), (0.54f, 2.6f), (0.3f, 3.05f))
                .Scale(1, 1, 0.85f)
                .Bind(Weights.Skirt);
        // The head is modelled round the origin, then moved and bound to one bone as a whole.
        // Group makes that possible, since otherwise only its last shape would move.
        return mesh.Group(AddHead).At(Skeleton.HeadCentre).Bind((int)Bone.Head).Build("Townsfolk");
    }

    private void AddHead(MeshBuilder head)
    {
        head.Detail(10).Sphere(Skin, 1).Warp(BodyMeshes.HeadPoint);
        // The slightly enlarged cap lies outside the skin and takes this person's hair colour.
        head.Add(Scalps.Cap(6)).Scale(1.12f).Paint(Hair);
        head.Detail(6).Ellipsoid(Hair, 0.4f, 0.15f, 0.2f).Turn(0, 0, -16).At(0.08f, 0.33f, 0.35f);
        if (!IsBoy)
            head.Ellipsoid(Hair, 0.52f, 0.8f, 0.32f).At(0, -0.36f, -0.3f);
        head.Ellipsoid(Black, 0.06f, 0.085f, 0.03f).At(0.18f, -0.07f, 0.425f).Mirror();
        // The half outline starts on the axis, and that point is not mirrored, so the mouth has
        // five points and a straight upper edge.
        head.Extrude(Wine, Outline.Mirrored((0, -0.07f), (0.07f, -0.045f), (0.1f, 0.01f)), 0.05f)
            .Turn(14, 0, 0)
            .At(0, -0.27f, 0.43f);
    }
}
