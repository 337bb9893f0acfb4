/*
 * Checks contact messages, steered and free bodies, and rays. The host's frame equals one physics
 * step, so each Step gives one round of messages. Witness writes what it hears to the shared log,
 * with a prefix where both sides are watched, and Contacts filters that log. Positions follow from
 * the sizes of the solids that AddSolids places on the Floor layer.
 */
namespace Vorrelin.Tests;

public sealed class PhysicsTests
{
    const int Floor = 3;

    readonly EmptyStage host = new() { FrameSeconds = Time.Step };
    readonly List<string> log = [];

    /// <summary>
    /// Decides by the last word, so that prefixed entries count and other calls are left out. It
    /// reads the log anew at each use.
    /// </summary>
    IEnumerable<string> Contacts => log.Where(call => call.Split(' ')[^1] is "enter" or "stay" or "exit" or "hit" or "part");

    [Fact]
    public void BothSidesHearOfATriggerOncePerStepEvenWhenSwitchedOff()
    {
        Scene.Add(new Entity("Zone")
            .With(new BoxCollider(Vector3.One) { IsTrigger = true }, new Witness(log, "zone ") { Enabled = false }));
        // Both of the visitor's colliders overlap the zone, yet each side may hear just one enter.
        // The zone's witness is switched off and must hear the same.
        var visitor = Scene.Add(new Entity("Visitor").With(
            new Body { IsKinematic = true }, new SphereCollider(0.5f), new BoxCollider(Vector3.One) { IsTrigger = true },
            new Witness(log, "visitor ")));
        host.Run(2 * Time.Step);
        visitor.At(5, 0);
        host.Run(2 * Time.Step);

        foreach (var side in (string[])["zone", "visitor"])
            Assert.Equal([$"{side} enter", $"{side} stay", $"{side} stay", $"{side} exit"],
                Contacts.Where(call => call.StartsWith(side)));
    }

    [Fact]
    public void AColliderThatIsSwitchedOffOrScaledAwayLeavesNoStalePair()
    {
        var zone = Scene.Add(new Entity("Zone").With(new BoxCollider(Vector3.One) { IsTrigger = true }, new Witness(log)));
        Scene.Add(new Entity("Visitor").With(new Body { IsKinematic = true }, new SphereCollider(0.5f)));
        // The first step gives enter and stay, the second nothing, and the third enter and stay
        // again. Switching off brings no exit, whereas scaling to zero below does.
        foreach (var on in (bool[])[true, false, true])
        {
            zone.Get<Collider>().Enabled = on;
            host.Step();
        }
        zone.Scaled(0);
        host.Run(1);
        Assert.Equal(["enter", "stay", "enter", "stay", "exit"], Contacts);
    }

    // What is found for still pieces is remembered. The ball comes near the block's corner, touches it, and draws back.
    [Theory]
    [InlineData(true, "enter", "exit")]
    [InlineData(false, "hit", "part")]
    public void AStillBodyHearsOfWhatMovesIntoAndOutOfItAfterLongStillness(bool isTrigger, string enter, string exit)
    {
        var ball = Scene.Add(new Entity("Ball").With(new SphereCollider(0.5f) { IsTrigger = isTrigger }, new Witness(log)));
        Scene.Add(new Entity("Block").With(new Body { IsKinematic = true }, new BoxCollider(Vector3.One)));
        // The block's corner is at 0.5, 0.5. From 0.9 the ball's middle is 0.57 away and clear of
        // it, although their bounding boxes overlap; from 0.8 it is 0.42 away, less than its
        // radius of 0.5.
        foreach (var corner in (float[])[5, 0.9f, 0.8f, 0.9f, 5])
        {
            ball.At(corner, corner);
            for (var step = 0; step < 5; step++) host.Step();
        }
        Assert.Equal([enter, exit], Contacts.Where(call => call != "stay"));
        // The five steps at 0.8 each bring a stay for a trigger, while a solid contact reports
        // none.
        Assert.Equal(isTrigger ? 5 : 0, Contacts.Count(call => call == "stay"));
    }

    [Fact]
    public void AKinematicBodyPassesThroughASolidButHearsOfItWithTheNormal()
    {
        // The solid's top is at 0, so the ball at 0.4 with radius 0.5 is sunk by 0.1 and must not
        // be pushed out.
        AddSolids(Solid.Box(new(0, -1, 0), new(10, 2, 4)));
        var ball = Scene.Add(
            new Entity("Ball").At(0, 0.4f).With(new Body { IsKinematic = true }, new SphereCollider(0.5f), new Witness(log)));
        host.Run(0.1f);
        Assert.Equal(["hit"], Contacts);
        Assert.Equal(Vector3.UnitY, ball.Get<Witness>().LastNormal);
        Assert.Equal(0.4f, ball.Position.Y);
    }

    [Fact]
    public void ASteeredBodyAtFortyUnitsASecondNeverLeavesARoomOfThinWalls()
    {
        // The walls' inner faces are at 4 on each side. The shelf fills x from -4 to 0 and y from
        // -0.5 to 0.5, and the hull is a ramp along the line y = x - 5.
        AddSolids(
            Solid.Box(new(0, -4.5f, 0), new(10, 1, 4)), Solid.Box(new(0, 4.5f, 0), new(10, 1, 4)),
            Solid.Box(new(-4.5f, 0, 0), new(1, 8, 4)), Solid.Box(new(4.5f, 0, 0), new(1, 8, 4)),
            Solid.Box(new(-2, 0, 0), new(4, 1, 4)),
            Solid.Hull(new(1, -4, -2), new(4, -4, -2), new(4, -1, -2), new(1, -4, 2), new(4, -4, 2), new(4, -1, 2)));
        var ball = Scene.Add(new Entity("Ball").At(1, 2).With(new Body { IsSteered = true }, new SphereCollider(0.5f)));
        var random = new Random(1);
        var heading = Vector3.Zero;

        for (var step = 0; step < 50_000; step++)
        {
            // Holds each heading for 12 steps, in one of 24 directions 15 degrees apart. The seed
            // is fixed, so a failing step can be found again.
            if (step % 12 == 0) heading = new Vector3(Outlines.Polar(random.Next(24) * 15, 40), 0);
            var before = ball.Position;
            ball.Get<Body>().MoveTo(before + heading * Time.Step);
            host.Step();

            var (x, y) = (ball.Position.X, ball.Position.Y);
            // The middle of the ball can get to 3.5 at the walls and must stay 0.5 from the ramp,
            // which makes y - x at least -5 + 0.707. The limits leave about 0.02 or 0.03 for
            // sinking in.
            Assert.True(MathF.Abs(x) < 3.52f && MathF.Abs(y) < 3.52f && y - x > -5 + 0.68f && ball.Position.Z == 0,
                $"step {step}: {ball.Position}");
            // The first part finds a ball inside the shelf. The second finds one that jumped
            // through it, when y changed its sign while x stayed below zero.
            Assert.False(x < 0 && (MathF.Abs(y) < 0.98f || (before.X < 0 && before.Y * y < 0)),
                $"step {step}: in the shelf at {ball.Position}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreeBodyFliesByItsImpulseAndComesToRestOnTheFloor(bool isBall)
    {
        AddSolids(Solid.Box(new(0, -1, 0), new(200, 2, 4)));
        var thing = Scene.Add(new Entity("Thing").At(0, 3).With(
            new Body { UseGravity = true, Mass = 2 },
            isBall ? new SphereCollider(0.5f) : new BoxCollider(Vector3.One), new Witness(log)));
        thing.Get<Body>().AddImpulse(new Vector3(4, 0, 0));
        host.Run(0.5f);
        // An impulse of 4 on a mass of 2 gives a speed of 2, so 1 unit in half a second. The fall
        // in that time is half of gravity times 0.25, or an eighth of it.
        Assert.Equal(1, thing.Position.X, 0.05f);
        Assert.Equal(3 - Physics.Gravity / 8, thing.Position.Y, 0.06f);

        host.Run(4);
        Assert.Equal(0.5f, thing.Position.Y, 0.03f);
        Assert.Equal("hit", Contacts.Last());
    }

    // A box turned by 45 degrees reaches 0.707 from its middle along x, and a ball of the trigger 0.5 more.
    // Far more pairs begin and end than the pair table first holds, hundreds at a time, so that it is swept and grown
    // while they last. Each zone is under the long runner for 301 steps.
    [Fact]
    public void EveryPairOfAThousandEntersOnceStaysAndExitsOnce()
    {
        const int Zones = 1200, Reach = 150;
        for (var i = 0; i < Zones; i++)
            Scene.Add(new Entity("Zone").At(i * 2, 0).With(new SphereCollider(0.5f) { IsTrigger = true }, new Witness(log, $"{i} ")));
        // The box is 600 wide and the zones are 2 apart, so it covers 150 zones to either side of
        // its middle. The next one is at 302, beyond 300.5.
        var runner = Scene.Add(new Entity("Runner").With(new Body { IsKinematic = true }, new BoxCollider(new(Reach * 4, 1, 1))));
        for (var step = 0; step < Zones; step++)
        {
            runner.At(step * 2, 0);
            host.Step();
        }

        var heard = Contacts.Select(call => call.Split(' ')).ToLookup(words => int.Parse(words[0]), words => words[1]);
        for (var i = 0; i < Zones; i++)
        {
            // Zone 0 is covered from step 0 to 150 and so has 151 stays.
            var (first, last) = (Math.Max(0, i - Reach), Math.Min(Zones - 1, i + Reach));
            // A zone that is still covered in the last step has no exit to hear.
            string[] ends = last < Zones - 1 ? ["exit"] : [];
            Assert.Equal(["enter", .. Enumerable.Repeat("stay", last - first + 1), .. ends], heard[i]);
        }
    }

    /// <summary>
    /// Two balls meet below 0.5 + 0.5 = 1. The turned box meets the ball below about 1.207, which
    /// lies between the last two distances.
    /// </summary>
    [Theory]
    [InlineData(true, 0.99f, true)]
    [InlineData(true, 1.01f, false)]
    [InlineData(false, 1.19f, true)]
    [InlineData(false, 1.22f, false)]
    public void ATriggerBallHearsOfABallOrATurnedBoxOnlyWhenTheyOverlap(bool isBall, float apart, bool meets)
    {
        Scene.Add(new Entity("Zone").At(apart, 0).With(new SphereCollider(0.5f) { IsTrigger = true }, new Witness(log)));
        Scene.Add(new Entity("Mover").With(
            new Body { IsKinematic = true }, isBall ? new SphereCollider(0.5f) : new BoxCollider(Vector3.One)))
            .LocalRotation = Maths.Rotation(0, 0, 45);
        host.Run(2 * Time.Step);
        Assert.Equal(meets ? ["enter", "stay", "stay"] : [], Contacts);
    }

    // The solver is kept from one scene to the next: nothing of the first tumble may carry over into the second.
    [Fact]
    public void AFreeBodyTumblesTheSameWhenItsSceneIsLoadedAgain()
    {
        var stage = new HeadlessHost(BareContent.Options, new BareContent(["Drop"], () =>
        [
            new Entity("Floor") { Layer = Floor }.With(new MeshCollider([Solid.Box(new(0, -1, 0), new(200, 2, 4))])),
            new Entity("Crate").At(0, 3).With(new Body { UseGravity = true }, new BoxCollider(Vector3.One)),
        ]))
        { FrameSeconds = Time.Step };

        (Vector3, Quaternion) Tumble()
        {
            // Comes first in both runs, so that the impulses follow the same number of steps.
            stage.Step();
            var crate = Scene.Get("Crate");
            crate.Get<Body>().AddImpulse(new Vector3(3, 2, 0));
            crate.Get<Body>().AddAngularImpulse(new Vector3(0, 0, 3));
            stage.Run(2);
            return (crate.Position, crate.Rotation);
        }

        var first = Tumble();
        // Makes sure that the crate did turn, since two motionless runs would also be equal.
        Assert.NotEqual(Quaternion.Identity, first.Item2);
        Scene.Load("Drop");
        // Compared without tolerance, so the smallest difference in the second run fails.
        Assert.Equal(first, Tumble());
    }

    [Fact]
    public void ARayHitsTheNearestSolidOfItsLayerButNotOneThatItStartsIn()
    {
        // The ray starts inside the first solid. The farther of the other two is listed first, so
        // the order of the list cannot give the right answer by chance.
        AddSolids(Solid.Box(default, Vector3.One), Solid.Box(new(0, -9, 0), Vector3.One), Solid.Box(new(0, -5, 0), Vector3.One));
        Scene.Add(new Entity("Other layer").At(0, -2).With(new BoxCollider(Vector3.One)));
        Scene.Add(new Entity("Trigger") { Layer = Floor }.At(0, -3).With(new BoxCollider(Vector3.One) { IsTrigger = true }));

        var hit = Physics.Raycast(Vector3.Zero, -Vector3.UnitY, 20, Floor);
        // The top of the solid at -5 is at -4.5. The pieces at -2 and -3 are nearer but are passed
        // over, one for its layer and one as a trigger.
        Assert.Equal((4.5f, Vector3.UnitY), (hit?.Distance, hit?.Normal));
        Assert.Null(Physics.Raycast(Vector3.Zero, -Vector3.UnitY, 4.4f, Floor));
    }

    /// <summary>
    /// Needs a running host, since it adds to the current scene. All solids become one collider
    /// without a body.
    /// </summary>
    static void AddSolids(params Solid[] solids) =>
        Scene.Add(new Entity("Solids") { Layer = Floor }.With(new MeshCollider(solids)));
}
