namespace Vorrelin.Content;

/// <summary>What the blocks that come and go have in common: each fills one cell and is floor while it lasts.</summary>
public static class Blocks
{
    public const float Depth = 2.6f;
    public const float Front = -Depth / 2;

    public static Vector3 Size => new(Terrain.Cell, Terrain.Cell, Depth);

    /// <summary>A shade of white for the parts of a tinted mesh that lie back.</summary>
    public static Color Shade => new(0.74f, 0.72f, 0.8f);

    /// <summary>A dashed square, which shows where a block will be.</summary>
    static Mesh Dashes => field ??= new MeshBuilder { Detail = 6 }
        .Around(4, Vector3.UnitZ, side => side
            .Tube(Color.White, [new(0.5f, 0.84f, 0), new(0.78f, 0.78f, 0), new(0.84f, 0.5f, 0)], 0.085f)
            .Capsule(Color.White, new(-0.14f, 0.85f, 0), new(0.14f, 0.85f, 0), 0.085f))
        .Build();

    static Material Faint { get; } = new("ghost") { Shading = Shading.Unlit, CastsShadow = false, Inked = false };

    static AnimatorController Appearing => field ??= new AnimatorController()
        .State("Appear", new AnimationClip(0.25f).Scale("Model", (0, 0.6f), (0.25f, 1, Ease.OutBack)));

    public static Entity Solid(string name) => new Entity(name) { Layer = Layers.Ground }.With(new BoxCollider(Size));

    /// <summary>Adds a block to switch on and off, and the ghost that it leaves while it is off.</summary>
    public static Entity AddSwitched(this Entity parent, Mesh mesh, Color colour)
    {
        parent.AddTinted("Ghost", Dashes, colour, new(0, 0, 0.7f), Faint);
        parent.AddChild("Haze", new(0, 0, 0.7f))
            .Add(new SpriteRenderer(Texture.White, new Vector2(1.7f)) { Color = colour.WithAlpha(0.2f) });
        var block = parent.AddChild(Solid("Block")).With(new Animator(Appearing));
        block.AddTinted("Model", mesh, colour, material: Material.Glossy);
        return block;
    }
}
