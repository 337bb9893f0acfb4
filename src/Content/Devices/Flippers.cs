/*
 * Assembles the flipper entity from an iron stand, a hinged paddle and a floating arrow, and gives
 * it a trigger box, an animator and the Flipper component. Place reads the aim from the level and
 * passes it to Build, which always makes the left-throwing form and turns the whole entity for the
 * other side. The meshes and the animator controller are made on first use and then shared by
 * later flippers. The clips find their targets by part name, so the names in Moves and in Build
 * must agree.
 */
namespace Vorrelin.Content;

/// <summary>The flipper: a paddle on a hinge, built to throw left and alike from both sides.</summary>
public static class Flippers
{
    const float RestAngle = 22;

    static Vector3 Hinge => new(-0.7f, 0.48f, 0);

    static Mesh Stand => field ??= new MeshBuilder()
        .Box(Palette.Iron, new(0, 0.1f, 0), new(2.1f, 0.2f, 1.7f))
        .Cylinder(Palette.Steel, new(0.55f, 0.1f, 0), new(0.4f, 0.75f, 0), 0.16f)
        .Cylinder(Palette.Iron, Hinge with { Z = -0.92f }, Hinge with { Z = 0.92f }, 0.2f, 0.05f)
        .Build();

    static Mesh Paddle => field ??= new MeshBuilder()
        .Extrude(Palette.Helpful, default, Teardrop(0.44f, 0.22f), 1.4f, 0.08f)
        .Extrude(Color.White, default, Teardrop(0.29f, 0.08f), 1.56f, 0.03f)
        .Build();

    static Mesh Pointer =>
        field ??= new MeshBuilder().Extrude(Palette.Helpful, default, Outlines.Arrow(0.85f, 0.8f), 0.16f).Build();

    /// <summary>
    /// The idle bob runs along the arrow's own tilt: 0.13 left for 0.22 up is about 31 degrees, the
    /// turn that Build gives the pointer. Move keeps the pointer at zero size until the paddle is
    /// falling back, and it ends in the pose in which Idle starts, so it needs no blend.
    /// </summary>
    static AnimatorController Moves => field ??= new AnimatorController()
        .State("Idle",
            new AnimationClip(0.9f, loops: true).Move("Pointer", (0, 0, 0, 0), (0.45f, -0.13f, 0.22f, 0), (0.9f, 0, 0, 0)))
        .State("Move", new AnimationClip(0.5f)
            .Turn("Paddle", (0, 0, 0, -14), (0.06f, 0, 0, 55, Ease.OutQuad), (0.16f, 0, 0, 50), (0.5f, 0, 0, 0, Ease.OutBounce))
            .Scale("Pointer", (0, 0), (0.3f, 0), (0.5f, 1, Ease.OutBack)), then: "Idle", blend: 0);

    public static Entity Build(bool throwsLeft)
    {
        // A half turn about Y carries the hinge from x = -0.7 to 0.7. The trigger is centred on x
        // = 0, so it covers the same space either way.
        var pad = new Entity("Flipper").Turned(0, throwsLeft ? 0 : 180, 0);
        pad.AddPart("Stand", Stand);
        pad.AddPart("Paddle", Paddle, Hinge, Material.Glossy).Turned(0, 0, RestAngle);
        pad.AddPart("Pointer", Pointer, new(-0.3f, 1.75f, 0)).Turned(0, 0, 31);
        return pad.With(
            new BoxCollider(new(1.8f, 1, 2), new(0, 0.5f, 0)) { IsTrigger = true },
            new Animator(Moves),
            new Flipper { m_audio = pad.Add(new AudioSource()), clip = DeviceSounds.Flipper });
    }

    [Thing("flipper")]
    static Entity Place(Placement at) =>
        Build(at.Choice("aim", Directions.Right, Directions.Left) == Directions.Left).At(at.Floor);

    /// <summary>
    /// Twelve points in one loop: seven from 90 to 270 degrees round the hub, then five from -90 to
    /// 90 round the tip, 1.65 further along. The straight flanks come from joining the two arcs, so
    /// their order and direction matter.
    /// </summary>
    static Vector2[] Teardrop(float hub, float tip) =>
    [
        .. Enumerable.Range(0, 7).Select(i => Outlines.Polar(90 + 30 * i, hub)),
        .. Enumerable.Range(0, 5).Select(i => Outlines.Polar(45 * i - 90, tip) + new Vector2(1.65f, 0)),
    ];
}
