using SkiaSharp;
using static SDL.SDL3;

namespace PlaitQuest.Desktop;

/// <summary>The real renderer with no window to see, for pictures and measurements. Make at most one at a time.</summary>
public sealed class HiddenScreen : IDisposable
{
    private readonly VirtualDisplay? display = VirtualDisplay.IsNeeded ? new() : null;
    private readonly GameWindow window;
    private readonly FrameRenderer renderer;
    private readonly int width;

    /// <param name="shown">Opens its window, so that <see cref="Show"/> costs what it does in the game.</param>
    public HiddenScreen(int width = Screen.Width / 2, bool shown = false)
    {
        this.width = width;
        if (display is not null)
            SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        Typesetter.Install();
        window = new();
        if (shown)
            window.Reveal();
        renderer = new();
    }

    /// <summary>Draws the world as it stands and waits until the picture is finished.</summary>
    public FrameStats Draw()
    {
        DrawFrame();
        Gpu.Gl.Finish();
        return Gpu.Stats;
    }

    /// <summary>Draws the world and puts it in the window, as a frame of the game does.</summary>
    public FrameStats Show()
    {
        window.Show(renderer);
        return Gpu.Stats;
    }

    public SKBitmap Capture() => DrawFrame().Read();

    public void Dispose()
    {
        window.Dispose();
        display?.Dispose();
    }

    private RenderTarget DrawFrame() => renderer.Draw(width, width * Screen.Height / Screen.Width, complete: true);
}
