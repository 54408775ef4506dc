/*
 * Gives other classes the player and her model, movement and visual parts from one place.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed partial class PlayerController : Component
{
    /// <summary>
    /// Static, so there is one current player; null until assigned, whatever the declared type
    /// suggests.
    /// </summary>
    public static PlayerController instance = null!;

    public ModelInfo ModelInfo = null!;

    public SceneObject? finishCharacterPoint;

    public PlayerMovementController MovementController = null!;

    /// <summary>
    /// Reads through to MovementController at each access, so both names give the same object even
    /// after a reassignment.
    /// </summary>
    public PlayerMovementController movementController => MovementController;

    public PlayerVisualController PlayerVisualController = null!;

    public void Init() { }

    public void SetRigidbodyKinematic(bool kinematic) { }
}
