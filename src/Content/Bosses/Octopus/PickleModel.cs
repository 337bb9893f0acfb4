/*
 * Builds the stolen pickle as a tree of entities with an animator on its root. Build hangs the
 * eyes, both mouths and the arms on "Body", and the clips in Moods address those parts by the same
 * names, so a part can't be renamed in one place only. The meshes and the controller are made on
 * first use and shared between pickles, while each call to Build makes new entities and a new
 * Animator.
 */
namespace Vorrelin.Content;

/// <summary>The heroine's pickle, whom the octopus stole: 1.9 units tall, standing on its origin and facing the camera.</summary>
public static class PickleModel
{
    static readonly Color Rind = Color.Hex(0x62bd3c), Belly = Color.Hex(0x9be05a), Wart = Color.Hex(0x3f9a35);
    static readonly Color Cheek = Color.Hex(0xff9fb0), Tongue = Color.Hex(0xff7d96);

    static readonly Vector3[] Warts =
        [new(-0.36f, 0.42f, -0.3f), new(0.2f, 0.3f, -0.42f), new(0.44f, 0.62f, -0.2f), new(-0.3f, 1.62f, -0.22f),
            new(0.42f, 1.6f, -0.16f)];

    /// <summary>
    /// The tube starts 0.52 up with a radius of 0.52, which rests it on the origin, and its top
    /// reaches 1.42 + 0.46 = 1.88; only the bent stem rises above that.
    /// </summary>
    static Mesh Body => field ??= new MeshBuilder { Detail = 16 }
        .Tube(Coat.Graded(Belly, 0.2f, Rind, 1.7f),
            Outlines.Curve(3, new(0, 0.52f, 0), new(-0.05f, 0.95f, 0), new(0.06f, 1.42f, 0)), 0.52f, 0.46f)
        .WithDetail(6)
        .Tube(Wart,
            Outlines.Curve(3, new(0.1f, 1.8f, 0), new(0.14f, 2.05f, 0), new(0.34f, 2.12f, 0), new(0.36f, 1.98f, 0)), 0.08f, 0.04f)
        .Group(default, rind => Array.ForEach(Warts, wart => rind.Sphere(Wart, wart, 0.09f)))
        .Mirrored(side => side.Ellipsoid(Cheek, new(0.33f, 0.96f, -0.38f), new(0.12f, 0.08f, 0.06f)))
        .Build();

    static Mesh Eyes => field ??= new MeshBuilder().Eye(new(-0.21f, 0, 0), 0.19f).Eye(new(0.21f, 0, 0), 0.19f).Build();
    /// <summary>
    /// It hangs down from its own origin, so turning the part swings it about the shoulder. Both
    /// arms share this mesh.
    /// </summary>
    static Mesh Arm => field ??= new MeshBuilder { Detail = 8 }.Capsule(Rind, default, new(0, -0.36f, 0), 0.09f, 0.12f).Build();
    static Mesh Gasp =>
        field ??= new MeshBuilder { Detail = 8 }.Ellipsoid(Palette.Ink, default, new(0.12f, 0.16f, 0.06f)).Build();

    static Mesh Smile => field ??= new MeshBuilder { Detail = 10 }
        .Dome(Palette.Ink, new(0, 0.07f, 0), new(0.19f, 0.2f, 0.07f), turn: new(0, 0, 180))
        .Ellipsoid(Tongue, new(0, -0.06f, -0.03f), new(0.09f, 0.05f, 0.04f))
        .Build();

    /// <summary>It plays by itself; play "Idle", "Scared" or "Happy" on its animator to change its mood.</summary>
    static AnimatorController Moods => field ??= new AnimatorController()
        .State("Idle", Face(new AnimationClip(2.4f, loops: true), smiling: true)
            .Scale("Body", Animating.Swing(0, 2.4f, 2, Vector3.One, new(1.04f, 0.95f, 1.04f)))
            .Scale("Eyes", (2, 1, 1, 1), (2.08f, 1, 0.1f, 1), (2.18f, 1, 1, 1)))
        .State("Scared", Face(new AnimationClip(0.36f, loops: true), smiling: false)
            .Turn("Body", Animating.Swing(0, 0.36f, 1, new(0, 0, -6), new(0, 0, 6)))
            .Scale("Eyes", (0, 1.2f))
            .Turn("Left Arm", Animating.Swing(0, 0.36f, 2, new(0, 0, -60), new(0, 0, -120)))
            .Turn("Right Arm", Animating.Swing(0, 0.36f, 2, new(0, 0, 120), new(0, 0, 60))))
        .State("Happy", Face(new AnimationClip(0.5f, loops: true), smiling: true)
            .Move("Body", (0.08f, 0, 0, 0), (0.29f, 0, 0.7f, 0, Ease.OutQuad), (0.5f, 0, 0, 0, Ease.InQuad))
            .Scale("Body", (0, 1.18f, 0.8f, 1.18f), (0.16f, 0.92f, 1.12f, 0.92f), (0.44f, 1, 1, 1), (0.5f, 1.18f, 0.8f, 1.18f))
            .Turn("Left Arm", Animating.Swing(0, 0.5f, 1, new(0, 0, -50), new(0, 0, -110)))
            .Turn("Right Arm", Animating.Swing(0, 0.5f, 1, new(0, 0, 50), new(0, 0, 110))));

    /// <summary>
    /// Its clips move only "Body" and what hangs on it, so the root is free to be carried, tweened and squashed.
    /// </summary>
    public static Entity Build()
    {
        var pickle = new Entity("Pickle");
        var body = pickle.AddPart("Body", Body, material: Material.Glossy);
        body.AddPart("Eyes", Eyes, new(0, 1.24f, -0.42f));
        body.AddPart("Smile", Smile, new(-0.02f, 0.86f, -0.48f));
        // Both mouths sit in nearly the same place, so this one starts hidden until a clip shows
        // it.
        body.AddPart("Gasp", Gasp, new(-0.02f, 0.82f, -0.48f)).Active = false;
        // These angles spread the hanging arms outward, the left one towards -X. "Idle" has no
        // keys for the arms, so it relies on this pose.
        body.AddPart("Left Arm", Arm, new(-0.5f, 0.82f, -0.1f)).Turned(0, 0, -35);
        body.AddPart("Right Arm", Arm, new(0.44f, 0.82f, -0.1f)).Turned(0, 0, 35);
        return pickle.With(new Animator(Moods));
    }

    /// <summary>
    /// Keys both mouths at time 0 with opposite values, so a mood shows one and hides the other,
    /// whatever the mood before it left behind.
    /// </summary>
    static AnimationClip Face(AnimationClip clip, bool smiling) =>
        clip.Activate("Smile", (0, smiling)).Activate("Gasp", (0, !smiling));
}
