using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <param name="Texture">Takes the place of the material's texture when set.</param>
/// <param name="Outline">The per-object outline to draw around it, if any.</param>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Matrix, Color Tint, Texture? Texture, Outline? Outline)
{
    /// <summary>False for what is outside the view and listed only for the shadow that it may throw into it.</summary>
    public bool InView { get; init; }
}

/// <summary>A run of <see cref="DrawList.RibbonVertices"/>, in world space, that forms a triangle strip.</summary>
public readonly record struct RibbonDraw(Material Material, int First, int Count);

/// <summary>A ring that bends the picture. The centre is in pixels; the rest are fractions of the screen's height.</summary>
/// <param name="Amplitude">How far the picture is pushed away from the centre; negative pulls it in.</param>
public readonly record struct Ripple(Vector2 Center, float Radius, float Width, float Amplitude);

/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="Color">As <see cref="Platform.Color.Packed"/>.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of <see cref="DrawList.OverlayVertices"/> that forms triangles.</summary>
public readonly record struct OverlayDraw(Texture Texture, int First, int Count);

/// <summary>Everything that one picture shows, with no trace of how it is drawn. It is refilled every frame.</summary>
public sealed class DrawList
{
    /// <summary>How far outside the view a shadow caster still counts.</summary>
    const float ShadowReach = 6;

    static readonly Atmosphere NoAtmosphere = new();

    public View View { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = NoAtmosphere;

    /// <summary>The ink outline of the whole picture, if the scene has one.</summary>
    public OutlineEffect? Ink { get; private set; }

    public List<MeshDraw> Meshes { get; } = [];
    public List<RibbonDraw> Ribbons { get; } = [];
    public List<Vertex> RibbonVertices { get; } = [];
    public List<Ripple> Ripples { get; } = [];

    /// <summary>The interface, drawn last and in order, untouched by ripples and ink.</summary>
    public List<OverlayDraw> Overlay { get; } = [];

    public List<OverlayVertex> OverlayVertices { get; } = [];

    /// <summary>When set, the picture is taken from here and not from the scene's camera.</summary>
    public View? ViewOverride { get; set; }

    internal void Begin(Camera? camera, Atmosphere? atmosphere, OutlineEffect? ink)
    {
        View = ViewOverride ?? camera?.View ?? new View(Vector3.Zero, Quaternion.Identity, 60, Screen.Aspect);
        (Atmosphere, Ink) = (atmosphere ?? NoAtmosphere, ink);
        Meshes.Clear();
        Ribbons.Clear();
        RibbonVertices.Clear();
        Ripples.Clear();
        Overlay.Clear();
        OverlayVertices.Clear();
    }

    /// <summary>Lists a mesh unless it can have no effect on the picture.</summary>
    internal void Add(in MeshDraw draw)
    {
        var bounds = draw.Mesh.Bounds.Transformed(draw.Matrix);
        if (draw.Tint.A <= 0 || bounds.Min == bounds.Max) return;
        var inView = View.Sees(bounds);
        if (inView || draw.Material is { Blend: Blend.Opaque, CastsShadow: true } && View.Sees(bounds.Grown(ShadowReach)))
            Meshes.Add(draw with { InView = inView });
    }

    /// <summary>Adds four corners, in order around the quad, to the interface.</summary>
    internal void AddOverlay(Texture texture, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d)
    {
        if (Overlay.Count > 0 && Overlay[^1].Texture == texture) Overlay[^1] = Overlay[^1] with { Count = Overlay[^1].Count + 6 };
        else Overlay.Add(new OverlayDraw(texture, OverlayVertices.Count, 6));
        OverlayVertices.AddRange(a, b, c, a, c, d);
    }
}
