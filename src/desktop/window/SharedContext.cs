using SDL;
using static SDL.SDL3;

namespace PlaitQuest.Desktop;

/// <summary>Another OpenGL context on the window, which shares its textures, buffers and shaders, for another thread.</summary>
internal sealed unsafe class SharedContext(SDL_Window* window, SDL_GLContextState* context) : IDisposable
{
    private bool isClosed;

    /// <summary>Makes it the calling thread's, which draws into framebuffers of its own and never into the window.</summary>
    public bool MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    public void Release() => SDL_GL_MakeCurrent(window, null);

    /// <summary>Closes it, once. No thread may still be using it.</summary>
    public void Dispose()
    {
        if (!isClosed)
            SDL_GL_DestroyContext(context);
        isClosed = true;
    }
}
