namespace StudioTavlo.IdleStory;

/// <summary>Whoever the player walks through the town.</summary>
public interface IStoryCharacter
{
    void Initialize(IdleAreaController levelEndController);

    void Walk(Vector3 direction);

    void Stop();

    /// <summary>Carries out a step whose ring has filled.</summary>
    void Interact(IdleAreaInteractable interactable);

    SceneObject GetGameObject();
}
