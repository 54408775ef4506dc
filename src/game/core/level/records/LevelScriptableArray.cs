namespace PlaitQuest;

/// <summary>Every level of the game.</summary>
public sealed class LevelScriptableArray
{
    public required LevelScriptable[] Levels { get; set; }
}
