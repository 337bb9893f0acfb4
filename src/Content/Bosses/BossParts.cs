namespace Vorrelin.Content;

/// <summary>What the bosses' templates and clips share.</summary>
public static class BossParts
{
    static readonly Color Canary = Color.Hex(0xffe45c), Bill = Color.Hex(0xff9330);

    /// <summary>For the head of a boss that has taken its last hit.</summary>
    public static Material Bruised { get; } = new("bruised") { Color = Color.Hex(0xffb0c4) };

    /// <summary>For a boss under a roof, whose shadow would make it the dullest thing in the room.</summary>
    public static Material Spotlit { get; } = new("spotlit") { Gloss = 1, ReceivesShadow = false };

    static ParticleStyle Confetti => field ??= Particles.Confetti with
    {
        Burst = 120,
        Spread = 180,
        Speed = (10, 34),
        Size = (0.5f, 0.85f),
        Life = (1.6f, 2.8f),
        Stretch = new(1, 1, 0.4f),
    };

    /// <summary>The cloud of something heavy that hits the floor.</summary>
    public static ParticleStyle HeavyDust => field ??=
        Particles.Dust with { Burst = 22, Speed = (10, 22), Size = (0.8f, 1.5f), Life = (0.4f, 0.7f) };

    public static ParticleStyle BigStars => field ??=
        Particles.Stars with { Burst = 12, Speed = (12, 24), Size = (0.9f, 1.5f), Life = (0.6f, 0.9f) };

    static Mesh BirdRing => field ??= new MeshBuilder { Detail = 8 }.Around(3, Vector3.UnitY, ring => ring
        .Extrude(Palette.Gold, new(-3, 0, 0), Outlines.Star(5, 0.55f, 0.27f), 0.25f, turn: new(0, 90, 0))
        .Group(new(3, 0, 0), bird => bird
            .Ellipsoid(Canary, default, new(0.45f, 0.45f, 0.6f))
            .Sphere(Canary, new(0, 0.35f, -0.45f), 0.38f)
            .Cone(Bill, new(0, 0.32f, -0.75f), new(0, 0.28f, -1.15f), 0.16f)
            .Cone(Canary, new(0, 0.1f, 0.3f), new(0, 0.5f, 1.1f), 0.25f)
            .Mirrored(side => side
                .Ellipsoid(Color.White, new(0.45f, 0.45f, 0.1f), new(0.55f, 0.1f, 0.3f), new(0, 0, 50))
                .Sphere(Palette.Ink, new(0.3f, 0.45f, -0.58f), 0.09f)))).Build();

    static AnimatorController Circling => field ??= new AnimatorController().State("Circle", new AnimationClip(1.5f, loops: true)
        .Turn("Ring", (0, 0, 0, 0), (1.5f, 0, 360, 0, Ease.Linear)));

    public static ParticleSystem AddConfetti(this Entity parent, Vector3 at = default) =>
        parent.AddParticles("Confetti", Confetti, at);

    /// <summary>Adds "Birds", switched off: birds and stars that circle a dazed head.</summary>
    public static Entity AddBirds(this Entity parent, Vector3 at)
    {
        var birds = parent.AddChild(new Entity("Birds") { Active = false }).At(at).Turned(-14, 0, 6).With(new Animator(Circling));
        birds.AddPart("Ring", BirdRing);
        return birds;
    }

    /// <summary>Keeps trees, which would stand in front of a boss, out of a row between two columns.</summary>
    public static void KeepClear(this Terrain terrain, int row, int first, int last)
    {
        for (var column = first; column <= last; column++) terrain.Taken.Add((column, row));
    }

    /// <summary>Gives <see cref="Spotlit"/> to every shaded part that a model has so far.</summary>
    public static Entity InSpotlight(this Entity model)
    {
        foreach (var renderer in model.FindAll<MeshRenderer>(includeInactive: true))
            if (renderer.Material.Shading == Shading.Toon) renderer.Material = Spotlit;
        return model;
    }

    /// <summary>Sets the mood of the model's <see cref="BossEyes"/>.</summary>
    public static AnimationClip Looks(this AnimationClip clip, float time, EyeMood mood) =>
        clip.Cue(time, "Eyes", eyes => eyes.Get<BossEyes>().Mood = mood);

    /// <summary>Lays the model's <see cref="WeakSpot"/> bare between two times.</summary>
    public static AnimationClip Offering(this AnimationClip clip, float from, float until) =>
        WeakSpot.Cue(WeakSpot.Cue(clip, from, offered: true), until, offered: false);
}
