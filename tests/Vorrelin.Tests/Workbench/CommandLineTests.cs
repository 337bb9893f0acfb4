namespace Vorrelin.Tests;

/// <summary>What the verbs make of their command lines, and what they say of the game's warnings.</summary>
public sealed class CommandLineTests
{
    /// <summary>Each is refused before anything is played, so nothing but the refusal is printed.</summary>
    [Theory]
    [InlineData("play Level1 Level99", "There is no scene \"Level99\" without --layout hundred.")]
    [InlineData("play all --bogus", "Unrecognized command or argument '--bogus'. See --help.")]
    [InlineData("play Level1 campaign", "\"campaign\" is played alone.")]
    [InlineData("play Level1 Title", "\"Title\" is not a level.")]
    [InlineData("play Level99 --layout hundred --fps 5", "--fps takes a number from 10 to 1000.")]
    [InlineData("check Level1 --layuot hundred", "Unrecognized command or argument '--layuot'. See --help.")]
    [InlineData("check Level1 -x", "Unrecognized command or argument '-x'. See --help.")]
    [InlineData("sight all Level0", "There is no scene \"Level0\".")]
    [InlineData("sight Level1 Map_World1", "\"Map_World1\" is not a level.")]
    [InlineData("shot character_select --layout hundred --out x.png",
        "There is no scene \"character_select\" with --layout hundred.")]
    [InlineData("shot --bogus --out x.png", "Unrecognized command or argument '--bogus'. See --help.")]
    [InlineData("soak --minutes 1 --bogus", "Unrecognized command or argument '--bogus'. See --help.")]
    [InlineData("soak extra", "Unrecognized command or argument 'extra'. See --help.")]
    [InlineData("bench --level Level1 Title", "\"Title\" is not a level.")]
    [InlineData("bench --only frames nope",
        "--only knows no group \"nope\"; it takes program, memory, frames, passes, length, reloads, simulation.")]
    public void AWrongNameOrOptionIsRefusedAtOnceInOneLine(string arguments, string refusal)
    {
        Assert.Equal((1, "", $"Workbench: {refusal}\n"), WorkbenchProcess.Run(arguments));
    }

    [Fact]
    public void ALevelOfTheHundredIsKnownWithItsLayout()
    {
        var (code, output, errors) = WorkbenchProcess.Run("check Level99 --layout hundred --language en");
        Assert.Equal((0, ""), (code, errors));
        Assert.EndsWith("\n3 passed, 0 failed\n", output);
    }

    /// <summary>
    /// The damaged save is moved aside at the first save, which the game tells the player of. The campaign stops there, for
    /// all that comes after it would start from that save.
    /// </summary>
    [Theory]
    [InlineData("Level1", @"^Level1 +FAILED .* the game warned\n0 passed, 1 failed\n$")]
    [InlineData("campaign", @"^ok +the save is fresh\nLevel1 +cleared .*\nFAILED the game warned\n2 passed, 1 failed\n$")]
    public void TheGamesWarningIsPrintedOnStandardErrorAndFailsWhereItCame(string scene, string report)
    {
        using var data = new TemporaryFolder();
        Directory.CreateDirectory(Path.Combine(data.FullName, "SavesDir"));
        File.WriteAllText(Path.Combine(data.FullName, "SavesDir", "Vorrelin.IS"), "not a save");

        var (code, output, errors) = WorkbenchProcess.Run($"play {scene} --data-dir {data.FullName}");

        Assert.Equal(1, code);
        Assert.Matches(report, output);
        Assert.Contains("\"Vorrelin.IS\"", Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
