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

    /// <summary>She rises 8.2 units from a jump at 32 units a second, as the docs measure it, a little short of 32² / 120.</summary>
    [Theory]
    [InlineData(32, 8.21f)]
    [InlineData(22, 3.81f)]
    [InlineData(0, 0)]
    [InlineData(-16, 0)]
    public void TheTopOfAJumpIsWhereTheStepsTakeHer(float rise, float height) =>
        Assert.Equal(height, new Falling(null, Up: false, Gravity: 60, TopSpeed: 16, Ground: 0).Height(rise), 0.01);

    /// <summary>Steering gathers 36 units a second per second up to 10, and keeps a speed that is faster already.</summary>
    [Theory]
    [InlineData(0, 0.7f, 5.61f)]
    [InlineData(10, 0.7f, 7)]
    [InlineData(-10, 0.7f, 1.44f)]
    [InlineData(20, 0.5f, 10)]
    public void SteeringCarriesHerSoFarToASide(float speed, float seconds, float distance)
    {
        var fall = new Falling(null, Up: false, Gravity: 60, TopSpeed: 16, Ground: 0) { Steering = 10, Acceleration = 36 };
        Assert.Equal(distance, fall.Sidestep(speed, seconds), 0.01);
        if (distance > 0) Assert.Equal(seconds, fall.TimeToSidestep(speed, distance), 0.01);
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
