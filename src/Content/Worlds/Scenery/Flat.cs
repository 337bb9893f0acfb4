namespace Vorrelin.Content;

/// <summary>
/// Paints a flat of distant scenery out of plain shapes, each in front of the last. The screen is about 46 by 26 of its units
/// with y = 0 in the middle. Everything is tinted by the haze, and toward its foot it drowns in mist, so that nothing behind
/// a pit looks like a floor.
/// </summary>
sealed partial class Flat(Color mist = default, float haze = 0, float mistTop = -98, float mistBottom = -99)
{
    /// <summary>The interval at which a flat repeats.</summary>
    public const float Width = 96;

    /// <summary>Beyond the reach of the widest view.</summary>
    public const float Foot = -36, Ceiling = 48;

    /// <summary>The gap between one shape and the next, which the depth buffer can still tell at the farthest flat.</summary>
    const float Leaf = 0.003f;

    readonly Dictionary<Vertex, int> vertices = [];
    readonly List<int> indices = [];
    Matrix3x2 frame = Matrix3x2.Identity;
    float depth;

    /// <summary>Takes what has been painted since the last mesh was taken.</summary>
    public Mesh Build()
    {
        Vertex[] all = [.. vertices.OrderBy(pair => pair.Value).Select(pair => pair.Key)];

        // A solid flat lists its nearest shapes first, which spares the pixels that those hide.
        var isSolid = all.All(vertex => vertex.Color >> 24 == 255);
        var mesh = new Mesh(all, isSolid ? [.. indices.Chunk(3).Reverse().SelectMany(triangle => triangle)] : [.. indices]);
        vertices.Clear();
        indices.Clear();
        return mesh;
    }

    /// <summary>Paints in a frame that is moved, scaled and turned. A negative scale mirrors it from left to right.</summary>
    public Flat At(float x, float y, float scale, Action<Flat> paint, float roll = 0)
    {
        var outer = frame;
        frame = Matrix3x2.CreateScale(scale, MathF.Abs(scale)) * Matrix3x2.CreateRotation(roll * Maths.ToRadians)
            * Matrix3x2.CreateTranslation(x, y) * frame;
        paint(this);
        frame = outer;
        return this;
    }

    public Flat Shape(Coat coat, params Vector2[] outline)
    {
        foreach (var (a, b, c) in Outlines.Triangulate(outline)) Triangle(coat, outline[a], outline[b], outline[c]);
        return Advance();
    }

    public Flat Box(Coat coat, float left, float bottom, float right, float top) =>
        Shape(coat, new(left, bottom), new(right, bottom), new(right, top), new(left, top));

    public Flat Disc(Coat coat, float x, float y, float radius, float squash = 1)
    {
        var corners = Math.Clamp((int)(17 * MathF.Sqrt(radius * float.Hypot(frame.M11, frame.M12))), 6, 48);
        var center = new Vector2(x, y);
        for (var i = 0; i < corners; i++) Triangle(coat, center, Rim(i), Rim((i + 1) % corners));
        return Advance();

        Vector2 Rim(int i) => center + Outlines.Polar(360f * i / corners, radius) * new Vector2(1, squash);
    }

    /// <summary>Fills the space between two lines of as many points.</summary>
    public Flat Band(Coat coat, Vector2[] one, Vector2[] other)
    {
        for (var i = 1; i < one.Length; i++)
        {
            Triangle(coat, one[i - 1], one[i], other[i]);
            Triangle(coat, one[i - 1], other[i], other[i - 1]);
        }
        return Advance();
    }

    /// <summary>A smooth line through points, as wide at each share of its length as a function says.</summary>
    public Flat Stroke(Coat coat, Func<float, float> width, params Vector2[] through)
    {
        var path = Outlines.Curve(4, [.. through.Select(point => new Vector3(point, 0))]).Select(point => point.Xy()).ToArray();
        var last = path.Length - 1;
        var sides = path.Select((_, i) =>
            Outlines.NormalOf(path[Math.Max(0, i - 1)], path[Math.Min(last, i + 1)]) * width((float)i / last) / 2);
        return Band(coat, [.. path.Zip(sides, Vector2.Add)], [.. path.Zip(sides, Vector2.Subtract)]);
    }

    Flat Advance()
    {
        depth -= Leaf;
        return this;
    }

    /// <summary>Cut at the two heights of the mist, so that it lies level across shapes of any size.</summary>
    void Triangle(Coat coat, params Vector2[] points)
    {
        var corners = points.Select(point => new Dab(Vector2.Transform(point, frame), coat.At(new Vector3(point, 0)))).ToList();
        if (Vector2.Cross(corners[1].At - corners[0].At, corners[2].At - corners[0].At) > 0) corners.Reverse();
        Fan(Clipped(corners, mistTop, 1));
        Fan(Clipped(Clipped(corners, mistTop, -1), mistBottom, 1));
        Fan(Clipped(corners, mistBottom, -1));
    }

    /// <summary>The part of a polygon above (1) or below (-1) a height.</summary>
    static List<Dab> Clipped(List<Dab> polygon, float height, int side)
    {
        var kept = new List<Dab>();
        foreach (var (i, here) in polygon.Index())
        {
            var next = polygon[(i + 1) % polygon.Count];
            if ((here.At.Y - height) * side >= 0) kept.Add(here);
            var (low, high) = here.At.Y < next.At.Y ? (here, next) : (next, here);
            if (low.At.Y >= height || high.At.Y <= height) continue;
            var share = (height - low.At.Y) / (high.At.Y - low.At.Y);
            kept.Add(new Dab(new Vector2(float.Lerp(low.At.X, high.At.X, share), height),
                Color.Lerp(low.Color, high.Color, share)));
        }
        return kept;
    }

    void Fan(List<Dab> polygon)
    {
        for (var i = 2; i < polygon.Count; i++)
            indices.AddRange(IndexOf(polygon[0]), IndexOf(polygon[i - 1]), IndexOf(polygon[i]));
    }

    int IndexOf(Dab dab)
    {
        var veiled = float.Lerp(haze, 1, Maths.Clamp01((mistTop - dab.At.Y) / (mistTop - mistBottom)));
        var color = Color.Lerp(dab.Color, mist.WithAlpha(dab.Color.A), veiled);
        var vertex = new Vertex(new Vector3(dab.At, depth), -Vector3.UnitZ, dab.At, color.Packed);
        vertices.TryAdd(vertex, vertices.Count);
        return vertices[vertex];
    }

    readonly record struct Dab(Vector2 At, Color Color);
}
