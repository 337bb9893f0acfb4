namespace Vorrelin.Tests;

public sealed class ProgramTests
{
    const string Offscreen = "SDL_VIDEO_DRIVER=offscreen";

    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--scene Level999", "Level999")]
    [InlineData("--language klingon", "klingon")]
    [InlineData("--platform toaster", "toaster")]
    [InlineData("--size 0x0", "0x0")]
    [InlineData("--size", "--size")]
    [InlineData("--data-dir /dev/null/saves", "data folder")]
    [InlineData("--log", "no display")]
    [InlineData("--log", "OpenGL 3.3", Offscreen, "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void WhatCannotRunIsRefusedInOneLine(string arguments, string mention, params string[] environment)
    {
        using var game = new RunningGame(arguments, environment);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(mention, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }

    [Fact]
    public void ItRunsWithoutASoundCardKeepsEachLayoutsDataApartAndClosesCleanly()
    {
        using var game = new RunningGame("--log --layout hundred --size 320x180", Offscreen, "SDL_AUDIO_DRIVER=none");
        game.WaitForLine("ready");

        Assert.True(Directory.Exists(Path.Combine(game.Home.FullName, "Vorrelin", "hundred")));
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Errors);
    }
}
