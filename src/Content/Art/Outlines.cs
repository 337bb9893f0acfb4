namespace Vorrelin.Content;

/// <summary>Flat outlines to extrude or paint, and the geometry that goes with them.</summary>
public static class Outlines
{
    public static Vector2 Polar(float degrees, float radius) => new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * radius;

    /// <summary>A star, a cog or a saw blade, with one point straight up.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(90 + 180f * i / points, i % 2 == 0 ? outer : inner))];

    public static Vector2[] Polygon(int corners, float radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Polar(90 + 360f * i / corners, radius))];

    /// <summary>An arrow about the origin that points up.</summary>
    public static Vector2[] Arrow(float length, float width) =>
        [.. new Vector2[] { new(0, 1), new(-1, 0), new(-0.42f, 0), new(-0.42f, -1), new(0.42f, -1), new(0.42f, 0), new(1, 0) }
            .Select(point => point * new Vector2(width, length) / 2)];

    /// <summary>Rounds an outline by cutting its corners, a number of times over.</summary>
    public static Vector2[] Rounded(Vector2[] outline, int times = 2, float cut = 0.25f) => times == 0 ? outline : Rounded(
        [.. outline.SelectMany((point, i) =>
            new[] { cut, 1 - cut }.Select(t => Vector2.Lerp(point, outline[(i + 1) % outline.Length], t)))],
        times - 1);

    /// <summary>A smooth line through points, in a number of steps from each to the next.</summary>
    public static Vector3[] Curve(int steps, params Vector3[] through) =>
        [.. Enumerable.Range(0, (through.Length - 1) * steps + 1).Select(step => OnCurve(through, (float)step / steps))];

    /// <summary>A place on the smooth line through points: 1.5 is half-way from the second point to the third.</summary>
    public static Vector3 OnCurve(Vector3[] through, float along)
    {
        var (i, t) = ((int)along, along % 1);
        var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
        return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2;

        Vector3 Point(int index) => through[Math.Clamp(index, 0, through.Length - 1)];
    }

    /// <summary>Positive for an outline that runs counter-clockwise.</summary>
    public static float Area(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() / 2;

    /// <summary>The unit normal to the right of the way from one point to another.</summary>
    public static Vector2 NormalOf(Vector2 from, Vector2 to) => new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized().Xy();

    /// <summary>A counter-clockwise outline with every edge moved inward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = NormalOf(outline[(i + outline.Length - 1) % outline.Length], point);
        var after = NormalOf(point, outline[(i + 1) % outline.Length]);
        return point - (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Cuts an outline into triangles by clipping off one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (Area(outline) < 0) left.Reverse();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) => Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Side(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }
    }
}
