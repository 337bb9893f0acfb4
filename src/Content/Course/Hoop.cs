/*
 * Builds a level's goal from separate parts under one root. Place adds the board, star, pointer,
 * ring and net, then stacks post pieces down to the ground that HeightInCells finds. One animator
 * on the root moves the parts by their names, and the two rim colliders share it. The rims and the
 * Goal trigger also share one audio source.
 */
namespace Vorrelin.Content;

/// <summary>The goal of a level: a golden hoop with a net, on a striped post.</summary>
public static class Hoop
{
    const float Radius = 1.75f;
    /// <summary>
    /// Positive z points away from the camera, so post and board stand behind the play plane.
    /// </summary>
    const float PostZ = 1.75f;

    /// <summary>The ring leans toward the camera, or it would show as a line.</summary>
    static readonly Vector3 Lean = new(-14, 0, 0);

    static readonly Color BoardBlue = Color.Hex(0x5b6cff);

    static Mesh Ring => field ??= new MeshBuilder { Detail = 24 }.Torus(Palette.Gold, default, Radius, 0.21f).Build();

    /// <summary>
    /// Ten cords start 36 degrees apart, and each sweeps 54 degrees as it falls, with a mirrored
    /// twin going the other way. Knots lie 18 degrees apart, so a cord from 0 meets the twin from
    /// 36 at 18, and the net closes into diamonds.
    /// </summary>
    static Mesh Net => field ??= new MeshBuilder { Detail = 6 }
        .Around(10, Vector3.UnitY, cords => cords.Mirrored(cord => cord.Tube(Color.White,
            [Knot(0, Radius, 0), Knot(18, Radius * 0.78f, -0.7f), Knot(36, Radius * 0.64f, -1.35f),
                Knot(54, Radius * 0.6f, -1.9f)], 0.05f)))
        .WithDetail(16).Torus(Palette.Gold, new(0, -1.9f, 0), Radius * 0.6f, 0.09f)
        .Build();

    /// <summary>
    /// The cream shield is 0.35 smaller to each side and sits nearer the camera, which leaves the
    /// blue one showing as a border.
    /// </summary>
    static Mesh Board => field ??= new MeshBuilder { Detail = 18 }
        .Extrude(BoardBlue, new(0, 1.7f, PostZ), Shield(2.6f, 2), 0.35f, 0.1f)
        .Extrude(Palette.Cream, new(0, 1.7f, PostZ - 0.12f), Shield(2.25f, 1.66f), 0.3f)
        .Build();

    static Mesh Star => field ??= new MeshBuilder()
        .Extrude(Palette.Gold, default, Outlines.Rounded(Outlines.Star(5, 1.3f, 0.62f), 1, 0.14f), 0.36f, 0.1f).Build();

    static Mesh Pointer => field ??=
        new MeshBuilder().Extrude(Color.White, default, Outlines.Arrow(1.3f, 1.4f), 0.35f, 0.08f, new(0, 0, 180)).Build();

    static Mesh PostCell => field ??= new MeshBuilder()
        .Cylinder(BoardBlue, default, new(0, -1, 0), 0.26f)
        .Cylinder(Palette.Cream, new(0, -1, 0), new(0, -2, 0), 0.26f)
        .Build();

    /// <summary>
    /// The names must match those given in Place. The wobble returns to Idle, while Dunk names no
    /// following state and ends with the pointer shrunk to nothing.
    /// </summary>
    static AnimatorController Moves => field ??= new AnimatorController()
        .State("Idle", new AnimationClip(1.2f, loops: true)
            .Move("Pointer", (0, 0, 0.35f, 0), (0.6f, 0, -0.25f, 0), (1.2f, 0, 0.35f, 0))
            .Turn("Star", (0, 0, 0, -7), (0.6f, 0, 0, 7), (1.2f, 0, 0, -7)))
        .State("wobble", new AnimationClip(0.5f)
            .Turn("Ring", (0, 0, 0, 0), (0.06f, -9, 0, 4), (0.18f, 6, 0, -3), (0.32f, -3, 0, 1), (0.5f, 0, 0, 0)), then: "Idle")
        .State("Dunk", new AnimationClip(1)
            .Turn("Ring", (0, 0, 0, 0), (0.08f, -16, 0, 0), (0.25f, 9, 0, 0), (0.45f, -4, 0, 0), (0.7f, 0, 0, 0))
            .Scale("Net", (0, 1), (0.12f, 0.8f, 1.5f, 0.8f), (0.34f, 1.12f, 0.6f, 1.12f), (0.8f, 1, Ease.OutElastic))
            .Scale("Pointer", (0, 1), (0.2f, 0, Ease.InBack))
            .Scale("Star", (0, 1), (0.2f, 1.6f), (0.9f, 1.1f, Ease.OutBounce))
            .Turn("Star", (0, 0, 0, 0), (0.9f, 0, 0, -360, Ease.OutQuad)));

    [Thing("hoop", 'H')]
    static Entity Place(Placement at)
    {
        var hoop = new Entity("Goal").At(at.Center);
        hoop.AddPart("Board", Board);
        hoop.AddPart("Star", Star, new(0, 1.85f, PostZ - 0.35f), Material.Glossy);
        hoop.AddPart("Pointer", Pointer, new(0, 5, 0));
        // The net is a child of the ring, so it leans and swings with it.
        hoop.AddPart("Ring", Ring, material: Material.Glossy).Turned(Lean.X, 0, 0)
            .AddPart("Net", Net, material: Material.Distant);
        // The count includes the hoop's own cell, so a post appears even with ground directly
        // below. With the hoop in row 9 and ground in row 5 the height is 3, and four pieces are
        // placed.
        for (var cell = 0; cell <= HeightInCells(at); cell++)
            hoop.AddPart("Post", PostCell, new(0, 1 - cell * Terrain.Cell, PostZ + 0.1f));

        var audio = hoop.Add(new AudioSource());
        var animator = hoop.Add(new Animator(Moves));
        // Colliders stand just where the ring crosses the play plane, which leaves the opening
        // between them free.
        foreach (var side in (float[])[-Radius, Radius])
            hoop.AddChild("Rim", new(side, 0, 0))
                .With(new SphereCollider(0.18f), new hoopRim { m_audio = audio, clip = CourseSounds.Rim, ani = animator });
        // The trigger lies half a unit below the ring and is 1.5 wide in an opening of 3.5, so
        // touching the rim alone does not reach it.
        return hoop.With(
            new BoxCollider(new(1.5f, 0.3f, 2), new(0, -0.5f, 0)) { IsTrigger = true },
            new Goal
            {
                m_audio = audio,
                clip1 = CourseSounds.Swish,
                clip2 = CourseSounds.Cheer,
                puff = hoop.AddParticles("Confetti", Particles.Confetti),
            });
    }

    /// <summary>She dances where she lands, so the hoop needs a floor.</summary>
    static int HeightInCells(Placement at)
    {
        // Rows count upward, so the search walks down from the cell under the hoop.
        for (var row = at.Row - 1; row >= 0; row--)
            if (at.Level.Terrain.IsGround(at.Column, row)) return at.Row - 1 - row;
        throw at.Error("expected ground below the hoop");
    }

    /// <summary>
    /// Zero degrees points along z and the angle grows toward x, so mirroring x negates it, as Net
    /// needs.
    /// </summary>
    static Vector3 Knot(float degrees, float radius, float height) =>
        new(Maths.Sin(degrees) * radius, height, Maths.Cos(degrees) * radius);

    /// <summary>
    /// The top rises to a point: a half height of 2 gives shoulders at 1.4 and a peak at 2.3.
    /// </summary>
    static Vector2[] Shield(float halfWidth, float halfHeight) => Outlines.Rounded(
        [new(-halfWidth, -halfHeight), new(halfWidth, -halfHeight), new(halfWidth, halfHeight * 0.7f),
            new(0, halfHeight * 1.15f), new(-halfWidth, halfHeight * 0.7f)], 3, 0.2f);
}
