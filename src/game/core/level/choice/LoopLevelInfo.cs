namespace PlaitQuest;

/// <summary>A level id in one of the loop files.</summary>
public sealed record LoopLevelInfo
{
    public int loopLevelIndex;
}
