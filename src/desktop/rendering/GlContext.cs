using SDL;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>There is no display, or no OpenGL 3.3. The message is one line, fit to show.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);

/// <summary>A window with OpenGL 3.3, current on the thread that opened it.</summary>
public sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlContext(string title, int width, int height, SDL_WindowFlags flags)
    {
        Heap.KeepFreedMemory();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new GraphicsUnavailableException($"No display could be opened: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK,
            (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new GraphicsUnavailableException($"OpenGL 3.3 is not available: {reason}");
        }
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }
    public GL Gl { get; }

    /// <exception cref="GraphicsUnavailableException"/>
    public static GlContext OpenWindow(string title, int width, int height)
    {
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(
                SDL_HINT_VIDEO_DRIVER,
                "x11,wayland"u8,
                SDL_HintPriority.SDL_HINT_DEFAULT
            );
        return new(title, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
    }

    /// <summary>For drawing to pictures. On Linux it needs no display.</summary>
    /// <exception cref="GraphicsUnavailableException"/>
    public static GlContext OpenOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new("", 16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Shows what has been drawn to the window.</summary>
    public void Present() => SDL_GL_SwapWindow(Window);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Window is not null)
            SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
