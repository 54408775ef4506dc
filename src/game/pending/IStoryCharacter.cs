/*
 * Lets IdleAreaController accept a character to walk and interact without depending on its
 * concrete class.
 */
namespace PlaitQuest;

// PENDING(idle)
public interface IStoryCharacter
{
    void Initialize(IdleAreaController levelEndController);
    void Walk(Vector3 direction);
    void Stop();
    void Interact(IdleAreaInteractable interactable);
    SceneObject GetGameObject();
}
