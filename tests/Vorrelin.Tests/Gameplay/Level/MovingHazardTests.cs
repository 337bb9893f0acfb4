/*
 * Checks hazards that move by her bounces or by their own motion: punchers, saws, chains, boulders
 * and the trees they fell. Tests open a yard, let time run, and compare positions, tracked paths
 * and sound counts with figures worked out from 2-unit cells and a bounce of 1.18 s. Several
 * repeat at other frame rates or with the ragged flag, because motion and collisions must come out
 * the same however time is cut up.
 */
namespace Vorrelin.Tests;

public class MovingHazardTests
{
    [Fact]
    public void APuncherTakesEveryThirdBounceAndNeverDrifts()
    {
        using var game = HazardYard.Open(".@...P.");
        var block = Scene.Get<jumpPuncher>().Entity;
        game.Begin().Run(1.4f);
        Assert.Equal(HazardYard.Floor + 1.6f, block.Position.Y, 0.01f);
        var punches = game.TimesOf(HazardSounds.PunchOut, 7);
        // Three bounces of 1.18 s make 3.54 s, so seven seconds are sure to hold the two punches
        // compared here.
        Assert.Equal(3 * 1.18f, punches[1] - punches[0], 0.1f);

        // At this beat each punch cuts the last return short.
        var puncher = Scene.Get<jumpPuncher>();
        game.Watch(60, puncher.punch);
        var count = game.Count(HazardSounds.PunchOut);
        // Waiting for a fresh punch and then a second more reads the block after its return, not
        // in mid-turn.
        game.RunUntil(() => game.Count(HazardSounds.PunchOut) > count);
        game.Run(1);
        // DeltaAngle folds a full turn, so 359.95 counts as 0.05 off and not as a large drift.
        Assert.Equal(0, Maths.DeltaAngle(0, block.Euler.Y), 0.1f);
    }

    [Fact]
    public void SawsChangeEndsAtEachBounceButNotAtADoubleJump()
    {
        using var game = HazardYard.Open(".@...Z.a", "a = saw alternate");
        var saws = Scene.FindAll<sawPuncher>();
        float Gap() => saws[0].Entity.Position.Y - saws[1].Entity.Position.Y;
        game.Run(0.5f);
        Assert.Equal(-3, Gap(), 0.01f);
        game.Begin().Run(0.45f);
        Assert.Equal(3, Gap(), 0.01f);
        game.RunUntil(() => game.Heroine.canDoubleJump);
        game.Run(0.5f);
        game.Tap(KeyboardKey.Space);
        Assert.True(game.Heroine.doubleJumping);
        game.Run(0.45f);
        // The gap flips sign at each change of ends. Being back at -3 means an odd number of
        // changes since +3; had the double jump counted too, it would be +3 again.
        Assert.Equal(-3, Gap(), 0.01f);
    }

    [Theory]
    [InlineData("", 16, -60)]
    [InlineData("half speed=-90", 8, 90)]
    [InlineData("delay=1", 16, -10)]
    public void AChainWheelsInThePlayPlaneWithUprightTips(string settings, int pieces, float degreesInASecond)
    {
        using var game = HazardYard.Open(".....c|.|.|@#.......", $"c = chain {settings}");
        var machine = Scene.Get<RotatorMachine>();
        game.Run(1 - game.FrameSeconds);
        Assert.Equal(pieces, machine.Entity.Children.Count(child => child.Name != "Cog"));
        // At no turn the tip hangs at -90 degrees, straight below the hub. The default row has
        // turned -60 after a second, which puts it at -150 degrees, 3.6 units out.
        var wanted = new Vector3(Outlines.Polar(degreesInASecond - 90, 3.6f), 0);
        Assert.InRange(Vector3.Distance(wanted, machine.thing1!.Position - machine.Entity.Position), 0, 0.1f);
        Assert.Equal(1, machine.thing1.Up.Y, 0.001f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AChainTooShortForTipsTurnsWithoutThem(int length)
    {
        using var game = HazardYard.Open("@#..");
        // Built by hand because the legend refuses a chain shorter than 2. The length is set
        // before the machine enters the scene.
        var machine = Chains.Machine(Chains.SpikeBall);
        machine.chainLength = length;
        Scene.Add(machine.Entity.At(6, 8));
        game.Run(0.1f);
        Assert.Null(machine.thing1);
    }

    [Fact]
    public void SheBouncesOnAChainsLedge()
    {
        using var game = HazardYard.Open(".@..|.|.|.|.|....", "1,2 = chain tips=ledges half length=3 speed=0");
        game.Begin().Run(2);
        // The unmoving chain hangs in her own column. Her lowest point stays at 7 to 8, far above
        // the floor, so it is the ledge that throws her back up.
        Assert.InRange(game.Track(game.Heroine.Entity, 3).Min.Y, 7, 8);
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(60, true)]
    public void ABoulderThudsAtEachLandingRollsOnAndLeavesByThePit(int fps, bool ragged)
    {
        using var game = new Playtest("""
            world meadow
            [grid]
            ...b
            .
            .
            .
            ..######
            @#######
            ############........
            [legend]
            b = boulders every=60
            """, fps: fps);
        var boulder = Scene.Get<Boulder>().Entity;
        game.RunUntil(() => game.Count(HazardSounds.BoulderThud) == 1);
        // Column 3 lies at x = 6, so the boulder has fallen straight down before it rolls.
        Assert.Equal(6, boulder.Position.X, 0.2f);
        var path = game.Track(boulder, 1, ragged);
        Assert.Equal(5, path.Size.X, ragged ? 0.5f : 0.2f);
        // The upper ledge's top is at 6 and reaches to about x = 15. After 5 units the boulder is
        // near 11, still on it, and must not have thudded again.
        Assert.Equal(6 + Boulders.Radius, boulder.Position.Y, 0.1f);
        Assert.Equal(1, game.Count(HazardSounds.BoulderThud));
        game.Watch(8, () => { }, ragged);
        Assert.True(boulder.IsDestroyed);
        // Beyond the ledge it drops to the lowest ground, which gives a further thud, and then
        // into the pit. It meets no wall, so it must not crumble.
        Assert.True(game.Count(HazardSounds.BoulderThud) > 1);
        Assert.Equal(0, game.Count(HazardSounds.Crumble));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(10, false)]
    [InlineData(10, true)]
    public void AQuietBoulderCrumblesAgainstAWall(int speed, bool ragged)
    {
        using var game = HazardYard.Open(".#...b|.#|@#.....", $"b = boulders left quiet every=60 speed={speed}");
        var boulder = Scene.Get<Boulder>().Entity;
        // The wall's face is at x = 3. A centre that never passes it shows that a fast boulder
        // doesn't slip through between two frames.
        Assert.True(game.Track(boulder, 6, ragged).Min.X > 3);
        Assert.True(boulder.IsDestroyed);
        Assert.Equal((0, 1), (game.Count(HazardSounds.BoulderThud), game.Count(HazardSounds.Crumble)));
    }

    [Fact]
    public void ABoulderRollsOverAHill()
    {
        using var game = HazardYard.Open(@"...b|....../\|@#.../##\.......", "b = boulders every=60");
        var boulder = Scene.Get<Boulder>().Entity;
        // x = 24 is well past the foot of the hill, so the height below is that of a boulder back
        // on flat ground.
        game.RunUntil(() => boulder.Position.X > 24);
        Assert.Equal(HazardYard.Floor + Boulders.Radius, boulder.Position.Y, 0.1f);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("left", -1)]
    public void ABoulderFellsATreeOnceTheWayItLeans(string settings, int way)
    {
        using var game = HazardYard.Open("...b|.|@#.......t.........", $"b = boulders\nt = tree {settings}");
        var crown = Scene.Get("Crown");
        game.RunUntil(() => game.Count(HazardSounds.Timber) == 1);
        Assert.InRange(game.RunUntil(() => crown.Position.Y < HazardYard.Floor + 1.5f), 0.8f, 2);
        game.Run(10);
        // The trunk stands at x = 18. Multiplying by the way it leans lets one range serve both
        // rows: 24 to 26.5 on the right, 9.5 to 12 on the left.
        Assert.InRange((crown.Position.X - 18) * way, 6, 8.5f);
        Assert.InRange(game.Track(crown, 5).Size.Length(), 0, 0.05f);
        // Boulders keep coming at their usual interval, so this also shows that a fallen tree is
        // neither felled again nor pushed along.
        Assert.Equal(1, game.Count(HazardSounds.Timber));
    }

    [Fact]
    public void SheDoesNotFellATree()
    {
        using var game = HazardYard.Open("########|.|.@.t....", "t = tree");
        game.Begin().Hold(KeyboardKey.Right);
        // The tree is in column 4, at x = 8, so she has passed the trunk by then.
        game.RunUntil(() => game.Position.X > 8);
        Assert.Equal(0, game.Count(HazardSounds.Timber));
    }
}
