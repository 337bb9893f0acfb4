/*
 * Puts tubes, teleporters, bubbles and wait plates into one walled room and checks how each moves
 * the bouncing heroine. Room builds the map, and its legend places devices by column and row, with
 * row 0 at the bottom. A cell is two units wide and centred on twice its column, while its lower
 * edge is at twice its row; the expected positions follow from that. The tests wait for a state
 * flag such as inTube or teleporting, then measure time or place from there.
 */
namespace Vorrelin.Tests;

public sealed class TransportTests
{
    /// <summary>
    /// She starts in cell 4,1, so a device at 4,3 is straight above her and is reached without
    /// steering.
    /// </summary>
    static Playtest Room(string legend, int fps = 60) => new($"""
        world meadow
        [grid]
        ####################
        {string.Join('\n', Enumerable.Repeat("#..................#", 12))}
        #...@..............#
        ####################
        [legend]
        {legend}
        """, fps: fps);

    [Theory]
    [InlineData("0,6;8,6", 60)]
    [InlineData("0,2;2,2;2,4;4,4;4,6;6,6", 30)]
    [InlineData("0,8;12,8;12,2;6,2", 144)]
    [InlineData("-2,0;-2,6;9,6;9,1", 60)]
    [InlineData("0,2;6,2;6,6", 30)]
    public void ATubeCarriesHerToItsExitAtSteadyAndRaggedFrameRates(string path, int fps)
    {
        foreach (var seed in Enumerable.Range(0, 6))
        {
            using var game = Room($"4,3 = tube path={path}", fps).Begin();
            var nodes = Scene.FindAll<TubeNode>();
            // Adds up the distances between neighbouring nodes by pairing the list with itself
            // shifted by one.
            var length = nodes.Zip(nodes.Skip(1), (a, b) => Vector3.Distance(a.Entity.Position, b.Entity.Position)).Sum();
            var random = new Random(seed);
            var ragged = seed > 0;
            game.RunUntil(() => game.Heroine.inTube, 1);

            // Allows the travel time plus 0.3 seconds and 0.2 for each node, so three nodes add
            // 0.9. If she gets stuck the loop ends here and the next assertion fails.
            var (boarded, longest) = (Time.Now, length / TubeNode.tubeSpeed + 0.3 + 0.2 * nodes.Count);
            while (game.Heroine.inTube && Time.Now < boarded + longest)
            {
                // Seed 0 keeps the steady rate. Cubing favours short frames: a draw of 0.5 gives
                // 0.125, an eighth of the way to the longest frame.
                if (ragged) game.FrameSeconds = float.Lerp(0.004f, Time.LongestFrame, MathF.Pow(random.NextSingle(), 3));
                game.Step();
            }

            Assert.False(game.Heroine.inTube);
            Assert.Equal(10, new Vector2(game.Heroine.move_x, game.Heroine.move_y).Length(), 0.4);
            // Short frames again, so that a long ragged one cannot carry her past the last node
            // unseen.
            game.FrameSeconds = 0.01f;
            game.RunUntil(() => Vector3.Distance(game.Position, nodes[^1].Entity.Position) < 0.01f, 0.12f);
        }
    }

    [Fact]
    public void SheBouncesOnAPipeAndCannotGetInByItsExit()
    {
        using var game = Room("14,1 = tube path=-7,0").Begin();
        game.Hold(KeyboardKey.D);

        // The pipe runs from column 14 back to its exit in column 7, at x = 14, so beyond 16 she
        // is on top of it. The change of move_y to negative then marks the peak of her bounce.
        game.RunUntil(() => game.Position.X > 16 && game.Heroine.move_y > 0);
        game.RunUntil(() => game.Heroine.move_y < 0);

        Assert.InRange(game.Position.Y, 4.4f, 5.5f);
        Assert.False(game.Heroine.inTube);
    }

    /// <summary>
    /// She is set down 0.55 from the surface that her new gravity pulls toward. Cell 14,1 spans y
    /// from 2 to 4, which gives 2.55 on the floor; cell 14,13 spans 26 to 28, which gives 27.45
    /// under the ceiling.
    /// </summary>
    [Theory]
    [InlineData("14,1", "down", "right", 28, 2.55f)]
    [InlineData("14,13", "up", "left", 28, 27.45f)]
    [InlineData("1,8", "left", "right", 1.55f, 17)]
    [InlineData("18,8", "right", "right", 36.45f, 17)]
    public void ATeleporterSetsHerDownOnItsPartnerWithThatPadsGravity(
        string cell, string gravity, string facing, float x, float y)
    {
        using var game = Room($"4,3 = teleporter\n{cell} = teleporter").Begin();
        game.RunUntil(() => game.Heroine.teleporting, 1);

        Assert.Equal(1.6, game.RunUntil(() => !game.Heroine.teleporting), 0.06);

        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0), game.Position), 0, 0.01f);
        Assert.Equal((gravity, facing), (game.Heroine.gravDir, game.Heroine.moveDir));
        Assert.Equal(1, game.Heroine.skin.LocalScale.X, 0.01);
        // The pad that she arrives on takes her again, but not within the first second.
        Assert.InRange(game.RunUntil(() => game.Heroine.teleporting), 1, 1.3f);
    }

    [Fact]
    public void ABubbleAgainstTheCeilingThrowsHerOffItUnderCeilingGravity()
    {
        using var game = Room("4,3 = teleporter\n14,13 = teleporter\n11,13 = bubble").Begin();
        game.Hold(KeyboardKey.A);
        game.RunUntil(() => game.Heroine.bounce);

        game.RunUntil(() => game.Position.Y < 20, 0.6f);
        game.RunUntil(() => game.Position.Y > 26, 1);
    }

    [Fact]
    public void ATeleportPassesOverKeysAndTubeMouths()
    {
        using var game = Room("""
            4,3 = teleporter
            16,3 = teleporter
            5,3 = key
            15,3 = tube path=0,6 shift=0.4,0
            10,10 = lock
            """).Begin();
        game.RunUntil(() => game.Heroine.teleporting, 1);
        // The partner in column 16 is at x = 32, so by now she has passed the key in column 5 and
        // the mouth in column 15.
        game.RunUntil(() => game.Position.X > 31.9f);

        Assert.False(game.Heroine.inTube);
        Assert.False(Scene.Get<LockedBlock>().unlocking);
    }

    [Fact]
    public void AWaitPlateHoldsHerUntilAPressAndIgnoresHerBounces()
    {
        using var game = Room("4,1 = wait-plate shift=-0.2,0");
        var plate = Scene.Get<waitPlate>();
        game.RunUntil(() => game.Heroine.wait, 1);

        // She is held before the game begins, and Begin supplies the press that frees her.
        game.Begin();
        Assert.False(game.Heroine.wait);
        game.RunUntil(() => plate.sign.Euler.Z is > 260 and < 280, 0.5f);
        Assert.Same(plate.frameGo, plate.Entity.Get<MeshRenderer>().Material);

        game.Run(4);
        // She comes down on the plate again during these seconds, and a second halt would be heard
        // here.
        Assert.Single(game.Heard, DeviceSounds.Halt);
        Assert.Equal(0, plate.sign.Euler.Z);
    }
}
