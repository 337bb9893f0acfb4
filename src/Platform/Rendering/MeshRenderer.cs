/*
 * Adds one draw of its mesh per call, posed by the entity's DrawnMatrix, whereas Bounds follows
 * Matrix; a null material becomes Material.Toon.
 */
namespace Vorrelin.Platform;

/// <summary>Shows a mesh in its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material.Toon;
    }

    public Mesh Mesh { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Entity.Matrix);

    internal override void Draw(DrawList list) =>
        list.Add(new MeshDraw(Mesh, Material, Entity.DrawnMatrix, Color, null, Outline));
}
