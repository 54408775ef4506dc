namespace PlaitQuest.Content;

/// <summary>One strand: its object, which points along its own −y, the holder of its bones, the bones and the mesh.</summary>
public sealed record HairStrand(SceneObject Root, SceneObject BonesParent, SceneObject[] Bones, Model Renderer);
