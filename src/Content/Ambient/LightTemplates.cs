/*
 * Builds small lights from shared meshes, materials and soft glows. Twinkles are quads that cycle
 * through four pictures and can start at any of them; a brazier animates its fire and hands a
 * faint glow to gbGlow; lanterns and jellyfish both come from Floating and differ in name, mesh
 * and colour. The placement methods choose the phase, depth and tilt.
 */
namespace Vorrelin.Content;

/// <summary>The small lights: twinkles, braziers, and the lanterns and jellyfish that bob in the air.</summary>
public static class LightTemplates
{
    /// <summary>Floating things keep well behind the ground, where nobody takes them for a foothold.</summary>
    public const float FloatDepth = 7;

    static readonly Color Flame = Color.Hex(0xffb347), Bronze = Color.Hex(0x9a6a4a), Jelly = Color.Hex(0xb49cff);
    /// <summary>
    /// Static fields are initialised from top to bottom and Phases reads this one, so it must stay
    /// above. The sizes swell and shrink in cycle order: 0.25, 0.65, 1 and 0.55 draw glints of
    /// 3.75, 9.75, 15 and 8.25.
    /// </summary>
    static readonly Texture[] Glints = [.. new[] { 0.25f, 0.65f, 1, 0.55f }.Select(Glint)];

    /// <summary>One for each point of the cycle at which a twinkle can begin.</summary>
    static readonly Material[] Phases =
        [.. Glints.Select(glint => new Material("twinkle") { Shading = Shading.Unlit, Blend = Blend.Alpha, Texture = glint })];

    static Mesh Bowl => field ??= new MeshBuilder { Detail = 8 }
        .Lathe(Bronze, default,
            [new(0.34f, 0), new(0.12f, 0.2f), new(0.1f, 0.9f), new(0.4f, 1.1f), new(0.46f, 1.3f), new(0, 1.3f)])
        .Build();

    static Mesh Fire => field ??= new MeshBuilder { Detail = 8 }
        .Lathe(Coat.Graded(Palette.Cream, 0, Flame, 0.5f), default,
            [new(0.18f, 0), new(0.3f, 0.18f), new(0.22f, 0.42f), new(0, 0.78f)])
        .Build();

    static Mesh Paper => field ??= new MeshBuilder { Detail = 10 }
        .Lathe(Coat.Graded(Palette.Cream, -0.4f, Color.Hex(0xf59a4a), 0.4f), default,
            [new(0, -0.45f), new(0.22f, -0.45f), new(0.38f, 0.15f), new(0.3f, 0.4f), new(0, 0.48f)])
        .Build();

    /// <summary>
    /// An angle of 105 degrees carries the dome 15 past its widest ring, so the rim turns inward
    /// and ends at 0.48 * cos 105, about y = -0.12.
    /// </summary>
    static Mesh Bell => field ??= new MeshBuilder { Detail = 12 }
        .Dome(Coat.Graded(Jelly.Darker(0.2f), 0, Jelly.Lighter(0.5f), 0.5f), default, new(0.5f, 0.48f, 0.5f), 105)
        .Fan(Jelly.Darker(0.25f), default, 4, -0.9f, 0.12f, 16)
        .Build();

    /// <summary>
    /// The flame narrows to 0.88 as it rises to 1.2 and widens to 1.06 as it sinks to 0.9. The last
    /// keys repeat the first, which keeps the loop smooth.
    /// </summary>
    static AnimatorController Burning => field ??= new AnimatorController().State("Burn", new AnimationClip(0.5f, loops: true)
        .Scale("Fire", (0, 1), (0.12f, 0.88f, 1.2f, 0.88f), (0.26f, 1.06f, 0.9f, 1.06f), (0.38f, 0.92f, 1.1f, 0.92f), (0.5f, 1))
        .Turn("Fire", (0, 0, 0, -6), (0.25f, 0, 0, 6), (0.5f, 0, 0, -6)));

    /// <summary>
    /// The phase must be 0 to 3, or the index throws. Twinkles of the same phase share one
    /// material, so a change to it shows on all of them.
    /// </summary>
    public static Entity Sparkle(int phase = 0) => new Entity("Twinkle").Scaled(0.8f).With(
        new MeshRenderer(Mesh.Quad, Phases[phase]),
        new pickleFaceCamera(),
        new Twinkle
        {
            mat = Phases[phase],
            tex1 = Glints[0],
            tex2 = Glints[1],
            tex3 = Glints[2],
            tex4 = Glints[3],
            count = phase,
        });

    public static Entity Brazier()
    {
        var brazier = new Entity("Brazier").With(new MeshRenderer(Bowl, SceneryMaterials.Quiet));
        // The bowl closes at y = 1.3, so the fire's foot is sunk 0.02 into it and no gap shows.
        brazier.AddPart("Fire", Fire, new(0, 1.28f, 0), SceneryMaterials.Luminous);
        var heart = new Vector3(0, 1.6f, -0.5f);
        // This stronger glow is not given to gbGlow; only the wider, fainter one below is.
        brazier.AddGlow(Flame.WithAlpha(0.35f), 2.6f, heart);
        return brazier.With(new Animator(Burning), new gbGlow { glow = brazier.AddGlow(Flame.WithAlpha(0.05f), 3, heart) });
    }

    public static Entity Lantern() => Floating("Lantern", Paper, Flame);

    public static Entity Jellyfish() => Floating("Jellyfish", Bell, Jelly);

    static Entity Floating(string name, Mesh mesh, Color light)
    {
        var floater = new Entity(name).With(new MeshRenderer(mesh, SceneryMaterials.Luminous), new Floater { delay = true });
        floater.AddGlow(light.WithAlpha(0.35f), 2.6f);
        return floater;
    }

    static Texture Glint(float size) => new(32, 32, canvas =>
    {
        canvas.Translate(16, 16);
        new Sketch(canvas).Glint(0, 0, 15 * size);
    });

    /// <summary>
    /// The mask keeps the two lowest bits of the column, so columns 0 to 3 take phases 0 to 3 and
    /// column 4 starts again at 0. Neighbours in a row differ, and the index stays in range.
    /// </summary>
    [Thing("twinkle")]
    static Entity PlaceTwinkle(Placement at) => Sparkle(at.Column & 3).At(at.Center with { Z = 1 });

    [Thing("brazier")]
    static Entity PlaceBrazier(Placement at) => Brazier().At(at.Floor with { Z = 1.4f });

    [Thing("lantern")]
    static Entity PlaceLantern(Placement at) => Afloat(Lantern(), at);

    [Thing("jellyfish")]
    static Entity PlaceJellyfish(Placement at) => Afloat(Jellyfish(), at);

    static Entity Afloat(Entity floater, Placement at) =>
        floater.At(at.Center with { Z = FloatDepth }).Turned(0, 0, at.Flag("sideways") ? 8 : 0);
}
