namespace Vorrelin.Content;

/// <summary>The tube: a glass pipe from a funnel, through portholes at the bends, to a nozzle.</summary>
public static class Tubes
{
    const float Radius = 0.8f;

    /// <summary>From the node at either end to where the solid pipe begins.</summary>
    const float Lip = 1;

    static Material Glass { get; } = new("tube")
    {
        Blend = Blend.Alpha,
        Shading = Shading.Unlit,
        Color = Palette.Helpful.Lighter(0.45f).WithAlpha(0.24f),
    };

    // The parts are built for a ride downward, as a node with no roll pushes.
    static Mesh Pipe => field ??= new MeshBuilder().Lathe(Color.White, default, [new(Radius, -1), new(Radius, 0)]).Build();

    static Mesh Rails => field ??= new MeshBuilder { Detail = 6 }
        .Mirrored(side => side.Cylinder(Palette.Helpful, new(Radius, -1, 0), new(Radius, 0, 0), 0.08f))
        .Build();

    static Mesh Collar => field ??= new MeshBuilder()
        .Lathe(Palette.Helpful, default, [new(Radius, -0.16f), new(0.98f, -0.12f), new(0.98f, 0.12f), new(Radius, 0.16f)])
        .Build();

    static Mesh Chevron => field ??= new MeshBuilder()
        .Extrude(Color.White, new(0, 0, 0.6f),
            [new(0, -0.4f), new(0.45f, 0.05f), new(0.45f, 0.4f), new(0, -0.02f), new(-0.45f, 0.4f), new(-0.45f, 0.05f)],
            depth: 0.08f, bevel: 0.02f)
        .Build();

    // Open to the front, because she spends much of a ride in the bends.
    static Mesh Joint => field ??= new MeshBuilder { Detail = 16 }
        .Torus(Palette.Helpful, default, 1.1f, 0.2f, new(90, 0, 0))
        .Cylinder(Palette.Helpful.Darker(0.25f), new(0, 0, 0.6f), new(0, 0, 0.7f), 1.1f)
        .Extrude(Color.White, new(0, 0, 0.58f), Outlines.Arrow(-1.2f, 1.1f), 0.1f, 0.02f)
        .Build();

    static Mesh Funnel => field ??= new MeshBuilder { Detail = 16 }
        .Lathe(Palette.Helpful, default,
            [new(Radius, -1.3f), new(0.95f, -1.25f), new(0.95f, -0.8f), new(1.1f, -0.35f), new(1.32f, -0.05f)])
        .Lathe(Palette.Ink, default, [new(1.3f, -0.05f), new(0, -0.7f)])
        .Torus(Color.White, default, 1.3f, 0.17f)
        .Extrude(Color.White, new(0, -0.72f, -1.02f), Outlines.Arrow(-0.75f, 0.8f), 0.16f, 0.02f)
        .Build();

    static Mesh Nozzle => field ??= new MeshBuilder { Detail = 16 }
        .Lathe(Palette.Iron, default, [new(0, 0.55f), new(0.78f, 0.5f), new(1, 0.9f), new(1, 1.3f), new(Radius, 1.35f)])
        .Torus(Palette.Steel, new(0, 0.5f, 0), 0.76f, 0.14f)
        .Build();

    /// <summary>Specks that are born outside the mouth and drift into it.</summary>
    static ParticleStyle Draught => field ??= Particles.Puff with
    {
        Material = Material.Distant,
        Burst = 0,
        Rate = 7,
        Duration = 1,
        Loops = true,
        Spread = 0,
        Drag = 0,
        Gravity = 0,
        Speed = (3, 4),
        Size = (0.14f, 0.24f),
        Volume = new(1.8f, 0.4f, 0.5f),
    };

    [Thing("tube")]
    static Entity Place(Placement at)
    {
        var path = new TubePath(at);
        path.Check();

        var tube = new Entity("Tube").At(at.Center);
        var audio = tube.Add(new AudioSource());
        var solids = new List<Solid>();
        for (var i = 0; i <= path.Last; i++)
        {
            var (place, heading) = (path.Joints[i] - at.Center, path.Heading(i));
            var roll = MathF.Atan2(heading.X, -heading.Y) * Maths.ToDegrees;
            tube.AddChild(Node(isMouth: i == 0, isExit: i == path.Last, audio)).At(place).Turned(0, 0, roll);
            if (i == path.Last) break;

            var length = Vector3.Distance(path.Joints[i], path.Joints[i + 1]);
            tube.AddChild(Leg(length)).At(place).Turned(0, 0, roll);
            var (from, to) = (i == 0 ? Lip : -1, i == path.Last - 1 ? length - Lip : length + 1);
            var size = new Vector3(Terrain.Cell) + Vector3.Abs(heading) * (to - from - Terrain.Cell);
            solids.Add(Solid.Box(place + heading * (from + to) / 2, size));
        }

        var wall = tube.AddChild(new Entity("Wall") { Layer = Layers.Ground });
        wall.Add(new TubeWall { wall = wall.Add(new MeshCollider(solids)) });
        return tube;
    }

    static Entity Leg(float length)
    {
        var leg = new Entity("Leg");
        var stretch = leg.AddChild("Stretch", new(0, -Lip, 0));
        stretch.LocalScale = new Vector3(1, length - 2 * Lip, 1);
        stretch.AddPart("Glass", Pipe, material: Glass);
        stretch.AddPart("Rails", Rails);
        for (var along = Terrain.Cell; along < length - Lip; along += Terrain.Cell)
        {
            leg.AddPart("Chevron", Chevron, new(0, -along, 0), Material.Distant);
            if (along % (3 * Terrain.Cell) == 0 && along < length - 2 * Terrain.Cell)
                leg.AddPart("Collar", Collar, new(0, -along - 1, 0));
        }
        return leg;
    }

    static Entity Node(bool isMouth, bool isExit, AudioSource audio)
    {
        var node = new Entity(isMouth ? "Mouth" : isExit ? "Exit" : "Bend");
        node.AddPart("Fitting", isMouth ? Funnel : isExit ? Nozzle : Joint, material: Material.Glossy);
        if (isMouth)
            node.AddChild("Draught", new(0, 1.5f, 0)).Turned(0, 0, 180).Add(new ParticleSystem(Draught) { PlayOnEnable = true });
        return node.With(Trigger(isMouth, isExit), new TubeNode
        {
            tubeIn = isMouth,
            tubeOut = isExit,
            puff = node.AddParticles("Puff", Particles.Puff),
            m_audio = audio,
            clip = isMouth ? DeviceSounds.TubeIn : DeviceSounds.TubeOut,
        });
    }

    /// <summary>
    /// She covers 0.8 units a step, also while a node pulls her in. With her own half unit a bend reaches 0.65: too far to
    /// step over, too short to be entered a second time during the pull. An exit reaches ahead instead, so that she stays
    /// inside it and is not taken for someone coming from outside.
    /// </summary>
    static BoxCollider Trigger(bool isMouth, bool isExit) =>
        isMouth ? new(new(1.6f, 1.2f, 2)) { IsTrigger = true }
        : isExit ? new(new(0.3f, 1, 2), new(0, -0.65f, 0)) { IsTrigger = true }
        : new(new(0.3f, 0.3f, 2)) { IsTrigger = true };
}
