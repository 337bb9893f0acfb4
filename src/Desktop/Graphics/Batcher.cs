using System.Runtime.InteropServices;

namespace Vorrelin.Desktop;

/// <summary>What the instances of one draw call have in common.</summary>
/// <param name="Mesh">Null for a ribbon.</param>
/// <param name="Mirrored">Its matrix turns the corners of its triangles the other way round.</param>
/// <param name="HullWidth">Above 0, this is the rim of a per-object outline.</param>
readonly record struct BatchKey(Mesh? Mesh, Material Material, Texture? Texture, bool Mirrored, bool Shadowed, float HullWidth = 0);

/// <summary>One draw call: a run of instances.</summary>
readonly record struct Batch(BatchKey Key, int First, int Count, RibbonDraw Ribbon);

/// <summary>The three columns of an object's matrix, and its colour.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct Instance(in Matrix4x4 m, Color tint)
{
    readonly Vector4 x = new(m.M11, m.M21, m.M31, m.M41), y = new(m.M12, m.M22, m.M32, m.M42), z = new(m.M13, m.M23, m.M33, m.M43);
    readonly Color tint = tint;
}

/// <summary>Sorts a draw list into the draw calls of each pass.</summary>
sealed class Batcher(GpuAssets assets)
{
    static readonly Material HullMaterial = new("outline") { Shading = Shading.Plain, Hazy = false };

    public List<Instance> Instances { get; } = [];
    public BatchQueue Casters { get; } = new(gathers: true);
    public BatchQueue Inked { get; } = new(gathers: true);
    public BatchQueue Uninked { get; } = new(gathers: true);
    public BatchQueue Blended { get; } = new(gathers: false);

    public void Sort(DrawList list, ShadowMap shadows)
    {
        // Scenery is layered along z; the line of sight of a tilted camera would shuffle tall layers.
        var away = list.View.Forward.Z > 0.7f ? Vector3.UnitZ : list.View.Forward;
        foreach (ref readonly var draw in CollectionsMarshal.AsSpan(list.Meshes)) Add(draw, away, shadows);
        foreach (var ribbon in list.Ribbons)
        {
            var key = new BatchKey(null, ribbon.Material, ribbon.Material.Texture, Mirrored: false, Shadowed: false);
            var depth = Vector3.Dot(list.RibbonVertices[ribbon.First + ribbon.Count / 2].Position, away);
            Blended.Add(key, new Instance(Matrix4x4.Identity, ribbon.Material.Color), -depth, ribbon);
        }

        Instances.Clear();
        Casters.Close(Instances);
        Inked.Close(Instances);
        Uninked.Close(Instances);
        Blended.Close(Instances);
    }

    void Add(in MeshDraw draw, Vector3 away, ShadowMap shadows)
    {
        var material = draw.Material;
        var bounds = draw.Mesh.Bounds.Transformed(draw.Matrix);
        var depth = Vector3.Dot(bounds.Center, away);
        var tint = material.Color * draw.Tint;
        var instance = new Instance(draw.Matrix, tint);
        var mirrored = draw.Matrix.GetDeterminant() < 0;
        var solid = material.Blend == Blend.Opaque && tint.A >= 1;
        var nearPlane = solid && shadows.Reaches(bounds);

        if (nearPlane && material.CastsShadow)
            Casters.Add(new BatchKey(draw.Mesh, Material.Toon, null, mirrored, false), instance, 0);
        if (!draw.InView) return;

        var shadowed = nearPlane && material is { Shading: Shading.Toon, ReceivesShadow: true } && (material.CastsShadow || material.Inked);
        var texture = material.Shading == Shading.Plain ? null : draw.Texture ?? material.Texture;
        var key = new BatchKey(draw.Mesh, material, texture, mirrored, shadowed);
        if (!solid)
        {
            Blended.Add(key, instance, -depth);
            return;
        }

        var queue = material.Inked ? Inked : Uninked;
        queue.Add(key, instance, depth);
        if (draw.Outline is not { Width: > 0 } outline) return;
        var hull = new BatchKey(assets.HullOf(draw.Mesh), HullMaterial, null, !mirrored, false, outline.Width);
        queue.Add(hull, new Instance(draw.Matrix, outline.Color), depth + outline.Width);
    }
}
