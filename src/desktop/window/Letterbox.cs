namespace PlaitQuest.Desktop;

/// <summary>The largest picture of the game's shape in the middle of a window.</summary>
internal readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, (int)MathF.Round(Screen.Width * Scale));
    public int Height => Math.Max(1, (int)MathF.Round(Screen.Height * Scale));
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;
    public bool HasBars => Width != WindowWidth || Height != WindowHeight;

    private float Scale => Math.Min((float)WindowWidth / Screen.Width, (float)WindowHeight / Screen.Height);

    /// <summary>From a window pixel, counted from the top left, to the game's screen, counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Width, (WindowHeight - pixel.Y - Bottom) / Height) * Screen.Size;
}
