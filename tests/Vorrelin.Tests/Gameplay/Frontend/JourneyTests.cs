/*
 * Walks a new player from the logo through the story, a level, the pause menu, the map and the
 * character screen to quitting, first inside the test process and then, for the opening scenes, as
 * a running program on a virtual display. The first test reads game state directly; the second has
 * only the program's log lines and its exit code to go by.
 */
using static Vorrelin.Platform.KeyboardKey;
using static Vorrelin.Tests.Menus;

namespace Vorrelin.Tests;

/// <summary>A new player's first minutes, with the keyboard alone.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void FromTheLogoThroughEveryMenuToQuitting()
    {
        using var game = new Playtest(scene: "Logo");
        game.Reach("Title", atMost: 8).Run(2);
        game.Tap(Other);
        game.Reach("W1_cutscene").Reach("Level1", atMost: 20).Begin().Run(1);

        game.Tap(Escape);
        game.Run(1);
        game.Tap(Down, Down, Down, Enter);
        game.Reach("Map_World1", atMost: 3);
        Assert.Equal(1, SelectedLevel);
        Assert.Single(Scene.FindAll<LevelButton>(), button => button.but.Enabled);

        game.Tap(P);
        // No cards have been found, so Enter on the second character must leave the first one
        // chosen, as checked below.
        game.Reach("character_select").Tap(Right, Enter, Escape);
        game.Reach("Map_World1").Tap(Escape);
        game.Reach("Title");
        Assert.Equal((0, false), (Game.character, game.QuitRequested));

        game.Tap(Escape);
        Assert.True(game.QuitRequested);
    }

    [Fact]
    public void ItsFirstStepsInARealWindow()
    {
        using var display = new VirtualDisplay();
        // Declared after the display, so it is disposed of first, while its display still exists.
        using var game = new RunningGame($"--log --size {VirtualDisplay.Width}x{VirtualDisplay.Height}", display.Setting);
        game.WaitForLine("scene Title");
        display.Send("mousemove 10 10");
        // Return is sent on every poll because the title may not take a press yet when its scene
        // line appears.
        game.WaitUntil(() =>
        {
            display.Send("key Return");
            return game.Output.Contains("scene W1_cutscene");
        }, "the opening story");

        // The whole log is compared, so a scene loaded twice or skipped by the repeated presses
        // would show.
        Assert.Equal(["scene Logo", "ready", "scene Title", "scene W1_cutscene"], game.Output);
        Assert.Equal(0, game.Close());
        Assert.DoesNotContain(game.Errors, line => line.Contains("Exception"));
    }
}
