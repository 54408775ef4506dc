namespace PlaitQuest.Engine;

/// <summary>What the finger did in a frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
