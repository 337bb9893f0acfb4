/*
 * Runs the real desktop host in an offscreen window and checks how it takes a fault in every frame
 * and a save that fails. A component planted in the scene causes the trouble and ends the loop
 * with Device.Quit. ErrorsOf catches what is written to standard error meanwhile.
 */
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
        var errors = ErrorsOf(() =>
        {
            var host = new DesktopHost(BareContent.Options, window);
            host.Run(OneScene.Of(new Entity("trouble").With(new Trouble())), firstScene: null);
        });

        // Trouble throws in every frame, so a count of one shows that the repeats are not
        // reported.
        Assert.Equal(1, errors.AsSpan().Count("again and again"));
        // The first two are the resolution that Trouble asks for, the third is the window's own
        // height; both shapes are 2:1.
        Assert.Equal((200, 100, 200), (Screen.Width, Screen.Height, Screen.DisplayHeight));
    }

    [Fact]
    public void ASaveThatFailsIsToldWithoutTheLogAndTheNextOneTriesAgain()
    {
        using var data = new TemporaryFolder();
        var saves = Path.Combine(data.FullName, "SavesDir");
        // What stands in the save folder's way stops root as well as anyone.
        File.WriteAllText(saves, "");
        using var window = GlWindow.Offscreen();
        Game.Reset();

        var errors = ErrorsOf(() =>
        {
            var host = new DesktopHost(new HostOptions { DataFolder = data.FullName }, window);
            host.Run(new BareContent(["Only"], () => [GameState.Build(), new Entity("saving").With(new SaveTwice(saves))]),
                firstScene: null);
        });

        // The failure in frame 3 takes one line, and the success in frame 4 adds none.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The game could not be saved: ", line);
        // The reason is the system's, so only what it names is sure.
        Assert.Contains(saves, line);
        Assert.True(File.Exists(Path.Combine(saves, "Vorrelin.IS")));
    }

    static string ErrorsOf(Action run)
    {
        // The dummy driver lets the host run on a machine without a sound device.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        var errors = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(errors);
        try
        {
            run();
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even if the run
            // throws.
            Console.SetError(standardError);
        }
        return errors.ToString();
    }

    /// <summary>Saves once with the save folder in the way, then once more without it.</summary>
    sealed class SaveTwice(string inTheWay) : Component
    {
        protected override void OnFrame()
        {
            // Frame 3 saves in vain. Frame 4 has to delete the file before it saves, and then
            // quits.
            if (Time.Frame < 3) return;
            if (Time.Frame == 4) File.Delete(inTheWay);
            Scene.Get<Saver>().saveGame();
            if (Time.Frame == 4) Device.Quit();
        }
    }

    sealed class Trouble : Component
    {
        protected override void OnStart() => Screen.SetFullScreenResolution(200, 100);

        protected override void OnFrame()
        {
            // Has to come before the throw, or it would not be reached and the loop would not end.
            if (Time.Frame == 5) Device.Quit();
            throw new InvalidOperationException("again and again");
        }
    }
}
