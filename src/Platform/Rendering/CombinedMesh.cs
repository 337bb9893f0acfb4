namespace Vorrelin.Platform;

/// <summary>The meshes of many objects as one, in as many materials as they had.</summary>
public sealed class CombinedMesh : Renderer
{
    readonly List<(Mesh Mesh, Material Material, Color Tint, Matrix4x4 Matrix)> sections = [];

    public override Bounds Bounds =>
        sections.Aggregate(Bounds.Empty, (all, section) =>
            all.Including(section.Mesh.Bounds.Transformed(section.Matrix * Entity.Matrix)));

    /// <summary>The solids of every section, in the object's own space.</summary>
    public IReadOnlyList<Solid> Solids =>
        [.. sections.SelectMany(section => section.Mesh.Solids.Select(solid => solid.Transformed(section.Matrix)))];

    /// <summary>
    /// Merges the meshes of an object's children into one renderer on the object, and destroys those children. The
    /// sections keep their own vertex data: nothing is copied at a load, and each is still culled by itself.
    /// </summary>
    public static CombinedMesh CombineChildren(Entity owner)
    {
        var combined = new CombinedMesh();
        Matrix4x4.Invert(owner.Matrix, out var toOwner);
        foreach (var child in owner.Children)
        {
            foreach (var part in child.FindAll<MeshRenderer>())
                combined.sections.Add(
                    (part.Mesh, part.Material, part.Enabled ? part.Color : Color.Clear, part.Entity.Matrix * toOwner));
            child.Active = false;
            child.Destroy();
        }
        return owner.Add(combined);
    }

    internal override void Draw(DrawList list)
    {
        foreach (var (mesh, material, tint, matrix) in sections)
            list.Add(new MeshDraw(mesh, material, matrix * Entity.Matrix, tint, null, null));
    }
}
