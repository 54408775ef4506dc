namespace PlaitQuest.Content;

/// <summary>The layers of the interface, from back to front.</summary>
public static class ScreenOrder
{
    /// <summary>The start screen and the overlay of a run.</summary>
    public const int Main = 0;
    public const int LevelEnd = 10;

    /// <summary>The confetti and the shop's button, which stay bright over a level-end panel.</summary>
    public const int OverLevelEnd = 20;

    /// <summary>Panels that leave the diamond counter in view, unless they ask for it to close.</summary>
    public const int Panels = 30;

    /// <summary>Under the counter, so that a tester sees the diamonds arrive.</summary>
    public const int Debug = 38;

    public const int Counter = 40;

    /// <summary>Panels that take the whole screen, with a counter of their own.</summary>
    public const int Pages = 50;
    public const int Popups = 60;
    public const int Flights = 70;
    public const int Toasts = 80;
    public const int Editor = 90;
}
