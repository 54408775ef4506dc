namespace PlaitQuest;

// PENDING(girl)
public sealed class CharacterChanger : Component
{
    public void SetDress(string outfit) { }
}
