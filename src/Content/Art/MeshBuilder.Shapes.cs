namespace Vorrelin.Content;

public sealed partial class MeshBuilder
{
    /// <summary>Neighbouring faces that bend by more than this are shaded with a hard edge between them.</summary>
    const float CreaseAngle = 50;

    public MeshBuilder Sphere(Coat coat, Vector3 center, float radius) => Ellipsoid(coat, center, new Vector3(radius));

    /// <summary>A pattern sees points relative to the centre.</summary>
    public MeshBuilder Ellipsoid(Coat coat, Vector3 center, Vector3 radii, Vector3 turn = default) =>
        Dome(coat, center, radii, 180, turn);

    /// <summary>The top of an ellipsoid, down to an angle from its pole: 90 is half of it. It is open below.</summary>
    public MeshBuilder Dome(Coat coat, Vector3 center, Vector3 radii, float degrees = 90, Vector3 turn = default) =>
        Group(center, _ =>
        {
            var rows = Math.Max(2, (int)(Detail * degrees / 270));
            Surface(coat, rows, Detail, (row, column) =>
            {
                var unit = Round(column) * Maths.Sin(degrees * row / rows) + Vector3.UnitY * Maths.Cos(degrees * row / rows);
                return (unit * radii, unit / radii);
            });
        }, turn);

    /// <summary>A box with its edges rounded off.</summary>
    public MeshBuilder Box(Coat coat, Vector3 center, Vector3 size, float rounding = 0.1f, Vector3 turn = default) =>
        Group(center, _ =>
        {
            var radius = MathF.Min(rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
            var core = size / 2 - new Vector3(radius);
            var steps = Math.Max(1, Detail / 6);
            Surface(coat, 2 * steps + 3, 4 * steps + 4, (row, column) =>
            {
                var ring = Math.Clamp(row - 1, 0, 2 * steps + 1);
                var (lower, quarter) = (ring / (steps + 1), column / (steps + 1) % 4);
                var down = 90f * (ring - lower) / steps;
                var around = 90f * quarter + 90f * (column % (steps + 1)) / steps;
                var normal =
                    new Vector3(Maths.Sin(down) * Maths.Cos(around), Maths.Cos(down), Maths.Sin(down) * Maths.Sin(around));
                var corner = core * new Vector3(quarter is 0 or 3 ? 1 : -1, lower == 0 ? 1 : -1, quarter < 2 ? 1 : -1);
                var isLid = row == 0 || row == 2 * steps + 3;
                return ((isLid ? corner * Vector3.UnitY : corner) + normal * radius, normal);
            });
        }, turn);

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(Coat coat, Vector3 at, Vector2[] profile, Vector3 turn = default) => Group(at, _ =>
    {
        var rim = Shade(profile, closed: false);
        Surface(coat, rim.Count - 1, Detail, (row, column) => (Spin(rim[row].Point, column), Spin(rim[row].Normal, column)));
    }, turn);

    public MeshBuilder Cylinder(Coat coat, Vector3 from, Vector3 to, float radius, float bevel = 0) =>
        Along(coat, from, to, length => bevel > 0
            ? [new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, length - bevel),
                new(radius - bevel, length), new(0, length)]
            : [new(0, 0), new(radius, 0), new(radius, length), new(0, length)]);

    /// <summary>A spike with a slightly blunted tip.</summary>
    public MeshBuilder Cone(Coat coat, Vector3 foot, Vector3 tip, float radius) =>
        Along(coat, foot, tip, length => [new(0, 0), new(radius, 0), new(radius * 0.1f, length * 0.96f), new(0, length)]);

    /// <summary>A limb: two round ends and what lies between them.</summary>
    public MeshBuilder Capsule(Coat coat, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube(coat, [from, to], radius, endRadius);

    /// <summary>A ring that lies flat, about the y axis.</summary>
    public MeshBuilder Torus(Coat coat, Vector3 center, float radius, float thickness, Vector3 turn = default) =>
        Group(center, _ =>
        {
            var rows = Math.Max(4, Detail / 2);
            Surface(coat, rows, Detail, (row, column) =>
            {
                var normal = Round(column) * Maths.Cos(360f * row / rows) + Vector3.UnitY * Maths.Sin(360f * row / rows);
                return (Round(column) * radius + normal * thickness, normal);
            });
        }, turn);

    /// <summary>A round-ended hose through points, tapering evenly. <see cref="Outlines.Curve"/> smooths the points.</summary>
    public MeshBuilder Tube(Coat coat, Vector3[] path, float radius, float? endRadius = null)
    {
        var (cap, last) = (Math.Max(2, Detail / 4), path.Length - 1);
        var headings = path.Select((_, i) => (path[Math.Min(last, i + 1)] - path[Math.Max(0, i - 1)]).Normalized()).ToArray();
        var sides = new Vector3[path.Length];
        var side = Vector3.Transform(Vector3.UnitX, Maths.LookRotation(headings[0]));
        for (var i = 0; i <= last; i++) sides[i] = side = (side - headings[i] * Vector3.Dot(side, headings[i])).Normalized();

        return Surface(coat, last + 2 * cap, Detail, (row, column) =>
        {
            var i = Math.Clamp(row - cap, 0, last);
            var tilt = 90f * (row - cap - i) / cap;
            var outward = sides[i] * Round(column).X + Vector3.Cross(headings[i], sides[i]) * Round(column).Z;
            var normal = outward * Maths.Cos(tilt) + headings[i] * Maths.Sin(tilt);
            return (path[i] + normal * float.Lerp(radius, endRadius ?? radius, (float)i / last), normal);
        });
    }

    /// <summary>Gives an outline in x and y a thickness along z, with bevelled edges.</summary>
    public MeshBuilder Extrude(
        Coat coat, Vector3 at, Vector2[] outline, float depth, float bevel = 0.05f, Vector3 turn = default) => Group(at, _ =>
    {
        Vector2[] points = Outlines.Area(outline) < 0 ? [.. outline.Reverse()] : outline;
        var inset = Outlines.Inset(points, bevel);
        var rim = Shade(points, closed: true);
        Surface(coat, 3, rim.Count - 1, (row, column) =>
        {
            var (point, normal, index) = rim[column];
            var side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? (new Vector3(inset[index], side * depth / 2), Vector3.UnitZ * side)
                : (new Vector3(point, side * (depth / 2 - bevel)), new Vector3(normal, 0));
        });
        Face(coat, -Vector3.UnitZ, [.. inset.Select(point => new Vector3(point, -depth / 2))]);
        Face(coat, Vector3.UnitZ, [.. inset.Select(point => new Vector3(point, depth / 2))]);
    }, turn);

    /// <summary>
    /// A glossy cartoon eye that looks along -z; <paramref name="gaze"/> shifts the pupil by shares of the radius.
    /// </summary>
    public MeshBuilder Eye(Vector3 center, float radius, Vector2 gaze = default, Vector3 turn = default) => Group(center, _ =>
    {
        Ellipsoid(Color.White, default, new Vector3(1, 1.15f, 0.6f));
        Detail = Math.Min(Detail, 10);
        Ellipsoid(Palette.Ink, new Vector3(gaze, -0.38f), new Vector3(0.56f, 0.68f, 0.3f));
        Detail = 6;
        Sphere(Color.White, new Vector3(gaze + new Vector2(-0.18f, 0.28f), -0.6f), 0.17f);
    }, turn, new Vector3(radius));

    Vector3 Round(int column) =>
        new(Maths.Cos(360f * (column % Detail) / Detail), 0, Maths.Sin(360f * (column % Detail) / Detail));

    Vector3 Spin(Vector2 point, int column) => Round(column) * point.X + Vector3.UnitY * point.Y;

    MeshBuilder Along(Coat coat, Vector3 from, Vector3 to, Func<float, Vector2[]> profile) =>
        Group(from, _ => Lathe(coat, default, profile(Vector3.Distance(from, to)), new Vector3(90, 0, 0)),
            Maths.Euler(Maths.LookRotation(to - from)));

    /// <summary>The points of a line with the normals to its right; a sharp corner is listed twice, once for each side.</summary>
    static List<(Vector2 Point, Vector2 Normal, int Index)> Shade(Vector2[] points, bool closed)
    {
        var rim = new List<(Vector2, Vector2, int)>();
        var count = points.Length;
        for (var step = 0; step < count + (closed ? 1 : 0); step++)
        {
            var i = step % count;
            var before = closed || i > 0
                ? Outlines.NormalOf(points[(i + count - 1) % count], points[i])
                : Outlines.NormalOf(points[0], points[1]);
            var after = closed || i < count - 1 ? Outlines.NormalOf(points[i], points[(i + 1) % count]) : before;
            if (Vector2.Dot(before, after) >= Maths.Cos(CreaseAngle)) rim.Add((points[i], before + after, i));
            else rim.AddRange((points[i], before, i), (points[i], after, i));
        }
        return rim;
    }
}
