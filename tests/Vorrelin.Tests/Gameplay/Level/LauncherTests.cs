/*
 * Checks the devices that throw her about or turn her round, and the bubbles that pop, flash and
 * travel. Under builds the shared room, where her first bounce carries her into the device, or
 * past it when a shift moves it aside. Tests then wait for a change in her state or the device's
 * and compare speeds, times and sounds. In her speeds, negative x is left and negative y is up.
 */
namespace Vorrelin.Tests;

public sealed class LauncherTests
{
    /// <summary>A tall room in which her first bounce carries her into the thing.</summary>
    static Playtest Under(string thing) => new Playtest($"""
        world meadow
        [grid]
        ...............
        .......a.......
        ...............
        .......@.......
        ###############
        [legend]
        a = {thing}
        """).Begin();

    [Theory]
    [InlineData("spring", 0, -38)]
    [InlineData("spring on=up", 0, 38)]
    [InlineData("spring on=left shift=0.3,0", 38, null)]
    [InlineData("spring on=right shift=-0.3,0", -38, null)]
    [InlineData("spring aim=upleft", -20, -38)]
    [InlineData("spring aim=upright", 20, -38)]
    [InlineData("flipper aim=left", -16.8, -28)]
    [InlineData("flipper", 16.8, -28)]
    [InlineData("bubble", 0, -32)]
    public void LaunchesHerItsWayAndGivesHerADoubleJump(string thing, double x, int? y)
    {
        using var game = Under(thing);
        // Short steps let the speeds be read within 5 ms of the launch.
        game.FrameSeconds = 0.005f;
        Assert.False(game.Heroine.canDoubleJump);

        game.RunUntil(() => game.Heroine.bounce, 1);

        Assert.Equal(x, game.Heroine.move_x, 0.1);
        // Springs on a side wall have no fixed y in their rows: she keeps a rise of her own, which
        // may vary.
        if (y is { } speed) Assert.Equal(speed, game.Heroine.move_y);
        else Assert.InRange(game.Heroine.move_y, -30, -15);
        Assert.True(game.Heroine.canDoubleJump);
    }

    [Fact]
    public void ABubbleStaysPoppedForThreeSecondsOrWhileItIsSwitchedOff()
    {
        using var game = Under("bubble");
        var bubble = Scene.Get<Bubble>();
        game.RunUntil(() => !bubble.sprite.Active);

        Assert.Equal(3, game.RunUntil(() => bubble.sprite.Active), 0.06);
        Assert.Single(game.Heard, DeviceSounds.Pop);

        bubble.Enabled = false;
        game.RunUntil(() => !bubble.sprite.Active);
        // Five seconds outlast the three-second return, so a bubble that ignored being switched
        // off would be back by now.
        game.Run(5);
        Assert.False(bubble.sprite.Active);
    }

    [Fact]
    public void ABubbleFlashesUntilItIsToldToStop()
    {
        // The shift puts the bubble four cells aside, out of her way, so she doesn't pop it.
        using var game = Under("bubble shift=4,0");
        var bubble = Scene.Get<Bubble>();
        bubble.flash = true;

        game.RunUntil(() => bubble.mr.Material == bubble.mat2, 0.15f);
        game.RunUntil(() => bubble.mr.Material == bubble.mat1, 0.15f);
        game.RunUntil(() => bubble.mr.Material == bubble.mat2, 0.15f);
        // Called while mat2 shows, so stopping has to put mat1 back as well as end the flashing.
        bubble.stopFlash();
        game.Run(0.15f);

        Assert.Same(bubble.mat1, bubble.mr.Material);
    }

    [Fact]
    public void AMovingBubbleGoesOutAndComesBackInItsOwnTime()
    {
        using var game = new Playtest("@.a....\n#######\n[legend]\na = moving-bubble by=3,1 x-time=2 y-time=1");
        var bubble = Scene.Get<movingBubble>().Entity;
        var start = bubble.Position;

        // Cells are 2 units, so the bubble goes 6 across in 2 s and 2 up in 1 s. After one second
        // it is halfway across and at full height, after two at the far end and down again, after
        // four at home.
        foreach (var expected in (Vector3[])[new(3, 2, 0), new(6, 0, 0), new(3, 2, 0), new(0, 0, 0)])
        {
            game.Run(1);
            Assert.InRange(Vector3.Distance(start + expected, bubble.Position), 0, 0.2f);
        }
    }

    [Fact]
    public void AReverserTurnsHerOnceAPassAndTheFacingBlocksFollow()
    {
        using var game = Under("reverser + facing-block facing=left shift=4,0");
        var block = Scene.Get<leftRightBlocks>().block;
        Assert.False(block.Active);

        game.Run(1);

        Assert.Equal(Directions.Left, game.Heroine.moveDir);
        Assert.True(block.Active);
        // She overlaps the reverser for more than a moment, yet one pass must turn her once; her
        // next pass turns her back.
        Assert.Single(game.Heard, DeviceSounds.Reverse);
        game.RunUntil(() => game.Heroine.moveDir == Directions.Right, 1);
    }
}
