/*
 * Lets a camera ask for its scene objects through static delegates. PlayerController assigns them
 * in OnEnable with a plain assignment, so the player enabled last answers.
 */
namespace PlaitQuest;

// PENDING(idle)
public sealed class IdleAreaCameraController : Component
{
    public static Func<SceneObject>? OnGetTargetParent,
        OnGetCloseUpTransform,
        OnGetChoiceTransform;
}
