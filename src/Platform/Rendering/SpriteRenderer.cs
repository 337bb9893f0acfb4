namespace Vorrelin.Platform;

/// <summary>A flat picture about its object's origin, upright when seen from -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Texture? sprite, Vector2 size, Material? material = null)
    {
        Sprite = sprite;
        Size = size;
        Material = material ?? Material.Sprite;
    }

    public Texture? Sprite { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0)).Transformed(Entity.Matrix);

    internal override void Draw(DrawList list)
    {
        if (Sprite == null) return;
        list.Add(new MeshDraw(Mesh.Quad, Material, Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Entity.DrawnMatrix,
            Color, Sprite, null));
    }
}
