namespace Vorrelin.Content;

/// <summary>Sculpts one vertex-coloured mesh out of rounded shapes. Every shape returns the builder.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity, normalFrame = Matrix4x4.Identity;

    /// <summary>How many facets go round a round shape from here on: 6 to 8 for specks, 16 to 24 for a face.</summary>
    public int Detail { get; set; } = 12;

    public bool IsEmpty => indices.Count == 0;

    public Mesh Build() => new([.. vertices], [.. indices]);

    public Mesh Build(IReadOnlyList<Solid> solids) => new([.. vertices], [.. indices]) { Solids = solids };

    public MeshBuilder WithDetail(int detail)
    {
        Detail = detail;
        return this;
    }

    /// <summary>Sculpts in a frame that is moved, turned (Euler degrees) and scaled.</summary>
    public MeshBuilder Group(Vector3 at, Action<MeshBuilder> sculpt, Vector3 turn = default, Vector3? scale = null)
    {
        var outer = (frame, normalFrame, Detail);
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Maths.Rotation(turn));
        frame = local with { Translation = at } * frame;
        Matrix4x4.Invert(frame, out var inverse);
        normalFrame = Matrix4x4.Transpose(inverse);
        sculpt(this);
        (frame, normalFrame, Detail) = outer;
        return this;
    }

    /// <summary>Sculpts something and its mirror image in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> sculpt) =>
        Group(default, sculpt).Group(default, sculpt, scale: new(-1, 1, 1));

    /// <summary>Sculpts something several times over, evenly turned about an axis.</summary>
    public MeshBuilder Around(int count, Vector3 axis, Action<MeshBuilder> sculpt)
    {
        for (var i = 0; i < count; i++) Group(default, sculpt, axis * (360f * i / count));
        return this;
    }

    /// <summary>Copies a finished mesh in.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 at = default, Vector3 turn = default, float scale = 1) => Group(at, _ =>
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices) AddVertex(vertex);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }, turn, new Vector3(scale));

    /// <summary>A sheet through a grid of points, each with its outward normal.</summary>
    public MeshBuilder Surface(Coat coat, int rows, int columns, Func<int, int, (Vector3 Point, Vector3 Normal)> sample)
    {
        var first = vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (point, normal) = sample(row, column);
                AddVertex(
                    new Vertex(point, normal, new Vector2((float)column / columns, (float)row / rows), coat.At(point).Packed));
                if (row == 0 || column == 0) continue;
                var here = first + row * (columns + 1) + column;
                Join(here, here - 1, here - columns - 2);
                Join(here, here - columns - 2, here - columns - 1);
            }
        }
        return this;
    }

    /// <summary>A flat polygon, which may be concave, that faces along a normal.</summary>
    public MeshBuilder Face(Coat coat, Vector3 normal, params Vector3[] corners)
    {
        var first = vertices.Count;
        var toFlat = Quaternion.Conjugate(Maths.LookRotation(normal));
        foreach (var corner in corners) AddVertex(new Vertex(corner, normal, Vector2.Zero, coat.At(corner).Packed));
        foreach (var (a, b, c) in Outlines.Triangulate([.. corners.Select(corner => Vector3.Transform(corner, toFlat).Xy())]))
            Join(first + a, first + b, first + c);
        return this;
    }

    void AddVertex(Vertex vertex) => vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, frame),
        Normal = Vector3.TransformNormal(vertex.Normal, normalFrame).Normalized(),
    });

    /// <summary>Adds a triangle that faces the way its normals point, so no shape has to mind its winding.</summary>
    void Join(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < 1e-13f) return;
        var outward = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, outward ? b : c, outward ? c : b);
    }
}
