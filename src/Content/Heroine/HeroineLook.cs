namespace Vorrelin.Content;

/// <summary>One of the heroine's looks: her colours (0xRRGGBB) and what is sculpted on each joint of the one rig.</summary>
sealed class HeroineLook(string name, int fur, int face, int paws, int iris)
{
    public string Name { get; } = name;
    public Color Fur { get; } = Color.Hex(fur);
    public Color Face { get; } = Color.Hex(face);
    public Color Paws { get; } = Color.Hex(paws);
    public Color Iris { get; } = Color.Hex(iris);

    /// <summary>About the centre of her head.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>The right one, growing up from its root.</summary>
    public required Action<MeshBuilder> Ear { get; init; }

    public required Action<MeshBuilder> Crest { get; init; }

    /// <summary>It is sculpted sweeping out to +x, and worn mirrored so that it trails her as she heads right.</summary>
    public required Action<MeshBuilder> Tail { get; init; }

    public Action<MeshBuilder>? Torso { get; init; }

    /// <summary>What her portrait has behind the head, a disc of radius 30 about the origin.</summary>
    public required Action<Sketch> Behind { get; init; }

    public Action<Sketch>? InFront { get; init; }

    public HeroineMeshes Meshes => field ??= new(this);

    public Texture Portrait => field ??= new(128, 128, canvas =>
    {
        canvas.Scale(1.28f);
        var sketch = new Sketch(canvas);
        sketch.At(50, 61, 1.05f, 0, () => Paint(sketch));
    });

    public void Paint(Sketch s)
    {
        Behind(s);
        s.Disc(fur, 0, 0, 30, () => s.Mirrored(() => s.Spot(face, 10, 2, 15, 16)).Spot(face, 0, 11, 26, 16));
        s.Mirrored(() => s.Spot(Sketch.Blush, 19, 12, 4.5f, 3));
        s.Each([-11, 11], x => s.Spot(Sketch.Ink, x, 2, 6, 8).Spot(iris, x, 5.5f, 3.8f, 3)
            .Spot(Sketch.White, x - 1.8f, -1.5f, 2.7f));
        s.Line("M-5 13Q-2.5 17 0 13.5Q2.5 17 5 13", 1.8f);
        InFront?.Invoke(s);
    }
}
