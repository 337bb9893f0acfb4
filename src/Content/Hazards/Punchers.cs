/*
 * Builds two machines, the puncher and the saw, each as a fixed mount with a moving child. The
 * mount shows the socket or rail and is placed on the side of the cell that the level gives. The
 * child carries the deadly collider, the sounds and the component that moves it, so everything
 * that should travel must hang on the child. Their meshes are built once and shared.
 */
namespace Vorrelin.Content;

/// <summary>The machines that move when the heroine jumps: spiked blocks on a screw, and saws on a rail.</summary>
public static class Punchers
{
    /// <summary>
    /// Radius that kills. The teeth are drawn out to 1.42, so their tips are harmless.
    /// </summary>
    const float SawRadius = 1;

    /// <summary>How far a saw's hub stands off its surface at rest.</summary>
    const float SawLift = 0.25f;

    static readonly Color Stone = Color.Hex(0x7d6bc4);

    /// <summary>
    /// The screw reaches down to -1.7, out of sight below the socket until the block rises.
    /// </summary>
    static Mesh Block => field ??= new MeshBuilder()
        .Box(Stone, new(0, 0.68f, 0), new(1.6f, 1.2f, 1.6f), 0.2f)
        .Box(Palette.Steel, new(0, 1.25f, 0), new(1.72f, 0.2f, 1.72f), 0.08f)
        .Scowl(new(0, 0.72f, -0.78f), 0.25f, Palette.Ink)
        .Fangs(new(0, 0.28f, -0.82f), 0.7f)
        .WithDetail(6)
        .Cone(Palette.Danger, new(0, 1.3f, 0), new(0, 2.15f, 0), 0.34f)
        .Around(4, Vector3.UnitY, mesh => mesh.Cone(Palette.Danger, new(0.54f, 1.3f, 0.54f), new(0.58f, 1.95f, 0.58f), 0.28f))
        .Mirrored(mesh => mesh.Cone(Palette.Danger, new(0.75f, 0.65f, 0), new(1.2f, 0.65f, 0), 0.28f))
        .Cylinder(Palette.Steel, new(0, -1.7f, 0), new(0, 0.1f, 0), 0.3f)
        .Tube(Palette.Danger, [.. Enumerable.Range(0, 25).Select(ScrewThread)], 0.13f)
        .Build();

    static Mesh Socket => field ??= new MeshBuilder().Box(Palette.Iron, default, new(1.95f, 0.24f, 1.95f), 0.08f).Build();

    static Mesh Blade => field ??= new MeshBuilder()
        .Extrude(Palette.Danger, default, [.. Enumerable.Range(0, 10).SelectMany(Tooth)], 0.24f, 0.04f)
        .WithDetail(16)
        .Cylinder(Palette.Steel, new(0, 0, -0.18f), new(0, 0, 0.18f), 0.86f, 0.05f)
        .WithDetail(6)
        .Around(3, Vector3.UnitZ, mesh => mesh.Sphere(Palette.Iron, new(0, 0.72f, -0.16f), 0.09f))
        .Build();

    static Mesh Hub => field ??= new MeshBuilder()
        .Ellipsoid(Stone, new(0, 0, -0.15f), new(0.58f, 0.58f, 0.25f))
        .Scowl(new(0, 0.08f, -0.36f), 0.21f, Palette.Ink)
        .Build();

    /// <summary>Shows how far the saw will go.</summary>
    static Mesh Rail => field ??= new MeshBuilder { Detail = 8 }
        .Add(Socket)
        .Box(Palette.Iron, new(0, 1.7f, 0.5f), new(0.56f, 3.5f, 0.24f), 0.1f)
        .Box(Palette.Ink, new(0, 1.7f, 0.4f), new(0.18f, 3.1f, 0.1f), 0.04f)
        .Cylinder(Palette.Steel, new(0, SawLift + sawPuncher.Reach, 0.3f), new(0, SawLift + sawPuncher.Reach, 0.65f), 0.4f, 0.08f)
        .Build();

    /// <summary>
    /// The empty path means the entity that holds the animator. A linear full turn ends where it
    /// began, so the loop shows no seam.
    /// </summary>
    static AnimatorController Whirl => field ??= new AnimatorController()
        .State("Spin", new AnimationClip(0.7f, loops: true).Turn("", (0, 0, 0, 0), (0.7f, 0, 0, -360, Ease.Linear)));

    [Thing("puncher", 'P')]
    static Entity Puncher(Placement at)
    {
        var root = new Entity("Puncher").With(new MeshRenderer(Socket));
        // The first box covers the spiked block. The second covers the screw, from -1.6 to 0.1,
        // and so only matters once the block is out.
        var block = root.AddPart("Block", Block, material: Material.Glossy)
            .Deadly(new BoxCollider(new(1.5f, 1.5f, 1.5f), new(0, 0.85f, 0)) { IsTrigger = true })
            .With(new BoxCollider(new(0.55f, 1.7f, 0.55f), new(0, -0.75f, 0)) { IsTrigger = true });
        block.Add(new jumpPuncher
        {
            m_audio = block.AddNearbyAudio(),
            clip1 = HazardSounds.PunchBack,
            clip2 = HazardSounds.PunchOut,
        });
        // Called for its check alone: it throws unless there is ground on the side the puncher is
        // mounted on.
        at.Foothold();
        return at.Mount(root);
    }

    [Thing("saw", 'Z')]
    static Entity Saw(Placement at)
    {
        var root = at.Mount(new Entity("Saw").With(new MeshRenderer(Rail)));
        // With its hub 0.25 off the surface and a radius of 1, the resting saw is still mostly
        // exposed and deadly.
        var saw = root.AddChild("Carriage", new(0, SawLift, 0)).Deadly(new SphereCollider(SawRadius) { IsTrigger = true });
        // Only the blade gets the animator. The hub is its sibling, so its face stays upright
        // while the blade spins.
        saw.AddPart("Blade", Blade, material: Material.Glossy).Add(new Animator(Whirl));
        saw.AddPart("Hub", Hub);
        // The drawn rail ends at SawLift plus sawPuncher.Reach, so a change to Reach moves the end
        // mark along with it.
        saw.Add(new sawPuncher
        {
            alternate = at.Flag("alternate"),
            m_audio = saw.AddNearbyAudio(),
            clip1 = HazardSounds.SawBack,
            clip2 = HazardSounds.SawOut,
        });
        return root;
    }

    /// <summary>
    /// An eighth of a turn for each step. Steps 0 to 24 make three turns and climb from -1.6 to
    /// about 0, just outside the shaft's radius of 0.3.
    /// </summary>
    static Vector3 ScrewThread(int step) =>
        new(Maths.Cos(step * 45) * 0.34f, -1.6f + step * 0.066f, Maths.Sin(step * 45) * 0.34f);

    /// <summary>
    /// Ten teeth, 36 degrees apart. Tooth 1 rises from radius 1 at 36 degrees to 1.42 at 39, then
    /// slopes down through 1.2 at 56 to the next tooth at 72. The blade turns towards smaller
    /// angles, so the steep edge leads.
    /// </summary>
    static Vector2[] Tooth(int index) =>
    [
        Outlines.Polar(index * 36, SawRadius),
        Outlines.Polar(index * 36 + 3, SawRadius + 0.42f),
        Outlines.Polar(index * 36 + 20, SawRadius + 0.2f),
    ];
}
