using SDL;
using Vorrelin.Desktop;

namespace Vorrelin.Tests;

public sealed unsafe class DesktopHostTests
{
    [Fact]
    public void TheLoopOutlivesAFaultReportsItOnceAndKeepsALowerResolutionInTheWindowsShape()
    {
        using var window = GlWindow.Offscreen();
        SDL3.SDL_SetWindowSize(window.Handle, 400, 200);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        var errors = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(errors);
        try
        {
            var host = new DesktopHost(new HostOptions { DataFolder = Path.GetTempPath() }, window);
            host.Run(OneScene.Of(new Entity("trouble").With(new Trouble())), firstScene: null);
        }
        finally
        {
            Console.SetError(standardError);
        }

        Assert.Equal(1, errors.ToString().AsSpan().Count("again and again"));
        Assert.Equal((200, 100, 200), (Screen.Width, Screen.Height, Screen.DisplayHeight));
    }

    sealed class Trouble : Component
    {
        protected override void OnStart() => Screen.SetFullScreenResolution(200, 100);

        protected override void OnFrame()
        {
            if (Time.Frame == 5) Device.Quit();
            throw new InvalidOperationException("again and again");
        }
    }
}
