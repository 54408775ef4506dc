namespace PlaitQuest.Engine;

/// <summary>The screen as the game sees it, whatever size the window has.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
