/*
 * Keeps one OpenGL copy of each mesh and texture it is asked for. `Get` uploads on the first
 * request and stamps the copy with the current frame number. `BeginFrame` advances that number and
 * frees retired textures, while `ReleaseUnused` compares stamps with it to drop what has gone
 * undrawn for too long. `HullOf` derives a second mesh and keeps it on the first one's copy.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Vorrelin.Platform.Texture;

namespace Vorrelin.Desktop;

/// <summary>The graphics card's copies of meshes and textures, made when they are first drawn.</summary>
sealed unsafe class GpuAssets(GL gl)
{
    /// <summary>Two minutes of frames: longer than any attempt at a level, so that a death uploads nothing again.</summary>
    public const int IdleFrames = 2 * 60 * 60;

    readonly Dictionary<Mesh, GpuMesh> meshes = [];
    readonly Dictionary<Texture, GpuTexture> textures = [];
    long frame;

    public int Count => meshes.Count + textures.Count;

    public void BeginFrame()
    {
        frame++;
        // `Free` removes entries during this loop and the one in `ReleaseUnused`; a .NET
        // dictionary allows removal while it is enumerated, but an addition would throw.
        foreach (var (texture, _) in textures)
            if (texture.IsRetired) Free(texture);
    }

    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var copy)) meshes[mesh] = copy = Upload(mesh);
        copy.LastDrawn = frame;
        return copy;
    }

    public GpuTexture Get(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var copy)) textures[texture] = copy = Upload(texture);
        copy.LastDrawn = frame;
        return copy;
    }

    /// <summary>The mesh with one normal at each corner, so that it swells without splitting along its hard edges.</summary>
    public Mesh HullOf(Mesh mesh) => Get(mesh).Hull ??= Welded(mesh);

    /// <summary>
    /// A copy stamped at frame 100 survives a call at frame 7300, where the difference is exactly
    /// 7200, and goes at 7301.
    /// </summary>
    public void ReleaseUnused()
    {
        foreach (var (texture, copy) in textures)
            if (frame - copy.LastDrawn > IdleFrames) Free(texture);
        foreach (var (mesh, copy) in meshes)
        {
            if (frame - copy.LastDrawn <= IdleFrames) continue;
            gl.DeleteVertexArray(copy.VertexArray);
            gl.DeleteBuffers([copy.Vertices, copy.Indices]);
            meshes.Remove(mesh);
        }
    }

    static Mesh Welded(Mesh mesh)
    {
        // Sums the different normals that meet at each corner. A cube's corner gets (1,0,0) +
        // (0,1,0) + (0,0,1) = (1,1,1), which is left unnormalised. `DistinctBy` counts a normal
        // once however many vertices repeat it there, so the way a face is cut into triangles does
        // not tilt the sum. Vertices keep their number and order, so the old indices still fit.
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in mesh.Vertices.DistinctBy(vertex => (Corner(vertex), vertex.Normal)))
            normals[Corner(vertex)] = normals.GetValueOrDefault(Corner(vertex)) + vertex.Normal;
        return new Mesh([.. mesh.Vertices.Select(vertex => vertex with { Normal = normals[Corner(vertex)] })], mesh.Indices);

        // Rounding to thousandths lets nearly equal positions share a key: 0.4996 and 0.5004 both
        // become 500.
        static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * 1000);
    }

    void Free(Texture texture)
    {
        if (textures.Remove(texture, out var copy)) gl.DeleteTexture(copy.Handle);
    }

    GpuMesh Upload(Mesh mesh)
    {
        var copy = new GpuMesh(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array has to be bound first, because it records the index buffer bound after
        // it.
        gl.BindVertexArray(copy.VertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.VertexAttributes();
        return copy;
    }

    GpuTexture Upload(Texture texture)
    {
        using var bitmap = texture.Paint();
        // Read as a little-endian number, a pixel has its alpha in the top byte, so the range
        // holds just those with alpha below 128: 127 gives 0x7f……, 128 gives 0x80…… and falls
        // outside.
        var hasHoles = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0x7fffffffu);
        var copy = new GpuTexture(gl.GenTexture(), hasHoles);
        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // The minifying filter set next reads mipmaps; without them the texture would be
        // incomplete.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        return copy;
    }
}

sealed record GpuMesh(uint VertexArray, uint Vertices, uint Indices)
{
    public long LastDrawn { get; set; }
    /// <summary>
    /// Filled by `HullOf` on first use and dropped along with this copy, after which the next call
    /// welds anew.
    /// </summary>
    public Mesh? Hull { get; set; }
}

/// <param name="HasHoles">Some of it is mostly transparent, which an opaque surface has to cut out.</param>
sealed record GpuTexture(uint Handle, bool HasHoles)
{
    public long LastDrawn { get; set; }
}
