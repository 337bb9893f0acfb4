using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public sealed class LevelEndsTests
{
    /// <summary>Open to the left; on the right a drawn wall, with a closed pocket between it and the unseen one.</summary>
    const string Pocket = """
        world meadow
        [grid]
        ..............##
        ..............#.
        ..............#.
        ..............#.
        ......@.......#.
        ################
        """;

    [Fact]
    public void TheCameraLooksPastAnEndOnlyWhereSheCanGetToTheUnseenWall()
    {
        using var game = new Playtest(Pocket);
        var level = ((GameContent)game.Engine.Content).FindLevel(Scene.Name)!;
        var (confines, bounds) = (Scene.Get<FollowCamera>().Confines!.Value, level.Terrain.Bounds);

        Assert.Equal(bounds.Min.X - 3, confines.Min.X, 0.001f);
        Assert.Equal(bounds.Max.X, confines.Max.X, 0.001f);
        Assert.DoesNotContain((15, 2), LevelScene.Reachable(level));
    }

    /// <summary>She bounces against the unseen wall on the left, and on top of the drawn one on the right.</summary>
    [Fact]
    public void AgainstEitherEndSheIsWholeInThePicture()
    {
        // Wider than the picture, so that the camera has to stop at the ends.
        using var game = new Playtest("""
            world meadow
            [grid]
            ........................................
            ........................................
            ........................................
            .......................................#
            ......@................................#
            ########################################
            """);

        var problems = new Inspector().Inspect(game, thoroughly: true);

        Assert.Empty(problems);
    }
}
