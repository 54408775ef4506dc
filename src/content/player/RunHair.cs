/*
 * Adds to a bare hair rig what it needs in a run: a controller for each strand, springs and a
 * body. Build does this for a whole hairstyle, and Templates wraps it in a pair of forms, Run and
 * Light, for each style. Strand also lays a second chain of objects beside the bones, which
 * carries the trigger boxes. Piece makes the loose strand that falls after a cut, with limp
 * springs and no such chain.
 */
namespace PlaitQuest.Content;

/// <summary>The hair that she runs with: a rig made to grow, swing and be cut.</summary>
public static class RunHair
{
    /// <summary>
    /// Index of the bone that Strand flattens and switches off, so bones 0 and 1 come before it. A
    /// strand needs at least three bones, or the indexing fails.
    /// </summary>
    private const int StartBones = 2;

    // It swings from side to side as it trails, or from the run camera it would hide her legs for good.
    private const float Sway = 0.26f;
    private const float Thickness = 0.35f;

    /// <summary>
    /// Filled once, in the order of the enum's values.
    /// </summary>
    public static IReadOnlyList<HairPrefabContent> Templates { get; } =
    [
        .. Enum.GetValues<HotHairStyleType>()
            .Select(style => new HairPrefabContent(Template(style, HairForm.Run), Template(style, HairForm.Light))),
    ];

    public static SceneObject Build(HotHairStyleType style, HairForm form)
    {
        var rig = HairRig.Build(style, form);

        // Initialisers run from top to bottom, so Strand has already scaled and hidden bones when
        // the chains are read from the rig. Rabbit hair gets no sway; the other styles get 0.26.
        rig.Root.Add(
            new HairBaseController
            {
                Strands = Array.ConvertAll(rig.Strands, Strand),
                Springs = rig.Root.Add(
                    new SpringBones
                    {
                        Settings = HairSprings.Normal,
                        Chains =
                        [
                            .. rig.Chains()
                                .Select(chain => chain with { Sway = style == HotHairStyleType.RabbitHair ? 0 : Sway }),
                        ],
                    }
                ),
                Body = rig.Root.Add(new Body { Constraints = Freeze.All, UseGravity = false }),
            }
        );
        return rig.Root;
    }

    public static SceneObject Piece(HotHairStyleType style)
    {
        var strand = HairRig.Piece(style);
        var piece = new SceneObject("CutHair") { Layer = Layers.Ragdoll };
        piece.Add(new SphereCollider { Radius = HairSprings.Normal.Radius });
        piece.Add(new StepSmoothing());
        piece.AddChild(strand.Root);
        // No chains are set here. SpringChain gets the springs only once the strand hangs under
        // the piece.
        var springs = piece.Add(new SpringBones { Settings = HairSprings.Fallen });
        AddSpringChain.SpringChain(springs);
        piece.Add(
            new CutHairPiece
            {
                Bones = strand.Bones,
                Renderer = strand.Renderer,
                Springs = springs,
                Body = piece.Add(new Body { Drag = 1.5f }),
            }
        );
        return piece;
    }

    /// <summary>
    /// Passes a function, so each call of it builds a separate rig. Both forms of a style share one
    /// name.
    /// </summary>
    private static Template Template(HotHairStyleType style, HairForm form) =>
        new(style.ToString(), () => Build(style, form));

    private static HairController Strand(HairStrand strand)
    {
        strand.Bones[0].LocalScale = new(0.5f, 1, 1);
        // Scales and the active flag must be set before the twins are made, because Twin copies
        // them as they are at that moment.
        strand.Bones[StartBones].LocalScale = new(0, 1, 0.6f);
        strand.Bones[StartBones].Active = false;

        var followerRoot = strand.Root.AddChild(Twin(strand.BonesParent));
        followerRoot.Name = "Followers";
        // Given to the controller while still empty and filled in the loop below, since each
        // follower in turn needs the controller as its Strand.
        List<SceneObject> followers = [];
        var controller = strand.Root.Add(
            new HairController
            {
                Bones = strand.Bones,
                BonesFollowers = followers,
                MyRenderer = strand.Renderer,
            }
        );
        followerRoot.Add(new BoneFollower { Strand = controller });
        foreach (var bone in strand.Bones)
        {
            // Each follower hangs from the one before it and the first from the root, so three
            // bones give root, 0 in root, 1 in 0, 2 in 1. The copied local poses line up with the
            // bones only if those are nested the same way.
            var follower = (followers.LastOrDefault() ?? followerRoot).AddChild(Twin(bone));
            follower.Tag = NuskUtil.HAIR_BONE;
            // Centred half a bone along x, so the box runs from the follower's origin to the far
            // end of the bone.
            follower.Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Center = new(HairRig.BoneLength / 2, 0, 0),
                    Size = new(HairRig.BoneLength, Thickness, Thickness),
                }
            );
            // Count is read before the follower is added, so it equals the follower's own place in
            // the list: 0 for the first.
            follower.Add(new HairBoneController { Strand = controller, Index = followers.Count });
            followers.Add(follower);
        }
        return controller;
    }

    /// <summary>
    /// Copies pose and flags but neither components nor children, and puts the copy on the hair
    /// layer whatever layer the bone has.
    /// </summary>
    private static SceneObject Twin(SceneObject bone) =>
        new(bone.Name)
        {
            Layer = Layers.Hair,
            IsBone = bone.IsBone,
            Active = bone.Active,
            LocalPosition = bone.LocalPosition,
            LocalRotation = bone.LocalRotation,
            LocalScale = bone.LocalScale,
        };
}
