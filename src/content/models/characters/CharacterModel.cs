/*
 * Assembles the scene tree of one body type: a skeleton under the root, two levels of body detail,
 * a holder for each outfit and one for each base hair. The holders start inactive, and their
 * meshes are given as callbacks that run when invoked, not during Create. The local functions
 * share the skeleton, head, hat and wings points, so those must exist before the ModelInfo is
 * filled in.
 */
namespace PlaitQuest.Content;

/// <summary>Builds one body with everything it can wear. It is five units tall whatever the scale of its root.</summary>
public static class CharacterModel
{
    public static CharacterRig Create(ModelType type, float rootScale = 1)
    {
        var root = new SceneObject(type.ToString()) { LocalScale = new Vector3(rootScale) };
        var armature = root.AddChild("Armature");
        // Cancels the root's scale for everything under the armature: a root of 2 gets an armature
        // of 0.5. The scale must not be zero.
        armature.LocalScale = new Vector3(1 / rootScale);
        var skeleton = new Skeleton(armature);
        var head = skeleton.AddHeadPoint();
        var (hat, wings) = (head.AddChild("Hat"), skeleton.AddBackPoint());
        // The body callbacks take outfits[0], so every body type needs at least one outfit.
        var outfits = Outfits.All.Where(outfit => outfit.Body == type).ToArray();

        var model = root.Add(
            new ModelInfo
            {
                Animator = root.Add(new Animator(GirlAnimations.Graph, skeleton.Bones)),
                HighQuality = Body("HighQuality", BodyMeshes.HighDetail),
                LowQuality = Body("LowQuality", BodyMeshes.LowDetail),
                Dresses = [.. outfits.Select(Dress)],
                HairInfos = [.. Enumerable.Range(0, Scalps.Count).Select(BaseHair)],
                AccesorySkins = Accessories.Placements,
                Head = head,
                Hand = skeleton[Bone.Grip],
                neck = skeleton[Bone.Neck],
                headFollowPoint = head.AddChild("HeadFollowPoint"),
                player21HatObject = hat,
                faceBase = head.AddChild("FaceBase"),
                rot = HairRig.Angles,
            }
        );
        return new CharacterRig(model, skeleton, hat, wings);

        // The first outfit of this body type dresses both levels of detail.
        BodyRenderer Body(string name, int detail) =>
            Hidden(root, name)
                .Add(new BodyRenderer(holder => BodyMeshes.Of(type, detail).Wear(skeleton, holder, outfits[0])));

        DressInfo Dress(Outfit outfit) =>
            Hidden(root, outfit.Id)
                .Add(
                    new DressInfo
                    {
                        ID = outfit.Number,
                        Skin = outfit.Skin,
                        MakeUp = outfit.MakeUp,
                        Cloth = outfit.Cloth,
                        Sew = holder =>
                        {
                            skeleton.Wear(holder, outfit.Garments, outfit.Cloth);
                            holder.Add(new Blinking(outfit));
                            // Hat and wings hang from the head and back points, not from the
                            // holder, so the returned array tells the caller which objects belong
                            // to this dress besides it.
                            return [.. Extra(hat, outfit.HatMesh), .. Extra(wings, outfit.WingsMesh)];
                        },
                    }
                );

        HairInfo BaseHair(int id)
        {
            // Sits under the head rather than the root, so it follows the head bone. The id is the
            // index into Scalps.
            var holder = Hidden(head, $"BaseHair{id}");
            var renderer = holder.Add(new Model { Material = HairMaterials.Default, ReceivesShadow = false });
            return holder.Add(
                new HairInfo
                {
                    ID = id,
                    HairRenderer = renderer,
                    Mesh = () => Scalps.Of(id),
                    MatInfos = HairMaterials.Heads,
                }
            );
        }
    }

    /// <summary>
    /// The object is already inactive when it joins the tree and before it gets any component.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name) =>
        parent.AddChild(new SceneObject(name) { Active = false });

    /// <summary>
    /// An outfit without this piece yields an empty array, so Sew can spread both results without a
    /// check.
    /// </summary>
    private static SceneObject[] Extra(SceneObject parent, Mesh? mesh) =>
        mesh is null
            ? []
            : [parent.AddChild(mesh.Name).Add(new Model(mesh, Accessories.Satin) { ReceivesShadow = false }).Owner];
}
