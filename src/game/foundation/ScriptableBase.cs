namespace PlaitQuest;

/// <summary>The base of the game's data assets.</summary>
public abstract class ScriptableBase
{
    public virtual void Initialize() { }
}
