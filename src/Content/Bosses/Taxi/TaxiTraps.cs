/*
 * Builds a trap whose root stands at the switch, with the strip as a child some way off and a wire
 * between them. Build leaves the switch, wire, teeth and bite inactive, and the states of Working
 * turn them on and off by name, so the names in the two must agree. Offer shows the switch and
 * wire, Spring trades the switch for the teeth, and Spent clears everything away. A TaxiTrap
 * component receives the animator and the health at which this trap's turn comes.
 */
namespace Vorrelin.Content;

/// <summary>A spike strip for the taxi, and the floating switch that raises it.</summary>
static class TaxiTraps
{
    /// <summary>
    /// HalfWidth sizes the plate and both of the strip's colliders: 3.6 wide for the plate, 2.4 for
    /// the deadly teeth and 4 for the bite.
    /// </summary>
    const float HalfWidth = 1.5f, SwitchRadius = 1.1f;

    /// <summary>
    /// The five slanting bars are centred on z = -2.35, the box's near face, so each is half sunk
    /// in it.
    /// </summary>
    static Mesh Plate => field ??= Enumerable.Range(-2, 5).Aggregate(
        new MeshBuilder { Detail = 6 }.Box(Palette.Iron, new(0, -0.35f, 0), new(2 * HalfWidth + 0.6f, 0.9f, 4.7f), 0.1f),
        (plate, i) => plate.Box(Palette.Gold, new(i * 0.64f, -0.3f, -2.35f), new(0.28f, 0.62f, 0.1f), 0.03f, new(0, 0, -25)))
        .Build();

    /// <summary>
    /// The cones stand on y = 0, so scaling the part's height makes them grow out of the strip.
    /// </summary>
    static Mesh Teeth => field ??= Enumerable.Range(-1, 3).Aggregate(new MeshBuilder { Detail = 8 }, (teeth, i) => teeth
        .Cone(Palette.Danger, new(i, 0, -0.9f), new(i, 1.6f, -0.9f), 0.5f)
        .Cone(Palette.Danger, new(i, 0, 0.9f), new(i, 1.6f, 0.9f), 0.5f)).Build();

    /// <summary>A round button with a picture of the spikes.</summary>
    static Mesh Button => field ??= new MeshBuilder { Detail = 20 }
        .Cylinder(Palette.Gold, new(0, 0, -0.25f), new(0, 0, 0.25f), 0.95f, 0.12f)
        .Torus(Color.White, default, 0.98f, 0.14f, new(90, 0, 0))
        .Extrude(Palette.Ink, new(0, 0, -0.3f),
            [new(-0.62f, -0.35f), new(0.62f, -0.35f), new(0.42f, 0.35f), new(0.2f, -0.1f), new(0, 0.55f),
                new(-0.2f, -0.1f), new(-0.42f, 0.35f)],
            0.12f, 0.01f)
        .Build();

    /// <summary>One unit long, along +y.</summary>
    static Mesh Wire => field ??= Enumerable.Range(0, 16).Aggregate(new MeshBuilder(), (dashes, i) => dashes.Face(
        Palette.Gold.WithAlpha(0.9f), -Vector3.UnitZ,
        new(-0.1f, i / 16f, 0), new(-0.1f, (i + 0.55f) / 16, 0), new(0.1f, (i + 0.55f) / 16, 0), new(0.1f, i / 16f, 0))).Build();

    /// <summary>
    /// No state names a follower, so the change from one to the next must be asked for. In Spring
    /// the teeth and the bite come on together at 0.1 s, with the sound and the dust. Spent
    /// switches off all four parts itself, so it can follow Offer as well as Spring.
    /// </summary>
    static AnimatorController Working => field ??= new AnimatorController()
        .State("Wait", AnimationClip.Rest)
        .State("Offer", new AnimationClip(0.6f).Activate("Switch", (0, true)).Activate("Wire", (0, true))
            .Scale("Switch", (0, 0.1f), (0.6f, 1, Ease.OutElastic)), blend: 0)
        .State("Spring", new AnimationClip(0.5f).Sounds(0, DeviceSounds.Button).Sounds(0.1f, TaxiSounds.Spikes)
            .Throws(0, "Sparkle").Throws(0.1f, "Dust")
            .Activate("Switch", (0, false)).Activate("Wire", (0.5f, false))
            .Activate("Teeth", (0.1f, true)).Activate("Bite", (0.1f, true))
            .Scale("Teeth", (0.1f, 1, 0.2f, 1), (0.5f, 1, Ease.OutElastic)), blend: 0)
        .State("Spent", AnimationClip.Rest.Throws(0, "Shards")
            .Activate("Switch", (0, false)).Activate("Wire", (0, false))
            .Activate("Teeth", (0, false)).Activate("Bite", (0, false)));

    /// <summary>
    /// Its cell holds the strip; "switch" is the way from there to the switch, and "hit" says whose turn it is.
    /// </summary>
    [Thing("taxiTrap")]
    static Entity Build(Placement at)
    {
        var hit = at.Whole("hit", 1);
        // The hit becomes a health below, as Hits + 1 - hit: the first hit waits for full health
        // and the last for 1. A hit outside the range would give a health of 0 or less, or more
        // than the full count.
        if (hit is < 1 or > TaxiBoss.Hits) throw at.Error($"a taxi trap's hit is 1 to {TaxiBoss.Hits}");
        var trap = new Entity("Taxi Trap").At(at.Center + at.Offset("switch", new(0, 2)));
        var button = trap.AddPart("Switch", Button, material: Material.Glossy);
        // AddPointer returns its arrow switched off. No WeakSpot runs this one, so it is turned on
        // here and then shows and hides with the button.
        WeakSpot.AddPointer(button).Active = true;
        trap.AddParticles("Sparkle", Particles.Stars);

        var strip = at.Mount(trap.AddPart("Strip", Plate));
        // The strip is the trap's child, so the trap's own position is taken off to keep the strip
        // at its cell. This must come before the wire is laid, which measures the result.
        strip.LocalPosition -= trap.LocalPosition;
        strip.AddParticles("Dust", BossParts.HeavyDust with { Burst = 10 });
        strip.AddParticles("Shards",
            Particles.Debris with { Colors = [Palette.Danger], Burst = 14, Speed = (6, 14), Spread = 70 });
        var teeth = strip.AddPart("Teeth", Teeth, material: Material.Glossy)
            .Deadly(new BoxCollider(new(2 * HalfWidth - 0.6f, 0.9f, 2), new(0, 0.45f, 0)) { IsTrigger = true });

        // The taxi feels with a box shorter than itself, so this reaches out to meet its front wheels.
        var bite = strip.AddChild(new Entity("Bite") { Tag = Tags.TaxiBossSpikes })
            .With(new BoxCollider(new(2 * HalfWidth + 1, 1, 2), new(0, 0.5f, 0)) { IsTrigger = true });

        // The wire mesh is one unit long, so its y scale is the distance to the strip; a strip 2
        // below the switch gives a wire 2 long.
        var wire = trap.AddPart("Wire", Wire, Vector3.UnitZ, BlowMarks.Light);
        wire.LocalRotation = Hose.Along(strip.LocalPosition);
        wire.LocalScale = new Vector3(1, strip.LocalPosition.Length(), 1);
        button.Active = wire.Active = teeth.Active = bite.Active = false;
        return trap.With(
            new AudioSource(),
            new SphereCollider(SwitchRadius) { IsTrigger = true },
            new TaxiTrap { atHealth = TaxiBoss.Hits + 1 - hit, ani = trap.Add(new Animator(Working)) });
    }
}
