/*
 * Builds the heart buttons of King Cloud's arena and the winged hearts that they send. A
 * "heartButton" placement by itself yields only a socket; AddChain, given the king's placement,
 * looks up the same placements, adds a working button at each and links them into a line. Only the
 * first starts active. Each button receives Heart as a function, so it can make a heart when it
 * needs one.
 */
namespace Vorrelin.Content;

/// <summary>The buttons of King Cloud's arena, and the hearts that they send.</summary>
static class HeartButtons
{
    /// <summary>In the order of <see cref="cloudBossButton.switchNumber"/>.</summary>
    static readonly string[] Corners = ["top-left", "top-right", "bottom-right", "bottom-left"];

    /// <summary>Well paler than <see cref="Palette.Danger"/>.</summary>
    static readonly Color Rose = Color.Hex(0xffa3dc);

    /// <summary>About 2 units wide.</summary>
    public static Mesh HeartMesh => field ??= new MeshBuilder { Detail = 12 }
        .Group(default, heart => heart.Mirrored(side => side.Capsule(Rose, new(0.42f, 0.3f, 0), new(0, -0.72f, 0), 0.58f, 0.16f)),
            scale: new(1, 1, 0.6f))
        .WithDetail(6)
        .Sphere(Color.White, new(-0.55f, 0.5f, -0.28f), 0.13f)
        .Build();

    /// <summary>
    /// White leaves the mesh's own colours untinted, and no spin keeps the hearts readable as
    /// hearts.
    /// </summary>
    public static ParticleStyle Shower => field ??= Particles.Stars with
    {
        Mesh = HeartMesh,
        Colors = [Color.White],
        Burst = 16,
        Size = (0.3f, 0.6f),
        Speed = (9, 20),
        Life = (0.6f, 1),
        Spin = 0,
    };

    /// <summary>
    /// Swaps the burst for a slow, endless stream.
    /// </summary>
    static ParticleStyle Trail => field ??= Shower with { Burst = 0, Rate = 16, Duration = 1, Loops = true, Speed = (1, 3) };

    static Mesh Socket => field ??= new MeshBuilder { Detail = 16 }.Torus(Palette.Gold, default, 1, 0.16f).Build();

    /// <summary>
    /// The heart's point reaches down to about 0.78 - 0.88 * 0.66 = 0.2, below the cap's top at
    /// 0.45, so it looks set into the button.
    /// </summary>
    static Mesh Cap => field ??= new MeshBuilder { Detail = 16 }
        .Cylinder(Palette.Helpful, default, new(0, 0.45f, 0), 0.9f, 0.15f)
        .Add(HeartMesh, new(0, 0.78f, 0), scale: 0.66f)
        .Build();

    /// <summary>
    /// Turned by 180 degrees to point down at the button.
    /// </summary>
    static Mesh Arrow => field ??=
        new MeshBuilder().Extrude(Palette.Helpful, default, Outlines.Arrow(1.6f, 1.7f), 0.3f, turn: new(0, 0, 180)).Build();

    static Mesh[] Wings => field ??= [Wing(-1), Wing(1)];

    /// <summary>Chains the level's buttons in the order of their symbols.</summary>
    public static void AddChain(Entity arena, Placement king)
    {
        // ToList matters: Add builds entities, and a lazy sequence would build them again each
        // time it was read.
        var buttons = king.Others("heartButton").OrderBy(button => button.Symbol).Select(at => Add(arena, at)).ToList();
        // Each hit on the king needs its own button, so any other number stops the level with an
        // error.
        if (buttons.Count != CloudBoss.Hits) throw king.Error($"King Cloud needs {CloudBoss.Hits} heart buttons");
        // The last button gets no next one, which ends the chain.
        for (var i = 1; i < buttons.Count; i++) buttons[i - 1].nextButton = buttons[i];
        buttons[0].active = true;
    }

    /// <summary>Only the socket: the king builds the buttons, so that he can chain them.</summary>
    [Thing("heartButton")]
    static Entity Place(Placement at) => at.Level.Terrain.IsGround(at.Column, at.Row - 1)
        ? new Entity($"Socket {CornerOf(at)}").At(at.Floor).With(new MeshRenderer(Socket, Material.Glossy))
        : throw at.Error("a heart button needs ground to sink into");

    /// <summary>
    /// The index is the switch number: "bottom-right" gives 2. Reordering Corners would renumber
    /// the buttons.
    /// </summary>
    static int CornerOf(Placement at) => Array.IndexOf(Corners, at.Choice("corner", Corners[0], Corners));

    static cloudBossButton Add(Entity arena, Placement at)
    {
        // Low enough to be out of her reach when it is sunk.
        var button = arena.AddChild(new Entity("Heart Button") { Layer = Layers.NoProjectiles }).At(at.Floor)
            .With(new BoxCollider(new(1.5f, 1, 1.5f), new(0, 0.5f, 0)) { IsTrigger = true });
        button.AddPart("Cap", Cap, material: Material.Glossy);
        button.AddParticles("Love", Shower, Vector3.UnitY);
        var pointer = button.AddChild("Pointer", new(0, 2.6f, 0.7f)).With(new Animator(KingCloudClips.Pointer));
        pointer.AddPart("Arrow", Arrow, material: Material.Unlit);
        return button.Add(new cloudBossButton
        {
            switchNumber = CornerOf(at),
            heart = Heart,
            pointer = pointer,
            ani = button.Add(new Animator(KingCloudClips.Button)),
            m_audio = button.Add(new AudioSource()),
            clip = KingCloudSounds.Harp,
            clip2 = KingCloudSounds.Sink,
        });
    }

    /// <summary>
    /// Each call makes a new heart. The collider sits on the root and the 1.4 scale on the model,
    /// so the heart looks about 2.8 wide while its trigger stays 2 across.
    /// </summary>
    static Entity Heart()
    {
        var root = new Entity("Flying Heart") { Layer = Layers.NoProjectiles }
            .With(new SphereCollider(1) { IsTrigger = true }, new cloudBossHeart(),
                new ParticleSystem(Trail) { PlayOnEnable = true });
        var model = root.AddChild("Model").Scaled(1.4f).With(new Upright(), new Animator(KingCloudClips.Heart));
        model.AddPart("Heart", HeartMesh, material: Material.Glossy);
        model.AddPart("LeftWing", Wings[0], new(-0.8f, 0.2f, 0.2f));
        model.AddPart("RightWing", Wings[1], new(0.8f, 0.2f, 0.2f));
        return root;
    }

    /// <summary>
    /// Built outwards along +x from its root; a side of -1 flips it through the scale.
    /// </summary>
    static Mesh Wing(int side) => new MeshBuilder { Detail = 8 }.Group(default, wing => wing
        .Ellipsoid(Color.White, new(0.6f, 0.2f, 0), new(0.75f, 0.24f, 0.12f), new(0, 0, 20))
        .Ellipsoid(Color.White, new(0.45f, -0.1f, 0), new(0.55f, 0.2f, 0.12f), new(0, 0, -8)), scale: new(side, 1, 1)).Build();
}
