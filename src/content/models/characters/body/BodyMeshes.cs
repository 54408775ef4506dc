namespace PlaitQuest.Content;

/// <summary>The meshes of a bare body, one for each material it wears.</summary>
public sealed record BodyMeshes(Mesh Skin, Mesh Face, Mesh? Cloth)
{
    public const int HighDetail = 16;
    public const int LowDetail = 10;

    private static readonly Dictionary<(ModelType, int), BodyMeshes> Made = [];

    /// <summary>Only the girl has a cloth mesh; on the others the outfit's picture is the skin.</summary>
    public static BodyMeshes Of(ModelType type, int detail)
    {
        if (Made.TryGetValue((type, detail), out var made))
            return made;

        var skin = new MeshBuilder(detail);
        var cloth = type == ModelType.Female ? new MeshBuilder(detail) : null;
        AddHands(skin);
        AddEars(skin);
        AddNose(skin);
        skin.All().Edit(vertex => vertex with { Uv = ClothArea.SkinUv });
        Figure.Of(type).AddTo(cloth ?? skin);
        return Made[(type, detail)] = new(
            skin.Build("Skin"),
            Head(detail).At(Skeleton.HeadCentre).Bind((int)Bone.Head).Build("Face"),
            cloth?.Build("Cloth")
        );
    }

    /// <summary>Adds a model for each mesh, in the order of the material slots.</summary>
    public Model[] Wear(Skeleton skeleton, SceneObject holder, Outfit look)
    {
        Model[] slots = [skeleton.Wear(holder, Skin, look.Skin), skeleton.Wear(holder, Face, look.MakeUp)];
        return Cloth is null ? slots : [.. slots, skeleton.Wear(holder, Cloth, look.Cloth)];
    }

    /// <summary>A point of the head, from its centre, in the direction of a unit vector.</summary>
    public static Vector3 HeadPoint(Vector3 way)
    {
        var jaw = MathF.Max(0, -way.Y);
        var cheeks = 1 + 0.3f * jaw * jaw - 0.5f * jaw * jaw * jaw * jaw;
        var chin = 1 - 0.12f * jaw * jaw;
        return new Vector3(
            way.X * 0.46f * cheeks * chin,
            way.Y * (0.5f + 0.02f * jaw),
            way.Z * 0.455f * cheeks + 0.16f * jaw * jaw
        );
    }

    /// <summary>A head about its own centre, laid out for the picture of a face.</summary>
    internal static MeshBuilder Head(int detail) =>
        new MeshBuilder(detail * 2 - 4)
            .Sphere(Color.White, 1)
            .Warp(HeadPoint)
            .Edit(vertex =>
            {
                var p = vertex.Position;

                // Leaning the normals up and forward keeps the edge of the shade off the features.
                var normal = vertex.Normal + new Vector3(0, 0.75f, 0.75f) * Maths.SmoothRamp(-0.1f, 0.25f, p.Z);
                var across = p.Z > 0.02f ? p.X : MathF.CopySign(0.49f, p.X);
                return vertex with
                {
                    Normal = normal.Normalized,
                    Uv = new Vector2(0.5f - across, p.Z > -0.1f ? 0.5f + p.Y * 0.98f : 0.99f),
                };
            });

    private static void AddNose(MeshBuilder mesh) =>
        mesh.Group(nose => nose.Detail(8).Ellipsoid(Color.White, 0.032f, 0.036f, 0.045f))
            .Edit(vertex => vertex with { Normal = (vertex.Normal + new Vector3(0, 0.5f, 0.6f)).Normalized })
            .At(Skeleton.HeadCentre + new Vector3(0, -0.19f, 0.447f))
            .Bind((int)Bone.Head);

    private static void AddEars(MeshBuilder mesh) =>
        mesh.Group(ear => ear.Detail(8).Ellipsoid(Color.White, 0.04f, 0.09f, 0.065f))
            .Turn(0, -20, -8)
            .At(Skeleton.HeadCentre + new Vector3(0.445f, -0.11f, 0))
            .Mirror()
            .Bind((int)Bone.Head);

    private static void AddHands(MeshBuilder mesh) =>
        mesh.Group(hand =>
            {
                hand.Detail(8).Ellipsoid(Color.White, 0.052f, 0.125f, 0.088f).At(0, -0.1f, 0).Detail(5);
                foreach (
                    var (z, length) in ((float, float)[])
                        [(0.056f, 0.17f), (0.018f, 0.19f), (-0.02f, 0.175f), (-0.056f, 0.14f)]
                )
                    AddFinger(
                        hand,
                        new(0.004f, -0.14f, z * 0.9f),
                        new(0, -0.15f - length * 0.6f, z * 1.12f),
                        new(-0.04f, -0.15f - length, z * 1.2f)
                    );
                AddFinger(hand, new(-0.01f, -0.06f, 0.04f), new(-0.028f, -0.12f, 0.1f), new(-0.045f, -0.19f, 0.118f));
            })
            .At(Skeleton.Place(Bone.RightHand))
            .Mirror()
            .Bind(Weights.Arm);

    private static void AddFinger(MeshBuilder hand, params Vector3[] joints) =>
        hand.Tube(Color.White, Spline.Through(joints), t => 0.029f - 0.008f * t, steps: 2, facing: Vector3.UnitX);
}
