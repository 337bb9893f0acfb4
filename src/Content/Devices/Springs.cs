/*
 * Builds the spring pad, a foot, a coil and a cushion with a trigger box, an animator and the
 * Springy component. Place mounts it as it is when the aim is straight. For the two slanted aims
 * it puts the same pad, leaning, on a stand. The clips address Cushion and Coil by name and are
 * tuned to the sizes of these parts, so that the coil keeps touching the cushion as it stretches.
 */
namespace Vorrelin.Content;

/// <summary>The spring pad: a cushion on a coil.</summary>
public static class Springs
{
    /// <summary>
    /// Sets the top of the trigger, the origin of the puff and, less 0.25, the base of the cushion.
    /// The coil does not follow it: it ends at 0.18 + 25 * 0.026 = 0.83, just inside the cushion's
    /// base at 0.8, so a greater height needs a longer coil.
    /// </summary>
    const float Height = 1.05f;
    const float TiltedLift = 0.5f;

    static Mesh Foot => field ??= new MeshBuilder().Cylinder(Palette.Iron, default, new(0, 0.2f, 0), 0.78f, 0.07f).Build();

    static Mesh Coil => field ??= new MeshBuilder { Detail = 6 }
        .Tube(Palette.Steel, [.. Enumerable.Range(0, 26).Select(Winding)], 0.085f)
        .Build();

    static Mesh Cushion => field ??= new MeshBuilder { Detail = 16 }
        .Lathe(Palette.Helpful, default,
            [new(0, 0), new(0.85f, 0), new(0.98f, 0.12f), new(0.98f, 0.3f), new(0.8f, 0.44f), new(0, 0.5f)])
        .Extrude(Color.White, new(0, 0.22f, -0.95f), [new(0, 0.2f), new(-0.34f, -0.15f), new(0.34f, -0.15f)], 0.14f, 0.02f)
        .Build();

    static Mesh Stand => field ??= new MeshBuilder()
        .Extrude(Palette.Iron, default,
            [new(-0.8f, 0), new(0.8f, 0), new(0.8f, 0.2f), new(0, 0.75f), new(-0.8f, 0.2f)], 1.3f, 0.07f)
        .Cylinder(Palette.Steel, new(0, 0.34f, -0.75f), new(0, 0.34f, 0.75f), 0.18f)
        .Build();

    /// <summary>
    /// The coil's scale is matched to the cushion's offset. At 0.08 s the coil ends at 0.18 + 0.65
    /// * 2.45 = 1.77 and the cushion's base is at 0.8 + 0.95 = 1.75; at the start they are at 0.44
    /// and 0.4. Change one track and the other must follow, or a gap opens.
    /// </summary>
    static AnimatorController Moves => field ??= new AnimatorController()
        .State("Idle", new AnimationClip(1.2f, loops: true)
            .Move("Cushion", (0, 0, 0, 0), (0.6f, 0, 0.08f, 0), (1.2f, 0, 0, 0))
            .Scale("Coil", (0, 1, 1, 1), (0.6f, 1, 1.12f, 1), (1.2f, 1, 1, 1)))
        .State("Spring-Boing", new AnimationClip(0.7f)
            .Move("Cushion", (0, 0, -0.4f, 0), (0.08f, 0, 0.95f, 0, Ease.OutQuad), (0.7f, 0, 0, 0, Ease.OutElastic))
            .Scale("Cushion", (0, 1.25f, 0.7f, 1.25f), (0.08f, 0.85f, 1.3f, 0.85f), (0.7f, 1, 1, 1, Ease.OutElastic))
            .Scale("Coil", (0, 1, 0.4f, 1), (0.08f, 1, 2.45f, 1, Ease.OutQuad), (0.7f, 1, 1, 1, Ease.OutElastic)),
            then: "Idle", blend: 0);

    /// <summary>Upright, with its origin at its foot.</summary>
    public static Entity Build()
    {
        var pad = new Entity("Spring");
        pad.AddPart("Foot", Foot);
        pad.AddPart("Coil", Coil, new(0, 0.18f, 0), Material.Glossy);
        pad.AddPart("Cushion", Cushion, new(0, Height - 0.25f, 0), Material.Glossy);
        return pad.With(
            new BoxCollider(new(1.7f, Height, 2), new(0, Height / 2, 0)) { IsTrigger = true },
            new Animator(Moves),
            new Springy
            {
                m_audio = pad.Add(new AudioSource()),
                clip = DeviceSounds.Spring,
                puff = pad.AddParticles("Puff",
                    Particles.Dust with { Colors = [Color.White, Palette.Helpful] }, new(0, Height, 0)),
            });
    }

    /// <summary>
    /// Ten steps of 36 degrees make a turn, so the 26 points, steps 0 to 25, give two and a half
    /// turns and a rise of 0.65.
    /// </summary>
    static Vector3 Winding(int step) => new(Maths.Cos(step * 36) * 0.46f, step * 0.026f, Maths.Sin(step * 36) * 0.46f);

    [Thing("spring", 'S')]
    static Entity Place(Placement at)
    {
        var aim = at.Choice("aim", "straight", Springy.UpLeft, Springy.UpRight);
        if (aim == "straight") return at.Mount(Build());

        var mount = new Entity("Tilted Spring").At(at.Floor);
        mount.AddPart("Stand", Stand);
        // The whole pad is a child, so its trigger and puff lean with it while the stand stays
        // upright. A positive turn about Z leans it to the left.
        mount.AddChild(Build().At(0, TiltedLift).Turned(0, 0, aim == Springy.UpLeft ? 45 : -45));
        return mount;
    }
}
