namespace Vorrelin.Platform;

public enum Shading
{
    /// <summary>Two-tone light and shade, with shadows and a highlight as strong as the material's gloss.</summary>
    Toon,

    /// <summary>The surface's own colours at full brightness.</summary>
    Unlit,

    /// <summary>The material's colour alone, whatever the vertices and textures say.</summary>
    Plain,
}

public enum Blend { Opaque, Alpha, Additive }

/// <summary>
/// How a surface is drawn: vertex colour, times texture, times <see cref="Color"/>, times the renderer's tint.
/// Only opaque surfaces cast shadows and get the ink outline; the others are drawn after them, far to near, on both sides.
/// </summary>
public sealed class Material(string name)
{
    public static Material Toon { get; } = new("toon");
    public static Material Glossy { get; } = new("glossy") { Gloss = 1 };
    public static Material Unlit { get; } = new("unlit") { Shading = Shading.Unlit };

    /// <summary>For what stands far behind the play plane: lit, but with no shadows and no ink.</summary>
    public static Material Distant { get; } = new("distant") { CastsShadow = false, Inked = false };

    public static Material PlainWhite { get; } = new("white") { Shading = Shading.Plain };
    public static Material Sprite { get; } = new("sprite") { Shading = Shading.Unlit, Blend = Blend.Alpha };
    public static Material Glow { get; } = new("glow") { Shading = Shading.Unlit, Blend = Blend.Additive };

    public string Name { get; } = name;
    public Color Color { get; set; } = Color.White;
    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public float Gloss { get; init; }
    public bool CastsShadow { get; init; } = true;
    public bool ReceivesShadow { get; init; } = true;
    public bool Inked { get; init; } = true;

    /// <summary>Whether distance tints it toward the atmosphere's haze.</summary>
    public bool Hazy { get; init; } = true;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Where a diagonal band of light crosses the surface, from 0 to 1; null for none.</summary>
    public float? ShineLocation { get; set; }

    /// <summary>A rainbow foil that shifts as the surface turns.</summary>
    public bool Holographic { get; init; }

    /// <summary>Shader features switched on by name. "_METALLICGLOSSMAP" gives full gloss.</summary>
    public HashSet<string> Keywords { get; } = [];
}
