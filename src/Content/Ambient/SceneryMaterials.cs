namespace Vorrelin.Content;

/// <summary>Scenery has no ink line: that is what tells it from everything she can touch.</summary>
public static class SceneryMaterials
{
    public static Material Quiet => Material.Distant;

    /// <summary>For what shines by its own light.</summary>
    public static Material Luminous { get; } = new("luminous") { Shading = Shading.Unlit, Inked = false, CastsShadow = false };

    /// <summary>Adds a soft round light, whose strength is its colour's alpha.</summary>
    public static SpriteRenderer AddGlow(this Entity parent, Color color, float size, Vector3 at = default) =>
        parent.AddChild("Glow", at)
            .Add(new SpriteRenderer(Particles.SoftDot, new Vector2(size), Material.Glow) { Color = color });
}
