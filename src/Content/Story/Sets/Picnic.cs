/*
 * Models the picnic's still props and the handheld game from simple solids. Build puts together
 * the blanket with its food, the brook and two butterflies, while Handheld returns a separate
 * entity for the caller to place. The larger meshes are put together by Group from helper methods
 * that each draw about their own origin, so a prop is moved by changing its Group offset. Meshes
 * and particle styles are made once, on first use, and shared by later calls.
 */
namespace Vorrelin.Content;

/// <summary>The picnic by the brook, where the fifty-level story begins and ends.</summary>
static class Picnic
{
    /// <summary>The near end of the brook, which runs off to the right.</summary>
    public static readonly Vector3 Pool = new(3.9f, 0, 3.6f);

    static readonly Color Check = Color.Hex(0xf5707a), Wicker = Color.Hex(0xe0a860), Water = Color.Hex(0x4fc3f0);
    static readonly Color Casing = Color.Hex(0x8d7bf0), Backlight = Color.Hex(0xb8ffcf), Icing = Color.Hex(0xffc4dc);

    /// <summary>
    /// The cake and the lemonade are raised by 0.04, half the blanket's thickness of 0.08, so that
    /// they stand on its top.
    /// </summary>
    static Mesh Spread => field ??= new MeshBuilder()
        .Group(new(-0.6f, 0, -0.3f), Blanket, new(0, 6, 0))
        .Group(new(-3.5f, 0, 1.1f), Basket, new(0, -15, 0))
        .Group(new(-3, 0.04f, -1.7f), Cake)
        .Group(new(-0.2f, 0.04f, 1.2f), Lemonade)
        .Build();

    /// <summary>
    /// Two outlines from Bank lie flat, one over the other. The sand is 0.3 wider and half as
    /// thick, so it shows as a rim round the water.
    /// </summary>
    static Mesh Brook => field ??= new MeshBuilder { Detail = 20 }
        .Extrude(Color.Hex(0xf0dca4), default, Bank(0.3f), 0.04f, 0, new(90, 0, 0))
        .Extrude(Water, default, Bank(0), 0.08f, 0, new(90, 0, 0))
        .Group(default, Waterside)
        .Build();

    /// <summary>
    /// The screens reach 0.095 from the middle and the casing only 0.08, so they stand just proud
    /// of it, front and back. The cross and the buttons run right through and show on both sides,
    /// but the star is on the -z side alone.
    /// </summary>
    static Mesh Toy => field ??= new MeshBuilder()
        .Box(Casing, default, new(1, 0.56f, 0.16f), 0.08f)
        .Box(Backlight, new(0, 0, 0.07f), new(0.5f, 0.4f, 0.05f), 0.02f)
        .Box(Backlight, new(0, 0, -0.07f), new(0.5f, 0.4f, 0.05f), 0.02f)
        .Extrude(Palette.Ink, new(0, 0, -0.1f), Outlines.Star(5, 0.13f, 0.06f), 0.02f, 0)
        .WithDetail(6)
        .Box(Palette.Ink, new(-0.37f, 0, 0), new(0.17f, 0.06f, 0.2f), 0.01f)
        .Box(Palette.Ink, new(-0.37f, 0, 0), new(0.06f, 0.17f, 0.2f), 0.01f)
        .Capsule(Palette.Gold, new(0.33f, -0.06f, -0.06f), new(0.33f, -0.06f, 0.06f), 0.05f)
        .Capsule(Icing, new(0.41f, 0.07f, -0.06f), new(0.41f, 0.07f, 0.06f), 0.05f)
        .Build();

    /// <summary>
    /// There is no burst, only a trickle: at 5 a second, each living 0.5 to 0.8 seconds, about 2.5
    /// to 4 pixels are in the air at once. Settings not listed here come from Particles.Puff.
    /// </summary>
    static ParticleStyle Pixels => field ??= Particles.Puff with
    {
        Mesh = Particles.Chunk,
        Material = Material.Distant,
        Colors = [Backlight, Palette.Gold, Icing],
        Burst = 0,
        Rate = 5,
        Duration = 1,
        Loops = true,
        Life = (0.5f, 0.8f),
        Size = (0.08f, 0.13f),
        Speed = (1.5f, 2.4f),
        Spread = 85,
        Drag = 2,
    };

    public static ParticleStyle Splash => field ??= Particles.Puff with
    {
        Colors = [Water.Lighter(0.4f), Color.White],
        Burst = 18,
        Life = (0.5f, 0.8f),
        Size = (0.18f, 0.4f),
        Speed = (4, 7),
        Spread = 35,
        Gravity = 16,
        Drag = 0,
    };

    public static Entity Build()
    {
        var picnic = new Entity("Picnic");
        picnic.AddPart("Spread", Spread);
        picnic.AddPart("Brook", Brook, Pool);
        picnic.AddChild(ButterflyTemplate.Butterfly(ButterflyTemplate.Brimstone).At(-4.4f, 3, 2));
        picnic.AddChild(ButterflyTemplate.Butterfly(ButterflyTemplate.Violet).At(7, 2.4f, 1));
        return picnic;
    }

    /// <summary>The handheld game. Its child "Running" glows and bleeps.</summary>
    public static Entity Handheld()
    {
        var handheld = new Entity("Handheld").With(new MeshRenderer(Toy, Material.Glossy));
        // What belongs to a game in play hangs under this child, so it can be switched as one
        // while the toy itself stays in view.
        var running = handheld.AddChild("Running").With(new ParticleSystem(Pixels) { PlayOnEnable = true });
        var halo = running.AddChild("Halo", new(0, 0.1f, -0.15f)).With(new faceCamera());
        halo.AddGlow(Backlight.WithAlpha(0.22f), 1.3f);
        // This second, fainter glow is the one handed to gbGlow; the one above it is left alone.
        running.Add(new gbGlow { glow = halo.AddGlow(Backlight.WithAlpha(0.06f), 1.5f) });
        // The source starts disabled, so PlayOnEnable does not sound it when the handheld is
        // built. The bleeps begin once the source is enabled.
        var bleeps = running.Add(new AudioSource
        {
            Clip = StorySounds.Bleeps,
            Loop = true,
            PlayOnEnable = true,
            Enabled = false,
        });
        running.Add(new electricitySound { audio = bleeps });
        return handheld;
    }

    /// <summary>
    /// The outline of the brook, pushed outward by the margin: with 0.3 the corner (-2.2, -1.2)
    /// moves to (-2.5, -1.5). The two points at x = 34 stay put in x and y, so sand and water end
    /// together at the far right.
    /// </summary>
    static Vector2[] Bank(float margin) => Outlines.Rounded(
    [
        new(-2.2f - margin, -1.2f - margin), new(1, -1.9f - margin), new(5, -1.1f - margin), new(10, -1.8f - margin), new(34, -1),
        new(34, 2), new(9, 1.5f + margin), new(4, 2.2f + margin), new(-2 - margin, 1.7f + margin),
    ], 3);

    /// <summary>
    /// Positions are measured from the brook's own origin, as in Bank. The reeds stand about on the
    /// sandy rim and the lily pads lie inside the water, so a change to the outline means moving
    /// them too.
    /// </summary>
    static void Waterside(MeshBuilder mesh)
    {
        var reed = Color.Hex(0x3f9a3a);
        foreach (var (x, z) in ((float, float)[])[(-2.3f, 1.2f), (2.4f, 2.2f), (6.5f, 1.9f)])
            mesh.WithDetail(6).Fan(reed, new(x, 0, z), 4, 1.1f, 0.16f, 18).Stem(reed, new(x, 0, z), new(x + 0.1f, 1.3f, z))
                .Capsule(Palette.Wood.Darker(0.2f), new(x + 0.1f, 1.2f, z), new(x + 0.13f, 1.5f, z), 0.08f);
        foreach (var (x, z) in ((float, float)[])[(-1.1f, -0.6f), (1.8f, -0.9f), (4.4f, 0.4f)])
            mesh.WithDetail(10).Cylinder(reed.Lighter(0.2f), new(x, 0, z), new(x, 0.07f, z), 0.36f)
                .Sphere(Icing, new(x + 0.1f, 0.13f, z), 0.11f);
    }

    static void Blanket(MeshBuilder mesh)
    {
        const float Square = 0.6f;
        mesh.Box(Color.White, default, new(11 * Square + 0.2f, 0.08f, 7 * Square + 0.2f), 0.04f);
        for (var x = -5; x <= 5; x++)
        {
            for (var z = -3; z <= 3; z++)
            {
                // The parities add up to 0, 1 or 2, giving white, half colour or full colour,
                // which makes a gingham. Masking with 1 also works below zero: x = -5, z = -3
                // gives 1 + 1 and full colour, where a remainder would give -1 for each.
                var color = Color.Lerp(Color.White, Check, ((x & 1) + (z & 1)) / 2f);
                // The blanket's top is at 0.04, so the squares lie 0.005 above it and do not share
                // its plane.
                var middle = new Vector3(x * Square, 0.045f, z * Square);
                // A two-pointed star with equal radii is a diamond. Adding and subtracting its
                // coordinates turns it by 45 degrees into a square, (1, 0) becoming (1, -1), and
                // half of Square brings that corner to 0.3 from the middle.
                mesh.Face(color, Vector3.UnitY, [.. Outlines.Star(2, 1, 1)
                    .Select(corner => middle + new Vector3(corner.X + corner.Y, 0, corner.Y - corner.X) * Square / 2)]);
            }
        }
    }

    static void Basket(MeshBuilder mesh)
    {
        for (var band = 0; band < 4; band++)
            mesh.Box(Wicker.Darker(band % 2 * 0.14f), new(0, 0.14f + band * 0.2f, 0), new(1.25f + band * 0.07f, 0.24f, 0.9f),
                0.11f);
        // The loaf and the handle both start below the cloth's top at 0.92, so their lower ends
        // are hidden in it.
        mesh.Box(Check, new(0, 0.86f, 0), new(1.5f, 0.12f, 1), 0.06f)
            .Capsule(Color.Hex(0xf5cf8a), new(0.2f, 0.7f, 0.1f), new(0.6f, 1.5f, 0.2f), 0.17f)
            .WithDetail(7)
            .Tube(Wicker, Outlines.Curve(4, new(-0.62f, 0.9f, -0.2f), new(-0.35f, 1.45f, -0.2f), new(0.35f, 1.45f, -0.2f),
                new(0.62f, 0.9f, -0.2f)), 0.06f);
    }

    static void Cake(MeshBuilder mesh) => mesh.WithDetail(14)
        .Cylinder(Color.White, default, new(0, 0.06f, 0), 0.56f)
        .Cylinder(Color.Hex(0xf5cf8a), default, new(0, 0.34f, 0), 0.4f)
        .Cylinder(Icing, new(0, 0.28f, 0), new(0, 0.44f, 0), 0.43f, 0.05f)
        .WithDetail(6)
        .Around(5, Vector3.UnitY, berry => berry.Sphere(Check, new(0.25f, 0.48f, 0), 0.08f));

    /// <summary>
    /// The profile closes on the axis at the top but not at the bottom, which rests on the blanket.
    /// The straw starts at 0.5, below the surface at 0.62, so it seems to stand in the drink.
    /// </summary>
    static void Lemonade(MeshBuilder mesh) => mesh
        .Lathe(Color.Hex(0xffe98a), default, [new(0.2f, 0), new(0.28f, 0.62f), new(0, 0.62f)])
        .WithDetail(6)
        .Tube(Check, [new(0, 0.5f, 0), new(0.08f, 0.9f, 0), new(0.28f, 0.98f, 0)], 0.04f);
}
