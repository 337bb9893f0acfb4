/*
 * Builds wheeling chains from a level's settings. Chain picks the tip, has Machine make the hub
 * with its RotatorMachine, fills in length, arms, speed and delay, and hangs the result under a
 * root that carries the place and starting angle. Links and tips are handed over as templates, not
 * as finished entities. Machine and SpikeBall are public, so changes to them also reach callers
 * outside this class.
 */
namespace Vorrelin.Content;

/// <summary>Chains that wheel about a hub, ending in spiked balls or in ledges. The links pass behind the heroine.</summary>
public static class Chains
{
    /// <summary>
    /// Radius that kills. The drawn ball is 0.03 larger and its spikes reach further still, so
    /// their points do no harm.
    /// </summary>
    const float BallRadius = 0.8f;
    /// <summary>
    /// Depth built into the link and cog meshes. The entities themselves can stay in the play plane
    /// with the tips while their picture lies behind it.
    /// </summary>
    const float Behind = 0.75f;

    static readonly Vector3 LedgeSize = new(2.6f, 0.6f, 2.4f);

    static Mesh LinkRing => field ??= new MeshBuilder { Detail = 10 }
        .Torus(Palette.Steel, new(0, 0, Behind), 0.37f, 0.13f, new(90, 0, 0))
        .Build();

    static Mesh Cog => field ??= new MeshBuilder()
        .Extrude(Palette.Iron, new(0, 0, Behind + 0.2f), Outlines.Rounded(Outlines.Star(8, 1, 0.62f), 1), 0.4f, 0.06f)
        .Ellipsoid(Palette.Steel, new(0, 0, Behind), new(0.4f, 0.4f, 0.22f))
        .Build();

    static Mesh Mace => field ??= new MeshBuilder { Detail = 16 }
        .Sphere(Palette.Iron, default, BallRadius + 0.03f)
        .SpikeRing(default, 10, 0.72f, 1.3f, 0.25f)
        .Scowl(new(0, 0.12f, -0.7f), 0.25f, Palette.Danger)
        .Fangs(new(0, -0.36f, -0.74f), 0.6f)
        .Build();

    /// <summary>
    /// The coloured top is centred at 0.19 and 0.22 high, so it ends at 0.3, level with the top of
    /// the collider that the heroine stands on.
    /// </summary>
    static Mesh Plank => field ??= new MeshBuilder()
        .Box(Palette.Wood, new(0, -0.08f, 0), LedgeSize - new Vector3(0.1f, 0.12f, 0.1f), 0.14f)
        .Box(Palette.Helpful, new(0, 0.19f, 0), LedgeSize with { Y = 0.22f }, 0.1f)
        .WithDetail(8)
        .Sphere(Palette.Steel, new(0, -0.1f, -1.14f), 0.17f)
        .Build();

    /// <summary>A machine in the play plane whose first arm points down. At its default eulers it turns clockwise.</summary>
    public static RotatorMachine Machine(Template tip)
    {
        // Tips the machine's own y axis into the depth of the scene, so a turn about that axis
        // wheels in the play plane. The cog is turned back by the same 90 degrees to face the
        // camera.
        var machine = new Entity("Machine").Turned(90, 0, 0);
        machine.AddPart("Cog", Cog).Turned(-90, 0, 0);
        return machine.Add(new RotatorMachine
        {
            chainObject = Link,
            objectToRotate = tip,
            spikeBall = SpikeBall,
            space = TurnSpace.Self,
        });
    }

    public static Entity SpikeBall() => new Entity("SpikeBall")
        .With(new MeshRenderer(Mace, Material.Glossy))
        .Deadly(new SphereCollider(BallRadius) { IsTrigger = true });

    static Entity Link() => new Entity("Link").With(new MeshRenderer(LinkRing, Material.Glossy));

    static Entity Ledge() => new Entity("Ledge") { Layer = Layers.Ground, Tag = Tags.Ground }
        .With(new MeshRenderer(Plank), new BoxCollider(LedgeSize));

    [Thing("chain")]
    static Entity Chain(Placement at)
    {
        var tips = at.Choice("tips", "spikes", "ledges", "mixed");
        // Mixed tips start from ledges. The spiked balls that alternate with them come from the
        // spikeBall template, which Machine sets in every case.
        var machine = Machine(tips == "spikes" ? SpikeBall : Ledge);
        machine.chainLength = at.Whole("length", 5);
        machine.half = at.Flag("half");
        machine.alternateSpikes = tips == "mixed";
        // Makes turnSpeed times eulers.Y the negated setting, whatever the default eulers are: 60
        // comes out as -60, which is clockwise. A negative setting turns the other way.
        machine.turnSpeed = at.Within("speed", 60, -360, 360) / -machine.eulers.Y;
        machine.delay = at.Delay();
        if (machine.chainLength < 2) throw at.Error("expected a chain's length to be at least 2");
        if (machine is { half: true, alternateSpikes: true }) throw at.Error("expected four arms for mixed tips");

        // The angle goes on this root and not on the machine, whose own tilt has to stay as
        // Machine set it.
        var root = new Entity("Chain").At(at.Center).Turned(0, 0, at.Number("angle", 0));
        root.AddChild(machine.Entity);
        return root;
    }
}
