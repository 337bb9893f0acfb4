using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <param name="Color">As <see cref="Platform.Color.Packed"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Triangles that never change. Seen from outside, the corners of each run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square about the origin that faces the camera (-z); the picture's top left is uv (0, 0).</summary>
    public static Mesh Quad { get; } = new(
        [Corner(-0.5f, -0.5f), Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f)], [0, 1, 2, 0, 2, 3]);

    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>The convex shapes that a <see cref="MeshCollider"/> makes of this mesh; by default its bounds.</summary>
    public IReadOnlyList<Solid> Solids
    {
        get => field ??= [Solid.Box(Bounds.Center, Bounds.Size)];
        init;
    }

    static Vertex Corner(float x, float y) =>
        new(new Vector3(x, y, 0), -Vector3.UnitZ, new Vector2(x + 0.5f, 0.5f - y), uint.MaxValue);
}
