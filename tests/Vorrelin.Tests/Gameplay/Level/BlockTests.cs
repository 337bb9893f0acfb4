/*
 * Checks the blocks, buttons, keys and locks of a level, and the errors for devices that are
 * placed wrongly. Level joins a drawn grid to a legend that says what its letters stand for, and
 * the heroine's own bouncing works whatever hangs above her. Times are measured from one event to
 * the next, so the order of the waits matters.
 */
namespace Vorrelin.Tests;

public sealed class BlockTests
{
    static Playtest Level(string grid, string legend = "") => new($"{grid}\n[legend]\n{legend}");

    [Fact]
    public void AButtonTogglesItsOwnBlocksAtMostOnceASecond()
    {
        using var game = Level("""
            .p....abcq
            ..........
            .@........
            ##########
            """, "p = button\nq = button colour=blue\na = block\nb = block hidden\nc = block colour=blue").Begin();
        var blocks = Scene.FindAll<hiddenGroundBlock>();

        // She passes through it on the way up and again on the way down.
        game.Run(1.1f);
        // One toggle hides a and shows b, though she touched the button twice. The blue c does not
        // answer to the orange button.
        Assert.Equal([false, true, true], blocks.Select(block => block.block.Active));

        game.Run(1);
        Assert.Equal([true, false, true], blocks.Select(block => block.block.Active));
    }

    [Fact]
    public void ABossButtonSinksAndItsPartnerRisesLater()
    {
        using var game = Level("""
            .......a
            .@.p..p.
            ########
            """, "p = button\na = block");
        var (first, second) = (Scene.FindAll<blockButton>()[0], Scene.FindAll<blockButton>()[1]);
        first.bossButton = true;
        first.otherBossButton = second;
        // Lowered by hand from y = 2 to 1, the sunken place from which it has to rise.
        second.Entity.Position -= Vector3.UnitY;

        first.press();

        Assert.Equal(7.7, game.RunUntil(() => second.Entity.Position.Y == 2), 0.05);
        Assert.Equal(1, first.Entity.Position.Y);
        // The block was shown at the start and still is after the boss button's press.
        Assert.True(Scene.Get<hiddenGroundBlock>().block.Active);
    }

    [Fact]
    public void AKeyOpensTheLocksOfItsColourOneAfterAnother()
    {
        using var game = Level("""
            .k....L..K
            ..........
            .@.aaa....
            ##########
            """, "k = key colour=violet\na = lock colour=violet").Begin();
        var locks = Scene.FindAll<LockedBlock>();
        game.RunUntil(() => locks[0].unlocking, 1);

        // The waits follow on from each other: the locks open about 0.8, 0.9 and 1.0 s after the
        // first begins.
        Assert.Equal(0.8, game.RunUntil(() => locks[0].done), 0.05);
        Assert.Equal(0.1, game.RunUntil(() => locks[1].done), 0.02);
        Assert.Equal(0.1, game.RunUntil(() => locks[2].done), 0.02);
        game.Run(2);

        // The last lock is the L, of another colour, and stays shut. The K is there because a lock
        // without a key of its colour is refused.
        Assert.Equal([false, false, false, true], locks.Select(block => block.Entity.Get<BoxCollider>().Enabled));
        Assert.Single(game.Heard, DeviceSounds.Key);
    }

    [Fact]
    public void CrumblingGroundBearsHerUntilSheLeavesAndIsGoneBeforeSheIsBack()
    {
        using var game = Level("""
            ..@..
            #~~~#
            #...#
            #####
            """);
        var blocks = Scene.FindAll<CollapsingGround>().ConvertAll(ground => ground.Entity.Get<BoxCollider>());
        // She stands waiting on the ground for 4 s first. It gives way only once she has left it
        // with her first jump.
        game.Run(4);
        game.Begin().RunUntil(() => game.Heard.Contains(DeviceSounds.Crumble), 0.1f);

        Assert.Equal(0.6, game.RunUntil(() => !blocks[1].Enabled), 0.05);
        // Only the block she stood on is gone, not its neighbours.
        Assert.Equal([true, false, true], blocks.Select(block => block.Enabled));
        // The crumbling row is at y = 4, so below 3 she has dropped through the gap.
        game.RunUntil(() => game.Position.Y < 3, 2);
    }

    [Fact]
    public void AFallingBlockDropsASecondAfterHerTouchAndSettlesAsHarmlessFloor()
    {
        using var game = Level("""
            #F......
            #.......
            #.......
            #@......
            ########
            """).Begin();
        var block = Scene.Get<FallingBlock>();
        game.RunUntil(() => block.ani.State == "crumble", 1);
        // She has touched the block from below by bouncing. She now has to get out from under it,
        // or it would kill her as in the next test.
        game.Hold(KeyboardKey.D);

        Assert.Equal(1, game.RunUntil(() => block.haz.Active), 0.05);
        game.Hold(KeyboardKey.D, down: false);
        Assert.Equal(1.1, game.RunUntil(() => block.on_ground), 0.06);
        // Three more seconds show that it stays where it landed, and that it slams only once.
        game.Run(3);

        Assert.InRange(Vector3.Distance(new Vector3(2, 3, 0), block.node_2.Position), 0, 0.001f);
        Assert.False(block.haz.Active);
        Assert.Single(game.Heard, DeviceSounds.Slam);
    }

    [Fact]
    public void AFallingBlockKillsHerIfSheStaysUnderIt()
    {
        using var game = Level("""
            .a.
            ...
            ...
            ...
            ...
            ...
            .@.
            ###
            """, "a = falling reach=2").Begin();

        // The second of warning and the fall both fit within 3 s.
        game.RunUntil(() => game.Heroine.dead, 3);
    }

    [Theory]
    [InlineData("teleporter", "exactly one partner but has 0")]
    [InlineData("teleporter + teleporter colour=blue shift=2,0", "exactly one partner")]
    [InlineData("lock colour=green + key", "green lock has no key")]
    [InlineData("button + block colour=blue", "orange button has no blocks")]
    [InlineData("falling", "needs air below")]
    [InlineData("tube", "does not end")]
    [InlineData("tube path=0,3;4,3;4,0", "exit faces the ground")]
    [InlineData("tube path=3,3", "along a row or a column")]
    [InlineData("tube path=0,3;1,3", "leg 2 of this tube must be at least 2 cells")]
    [InlineData("tube path=0,4;0,2", "must turn")]
    [InlineData("tube path=4,0;4,-2", "leg 2 of this tube runs into the ground")]
    [InlineData("tube path=0,4 + tube path=-3,0 shift=3,2", "too near")]
    public void AMisplacedDeviceIsReportedWithItsLine(string thing, string complaint)
    {
        // The level is refused while it is being built, so there is no game to dispose of.
        var error = Assert.Throws<ContentException>(() => Level("........\n@.a.....\n########", $"a = {thing}"));

        Assert.StartsWith("test.txt:4:3:", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
