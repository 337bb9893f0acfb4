/*
 * Builds a floor marker out of a fading beam, a flat patch and a warning sign, and hangs it under
 * a parent, switched off. The caller keeps the returned entity and sets it active to show it.
 * Meshes and the controller are built on first use and shared by all marks. The pulse finds its
 * targets by the part names "Sign" and "Beam", so those must match in both places.
 */
namespace Vorrelin.Content;

/// <summary>Red light that shows where a boss's blow is about to come down.</summary>
public static class BlowMarks
{
    /// <summary>
    /// Both the quad's upper corners and the gradient's end use this, so the beam is fully clear
    /// just where its face stops.
    /// </summary>
    const float Height = 14;

    public static Material Light { get; } = new("warning light") { Shading = Shading.Unlit, Blend = Blend.Alpha, Hazy = false };

    /// <summary>
    /// It reaches one unit to either side of the middle, so an x scale is also its half width.
    /// </summary>
    static Mesh Beam => field ??= new MeshBuilder().Face(
        Coat.Graded(Palette.Danger.WithAlpha(0.6f), 0, Palette.Danger.WithAlpha(0), Height), -Vector3.UnitZ,
        new(-1, 0, 0), new(-1, Height, 0), new(1, Height, 0), new(1, 0, 0)).Build();

    static Mesh Patch => field ??= new MeshBuilder { Detail = 6 }.Box(Palette.Danger, default, new(2, 0.3f, 4.5f), 0.05f).Build();

    static Mesh Sign => field ??= new MeshBuilder { Detail = 6 }
        .Extrude(Palette.Danger, default, Outlines.Rounded(Outlines.Polygon(3, 1.5f), cut: 0.14f), 0.2f)
        .Capsule(Color.White, new(0, 0.65f, -0.15f), new(0, 0.05f, -0.15f), 0.17f, 0.11f)
        .Sphere(Color.White, new(0, -0.38f, -0.15f), 0.15f)
        .Build();

    /// <summary>
    /// First and last keys are equal, so the loop has no jump.
    /// </summary>
    static AnimatorController Pulsing => field ??= new AnimatorController().State("Pulse", new AnimationClip(0.3f, loops: true)
        .Scale("Sign", (0, 0.85f), (0.15f, 1.1f), (0.3f, 0.85f))
        .Tint("Beam", (0, Color.White.WithAlpha(0.7f)), (0.15f, Color.White), (0.3f, Color.White.WithAlpha(0.7f))));

    /// <summary>Adds a mark on the floor of the play plane, switched off.</summary>
    public static Entity AddBlowMark(this Entity parent, string name, float x, float halfWidth)
    {
        var mark = parent.AddChild(new Entity(name) { Active = false }).At(x, 0).With(new Animator(Pulsing));
        // Only x is stretched: a halfWidth of 3 makes beam and patch 6 wide, while the sign keeps
        // its shape.
        var wide = new Vector3(halfWidth, 1, 1);
        mark.AddPart("Beam", Beam, new(0, 0, 0.7f), Light).LocalScale = wide;
        mark.AddPart("Patch", Patch, material: Material.Unlit).LocalScale = wide;
        mark.AddPart("Sign", Sign, new(0, -1.5f, -2.8f), Material.Unlit);
        return mark;
    }
}
