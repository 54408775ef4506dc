namespace PlaitQuest.Content;

/// <summary>One body of a character, for whoever builds on it.</summary>
public sealed record CharacterRig(ModelInfo Model, Skeleton Skeleton, SceneObject Hat, SceneObject Wings)
{
    public SceneObject Root => Model.Owner;

    public SceneObject[] Bones => Skeleton.Bones;

    public SceneObject this[Bone bone] => Skeleton[bone];
}
