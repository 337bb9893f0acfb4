/*
 * Models the stage as a few long meshes and sets it up in Build; Spotlight makes the separate
 * light that the scene hangs on its camera. Curtain, boards and bunting run from -Wings to End,
 * and Repeated lays out the last two from copies of one piece. Drums stand at multiples of
 * Spacing, which CharacterSelectScene also uses for its figures, so the two stay aligned.
 */
namespace Vorrelin.Content;

/// <summary>The stage of the character select: boards, a curtain, bunting, a drum for each figure, and the spotlight.</summary>
static class Theatre
{
    public const float Spacing = 3.1f;

    /// <summary>The drums' tops are at y = 0.</summary>
    const float Floor = -0.75f;

    /// <summary>How far the stage runs on beyond the first and the last figure.</summary>
    const float Wings = 15;

    /// <summary>
    /// Nine gaps lie between ten figures, so the last stands at 27.9 and the stage ends at 42.9.
    /// Another number of characters needs another factor here.
    /// </summary>
    const float End = 9 * Spacing + Wings;

    static readonly Color Velvet = Color.Hex(0x7a3fc0), Lamplight = Color.Hex(0xfff2b8);
    static readonly Color[] Flags = [Palette.Gold, UiColors.Pink, UiColors.Blue, UiColors.Green, UiColors.Orange];
    static readonly Material Cloth = new("curtain") { Shading = Shading.Unlit, CastsShadow = false, Inked = false };
    static readonly Material Glitter = new("glitter") { Shading = Shading.Unlit, CastsShadow = false, Inked = false };

    /// <summary>
    /// Its material is unlit, so the shading is painted in: points further back and higher up are
    /// darker. At z = 5 the velvet is darkened by 0.2 at y = 0 and by 0.445 at the top.
    /// </summary>
    static Mesh Curtain => field ??= new MeshBuilder().Surface(
        Coat.Of(point => Velvet.Darker(0.2f + (point.Z - 5) * 0.6f + point.Y * 0.035f)), 1, 300, (row, column) =>
            (new Vector3(float.Lerp(-Wings, End, column / 300f), row == 0 ? Floor : 7, 5 + 0.3f * Maths.Sin(column * 60)),
                -Vector3.UnitZ))
        .Build();

    /// <summary>
    /// Planks of 1.09 at steps of 1.1 leave a fine gap, in three alternating shades, while the
    /// front panels are 1.2 wide and overlap so that no gap shows. The detail is set at the start
    /// of each copy because the one before leaves it at 10.
    /// </summary>
    static Mesh Boards => field ??= Repeated(1.1f, (mesh, i) => mesh.WithDetail(6)
        .Box(Palette.Wood.Darker(i % 3 * 0.06f), new(0, Floor - 0.15f, 1.4f), new(1.09f, 0.3f, 8), 0.04f)
        .Box(Velvet.Darker(0.55f), new(0, Floor - 2.3f, -2.3f), new(1.2f, 4, 0.2f), 0)
        .WithDetail(10).Ellipsoid(Velvet.Darker(0.2f), new(0, Floor - 0.5f, -2.42f), new(0.58f, 0.4f, 0.1f)));

    static Mesh Bunting => field ??= Repeated(Spacing * 2, (mesh, swag) =>
    {
        // A point on the string, from 0 to 1: 5.1 high at both ends and 4.45 in the middle. Each
        // swag is as wide as its interval, so neighbours meet at the ends.
        Vector3 Along(float share) => new((share - 0.5f) * Spacing * 2, 5.1f - 2.6f * share * (1 - share), 4);
        mesh.WithDetail(4).Tube(Palette.Cream, [.. Enumerable.Range(0, 9).Select(step => Along(step / 8f))], 0.03f);
        for (var i = 0; i < 8; i++)
        {
            // Counting on across swags keeps the five colours in turn over a join: one swag ends
            // on flag 7, colour 2, and the next begins on flag 8, colour 3. The flags tilt from
            // -21 to 21 degrees along the sag.
            mesh.Extrude(Flags[(swag * 8 + i) % Flags.Length], Along((i + 0.5f) / 8),
                [new(-0.3f, 0), new(0.3f, 0), new(0, -0.66f)],
                0.04f, 0, new(0, 0, (i - 3.5f) * 6));
        }
    });

    /// <summary>
    /// A cone that fades towards its top and a pool of light, which lies 0.03 above the boards so
    /// that the two surfaces don't coincide.
    /// </summary>
    static Mesh Beam => field ??= new MeshBuilder { Detail = 24 }
        .Lathe(Coat.Graded(Lamplight.WithAlpha(0.13f), Floor, Lamplight.WithAlpha(0.04f), 7), default,
            [new(1.85f, Floor), new(0.4f, 7)])
        .Lathe(Lamplight.WithAlpha(0.2f), new(0, Floor + 0.03f, 0), [new(1.85f, 0), new(0, 0)])
        .Build();

    /// <summary>
    /// One mesh for each look, as the drum takes the colour of its paws.
    /// </summary>
    static Mesh[] Drums => field ??= [.. HeroineLooks.All.Select(look => new MeshBuilder { Detail = 24 }
        .Cylinder(look.Paws, new(0, Floor, 0), new(0, -0.1f, 0), 1)
        .Cylinder(Palette.Cream, new(0, -0.18f, 0), default, 1.1f, 0.06f)
        .Cylinder(Palette.Gold, new(0, Floor, 0), new(0, Floor + 0.14f, 0), 1.1f, 0.05f)
        .Around(8, Vector3.UnitY, drum =>
            drum.Extrude(Palette.Cream, new(0, -0.4f, -1), Outlines.Star(5, 0.17f, 0.08f), 0.04f, 0))
        .Build())];

    public static Entity Build()
    {
        var dark = new Atmosphere { SkyTop = Palette.Ink, SkyMiddle = Palette.Ink, SkyBottom = Palette.Ink, HazeAmount = 0 };
        var stage = new Entity("Stage").With(dark);
        stage.AddPart("Curtain", Curtain, material: Cloth);
        stage.AddPart("Boards", Boards, material: SceneryMaterials.Quiet);
        stage.AddPart("Bunting", Bunting, material: Material.Distant);
        foreach (var (index, drum) in Drums.Index()) stage.AddPart("Drum", drum, Vector3.UnitX * index * Spacing);
        return stage;
    }

    /// <summary>The light that follows the camera, with glitter falling through it.</summary>
    public static Entity Spotlight()
    {
        var light = new Entity("Spotlight").With(new MeshRenderer(Beam, Material.Glow));
        var rays = new SpriteRenderer(UiPictures.Rays, new Vector2(9), Material.Glow) { Color = Lamplight.WithAlpha(0.3f) };
        light.AddChild("Rays", new(0, 1.3f, 3)).With(rays, UiMotion.Turn());
        // A steady trickle instead of a burst: five a second, each living one to two seconds, keep
        // roughly five to ten in the air.
        var glitter = Particles.Stars with
        {
            Material = Glitter,
            Burst = 0,
            Rate = 5,
            Duration = 1,
            Loops = true,
            Volume = new(5, 4, 0.5f),
            Size = (0.1f, 0.22f),
            Speed = (0, 0.2f),
            Life = (1, 2),
            Gravity = 1.5f,
            Spin = 120,
        };
        light.AddChild("Glitter", new(0, 2.2f, 1.6f)).Add(new ParticleSystem(glitter) { PlayOnEnable = true });
        return light;
    }

    /// <summary>
    /// Builds one mesh from copies set at equal intervals; sculpt models each around x = 0 and gets
    /// its number to vary it.
    /// </summary>
    static Mesh Repeated(float interval, Action<MeshBuilder, int> sculpt)
    {
        var mesh = new MeshBuilder();
        // Copies start at -15 and go on while their centre lies before End: 53 planks at 1.1, ten
        // swags at 6.2.
        for (var i = 0; i * interval - Wings < End; i++) mesh.Group(Vector3.UnitX * (i * interval - Wings), _ => sculpt(mesh, i));
        return mesh.Build();
    }
}
