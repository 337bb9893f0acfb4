/*
 * Builds the whole firework display as one entity: seven shells that burst in place, five rockets
 * and three spinning wheels that fly up from below. AddShell makes the particle systems that
 * FireworksShow is given, and AddPiece makes a flying piece with its push, its sparks and a final
 * burst. Shells and sparks share one particle style, so a change to Shell also reaches the
 * settings that Sparks leaves alone.
 */
namespace Vorrelin.Content;

/// <summary>The fireworks over a beaten boss. Places are measured from the middle of the view.</summary>
public static class Fireworks
{
    const float LaunchHeight = -13;

    /// <summary>Behind the ground, so that the pieces rise from out of sight.</summary>
    const float LaunchDepth = 1.5f;

    /// <summary>In front of the walls, which would hide half of a burst.</summary>
    const float ShellDepth = -5;

    static readonly Color[] Colors =
        [Palette.Gold, Color.Hex(0xff7ad9), Palette.Helpful, Color.Hex(0x8df06a), Color.Hex(0xff9a3c)];
    /// <summary>
    /// Each spot makes one shell. The colours repeat after five, so the sixth shell is gold like
    /// the first.
    /// </summary>
    static readonly Vector2[] ShellSpots = [new(-7, 5), new(7, 7), new(-1, 2), new(-10, 8), new(10, 2), new(1, 8), new(-11, 1)];

    static Texture Twinkle { get; } = new(32, 32, canvas =>
    {
        var sketch = new Sketch(canvas);
        sketch.At(16, 16, 1, 0, () => sketch.Star(Sketch.White, 0, 0, 14));
    });

    // A shell's stars die together, so that it pops once, and just as a later shell bursts.
    static ParticleStyle Shell => field ??= Particles.Stars with
    {
        Mesh = Mesh.Quad,
        Material = Material.Sprite,
        Texture = Twinkle,
        Colors = [Color.White],
        Burst = 44,
        Life = (4 * FireworksShow.SecondsBetweenShells, 4 * FireworksShow.SecondsBetweenShells),
        Speed = (16, 19),
        Size = (0.8f, 1.3f),
        Gravity = 4,
        Drag = 3.2f,
    };

    /// <summary>
    /// Keeps the shell's mesh, texture, gravity and drag, but replaces the single burst with a
    /// steady, looping trail.
    /// </summary>
    static ParticleStyle Sparks => field ??= Shell with
    {
        Colors = [Palette.Gold, Color.White],
        Burst = 0,
        Rate = 36,
        Duration = 1,
        Loops = true,
        Life = (0.4f, 0.7f),
        Speed = (1, 3),
        Size = (0.35f, 0.6f),
    };

    static Mesh RocketMesh => field ??= new MeshBuilder { Detail = 10 }
        .Cylinder(Color.White, new(0, 0.2f, 0), new(0, 1.4f, 0), 0.32f)
        .Cone(Palette.Cream, new(0, 1.4f, 0), new(0, 2.2f, 0), 0.48f)
        .Extrude(Palette.Steel, default, [new(-0.65f, 0), new(0.65f, 0), new(0, 1)], 0.14f).Build();

    static Mesh WheelMesh =>
        field ??= new MeshBuilder().Extrude(Color.White, default, Outlines.Star(6, 0.8f, 0.4f), 0.3f).Build();

    public static Entity Build()
    {
        var root = new Entity("Fireworks").With(new AudioSource());
        root.Add(new FireworksShow
        {
            shells = [.. ShellSpots.Select((spot, i) => AddShell(root, spot, Colors[i % Colors.Length]))],
        });
        root.Add(new SoundWhenShown { clip = BossSounds.FireworkLaunch });

        // The rockets come first: a firecracker shares its mesh's name with one of them, and burns out later.
        AddPiece(root, RocketMesh, -12, new(4, 19), (rig, cf) => new Rocket1 { rig = rig, cf = cf });
        AddPiece(root, RocketMesh, -5, new(2, 16), (rig, cf) => new Rocket2 { rig = rig, cf = cf });
        AddPiece(root, RocketMesh, 0, new(0, 19), (rig, cf) => new Rocket3 { rig = rig, cf = cf });
        AddPiece(root, RocketMesh, 5, new(-2, 21), (rig, cf) => new Rocket4 { rig = rig, cf = cf });
        AddPiece(root, RocketMesh, 12, new(-4, 18), (rig, cf) => new Rocket5 { rig = rig, cf = cf });
        AddPiece(root, WheelMesh, -9, new(3, 20), (rig, cf) => new Firecracker1 { rig = rig, cf = cf });
        AddPiece(root, WheelMesh, 9, new(-3, 20), (rig, cf) => new Firecracker2 { rig = rig, cf = cf });
        AddPiece(root, WheelMesh, 2, new(-2, 20), (rig, cf) => new Firecracker3 { rig = rig, cf = cf });
        return root;
    }

    /// <summary>
    /// The colour is set on the system and not in the style, so that all shells can share one
    /// style.
    /// </summary>
    static ParticleSystem AddShell(Entity root, Vector2 spot, Color color)
    {
        var shell = root.AddParticles("Shell", Shell, new Vector3(spot, ShellDepth));
        shell.Color = color;
        shell.Entity.With(new AudioSource(), new FireworksSound { clip = BossSounds.FireworkPop });
        return shell;
    }

    /// <param name="travel">How far it has flown when it burns out.</param>
    static void AddPiece(Entity root, Mesh mesh, float x, Vector2 travel, Func<Body, ConstantForce, FireworkPiece> make)
    {
        // Counts the children before this piece is added. With seven shells there already, the
        // first rocket takes colour 7 % 5 = 2, and each later piece the next one.
        var color = Colors[root.Children.Count % Colors.Length];
        var entity = root.AddChild("Piece", new(x, LaunchHeight, LaunchDepth));
        // Leans the nose along the flight path. The angle is measured from straight up, hence x
        // before y, and the minus sign leans it to +x for a positive x: (4, 19) gives about -11.9
        // degrees.
        entity.Turned(0, 0, -MathF.Atan2(travel.X, travel.Y) * Maths.ToDegrees);
        var piece = entity.Add(make(entity.Add(new Body()), entity.Add(new ConstantForce())));
        // From rest, a steady push covers s = a * t * t / 2, so a = 2 * s / (t * t) reaches the
        // travel just as the time runs out. If Seconds were 2, (4, 19) would need (2, 9.5). This
        // treats force as acceleration, which holds for a mass of 1, and Seconds must not be zero.
        piece.cf.Force = new Vector3(2 * travel / (piece.Seconds * piece.Seconds), 0);
        if (mesh == WheelMesh) piece.rig.AngularVelocity = new Vector3(0, 0, 12);

        // The burst sits beside the visible child and not under it, so it can still play once that
        // child is hidden.
        var burst = entity.AddParticles("Burst", Shell);
        burst.Color = color;
        // The child must carry the piece's MeshName, and it holds the sparks too, so hiding it
        // ends the trail along with the mesh.
        entity.AddChild(piece.MeshName).With(
            new MeshRenderer(mesh) { Color = color },
            new ParticleSystem(Sparks) { PlayOnEnable = true },
            new BurstWhenHidden { burst = burst });
    }
}
