namespace PlaitQuest.Content;

/// <summary>One body of a character, for whoever builds on it.</summary>
public sealed record CharacterRig(ModelInfo Model, Skeleton Skeleton, SceneObject Hat, SceneObject Wings)
{
    public SceneObject Root => Model.Owner;

    public SceneObject[] Bones => Skeleton.Bones;

    public SceneObject this[Bone bone] => Skeleton[bone];

    /// <summary>Adds a capsule that hair stays out of. On the hair's own layer, it meets nothing but the springs.</summary>
    public void KeepHairOut(Bone bone, Vector3 centre, float radius, float height) =>
        this[bone]
            .AddChild(
                new SceneObject("HairContact")
                {
                    Tag = NuskUtil.HAIR_CONTACT,
                    Layer = Layers.Hair,
                    LocalPosition = centre,
                }
            )
            .Add(
                new CapsuleCollider
                {
                    IsTrigger = true,
                    Radius = radius,
                    Height = height,
                }
            );
}
