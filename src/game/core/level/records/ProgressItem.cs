namespace PlaitQuest;

/// <summary>The picture on the progress bar of a level.</summary>
public enum ProgressItem
{
    None,
    Hair,
}
