namespace PlaitQuest.Engine;

/// <summary>Where text lies in its box. The value modulo 3 is the column, and divided by 3 the row.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
