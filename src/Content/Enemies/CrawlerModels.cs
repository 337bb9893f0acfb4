/*
 * Models the crawling creatures and animates them with one controller. Crawlers picks a body mesh
 * and calls Dress, which hangs the body, two feet and a dust emitter under a model and returns the
 * animator. Because the clips find these parts by name, any new body works with them as long as it
 * goes in as "Body". Meshes and controller are built on first use and then shared, so a change to
 * a clip reaches walkers, jumpers, exploders and hoppers alike.
 */
namespace Vorrelin.Content;

/// <summary>The creatures that cling to surfaces. They stand on the origin, face -z and share one set of clips.</summary>
static class CrawlerModels
{
    static readonly Color Violet = Color.Hex(0x7a4fd0);
    static readonly Color Lemon = Color.Hex(0xd9e04a);
    static readonly Color Pepper = Color.Hex(0x8c2b52);
    static readonly Color Cactus = Color.Hex(0x2fae7c);
    /// <summary>
    /// Colours the feet of each creature and also the collar of the jumper.
    /// </summary>
    static readonly Color Boot = Color.Hex(0x4a3566);

    /// <summary>A stout beetle under a coat of quills.</summary>
    public static Mesh Walker => field ??= new MeshBuilder { Detail = 16 }
        .Ellipsoid(Violet, new(0, 0.8f, 0), new(0.84f, 0.66f, 0.8f))
        .Ellipsoid(Palette.Cream, new(0, 0.7f, -0.32f), new(0.62f, 0.46f, 0.54f))
        .Spikes(new(0, 0.8f, 0), 5, 15, 165, 0.55f, 1.22f, 0.25f)
        .Group(new(0, 0.8f, 0.1f), mesh => mesh.Spikes(default, 4, 25, 155, 0.55f, 1.18f, 0.25f), new(50, 0, 0))
        .Scowl(new(0, 0.93f, -0.7f), 0.24f, Palette.Ink)
        .Fangs(new(0, 0.5f, -0.8f), 0.58f)
        .Build();

    /// <summary>A dart of a creature on a coil, pointing the way it will go.</summary>
    public static Mesh Jumper => field ??= new MeshBuilder { Detail = 16 }
        .Ellipsoid(Lemon, new(0, 0.98f, 0), new(0.76f, 0.6f, 0.7f))
        .Torus(Boot, new(0, 1.44f, 0), 0.42f, 0.1f)
        .Cone(Palette.Danger, new(0, 1.42f, 0), new(0, 2.3f, 0), 0.42f)
        .Spikes(new(0, 0.98f, 0), 2, 20, 160, 0.62f, 1.2f, 0.24f)
        .Scowl(new(0, 1.04f, -0.6f), 0.23f, Palette.Ink)
        .Fangs(new(0, 0.68f, -0.6f), 0.46f)
        .WithDetail(10)
        .Torus(Palette.Steel, new(0, 0.22f, 0), 0.42f, 0.1f, new(0, 0, 8))
        .Torus(Palette.Steel, new(0, 0.4f, 0), 0.42f, 0.1f, new(0, 0, -8))
        .Build();

    /// <summary>A hot pepper with a fuse for a stalk.</summary>
    public static Mesh Exploder => field ??= new MeshBuilder { Detail = 16 }
        .Sphere(Pepper, new(0, 0.9f, 0), 0.78f)
        .Spikes(new(0, 0.9f, 0), 3, -20, 50, 0.68f, 1.15f, 0.22f)
        .Spikes(new(0, 0.9f, 0), 3, 130, 200, 0.68f, 1.15f, 0.22f)
        .Scowl(new(0, 1.02f, -0.66f), 0.25f, Palette.Gold)
        .Fangs(new(0, 0.58f, -0.72f), 0.5f)
        .WithDetail(8)
        .Cylinder(Palette.Iron, new(0, 1.6f, 0), new(0, 1.88f, 0), 0.27f, 0.05f)
        .Tube(Palette.Cream, Outlines.Curve(2, new(0, 1.8f, 0), new(0.02f, 2.12f, 0), new(0.26f, 2.32f, 0)), 0.08f)
        .Build();

    /// <summary>A squat cactus with its arms up.</summary>
    public static Mesh Hopper => field ??= new MeshBuilder { Detail = 14 }
        .Box(Cactus, new(0, 0.74f, 0), new(1.26f, 1.26f, 1.2f), 0.48f)
        .Spikes(new(0, 0.74f, 0), 3, 52, 128, 0.55f, 1.18f, 0.22f)
        .Scowl(new(0, 0.86f, -0.54f), 0.22f, Palette.Ink)
        .Fangs(new(0, 0.44f, -0.6f), 0.46f)
        .WithDetail(8)
        .Mirrored(mesh => mesh
            .Tube(Cactus, [new(0.5f, 0.55f, 0), new(0.84f, 0.6f, 0), new(0.92f, 0.9f, 0)], 0.18f)
            .Cone(Palette.Danger, new(0.92f, 0.98f, 0), new(0.98f, 1.42f, 0), 0.16f))
        .Build();

    /// <summary>
    /// One mesh serves for both feet, as it is symmetrical about x = 0; it is set forward so that
    /// the toes show.
    /// </summary>
    static Mesh Foot => field ??= new MeshBuilder { Detail = 8 }
        .Ellipsoid(Boot, new(0, 0.14f, -0.14f), new(0.28f, 0.18f, 0.42f))
        .Build();

    /// <summary>
    /// In "Walk" the feet are half a cycle apart: the left swings forward, lifted, from 0 to 0.18 s
    /// and slides back until 0.36 s, while the right does the reverse, and the body rises once for
    /// each step. Looping clips end on the values they began with, or they would jerk at the seam.
    /// "Bounce" goes on to "Idle" by itself. "Shake" lasts 1.5 s, the same as the fuse's hiss and
    /// its smoke, so these lengths should change together.
    /// </summary>
    static AnimatorController Clips => field ??= new AnimatorController()
        .State("Walk", new AnimationClip(0.36f, loops: true)
            .Turn("Body", (0, 0, 0, 6), (0.18f, 0, 0, -6), (0.36f, 0, 0, 6))
            .Move("Body", (0, 0, 0, 0), (0.09f, 0, 0.1f, 0), (0.18f, 0, 0, 0), (0.27f, 0, 0.1f, 0), (0.36f, 0, 0, 0))
            .Move("FootL", (0, 0, 0, 0.25f), (0.09f, 0, 0.22f, 0), (0.18f, 0, 0, -0.3f), (0.36f, 0, 0, 0.25f))
            .Move("FootR", (0, 0, 0, -0.3f), (0.18f, 0, 0, 0.25f), (0.27f, 0, 0.22f, 0), (0.36f, 0, 0, -0.3f)))
        .State("Idle", new AnimationClip(0.9f, loops: true).Scale("Body", (0, 1), (0.45f, 1.05f, 0.95f, 1.05f), (0.9f, 1)))
        .State("Crouch", new AnimationClip(0.6f)
            .Scale("Body", (0, 1), (0.45f, 1.28f, 0.68f, 1.28f, Ease.OutQuad))
            .Turn("Body", (0.3f, 0, 0, 0), (0.37f, 0, 0, 5), (0.44f, 0, 0, -5), (0.52f, 0, 0, 5), (0.6f, 0, 0, 0)))
        .State("Jump", new AnimationClip(0.45f)
            .Scale("Body", (0, 0.85f, 1.35f, 0.85f), (0.45f, 0.96f, 1.08f, 0.96f))
            .Turn("FootL", (0, 0, 0, 0), (0.15f, -45, 0, 0))
            .Turn("FootR", (0, 0, 0, 0), (0.15f, -45, 0, 0))
            .Throws(0, "Dust"), blend: 0.03f)
        .State("Bounce", new AnimationClip(0.5f)
            .Scale("Body", (0, 1.3f, 0.7f, 1.3f), (0.5f, 1, Ease.OutElastic))
            .Throws(0, "Dust"), then: "Idle", blend: 0)
        .State("Shake", new AnimationClip(1.5f)
            .Scale("Body", (0, 1), (0.1f, 1.2f), (0.3f, 1.05f), (1.5f, 1.5f, Ease.InQuad))
            .Turn("Body", [.. Enumerable.Range(0, 31).Select(Tremble)]));

    /// <summary>Hangs a body and two feet on a skin whose origin is a height above the ground.</summary>
    public static Animator Dress(Entity skin, Mesh body, float height)
    {
        // The skin's origin floats above the surface, so the model drops by that height to put its
        // feet on the ground.
        var model = skin.AddChild("Model", new(0, -height, 0)).With(new ShowsFace());
        // Crawlers also looks this part up by name, to fix the fuse smoke to it.
        model.AddPart("Body", body, material: Material.Glossy);
        // The feet are siblings of the body, so they stay planted while it squashes, tilts and
        // trembles.
        model.AddPart("FootL", Foot, new(-0.42f, 0, 0));
        model.AddPart("FootR", Foot, new(0.42f, 0, 0));
        // The clips "Jump" and "Bounce" throw this emitter by name at their first moment.
        model.AddParticles("Dust", Particles.Dust);
        return model.Add(new Animator(Clips));
    }

    /// <summary>
    /// One key of the tremble: the side flips with each beat and the angle grows. Beat 0 gives -4
    /// degrees, beat 1 gives 4.3, and beat 30 gives -13 at 1.5 s, the end of the clip, which is why
    /// 31 keys are asked for.
    /// </summary>
    static Keyframe Tremble(int beat) => (beat * 0.05f, 0, 0, (beat % 2 * 2 - 1) * (4 + beat * 0.3f));
}
