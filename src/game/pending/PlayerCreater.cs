/*
 * Holds the CharacterChanger behind one shared instance; it must be assigned before it is used, as
 * it starts null.
 */
namespace PlaitQuest;

// PENDING(player)
public sealed class PlayerCreater : Singleton<PlayerCreater>
{
    public CharacterChanger CharacterChanger = null!;

    public void SetActivePlayer() { }

    public void SetActiveCapsuleColliders(bool active) { }
}
