namespace PlaitQuest;

/// <summary>The path along which a part of an obstacle moves.</summary>
public enum MovementType
{
    Vertical,
    Horizontal,
    Circular,
    Oscillation,
    Hammer,
    Popper,
}
