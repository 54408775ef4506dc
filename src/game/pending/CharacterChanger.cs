/*
 * Holds the active model type for other code to read and set; the dress, hair and collider calls
 * leave it unchanged.
 */
namespace PlaitQuest;

// PENDING(girl)
public sealed class CharacterChanger : Component
{
    public void SetDress(string outfit) { }

    public ModelType ActiveModelType;

    public void UpdateBaseHair() { }

    public void SetBaseHairType() { }

    public void SetProgressiveHairStyle() { }

    public void SetActiveCapsuleColliders(bool active) { }
}
