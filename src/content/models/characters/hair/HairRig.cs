namespace PlaitQuest.Content;

/// <summary>Ten strands of bones with their meshes, every bone shown and at scale 1. Strands 0 to 4 are on her right.</summary>
public sealed record HairRig(SceneObject Root, HairStrand[] Strands, HairCut Cut)
{
    public const int StrandCount = 10;
    public const int BoneCount = 24;
    public const float BoneLength = 0.45f;

    private const int FirstBoneNumber = 98;
    private const int ShowroomBones = 6;

    /// <summary>The hair's turn at the centre of the head: its x points forward, its y down and its z to her right.</summary>
    public static readonly Vector3 Angles = new(0, 90, 180);

    private static readonly float[] Covers = [0.74f, 0.9f, 0.82f, 0.96f, 1, 0.92f, 1, 0.84f, 0.93f, 0.78f];

    // In the order of the shop's styles.
    private static readonly HairStyleType[] Types =
    [
        HairStyleType.Straigth,
        HairStyleType.Braid,
        HairStyleType.Wavy,
        HairStyleType.Curly,
        HairStyleType.PonyTail,
        HairStyleType.Rabbit,
    ];

    public static HairRig Build(HotHairStyleType style, HairForm form)
    {
        var root = new SceneObject(style.ToString()) { LocalEulerAngles = Angles };
        root.Add(new HairTypeHolder { hairStyle = Types[(int)style] });
        var toHair = Quaternion.Conjugate(root.LocalRotation);
        var cut = HairCut.Of(style);
        root.Add(new HairTypeHolder { hairStyle = cut.Type });
        var strands = new HairStrand[StrandCount];
        for (var i = 0; i < StrandCount; i++)
        {
            var variant = i % cut.Strand.Variants;
            var place = Place(i);
            Vector3[] course = [.. cut.Course(place, form).Select(point => toHair * point)];
            var strand = root.AddChild($"Strand{i}", course[^1]);
            var hanging = form == HairForm.Showroom;
            strand.LocalEulerAngles = new Vector3(hanging ? -3 : -55, 90, 180 + place * cut.Fan * (hanging ? 0.3f : 1));
            var bones = AddBones(strand, hanging ? ShowroomBones : BoneCount);
            if (hanging)
                bones[0].LocalScale = new Vector3(1 - cut.Layering * (2 * place * place - 0.5f * (i % 2)));
            var model = new ChainModel(bones, length => cut.Strand.For(length, variant, form == HairForm.Light))
            {
                // The outer strands end sooner, which brings long hair to a feathered point.
                Cover = hanging || cut.Strand.Gathers ? 1 : Covers[i],
                Anchor = root,
                LeadIn = course[..^1],
                Facing = (course[1] + course[2]).Normalized,
                MeshesToCome = form == HairForm.Run && i == 0 ? new(cut.Strand.MeshesForARun) : null,
            };
            strands[i] = Finish(strand, bones, model);
        }
        return new HairRig(root, strands, cut);
    }

    /// <summary>Deals the materials out over the strands.</summary>
    public void Dye(IReadOnlyList<Material> materials)
    {
        foreach (var (i, strand) in Strands.Index())
            strand.Renderer.Material = materials[i % materials.Count];
    }

    /// <summary>The strands as chains for spring bones. The plies of a plait flutter as one, and so stay woven.</summary>
    public List<SpringChain> Chains() =>
        [
            .. Strands.Select(
                (strand, i) =>
                    new SpringChain(strand.BonesParent)
                    {
                        Side = Cut.Strand.Gathers ? 0.7f * MathF.Sign(Place(i)) : null,
                    }
            ),
        ];

    /// <summary>A single loose strand that lies along −z.</summary>
    public static HairStrand Piece(HotHairStyleType style)
    {
        var strand = new SceneObject("Strand") { LocalEulerAngles = new Vector3(90, 0, 0) };
        var bones = AddBones(strand, BoneCount);
        var shape = HairCut.Of(style).Strand;
        return Finish(
            strand,
            bones,
            new ChainModel(bones, length => shape.For(length, variant: 0, light: true)) { Facing = Vector3.Back }
        );
    }

    private static float Place(int strand) => 1 - 2f * strand / (StrandCount - 1);

    private static SceneObject[] AddBones(SceneObject strand, int count)
    {
        var parent = strand.AddChild("Bones");
        parent.LocalEulerAngles = new Vector3(0, 0, -90);
        var bones = new SceneObject[count];
        for (var i = 0; i < count; i++)
            parent = bones[i] = parent.AddChild(
                $"Bone{FirstBoneNumber + i:000}",
                new Vector3(i == 0 ? 0 : BoneLength, 0, 0)
            );
        foreach (var bone in bones)
            bone.IsBone = count == BoneCount;
        return bones;
    }

    private static HairStrand Finish(SceneObject strand, SceneObject[] bones, Model model)
    {
        model.Material = HairMaterials.Default;
        model.ReceivesShadow = false;
        return new HairStrand(strand, bones[0].Parent!, bones, strand.AddChild("Mesh").Add(model));
    }
}
