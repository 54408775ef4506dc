namespace PlaitQuest;

/// <summary>One band of the finish ruler: the diamonds that it pays and the numbers of its steps.</summary>
public sealed record LevelEndAreaData(int Diamond, int[] Areas);
