/*
 * Assembles the taxi boss for a "taxi" placement: a rank on the ground, the taxi waiting high
 * above it, and a hidden wreck. Under the root, Skin holds Stance, which holds both the car and
 * the wreck, so either look takes on the same turn. Build gets the car's body from AddShell and
 * the wreck from AddWreck, then hands them to TaxiBoss. TaxiActing comes last, since it needs the
 * boss, the stance, the eyes and the landing mark.
 */
namespace Vorrelin.Content;

/// <summary>The taxi.</summary>
public static class Taxi
{
    public const float HalfLength = 2.6f;

    /// <summary>Of the square that its rays measure. Any larger, and its corner probes would not reach the ground.</summary>
    public const float HalfBox = 1.1f;

    /// <summary>
    /// Measured up from the rank, so the taxi starts this far above the ground.
    /// </summary>
    const float ParkedHeight = 32;

    static ParticleStyle Exhaust =>
        field ??= BossSteam.Boiling with { Rate = 9, Size = (0.4f, 0.8f), Speed = (2, 4), Spread = 30 };

    static ParticleStyle Smoke => field ??=
        BossSteam.Boiling with { Colors = [Palette.Iron, Palette.Ink.Lighter(0.2f), Palette.Steel], Rate = 20, Speed = (4, 8) };

    static ParticleStyle Bolts => field ??= Particles.Debris with
    {
        Colors = [TaxiMeshes.Paint, Palette.Steel, Palette.Ink],
        Burst = 18,
        Size = (0.35f, 0.7f),
        Speed = (8, 18),
    };

    /// <summary>It always lands in the same place; its cell only keeps the scenery away.</summary>
    [Thing("taxi")]
    static Entity Build(Placement at)
    {
        // Clears the whole row from the first column to the last, since the taxi drives along it.
        at.Level.Terrain.KeepClear(at.Row, 0, at.Level.Terrain.Columns - 1);
        // startPos is taken as the middle of the taxi's box, so going down by half a box puts the
        // rank on the ground below it.
        var rank = new Entity("Taxi rank").At(TaxiBoss.startPos - Vector3.UnitY * HalfBox);
        var root = rank.AddChild(new Entity("TaxiBoss") { Tag = Tags.TaxiBoss }).At(0, ParkedHeight)
            .With(new Body { IsKinematic = true }, new BoxCollider(new Vector3(2 * HalfBox)) { IsTrigger = true });
        var skin = root.AddChild("Skin");
        // Lowered to the bottom of the box, so that heights within the car are measured from the
        // ground under its wheels.
        var stance = skin.AddChild("Stance", new(0, -HalfBox, 0));
        var car = stance.AddChild("Car");
        var (shell, glance) = AddShell(car);
        // Attached to the skin and not to the stance, so the slight turn toward the camera does
        // not swing the harmful area. The box is 2 * 2.6 - 0.4 = 4.8 long, a little shorter than
        // the car, and the sphere covers the roof.
        skin.AddChild("Sting", new(0, -HalfBox, 0))
            .Deadly(new BoxCollider(new(2 * HalfLength - 0.4f, 1.6f, 2), new(0, 1, 0)) { IsTrigger = true })
            .Deadly(1.15f, new(-0.4f, 2, 0));

        // It starts inactive, and its particles play on enable, so activating this entity is
        // enough to start the smoke.
        var smoke = shell.AddChild(new Entity("Smoke") { Active = false }).At(1.8f, 1.3f);
        var chassis = new TaxiChassis { skin = skin, Left = at.Flag("left") };
        // The component's own speed is the fallback when the level gives none.
        chassis.maxWalkSpeed = at.Number("speed", chassis.maxWalkSpeed);
        // The engine's source is created disabled but plays on enable, so it is silent until
        // something enables it.
        var boss = new TaxiBoss
        {
            chassis = root.Add(chassis),
            node_28 = car.InSpotlight(),
            wreck = AddWreck(stance),
            smoke = smoke.With(new ParticleSystem(Smoke) { PlayOnEnable = true }),
            flasher = car.Add(new FlashWhite()),
            firework = Fireworks.Build,
            m_audio = root.Add(new AudioSource()),
            engine_audio = shell.AddChild("Engine")
                .Add(new AudioSource { Clip = TaxiSounds.Engine, Loop = true, PlayOnEnable = true, Enabled = false }),
            clip = TaxiSounds.Landing,
            clip2 = TaxiSounds.Puncture,
            clip3 = TaxiSounds.Wreck,
        };
        // The landing mark belongs to the rank, so it stays on the ground while the taxi is in the
        // air.
        root.With(boss, new TaxiActing
        {
            boss = boss,
            ani = car.Add(new Animator(TaxiClips.Controller)),
            stance = stance,
            glance = glance,
            mark = rank.AddBlowMark("Landing Mark", 0, HalfLength),
        });
        return rank;
    }

    static (Entity Shell, Entity Glance) AddShell(Entity car)
    {
        var frame = car.AddChild("Frame");
        foreach (var (name, x) in new[] { ("Front", 1.45f), ("Rear", -1.5f) })
            frame.AddPart($"{name}Axle", TaxiMeshes.Axle, new(x, TaxiMeshes.WheelRadius, 0));
        var shell = frame.AddPart("Shell", TaxiMeshes.Shell, new(0, 0.6f, 0));
        shell.AddPart("Bonnet", TaxiMeshes.Bonnet, new(0.9f, 1.15f, 0));
        shell.AddPart("Jaw", TaxiMeshes.Jaw, new(1.7f, 0.1f, 0));
        shell.AddPart("Sign", TaxiMeshes.Sign, new(-0.6f, 2.55f, 0));
        shell.AddChild("Exhaust", new(-2.7f, 0.2f, 0)).Turned(0, 0, 75).With(new ParticleSystem(Exhaust) { PlayOnEnable = true });
        shell.AddParticles("Stars", BossParts.BigStars, new(0, 1, 0));
        shell.AddParticles("Bolts", Bolts);
        frame.AddParticles("Dust", BossParts.HeavyDust, new(0, 0.2f, 0));

        // The eyes have a pivot of their own, which TaxiActing turns further toward the camera
        // than the car.
        var glance = shell.AddChild("Glance", new(0.1f, 1.95f, 0));
        TaxiMeshes.Eyes.AddTo(glance, new(0, 0, -1.25f), 0.62f);
        return (shell, glance);
    }

    static Entity AddWreck(Entity stance)
    {
        var wreck = stance.AddChild(new Entity("Wreck") { Active = false }).With(new Animator(TaxiClips.Wreck));
        var hulk = wreck.AddPart("Hulk", TaxiMeshes.Shell, new(0, 0.6f, 0), TaxiMeshes.Scorched);
        TaxiMeshes.Eyes.AddTo(hulk, new(0, 1.9f, -1.3f), 0.62f);
        // A second pair looks out of the opposite side, so the hulk shows eyes from the front and
        // from behind.
        TaxiMeshes.Eyes.AddTo(hulk, new(0, 1.9f, 1.3f), 0.62f).Turned(0, 180, 0);
        hulk.AddChild("Fumes").With(new ParticleSystem(Smoke) { PlayOnEnable = true });
        Mesh[] pieces =
            [TaxiMeshes.Wheel, TaxiMeshes.Bonnet, TaxiMeshes.Wheel, TaxiMeshes.Sign, TaxiMeshes.Wheel, TaxiMeshes.Jaw];
        // A piece's name comes from its place in the list, Piece0 to Piece5, so reordering the
        // list gives a name to a different mesh.
        foreach (var (i, piece) in pieces.Index()) wreck.AddPart($"Piece{i}", piece, new(0, 1, 0));
        wreck.AddParticles("Bolts", Bolts with { Burst = 40 });
        wreck.AddConfetti();
        return wreck;
    }
}
