/*
 * Takes a player to check against and a destroy request; neither call alters the scene.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class DestroyObject : Component
{
    public void ForceCheck(SceneObject player) { }

    public void Destroy() { }
}
