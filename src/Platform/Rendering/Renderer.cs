namespace Vorrelin.Platform;

/// <summary>Something that shows in the world. <see cref="Component.Enabled"/> switches it on and off.</summary>
public abstract class Renderer : Component, ITinted
{
    public Material Material { get; set; } = Material.Toon;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The world box around what it shows.</summary>
    public virtual Bounds Bounds => new(Entity.Position, Entity.Position);

    internal Outline? Outline { get; set; }

    internal abstract void Draw(DrawList list);
}

/// <summary>What an animation clip or a fade can recolour.</summary>
public interface ITinted
{
    Color Color { get; set; }
}

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material.Toon);

    public Mesh Mesh { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Entity.Matrix);

    internal override void Draw(DrawList list) => list.Add(new MeshDraw(Mesh, Material, Entity.DrawnMatrix, Color, null, Outline));
}

/// <summary>A flat picture about its object's origin, upright when seen from -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Texture? sprite, Vector2 size, Material? material = null) =>
        (Sprite, Size, Material) = (sprite, size, material ?? Material.Sprite);

    public Texture? Sprite { get; set; }

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; }

    public override Bounds Bounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0)).Transformed(Entity.Matrix);

    internal override void Draw(DrawList list)
    {
        if (Sprite == null) return;
        list.Add(new MeshDraw(Mesh.Quad, Material, Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Entity.DrawnMatrix, Color, Sprite, null));
    }
}
