namespace PlaitQuest.Engine;

/// <summary>How much the picture may cost. The lowest level goes without smoothed edges.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int High = 1;

    public static int Level { get; set; } = High;
}
