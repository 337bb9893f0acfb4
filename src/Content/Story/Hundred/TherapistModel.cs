/*
 * Models the therapist and animates him as the right-hand speaker of a dialogue. Build joins the
 * meshes into a tree of named parts, with the eyes and the mouth under the neck, and adds an
 * Animator, a Talker and PageCues. The clips in Manner find parts by those names, so a part and
 * its tracks must be renamed together. Meshes and controller are created at first use and shared
 * afterwards; the notepad is also lent to CreditsScene.
 */
namespace Vorrelin.Content;

/// <summary>Doctor Whorl, a snail whom nothing surprises: 2.7 units tall, with his shell to the right.</summary>
static class TherapistModel
{
    static readonly Color Skin = Color.Hex(0xe9d59a), Shell = Color.Hex(0x4fb8b0), Tie = Color.Hex(0x8d4fd6);

    /// <summary>
    /// WithDetail applies to the shapes after it: the big shell is made smoother and the thin
    /// spiral coarser.
    /// </summary>
    static Mesh Home => field ??= new MeshBuilder { Detail = 12 }
        .Tube(Skin, [new(0, 0.3f, 0), new(0.9f, 0.22f, 0.2f), new(1.9f, 0.12f, 0.3f)], 0.42f, 0.1f)
        .WithDetail(18)
        .Ellipsoid(Shell, new(0.95f, 1.05f, 0.3f), new(0.88f, 0.88f, 0.55f))
        .WithDetail(6)
        .Tube(Shell.Lighter(0.55f), [.. Enumerable.Range(0, 32).Select(Spiral)], 0.06f, 0.08f)
        .Build();

    /// <summary>
    /// The dark bar near the top is the closed mouth, and Build lays the Talk part over it. The bow
    /// tie is one cone, repeated on the other side by Mirrored.
    /// </summary>
    static Mesh Neck => field ??= new MeshBuilder { Detail = 16 }
        .Capsule(Skin, new(0, 0.2f, 0), new(0, 1.15f, 0), 0.44f, 0.5f)
        .WithDetail(6)
        .Capsule(Palette.Ink, new(-0.17f, 1.02f, -0.46f), new(0.17f, 1.02f, -0.46f), 0.03f)
        .Sphere(Tie, new(0, 0.58f, -0.47f), 0.09f)
        .Mirrored(side => side.Cone(Tie, new(0.34f, 0.58f, -0.42f), new(0, 0.58f, -0.48f), 0.16f))
        .Build();

    /// <summary>
    /// Modelled from its foot upward, so turning the part tilts the whole eye about the place where
    /// it joins the neck. The eye's top is at 0.78 + 0.27 = 1.05; with 1.5 for the stalk's foot and
    /// 0.15 for the neck, this gives his height of 2.7, apart from the tilt.
    /// </summary>
    static Mesh Stalk => field ??= new MeshBuilder { Detail = 8 }
        .Capsule(Skin, default, new(0, 0.6f, 0), 0.11f, 0.08f)
        .WithDetail(14)
        .Sphere(Color.White, new(0, 0.78f, 0), 0.27f)
        .Dome(Skin.Darker(0.14f), new(0, 0.78f, 0), new(0.3f), 88)
        .Torus(Palette.Gold, new(0, 0.76f, -0.24f), 0.3f, 0.035f, new(90, 0, 0))
        .WithDetail(8)
        .Sphere(Palette.Ink, new(-0.03f, 0.72f, -0.2f), 0.1f)
        .Build();

    static Mesh Shade => field ??=
        new MeshBuilder().Ellipsoid(Palette.Ink, new(0, 0.76f, -0.27f), new(0.31f, 0.29f, 0.08f)).Build();
    static Mesh Mouth =>
        field ??= new MeshBuilder { Detail = 8 }.Ellipsoid(Palette.Ink, default, new(0.16f, 0.1f, 0.06f)).Build();

    public static Mesh Pad => field ??= new MeshBuilder { Detail = 6 }
        .Box(Palette.Wood, default, new(0.56f, 0.7f, 0.06f), 0.03f)
        .Box(Color.White, new(0, -0.02f, -0.02f), new(0.46f, 0.56f, 0.06f), 0.01f)
        .Box(Palette.Steel, new(0, 0.32f, -0.03f), new(0.22f, 0.1f, 0.1f), 0.03f)
        .Build();

    /// <summary>
    /// Includes a skin-coloured arm, so the hand moves with the pencil, and both vanish when Retire
    /// shrinks the part.
    /// </summary>
    static Mesh Pencil => field ??= new MeshBuilder { Detail = 6 }
        .Cylinder(Palette.Gold, default, new(0.3f, 0.42f, -0.1f), 0.05f)
        .Cone(Palette.Ink, default, new(-0.08f, -0.11f, 0.03f), 0.05f)
        .Capsule(Skin, new(0.12f, 0.14f, -0.05f), new(0.66f, -0.08f, 0.3f), 0.1f)
        .Build();

    /// <summary>"Write" when he listens, "Stare" when he speaks, and "Retire".</summary>
    static AnimatorController Manner => field ??= new AnimatorController()
        .State("Write", new AnimationClip(2, loops: true)
            .Move("Pencil", Animating.Swing(0, 1.4f, 6, default, new(0.12f, -0.06f, 0)))
            .Turn("Left", (0, -28, 0, 14), (1, -34, 0, 20), (2, -28, 0, 14))
            .Turn("Right", (0, 0, 20, 0), (1, 4, 28, -4), (2, 0, 20, 0))
            .Turn("Neck", (0, -3, 0, 0), (1, -8, 0, 0), (2, -3, 0, 0)), blend: 0.3f)
        .State("Stare", new AnimationClip(4, loops: true)
            .Turn("Left", (0, 0, 10, 6), (2, 0, 10, 9), (4, 0, 10, 6))
            .Turn("Right", (0, 0, 10, 12), (2, 0, 10, 15), (4, 0, 10, 12))
            .Scale("Right", (0, 1.12f))
            .Scale("Neck", (0, 1), (2, 1, 1.04f, 1), (4, 1)), blend: 0.3f)
        .State("Retire", new AnimationClip(0.6f)
            .Activate("Left/Shade", (0.2f, true)).Activate("Right/Shade", (0.2f, true))
            .Move("Pad", (0, 0, 0, 0), (0.6f, 9, 9, 0, Ease.Linear))
            .Turn("Pad", (0, 0, 0, 0), (0.6f, 0, 0, 700, Ease.Linear))
            .Scale("Pencil", (0, 1), (0.1f, HeroinePose.Speck))
            .Turn("Neck", (0, 0, 0, 0), (0.4f, 8, -20, -10, Ease.OutBack)));

    public static Entity Build(cutsceneDialogue dialogue, string?[] acting)
    {
        var doctor = new Entity("Therapist").With(new MeshRenderer(Home, Material.Glossy));
        var neck = doctor.AddPart("Neck", Neck, new(0, 0.15f, 0)).Turned(0, 22, 0);
        // The side sets both place and tilt: Left stands at x -0.2 turned by 11 degrees, Right at
        // 0.2 by -11, so the stalks lean apart. Active is set on the shade, the last part of the
        // chain, and the eye stays visible.
        foreach (var (name, side) in ((string, int)[])[("Left", -1), ("Right", 1)])
            neck.AddPart(name, Stalk, new(side * 0.2f, 1.5f, 0)).Turned(0, 0, side * -11).AddPart("Shade", Shade).Active = false;
        doctor.AddPart("Pad", Pad, new(-0.72f, 0.62f, -0.5f)).Turned(15, -12, 10);
        doctor.AddPart("Pencil", Pencil, new(-0.66f, 0.55f, -0.66f));
        var mouth = neck.AddPart("Talk", Mouth, new(0, 1.01f, -0.46f));
        return doctor.With(
            new Animator(Manner),
            new Talker { dialogue = dialogue, isLeft = false, mouth = mouth },
            new PageCues { dialogue = dialogue, acting = acting });
    }

    /// <summary>A point of the line that winds outward over the shell's side.</summary>
    static Vector3 Spiral(int step)
    {
        // Each step turns 28 degrees and goes 0.023 further out, so 32 steps make about 2.4 turns
        // and end at 0.773. The depth follows the front of the shell, whose radius of 0.88 squared
        // is about 0.77. A reach above 0.877 would put a negative number under the root and yield
        // NaN, which happens from step 36 on.
        var reach = 0.06f + step * 0.023f;
        return new Vector3(Outlines.Polar(step * 28, reach) + new Vector2(0.95f, 1.05f),
            0.3f - 0.55f * MathF.Sqrt(1 - reach * reach / 0.77f));
    }
}
