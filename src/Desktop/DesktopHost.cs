using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>Runs the engine on the wall clock, in a window, with the machine's own devices.</summary>
sealed unsafe class DesktopHost(HostOptions options, GlWindow window) : Host(options)
{
    readonly GlRenderer renderer = new(window.Gl);
    readonly DrawList picture = new();
    readonly FramePacer pacer = new(window);
    readonly Keys keys = new();
    readonly Pointers pointers = new(window);
    readonly HashSet<(string Where, Type What)> faults = [];
    int mostLines = int.MaxValue;

    /// <summary>Whether scene loads and the game's own log lines are printed.</summary>
    public bool Verbose { get; init; }

    /// <summary>Whether a summary of the frame times is printed every few seconds.</summary>
    public bool ReportsFrameTimes { get; init; }

    public void Run(IContent content, string? firstScene)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        var engine = new Engine(this, content, firstScene);
        RunFrame(engine, 0);

        // Finding devices can take a while, so the player gets a picture first.
        WindowIcon.Apply(window);
        using var speaker = new Speaker(engine.Mixer);
        using var gamepads = new Gamepads();
        Log("ready");

        var times = ReportsFrameTimes ? new FrameTimes(Console.WriteLine) : null;
        while (!QuitRequested)
        {
            var seconds = pacer.WaitForFrame();
            PollEvents(gamepads);
            RunFrame(engine, seconds);
            times?.Shown(seconds);
            gamepads.DriveMotors();
            pointers.UpdateCursor();
        }
        engine.Shutdown();
    }

    /// <summary>A handler that throws in every frame is reported in the first only.</summary>
    public override void Fault(string where, Exception exception)
    {
        if (faults.Add((where, exception.GetType()))) Console.Error.WriteLine($"{where}: {exception}");
    }

    public override void Log(string line)
    {
        if (Verbose) Console.WriteLine(line);
    }

    public override void Warn(string line) => Console.Error.WriteLine(line);

    public override void SceneLoaded(string name) => Log($"scene {name}");

    public override void SetCursor(bool visible, bool locked) => pointers.SetCursor(visible, locked);

    public override void ReleaseUnusedAssets() => renderer.ReleaseUnusedAssets();

    /// <summary>The window stands for the screen and keeps its size: the picture is drawn smaller and stretched over it.</summary>
    public override void SetResolution(int width, int height) => mostLines = height < Screen.DisplayHeight ? height : int.MaxValue;

    /// <summary>The first signal ends the game in good order; a second one is left to kill it.</summary>
    void AskToQuit(PosixSignalContext signal) => (signal.Cancel, QuitRequested) = (!QuitRequested, true);

    void RunFrame(Engine engine, float seconds)
    {
        var (width, height) = window.SizeInPixels;
        var lines = Math.Min(height, mostLines);
        Screen.Resize(Maths.RoundToInt((float)width * lines / height), lines, height);
        engine.Frame(seconds);
        if (window.Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;

        engine.Draw(picture);
        renderer.Draw(picture, Screen.Size, framebuffer: 0, width, height);
        SDL_GL_SwapWindow(window.Handle);
    }

    void PollEvents(Gamepads gamepads)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) QuitRequested = true;
            keys.Handle(happened);
            pointers.Handle(happened);
            gamepads.Handle(happened);
        }
    }
}
