namespace PlaitQuest.Engine;

/// <summary>The way the finger went in a swipe; Cancel when it was too short to count.</summary>
public enum Swipe
{
    Cancel,
    Up,
    Down,
    Right,
    Left,
}
