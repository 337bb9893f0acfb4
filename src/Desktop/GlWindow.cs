using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>An SDL window with a current OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Vorrelin";

    readonly SDL_GLContextState* context;

    GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null) context = SDL_GL_CreateContext(Handle);
        if (context == null) throw new StartupException($"OpenGL 3.3 is not available ({SDL_GetError()}).");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public (int Width, int Height) SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    public static GlWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // With no event loop to answer them, SDL's own handlers would swallow Ctrl+C.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        StartVideo();
        return new GlWindow(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public static GlWindow Open(int width, int height, bool fullscreen)
    {
        SDL_SetAppMetadata(Title, (Utf8String)null, (Utf8String)null);
        // A driver named in SDL_VIDEO_DRIVER is the player's choice, left as it is; only then does SDL's reason say more.
        var chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!chosen && !WaylandCanConnect()) SkipWayland();
        StartVideo(sayWhy: chosen);
        // With no display SDL quietly picks a driver that shows nothing; that is fine only when it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !chosen)
            throw new StartupException("There is no display to open a window on.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!fullscreen) return new GlWindow(width, height, flags);

        // Asking for the display's size as well fills it where there is no window manager to do so.
        var display = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        if (display != null) (width, height) = (display->w, display->h);
        return new GlWindow(width, height, flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
    }

    public bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo(bool sayWhy = true)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return;
        var why = sayWhy ? $" ({SDL_GetError()})" : "";
        throw new StartupException($"There is no display to open a window on{why}.");
    }

    /// <summary>
    /// Whether the Wayland client library would look for a compositor at all. Where it would not, Wayland cannot be
    /// had, yet each time SDL tries it the library prints "XDG_RUNTIME_DIR is invalid or not set" on standard error,
    /// under X too: as root, in containers and in CI on any machine that has the library.
    /// </summary>
    static bool WaylandCanConnect() =>
        Environment.GetEnvironmentVariable("WAYLAND_SOCKET") != null
        || (Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "wayland-0").StartsWith('/')
        || Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is ['/', ..];

    /// <summary>Has SDL try its other drivers, in its own order.</summary>
    static void SkipWayland()
    {
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).ToList();
        if (!drivers.Contains("wayland")) return;
        // SDL takes a driver that shows nothing only when it is named, so naming those would hide a missing display.
        var others = drivers.Where(driver => driver is not ("wayland" or "offscreen" or "dummy" or "evdev"));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }
}
