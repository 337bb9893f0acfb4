using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>The particle effects that many things share. Vary one with <c>with</c>.</summary>
public static class Particles
{
    /// <summary>Solid, so that a cloud of them gets one ink line like everything else.</summary>
    public static Material Chunky { get; } = new("particle") { CastsShadow = false };

    public static Mesh Blob => field ??= new MeshBuilder { Detail = 8 }.Sphere(Color.White, default, 0.5f).Build();
    public static Mesh Chunk => field ??= new MeshBuilder { Detail = 6 }.Box(Color.White, default, Vector3.One, 0.2f).Build();
    public static Mesh Star =>
        field ??= new MeshBuilder().Extrude(Color.White, default, Outlines.Star(5, 0.55f, 0.27f), 0.2f).Build();
    public static Mesh Scrap =>
        field ??= new MeshBuilder { Detail = 6 }.Box(Color.White, default, new(1, 0.6f, 0.08f), 0.03f).Build();

    /// <summary>White in the middle, fading to nothing at the rim.</summary>
    public static Texture SoftDot { get; } = new(32, 32, canvas =>
    {
        using var shader =
            SKShader.CreateRadialGradient(new SKPoint(16, 16), 16, [Color.White, Color.Clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    /// <summary>A round cloud, for things that pop, fire or vanish.</summary>
    public static ParticleStyle Puff => field ??= new()
    {
        Mesh = Blob,
        Material = Chunky,
        Colors = [Color.White, Palette.Cream],
        Burst = 10,
        Speed = (3, 7),
        Size = (0.45f, 0.85f),
        Drag = 6,
        Gravity = -2,
    };

    /// <summary>A cloud that hugs the ground, for things that land.</summary>
    public static ParticleStyle Dust =>
        field ??= Puff with { Burst = 7, Size = (0.3f, 0.55f), Spread = 90, Stretch = new(1.2f, 0.3f, 0.7f) };

    public static ParticleStyle Stars => field ??= Puff with
    {
        Mesh = Star,
        Colors = [Palette.Gold, Color.White],
        Life = (0.4f, 0.7f),
        Speed = (6, 11),
        Stretch = new(1, 1, 0.3f),
        Spin = 400,
        Gravity = 6,
        Drag = 4,
    };

    public static ParticleStyle Debris =>
        field ??= Puff with { Mesh = Chunk, Life = (0.5f, 0.9f), Size = (0.25f, 0.55f), Gravity = 30, Drag = 0.5f, Spin = 360 };

    public static ParticleStyle Confetti => field ??= Puff with
    {
        Mesh = Scrap,
        Material = Material.Distant,
        Colors = [Palette.Gold, Palette.Helpful, Color.Hex(0xff8ad1), Color.Hex(0x8df06a), Color.White],
        Burst = 46,
        Life = (1.1f, 2),
        Speed = (8, 20),
        Size = (0.3f, 0.5f),
        Spread = 50,
        Gravity = 11,
        Drag = 2.4f,
        Spin = 600,
    };
}
