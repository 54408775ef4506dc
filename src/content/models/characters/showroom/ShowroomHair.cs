/*
 * Assembles a hair style as one object: the dyed strands from HairRig, a dummy head with neck and
 * scalp under them, springs and the poses for display. Build makes a new object at each call,
 * while the head and neck meshes are made once and shared.
 */
namespace PlaitQuest.Content;

/// <summary>The hair styles as they are worn on a stage, or shown alone on a dummy head.</summary>
public static class ShowroomHair
{
    private static readonly SpringSettings Springs = new()
    {
        Gravity = new(0, -30, 0),
        Drag = 5,
        Stiffness = 14,
        StiffLength = 2,
        Flutter = 0,
        Radius = 0.08f,
    };

    /// <summary>
    /// Each template holds a function, so no hair is built until it is called.
    /// </summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [.. Enum.GetValues<HotHairStyleType>().Select(style => new Template(style.ToString(), () => Build(style)))];

    private static Mesh Head => field ??= BodyMeshes.Head(BodyMeshes.HighDetail).Build("DummyHead");

    private static Mesh Neck =>
        field ??= new MeshBuilder()
            .Lathe(Dye.White, (0, -1.15f), (0.42f, -1.15f), (0.4f, -1.02f), (0.17f, -0.85f), (0.13f, -0.4f))
            .Build("DummyNeck");

    public static SceneObject Build(HotHairStyleType style, string color = "Hair_Orange")
    {
        var (scalp, strands) = HairMaterials.Of(color);
        var rig = HairRig.Build(style, HairForm.Showroom);
        rig.Dye(strands);
        // The inverse rotation cancels the root's own, so the head stands upright beneath the
        // turned strands.
        var dummy = rig.Root.AddChild(new SceneObject("DummyHead") { LocalRotation = rig.Root.LocalRotation.Inverted });
        dummy.Add(new Model(Head, Outfits.All[0].MakeUp) { ReceivesShadow = false });
        dummy.Add(new Model(Neck) { Tint = Face.Fair.Skin });
        // A style with no base hair of its own gets the side parting.
        dummy.Add(
            new Model(Scalps.Of(CharacterChanger.BaseHairFor(HairCut.Of(style).Type) ?? Scalps.SideParting), scalp)
            {
                ReceivesShadow = false,
            }
        );
        rig.Root.Add(new Wig { DummyHead = dummy });
        rig.Root.Add(new SpringBones { Settings = Springs, Chains = rig.Chains() });

        // Both poses share angles and scale and differ in height, 1.2 against 3.9.
        var alone = new LocalPose(new Vector3(0, 1.2f, 0), HairRig.Angles, new Vector3(1.25f));
        var onStand = alone with { Position = new Vector3(0, 3.9f, 0) };
        rig.Root.Add(new Accessory { InShowroomTransform = onStand, InLevelTransform = alone });
        return rig.Root;
    }
}
