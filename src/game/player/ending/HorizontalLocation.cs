namespace PlaitQuest;

/// <summary>The lane in which something happened. The names are analytics text.</summary>
public enum HorizontalLocation
{
    left = 0,
    mid = 1,
    right = 2,
}
