/*
 * Builds a waterfall from a stone spout, a textured sheet of water with a Waterfall component and,
 * if asked, a looping spray at its foot; ripples are a bare entity with a Shocky. Sheets are
 * cached by height in cells, while the spout, the spray's style and the water material are shared
 * by all falls.
 */
namespace Vorrelin.Content;

/// <summary>Falling water, and ripples under the pointer.</summary>
public static class WaterTemplates
{
    const float Width = 1.5f;

    static readonly Color Water = Color.Hex(0xbfeee6), Rock = Color.Hex(0x8fa598);

    /// <summary>
    /// Must stay below Water and above Falling: static initialisers run in order, and Falling would
    /// otherwise take a null texture.
    /// </summary>
    static Texture Streaks { get; } = new(48, 256, canvas =>
    {
        canvas.Clear(Water);
        var sketch = new Sketch(canvas);
        var dice = new Dice(5);
        foreach (var y in dice.Spread(34, 256))
        {
            var x = dice.Between(3, 45);
            var length = dice.Between(12, 40);
            var color = dice.Pick(Sketch.White, Sketch.White, 0x9adbd8);
            // Each streak is drawn again 256 higher so that the picture tiles without a seam. One
            // from 240 with length 30 runs 14 past the bottom, and its copy, from -16 to 14, fills
            // in the top.
            sketch.Line($"M{x} {y}v{length}M{x} {y - 256}v{length}", dice.Between(2, 4.5f), color);
        }
    })
    { Repeats = true };

    /// <summary>For meshes whose picture coordinates are their x and y.</summary>
    public static Material Falling { get; } = new("falling water")
    {
        Shading = Shading.Unlit,
        Inked = false,
        CastsShadow = false,
        Hazy = false,
        Texture = Streaks,
        TextureScale = new Vector2(1 / 2.4f, 1 / 16f),
    };

    static Mesh Spout => field ??= new MeshBuilder { Detail = 8 }
        .Ellipsoid(Rock, new(0, 0.3f, 0), new(0.75f, 0.42f, 0.35f))
        .Mirrored(side => side.Ellipsoid(Rock.Darker(0.12f), new(0.78f, -0.05f, 0), new(0.36f, 0.44f, 0.32f)))
        .Build();

    static ParticleStyle Spray => field ??= Particles.Puff with
    {
        Material = SceneryMaterials.Luminous,
        Colors = [Color.White, Water],
        Burst = 0,
        Rate = 12,
        Duration = 1,
        Loops = true,
        Speed = (0.5f, 2),
        Size = (0.4f, 0.8f),
        Life = (0.4f, 0.6f),
        Spread = 70,
        Volume = new Vector3(Width, 0, 0),
    };

    /// <summary>
    /// A sheet's shape depends only on its number of cells, so falls of equal height can share a
    /// mesh.
    /// </summary>
    static readonly Dictionary<int, Mesh> Sheets = [];

    /// <summary>Water that pours from between stones at its origin and falls a number of cells.</summary>
    public static Entity Cascade(int cells, bool splashes)
    {
        var cascade = new Entity("Waterfall").With(new MeshRenderer(Spout, SceneryMaterials.Quiet));
        if (!Sheets.TryGetValue(cells, out var sheet)) Sheets[cells] = sheet = Sheet(cells * Terrain.Cell);
        cascade.AddPart("Water", sheet, new(0, 0, -0.1f), Falling).Add(new Waterfall());
        if (splashes)
            cascade.AddChild("Spray", new(0, -cells * Terrain.Cell, -0.2f))
                .Add(new ParticleSystem(Spray) { PlayOnEnable = true });
        return cascade;
    }

    static Mesh Sheet(float height) => new Flat()
        .Band(Coat.Graded(Color.White, -1.2f, Color.Hex(0x8fbfc0), 0.2f), Bank(-1, height), Bank(1, height))
        .Build();

    /// <summary>
    /// One edge of the sheet, from the top down. For side 1 it starts at x = 0.57, widens to 0.75
    /// at y = -1.2 and drops straight to -height; a height below 1.2 would make it double back.
    /// </summary>
    static Vector2[] Bank(int side, float height) =>
        [new(side * Width * 0.38f, 0.2f), new(side * Width / 2, -1.2f), new(side * Width / 2, -height)];

    [Thing("waterfall")]
    static Entity PlaceWaterfall(Placement at)
    {
        var cells = at.Whole("height", 4);
        // With no cells the foot would lie at the origin, and with a negative number above it.
        if (cells < 1) throw at.Error("expected a waterfall at least one cell high");
        return Cascade(cells, splashes: true).At(at.Center + new Vector3(0, Terrain.Cell / 2, 1.7f));
    }

    [Thing("ripples")]
    static Entity PlaceRipples(Placement at) =>
        new Entity("Ripples").At(at.Center)
            .With(new Shocky { Speed = 1.2f, MaxRadius = 0.4f, Amp = 0.03f, WS = 0.08f, RevSW = at.Flag("inward") });
}
