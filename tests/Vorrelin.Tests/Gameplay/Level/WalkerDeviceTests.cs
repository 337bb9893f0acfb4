/*
 * Walks the heroine of Level1 to the right into one device, three columns from the left edge, and
 * checks where it sends or holds her.
 */
namespace Vorrelin.Tests;

/// <summary>The devices under the heroine who walks and jumps on a press.</summary>
public sealed class WalkerDeviceTests
{
    /// <summary>
    /// The legend entry may name two devices joined by a plus sign. The type check makes sure that
    /// the scene gave the walking heroine, and the right key is still held when the caller takes
    /// over and disposes of the game.
    /// </summary>
    static Playtest WalkInto(string thing)
    {
        var game = new Playtest($"""
            world meadow
            [grid]
            {string.Join('\n', Enumerable.Repeat("................", 6))}
            .@.a............
            ################
            [legend]
            a = {thing}
            """, scene: "Level1", layout: Layout.Hundred).Begin();
        Assert.IsType<dillo>(game.Heroine);
        game.Hold(KeyboardKey.D);
        return game;
    }

    [Theory]
    [InlineData("spring", 12)]
    [InlineData("flipper", 8)]
    [InlineData("bubble", 6)]
    [InlineData("tube path=2,0;2,5;6,5", 12.9f)]
    [InlineData("teleporter + teleporter shift=4,5", 12.5f)]
    public void ItTakesHerOffTheFloorAndLetsHerComeDownAgain(string thing, float height)
    {
        using var game = WalkInto(thing);

        game.RunUntil(() => game.Position.Y > height, 4);
        // The height limit rules out a landing on anything above the floor.
        game.RunUntil(() => game.Heroine.onGround && game.Position.Y < 3, 5);
    }

    [Fact]
    public void ATubeSetsHerDownAtItsExit()
    {
        using var game = WalkInto("tube path=2,0;2,5;8,5;8,2");
        game.RunUntil(() => game.Heroine.inTube, 3);

        game.RunUntil(() => !game.Heroine.inTube, 2);

        // The device is in cell 3,1, so a last waypoint of 8,2 is cell 11,3, whose middle is x =
        // 22 and y = 7.
        game.RunUntil(() => Vector3.Distance(game.Position, new Vector3(22, 7, 0)) < 0.01f, 0.15f);
    }

    [Fact]
    public void AWaitPlateStopsHerOnItsMiddleUntilAPress()
    {
        using var game = WalkInto("wait-plate");
        game.Run(3);
        Assert.Equal(6, game.Position.X, 0.2);

        game.Tap(KeyboardKey.Space);

        game.RunUntil(() => game.Position.X > 10, 2);
    }
}
