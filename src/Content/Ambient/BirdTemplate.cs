/*
 * Builds the bird as a small tree of parts: a white body and wings that take the plumage colour, a
 * face that keeps its own, an animator, and a Bird component that receives the animator and the
 * take-off clip. Meshes and the controller are made on first use and shared between birds, so what
 * differs from bird to bird is set in Build. Placement from a level goes through Build as well.
 */
namespace Vorrelin.Content;

/// <summary>A round little bird that takes fright at the heroine.</summary>
public static class BirdTemplate
{
    public static readonly Color Bluebird = Color.Hex(0x6f9bff), Parakeet = Color.Hex(0xffd75e), Robin = Color.Hex(0xc98a62);

    static readonly Color Beak = Color.Hex(0xffb03a);

    // The feathers are white, to be tinted; the face is a mesh of its own so that it keeps its colours.
    static Mesh Feathers => field ??= new MeshBuilder { Detail = 9 }
        .Ellipsoid(Color.White, new(0, 0.08f, 0), new(0.3f, 0.3f, 0.38f))
        .Sphere(Color.White, new(0, 0.38f, 0.2f), 0.25f)
        .WithDetail(6)
        .Ellipsoid(Color.White.Darker(0.2f), new(0, 0.24f, -0.44f), new(0.13f, 0.08f, 0.26f), new(35, 0, 0))
        .Build();

    /// <summary>
    /// The legs reach down to y = -0.3 and Build lifts the body by 0.3, which puts the feet on the
    /// origin; change the two together.
    /// </summary>
    static Mesh Face => field ??= new MeshBuilder { Detail = 6 }
        .Cone(Beak, new(0, 0.36f, 0.4f), new(0, 0.33f, 0.62f), 0.08f)
        .Ellipsoid(Palette.Cream, new(0, 0.03f, 0.12f), new(0.28f, 0.26f, 0.31f))
        .WithDetail(5)
        .Mirrored(side => side
            .Sphere(Palette.Ink, new(0.2f, 0.44f, 0.3f), 0.055f)
            .Cone(Beak, new(0.1f, -0.3f, 0), new(0.1f, 0, 0), 0.05f))
        .Build();

    /// <summary>
    /// The wing hangs from its pivot, from y = 0.06 down to -0.34, so a turn about z swings it from
    /// the shoulder.
    /// </summary>
    static Mesh Wing => field ??= new MeshBuilder { Detail = 6 }
        .Ellipsoid(Color.White.Darker(0.2f), new(0, -0.14f, -0.06f), new(0.06f, 0.2f, 0.25f))
        .Build();

    /// <summary>
    /// Clips find their parts by the names given in Build. In flight the hanging wings beat from 30
    /// degrees, low at the sides, to 165, almost overhead, and are stretched to 1.9 of their
    /// length.
    /// </summary>
    static AnimatorController Controller => field ??= new AnimatorController()
        .State("Idle", new AnimationClip(1.6f, loops: true)
            .Turn("Body", (0, 0, 0, 0), (0.6f, 0, 0, 0), (0.7f, -8, 22, 0), (1.3f, -8, 22, 0), (1.4f, 0, 0, 0))
            .Scale("Body", (0, 1), (0.8f, 1.05f), (1.6f, 1)))
        .State("Peck", new AnimationClip(0.7f)
            .Turn("Body", (0, 0, 0, 0), (0.14f, 62, 0, 0), (0.26f, 30, 0, 0), (0.38f, 62, 0, 0), (0.65f, 0, 0, 0)))
        .State("Fly", new AnimationClip(0.18f, loops: true)
            .Turn("Left", (0, 0, 0, -30), (0.09f, 0, 0, -165), (0.18f, 0, 0, -30))
            .Turn("Right", (0, 0, 0, 30), (0.09f, 0, 0, 165), (0.18f, 0, 0, 30))
            .Scale("Left", (0, 1, 1.9f, 1))
            .Scale("Right", (0, 1, 1.9f, 1)))
        .Triggers("Idle", "Peck", "Fly");

    /// <summary>It stands on its origin, side on to the camera.</summary>
    public static Entity Build(Color plumage, bool facesLeft = false, bool pecks = true)
    {
        var bird = new Entity("Bird").Turned(0, facesLeft ? -100 : 100, 0);
        var body = bird.AddPart("Body", Feathers, new(0, 0.3f, 0), SceneryMaterials.Quiet);
        body.AddPart("Left", Wing, new(-0.29f, 0.24f, 0), SceneryMaterials.Quiet);
        body.AddPart("Right", Wing, new(0.29f, 0.24f, 0), SceneryMaterials.Quiet);
        // The tint runs before the face is added; after it, the beak, eyes and belly would be
        // coloured too.
        foreach (var part in body.FindAll<MeshRenderer>()) part.Color = plumage;
        body.AddPart("Face", Face, material: SceneryMaterials.Quiet);

        bird.AddNearbyAudio();
        return bird.With(new Bird { ani = bird.Add(new Animator(Controller)), clip = AmbientSounds.TakeOff, noPeck = !pecks });
    }

    [Thing("bird")]
    static Entity Place(Placement at) => Build(Bluebird, at.Flag("left"), !at.Flag("still")).At(at.Floor with { Z = 1 });
}
