namespace Vorrelin.Tests;

public sealed class LevelGroundTests
{
    /// <summary>The wall between the two rooms reaches the top of the grid, and is drawn going on above it.</summary>
    const string Rooms = """
        world meadow
        [grid]
        #.....#.....#
        #.....#.....#
        #.@...#.....#
        #############
        """;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(10)]
    [InlineData(40)]
    public void GroundThatReachesTheTopOfTheGridIsSolidAboveIt(float above)
    {
        using var game = new Playtest(Rooms);
        var terrain = ((GameContent)game.Engine.Content).FindLevel(Scene.Name)!.Terrain;
        var from = terrain.CenterOf(3, terrain.Rows + above);
        var hit = Physics.Raycast(from, Vector3.UnitX, 10 * Terrain.Cell, Layers.Ground);
        Assert.NotNull(hit);
        Assert.Equal(terrain.FloorOf(5.5f, 0).X, hit.Value.Point.X, 0.01f);
    }
}
