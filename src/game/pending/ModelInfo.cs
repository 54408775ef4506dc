namespace PlaitQuest;

// PENDING(girl)
public sealed class ModelInfo : Component
{
    public SceneObject? faceObject;
}
