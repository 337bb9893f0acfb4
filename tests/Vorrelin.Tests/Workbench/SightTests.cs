using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public sealed class SightTests
{
    /// <summary>She starts on a tall tower, over a floor twenty units below.</summary>
    const string Tower = """
        world meadow
        [grid]
        ......................................
        ......................................
        ......................................
        ......................................
        ......................................
        ......................................
        .@....................................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ############..........................
        ######################################
        ######################################
        """;

    /// <summary>A still camera shows the floor too late; the one that follows her looks ahead of the fall.</summary>
    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "bottom" })]
    public void ADoubleJumpOffATowerLandsInSightOfACameraThatFollows(bool follows, string[] edges)
    {
        using var game = new Playtest(Tower).Begin();
        var terrain = new LevelFile("tower.txt", Tower).Terrain;
        var sight = new Sight(terrain);
        Scene.Get<FollowCamera>().Enabled = follows;
        var (missed, leapt) = (new List<string>(), false);

        // Off the tower to the right, with the double jump at the top of the flight, down onto the floor and up again.
        game.Hold(KeyboardKey.D);
        game.RunUntil(() =>
        {
            if (sight.Look() is { } landing) missed.Add(landing.Edge);
            if (!leapt && terrain.ToGrid(game.Position).X > 13 && game.Heroine is { canDoubleJump: true, move_y: > 0 })
            {
                game.Hold(KeyboardKey.Space);
                leapt = true;
            }
            return terrain.ToGrid(game.Position).Y < 4 && game.Heroine.move_y < 0;
        });

        Assert.True(leapt);
        Assert.InRange(sight.Landings, 1, 10);
        Assert.Equal(edges, missed);
    }

    [Theory]
    [InlineData(35, 0.7f, 10.2f, 0)]
    [InlineData(0, 0.7f, 0, 9.07f)]
    [InlineData(-16, 0.5f, 0, 8)]
    [InlineData(-38, 0.5f, 0, 19)]
    public void AFallIsForeseenAsItGathersSpeed(float rise, float seconds, float climb, float drop)
    {
        var fall = new Falling(null, Up: false, Gravity: 60, TopSpeed: 16, Ground: 0);
        Assert.Equal(climb, fall.Climb(rise, seconds), 0.05);
        Assert.Equal(drop, fall.Drop(rise, seconds), 0.05);
    }
}
