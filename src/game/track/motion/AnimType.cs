namespace PlaitQuest;

/// <summary>How a floor button shows that it was pressed: a cap that sinks, a dome that squashes, or a lever.</summary>
public enum AnimType
{
    Down,
    Blend,
    Rotate,
}
