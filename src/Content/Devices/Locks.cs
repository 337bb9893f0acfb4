/*
 * Builds keys and the blocks they open, in three kinds that differ in colour and in shape. A kind
 * is an index from 0 to 2 into Kinds, Paints, Emblems, Bows and Plates, so these must keep the
 * same order and length. The Place methods read the kind from the level through NumberWith, which
 * refuses a piece without a counterpart, and then call KeyOf or LockOf. Those two assemble the
 * parts and hand the kind, the three paints and the renderers to the Key or LockedBlock component.
 */
namespace Vorrelin.Content;

/// <summary>Keys and locked blocks: gold is round, green a triangle and violet a diamond.</summary>
public static class Locks
{
    static readonly string[] Kinds = ["gold", "green", "violet"];
    /// <summary>
    /// Green and violet are entries 1 and 2 of Hues, so reordering the hues would recolour these
    /// kinds while their names stayed the same. Gold has a paint of its own, as entry 0 there is
    /// orange.
    /// </summary>
    static readonly Material[] Paints = [Paint(Palette.Gold), Paint(Hues.Of(1)), Paint(Hues.Of(2))];

    /// <summary>
    /// The shape shared by a key's bow and its lock's plate; both are scaled from it, so an edit
    /// here keeps the two alike. Fewer corners get a larger radius, since a triangle fills much
    /// less of its circle than a polygon of 14 sides.
    /// </summary>
    static Vector2[][] Emblems => field ??=
    [
        Outlines.Polygon(14, 0.56f),
        Outlines.Rounded(Outlines.Polygon(3, 0.86f), 1, 0.1f),
        Outlines.Rounded(Outlines.Polygon(4, 0.76f), 1, 0.1f),
    ];

    /// <summary>
    /// The dark inset repeats the emblem at 0.38 of its size and is 0.04 deeper than the bow, so
    /// that it is not buried inside it.
    /// </summary>
    static Mesh[] Bows => field ??= Array.ConvertAll(Emblems, emblem => new MeshBuilder()
        .Extrude(Color.White, default, emblem, 0.34f, 0.08f)
        .Extrude(Palette.Ink, default, [.. emblem.Select(point => point * 0.38f)], 0.38f, 0.01f)
        .Build());

    static Mesh Shaft => field ??= new MeshBuilder { Detail = 8 }
        .Capsule(Color.White, new(0, 0.2f, 0), new(0, -0.95f, 0), 0.16f)
        .Build();

    static Mesh Teeth => field ??= new MeshBuilder { Detail = 6 }
        .Box(Color.White, new(0.28f, -0.88f, 0), new(0.56f, 0.24f, 0.24f), 0.06f)
        .Box(Color.White, new(0.22f, -0.5f, 0), new(0.44f, 0.22f, 0.24f), 0.06f)
        .Build();

    static Mesh Casing => field ??= new MeshBuilder().Box(Color.White, default, Blocks.Size, 0.2f).Build();

    static Mesh[] Plates => field ??= Array.ConvertAll(Emblems, emblem => new MeshBuilder { Detail = 8 }
        .Extrude(Palette.Cream, default, [.. emblem.Select(point => point * 1.15f)], 0.24f)
        .Cylinder(Palette.Ink, new(0, 0.1f, -0.14f), new(0, 0.1f, 0), 0.2f)
        .Extrude(Palette.Ink, default, [new(0, 0.2f), new(-0.17f, -0.34f), new(0.17f, -0.34f)], 0.28f, 0.01f)
        .WithDetail(6)
        .Around(4, Vector3.UnitZ, corner => corner.Sphere(Palette.Iron, new(0.72f, 0.72f, 0), 0.11f))
        .Build());

    /// <summary>
    /// Both tracks end on the values they start with, so the two-second loop has no jump. They move
    /// Model and leave Inner, its parent, to the Key component, which receives it as keyInner.
    /// </summary>
    static AnimatorController Hovering => field ??= new AnimatorController().State("Idle", new AnimationClip(2, loops: true)
        .Move("Model", (0, 0, -0.12f, 0), (1, 0, 0.12f, 0), (2, 0, -0.12f, 0))
        .Turn("Model", (0, 0, -35, -8), (1, 0, 35, 8), (2, 0, -35, -8)));

    /// <summary>
    /// Unlock overlaps its steps: the plate turns a quarter until 0.4 s while the block shakes from
    /// 0.2 to 0.5 s, then the plate vanishes by 0.55 s as the block swells to 1.15. The block ends
    /// at half size, and no state is named to follow.
    /// </summary>
    static AnimatorController Opening => field ??= new AnimatorController()
        .State("Idle", AnimationClip.Rest)
        .State("Unlock", new AnimationClip(0.8f)
            .Turn("Plate", (0, 0, 0, 0), (0.4f, 0, 0, -90, Ease.OutBack))
            .Scale("Plate", (0.5f, 1), (0.55f, 0))
            .Turn("Model", (0.2f, 0, 0, 0), (0.27f, 0, 0, 5), (0.34f, 0, 0, -5), (0.41f, 0, 0, 5), (0.5f, 0, 0, 0))
            .Scale("Model", (0.45f, 1), (0.55f, 1.15f), (0.8f, 0.5f, Ease.InQuad)));

    /// <summary>
    /// The number must be 0, 1 or 2; another one fails at the array lookup of the bow. Kinds are
    /// not matched against locks here, only in PlaceKey.
    /// </summary>
    public static Entity KeyOf(int number)
    {
        var key = new Entity("Key");
        var inner = key.AddChild("Inner");
        var model = inner.AddChild("Model");
        return key.With(new SphereCollider(1.1f) { IsTrigger = true }, new Animator(Hovering), new Key
        {
            LockNumber = number,
            mat1 = Paints[0],
            mat2 = Paints[1],
            mat3 = Paints[2],
            rendy = model.AddPart("Bow", Bows[number], new(0, 0.5f, 0)).Get<MeshRenderer>(),
            rendy1 = model.AddPart("Shaft", Shaft).Get<MeshRenderer>(),
            rendy2 = model.AddPart("Teeth", Teeth).Get<MeshRenderer>(),
            keyInner = inner,
            pop = key.AddParticles("Pop", Sparks(number)),
            m_audio = key.Add(new AudioSource()),
            clip = DeviceSounds.Key,
        });
    }

    /// <summary>
    /// The number has the same range as for KeyOf. The animator is added inside the initialiser
    /// because LockedBlock needs a reference to it, and its clips rely on the names Model and Plate
    /// given here.
    /// </summary>
    public static Entity LockOf(int number)
    {
        var block = Blocks.Solid("Lock");
        var inner = block.AddChild("Inner");
        var model = inner.AddChild("Model");
        // The plate hangs from Model, like the casing, so it shakes and shrinks along with the
        // block besides its own turn.
        model.AddPart("Plate", Plates[number], new(0, 0, Blocks.Front));
        return block.With(new AudioSource(), new LockedBlock
        {
            LockNumber = number,
            Ani = block.Add(new Animator(Opening)),
            mat1 = Paints[0],
            mat2 = Paints[1],
            mat3 = Paints[2],
            rendy = model.AddPart("Casing", Casing).Get<MeshRenderer>(),
            inner = inner,
            puff = block.AddParticles("Puff", Sparks(number) with { Burst = 7, Volume = Blocks.Size }),
            clip = DeviceSounds.Unlock,
        });
    }

    [Thing("key", 'K')]
    static Entity PlaceKey(Placement at) => KeyOf(NumberWith(at, "lock", "key opens no lock")).At(at.Center);

    [Thing("lock", 'L')]
    static Entity PlaceLock(Placement at) => LockOf(NumberWith(at, "key", "lock has no key")).At(at.Center);

    static int NumberOf(Placement at) => Array.IndexOf(Kinds, at.Choice("colour", Kinds[0], Kinds));

    /// <summary>
    /// Returns the kind of this piece once at least one partner has the same kind; the numbers of
    /// keys and locks need not agree. A green key is number 1, and if the level has only gold and
    /// violet locks, numbers 0 and 2, it throws "this green key opens no lock".
    /// </summary>
    static int NumberWith(Placement at, string partner, string complaint)
    {
        var number = NumberOf(at);
        return at.Others(partner).Any(other => NumberOf(other) == number)
            ? number
            : throw at.Error($"this {Kinds[number]} {complaint}");
    }

    /// <summary>
    /// The colour comes from the paint, so the sparks follow a change to Paints.
    /// </summary>
    static ParticleStyle Sparks(int number) => Particles.Stars with { Colors = [Paints[number].Color, Color.White] };

    static Material Paint(Color colour) => new("lock") { Color = colour, Gloss = 1 };
}
