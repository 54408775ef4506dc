namespace PlaitQuest;

/// <summary>The two loop files: levels already played in the loop, and levels still to come.</summary>
public enum LoopLevelType
{
    Used,
    Usable,
}
