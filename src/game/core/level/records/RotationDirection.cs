namespace PlaitQuest;

/// <summary>The way in which a part of an obstacle turns. The value is the sign of the angle.</summary>
public enum RotationDirection
{
    Clockwise = -1,
    CounterClockWise = 1,
}
