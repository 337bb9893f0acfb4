/*
 * Builds the two kinds of platform a level can place. Ledge lays planks side by side over a single
 * collider that oneWayPlatform controls. Moving sets up a still root that holds the waypoints, and
 * beside them a platform that WaypointManager and MovingPlatform drive. Both start from TopOf and
 * lower their origin so that the walking surface meets the top of the cells. Materials and meshes
 * are shared between platforms.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>One-way ledges and moving platforms. The top of each is level with the top of its cells.</summary>
public static class Platforms
{
    /// <summary>A ledge turns solid once she is a unit above its origin, which is when her underside clears this.</summary>
    const float LedgeTop = 0.52f;

    const float DeckThickness = 0.8f;

    static readonly Material Trim = new(MovingPlatform.FixedMaterial);
    static readonly Material Running = new("running") { Color = Palette.Helpful, Gloss = 0.5f };
    static readonly Material Waiting = new("waiting") { Color = Color.Hex(0x9a93c4) };
    /// <summary>
    /// Width in cells is a sufficient key because height and depth are the same for every deck.
    /// GetOrAdd may run its factory twice when threads race, but it keeps one result.
    /// </summary>
    static readonly ConcurrentDictionary<int, (Mesh Deck, Mesh Trim)> Decks = [];

    static readonly Material Dots = new("path")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Texture = new Texture(16, 16, canvas =>
        {
            // A dot 8 pixels across in a tile of 16 leaves a gap as wide as the dot when the
            // texture repeats.
            using var paint = Painting.Brush(Color.White);
            canvas.DrawCircle(8, 8, 4, paint);
        })
        { Repeats = true },
    };

    /// <summary>
    /// Each plank is 0.38 thick and centred 0.19 below LedgeTop, so its upper face lies exactly on
    /// it.
    /// </summary>
    static Mesh Planks => field ??= new MeshBuilder { Detail = 6 }
        .Box(Palette.Wood.Lighter(0.3f), new(-0.5f, LedgeTop - 0.19f, 0), new(0.94f, 0.38f, 3), 0.13f)
        .Box(Palette.Wood.Lighter(0.18f), new(0.5f, LedgeTop - 0.19f, 0), new(0.94f, 0.38f, 2.9f), 0.13f)
        .Cylinder(Palette.Wood.Darker(0.25f), new(-1, LedgeTop - 0.48f, -1.05f), new(1, LedgeTop - 0.48f, -1.05f), 0.14f)
        .Build();

    static Mesh Rotor => field ??= new MeshBuilder { Detail = 8 }
        .Sphere(Palette.Gold, default, 0.2f)
        .Around(3, Vector3.UnitY, blade =>
            blade.Ellipsoid(Palette.Cream, new(0.5f, 0, 0), new(0.46f, 0.07f, 0.22f), new(25, 0, 0)))
        .Build();

    static AnimatorController Whirl => field ??= new AnimatorController()
        .State("Whirl", new AnimationClip(0.45f, loops: true).Turn("", (0, 0, 0, 0), (0.45f, 0, 360, 0, Ease.Linear)));

    [Thing("ledge", '=', Spans = true)]
    static Entity Ledge(Placement at)
    {
        var ledge = new Entity("One-way Platform") { Layer = Layers.Ground }.At(TopOf(at) - Vector3.UnitY * LedgeTop);
        // Subtracting half of the width less one centres the row: three planks lie at -1, 0 and 1
        // cells, two at -0.5 and 0.5.
        for (var i = 0; i < at.Width; i++) ledge.AddPart("Planks", Planks, new((i - (at.Width - 1) / 2f) * Terrain.Cell, 0, 0));
        // One box spans the full width, so there are no seams between planks, and its top is at
        // LedgeTop too.
        var solid = ledge.Add(new BoxCollider(new(at.Width * Terrain.Cell, 0.5f, 3), new(0, LedgeTop - 0.25f, 0)));
        return ledge.With(new oneWayPlatform { col = solid });
    }

    [Thing("platform", Spans = true)]
    static Entity Moving(Placement at)
    {
        var path = at.Path("path");
        if (path.Count == 0) throw at.Error("expected a path for the platform, such as path=6,0");

        var root = new Entity("Platform Path").At(TopOf(at) - Vector3.UnitY * DeckThickness / 2);
        // The platform is a sibling of the waypoints. If they were its children, they would travel
        // along with it.
        var platform = root.AddChild(new Entity("Moving Platform") { Layer = Layers.Ground });
        var waits = at.Flag("touch");
        var size = new Vector3(at.Width * Terrain.Cell, DeckThickness, 3);
        var (deck, trim) = Decks.GetOrAdd(at.Width, _ => (DeckOf(size), TrimOf(size)));
        platform.AddPart("Deck", deck, material: waits ? Waiting : Running);
        platform.AddPart("Trim", trim, material: Trim);
        platform.AddPart("Rotor", Rotor, new(0, -1.25f, 0), Trim).Add(new Animator(Whirl));
        // The trigger stands 0.25 above the deck to notice a landing, and ends 0.1 short at each
        // side so that brushing an end does not start the platform.
        if (waits) platform.Add(new BoxCollider(size with { X = size.X - 0.2f }, new(0, 0.25f, 0)) { IsTrigger = true });

        // The zero point makes the start the first waypoint, so path=6,0 gives two. The mode is
        // written in lower case in levels, hence the parse that ignores case.
        platform.With(new BoxCollider(size), new WaypointManager
        {
            waypoints = [.. path.Prepend(Vector3.Zero).Select(point => root.AddChild("Waypoint", point))],
            mode = Enum.Parse<WaypointMode>(at.Choice("mode", "pingpong", "loop", "once", "random"), ignoreCase: true),
            waitTime = at.Number("wait", 0),
            drawLine = true,
            LineMaterial = Dots,
            LineThickness = 0.7f,
            LineColor = Color.White.WithAlpha(0.8f),
        }, new MovingPlatform
        {
            speed = at.Number("speed", 3),
            delay = at.Number("delay", 0),
            touchToStart = waits,
            playSound = true,
            goMaterial = Running,
            m_audio = platform.AddNearbyAudio(),
            clip1 = CourseSounds.PlatformStart,
        });
        return root;
    }

    /// <summary>
    /// Half a cell above the centre is the upper edge of the cells.
    /// </summary>
    static Vector3 TopOf(Placement at) => at.Center + Vector3.UnitY * Terrain.Cell / 2;

    /// <summary>
    /// White lets the material's colour show, which tells a running platform from a waiting one.
    /// </summary>
    static Mesh DeckOf(Vector3 size) =>
        new MeshBuilder().Box(Color.White, new(0, -0.08f, 0), size - new Vector3(0.1f, 0.1f, 0.1f), 0.3f).Build();

    /// <summary>
    /// The cream rim's top is at half the thickness, level with the collider, while the deck ends
    /// 0.13 lower. The shaft reaches down to -1.2, where the rotor at -1.25 takes over.
    /// </summary>
    static Mesh TrimOf(Vector3 size) => new MeshBuilder()
        .Box(Palette.Cream, new(0, size.Y / 2 - 0.13f, 0), new(size.X, 0.26f, size.Z), 0.12f)
        .Dome(Palette.Iron, new(0, -0.4f, 0), new(0.8f, 0.5f, 0.8f), turn: new(180, 0, 0))
        .Cylinder(Palette.Steel, new(0, -0.8f, 0), new(0, -1.2f, 0), 0.1f)
        .WithDetail(8)
        .Mirrored(end => end.Sphere(Palette.Gold, new(size.X / 2 - 0.55f, -0.14f, -size.Z / 2 + 0.05f), 0.16f))
        .Build();
}
