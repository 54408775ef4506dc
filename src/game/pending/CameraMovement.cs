/*
 * Makes the singleton reachable as Instance and holds two optional finish objects, both null until
 * set elsewhere.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed class CameraMovement : Singleton<CameraMovement>
{
    public static CameraMovement Instance => instance;

    public SceneObject? finishFollowTransform;

    public SceneObject? finishLookAtTransform;

    public void Init(bool reset) { }
}
