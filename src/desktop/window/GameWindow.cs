/*
 * Opens the SDL window with an OpenGL 3.3 core context, shows finished frames in it, and
 * translates between window, pixel and game coordinates. The constructor has to succeed before
 * anything else works: it makes the context current and connects Gpu to it. Show then draws, fills
 * any bars, copies the picture and swaps. ShareContext makes further contexts that this object
 * keeps and frees in Dispose, before its own.
 */
using PlaitQuest.Platform;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace PlaitQuest.Desktop;

/// <summary>The native window and its OpenGL context. It is hidden until it is revealed.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Plait Quest";
    private const int UsualHeight = 960;

    private static readonly Color Bars = Color.Hex("#241335");

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly List<SharedContext> shared = [];

    public GameWindow()
    {
        // The click that brings the window forward is a touch too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Keeps SDL from catching interrupt and terminate signals itself and turning them into
        // quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(Title, null, "plait-quest");
        // These two drivers start without a screen, so success alone doesn't prove that there is a
        // display.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException($"{Title} needs a display, and found none.");

        // SDL reads these attributes when it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // Show only clears colour and copies a finished picture into the window, which needs no
        // depth buffer.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var height = HeightThatFits();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, height * Screen.Width / Screen.Height, height, flags);
        // A missing window skips this call, so either failure ends in the exception below.
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException(
                $"{Title} needs OpenGL 3.3, which this display does not offer ({SDL_GetError()})."
            );

        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_GL_SetSwapInterval(1);
        // Function addresses are looked up through the current context, which creating it has just
        // made current.
        Gpu.Connect(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>Where the game's picture lies, in the window's pixels.</summary>
    public Letterbox Picture
    {
        // The size is asked for on each read, so a resize or a move to a denser display counts at
        // once.
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Whether keys are turned into text, with the system's input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            // SDL is called only on a change, so setting the same value repeatedly doesn't restart
            // the input method.
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    /// <summary>The game's screen pixel under a mouse position.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Picture.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Reveal() => SDL_ShowWindow(window);

    /// <summary>A context for another thread, or none if the driver offers no more. This thread keeps the window's.</summary>
    public SharedContext? ShareContext()
    {
        // Sharing is with whichever context is current, so this must run on the thread that holds
        // the window's. The attribute is cleared again so that it affects only this creation.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var other = SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        // Creating a context makes it current here. The window's is put back before the null
        // check, so that both outcomes leave this thread able to draw.
        SDL_GL_MakeCurrent(window, context);
        if (other is null)
            return null;
        shared.Add(new(window, other));
        return shared[^1];
    }

    public void Show(FrameRenderer renderer)
    {
        // Read once, so that the drawing, the bars and the copy agree on one size.
        var picture = Picture;
        var frame = renderer.Draw(picture.Width, picture.Height);
        if (picture.HasBars)
        {
            // Framebuffer 0 is the window itself. The clear has to come before the copy, or it
            // would paint over the picture.
            Gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            SceneRenderer.Clear(Bars);
        }
        frame.CopyToWindow(picture.Left, picture.Bottom);
        SDL_GL_SwapWindow(window);
    }

    /// <summary>The threads that use the shared contexts must have let them go.</summary>
    public void Dispose()
    {
        // Contexts go before the window they were made for, and the video subsystem goes last.
        shared.ForEach(other => other.Dispose());
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int HeightThatFits()
    {
        const int TitleBar = 48;
        var display = SDL_GetPrimaryDisplay();
        // A failed scale query gives 0, which the Max turns into 1. A scale of 1.5 asks for 1440.
        var height = (int)(UsualHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        SDL_Rect room;
        // Rounds down to a multiple of 16: with 900 usable, 852 is left under the title bar and
        // becomes 848. Without known bounds the wanted height stands.
        return SDL_GetDisplayUsableBounds(display, &room) ? Math.Min(height, (room.h - TitleBar) / 16 * 16) : height;
    }
}
