namespace PlaitQuest.Engine;

/// <summary>The way in which a picture is uncovered as its fill grows.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,

    /// <summary>The whole picture grows from the left, so a bar keeps its round end.</summary>
    Growing,
}
