namespace Vorrelin.Content;

/// <summary>One layer of a backdrop: a painted flat and how it moves behind the play plane.</summary>
sealed record Vista(string Name, float Depth, Mesh Mesh)
{
    const float HalfView = 13;

    /// <summary>However tall the level, the land sinks only as far as a climb of this height would take it.</summary>
    const float LongestClimb = 22;

    const float GreatestSink = 0.7f;
    const int TrianglesPerSlice = 1000, MostSlices = 4;

    static readonly Material Paint = new("scenery") { Shading = Shading.Unlit, CastsShadow = false, Inked = false, Hazy = false };

    /// <summary>For flats with see-through colours.</summary>
    public static Material Veil { get; } = new("veil") { Shading = Shading.Unlit, Blend = Blend.Alpha, Hazy = false };

    public Material Material { get; init; } = Paint;
    public Vector2 Period { get; init; } = new(Flat.Width, 0);
    public Vector2 Drift { get; init; }
    public Vector2 Parallax { get; init; } = Vector2.One;

    /// <summary>Its material's picture runs down it.</summary>
    public bool Flows { get; init; }

    Mesh[] Slices => field ??= [.. Slice()];

    /// <summary>Something that keeps its place on the screen, as the sun does.</summary>
    public static Vista Heavens(string name, float depth, Mesh mesh) =>
        new(name, depth, mesh) { Material = Veil, Period = default, Parallax = default };

    /// <summary>Specks that drift through the air close behind the play plane.</summary>
    public static Vista Motes(string name, Color color, int count, float size, Vector2 drift)
    {
        const float Side = 36;
        var (flat, dice) = (new Flat(), new Dice(count));
        foreach (var x in dice.Spread(count, Side)) flat.Disc(color, x, dice.Between(0, Side), size * dice.Between(0.5f, 1));
        return new Vista(name, 12, flat.Build()) { Material = Veil, Period = new Vector2(Side), Drift = drift };
    }

    public Entity Build(Bounds stretch)
    {
        var climb = MathF.Max(1, stretch.Size.Y - 2 * HalfView);
        var sink = Period.Y > 0 ? 1 : MathF.Min(GreatestSink, LongestClimb / climb);
        var entity = new Entity(Name).At(0, 0, Depth);
        foreach (var slice in Slices)
        {
            entity.Add(new SceneryLayer(slice)
            {
                Material = Material,
                Period = Period,
                Drift = Drift,
                Parallax = Parallax * new Vector2(1, sink),
                Rest = new Vector2(stretch.Center.X, MathF.Min(stretch.Center.Y, stretch.Min.Y + HalfView)),
            });
        }
        return Flows ? entity.With(new Waterfall()) : entity;
    }

    /// <summary>A busy flat is cut into upright strips, so that those out of view cost nothing.</summary>
    IEnumerable<Mesh> Slice()
    {
        var count = Math.Min(MostSlices, 1 + Mesh.Indices.Length / 3 / TrianglesPerSlice);
        foreach (var strip in Mesh.Indices.Chunk(3).GroupBy(StripOf))
        {
            var corners = strip.SelectMany(triangle => triangle).ToList();
            var renumbered = corners.Distinct().Index().ToDictionary(pair => pair.Item, pair => pair.Index);
            yield return new Mesh([.. corners.Distinct().Select(corner => Mesh.Vertices[corner])],
                [.. corners.Select(corner => renumbered[corner])]);
        }

        int StripOf(int[] triangle) =>
            Math.Clamp((int)(Mesh.Vertices[triangle[0]].Position.X / Flat.Width * count), 0, count - 1);
    }
}
