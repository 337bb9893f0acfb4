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
