/*
 * Builds a stone that sleeps in the air until its script lets it drop, with teeth that are deadly
 * once switched on. The root carries the script, the animator and a wide touch trigger; the
 * physics body is a child, so the trigger stays where it was placed while the stone falls. Face,
 * teeth, ground sensor and particles hang under that body and travel with it. Place checks the
 * cell below before it calls Build.
 */
namespace Vorrelin.Content;

/// <summary>The falling block: a dozing stone that wakes with a start and bares its teeth on the way down.</summary>
public static class FallingBlocks
{
    static readonly Color Stone = Color.Hex(0x9a9cc4);

    /// <summary>A little narrower than its cell, so that it slides past its neighbours.</summary>
    static Vector3 BodySize => Blocks.Size with { X = 1.92f };

    static Mesh Rock => field ??= new MeshBuilder()
        .Box(Coat.Graded(Stone.Darker(0.2f), -1, Stone.Lighter(0.15f), 1), default, BodySize, 0.26f)
        .WithDetail(6)
        .Box(Stone.Darker(0.15f), new(0, -0.08f, Blocks.Front), new(0.34f, 0.46f, 0.4f), 0.12f)
        .Mirrored(side =>
            side.Box(Stone.Darker(0.4f), new(0.46f, 0.58f, Blocks.Front), new(0.66f, 0.18f, 0.3f), 0.06f, new(0, 0, 10)))
        .Build();

    static Mesh Asleep => field ??= new MeshBuilder { Detail = 6 }
        .Mirrored(side => side.Tube(Palette.Ink, [new(0.26f, 0.26f, 0), new(0.47f, 0.14f, 0), new(0.68f, 0.26f, 0)], 0.065f))
        .Capsule(Palette.Ink, new(-0.32f, -0.56f, 0), new(0.32f, -0.56f, 0), 0.065f)
        .Build();

    static Mesh Awake => field ??= new MeshBuilder { Detail = 10 }
        .Mirrored(side => side.Eye(new(0.46f, 0.2f, 0), 0.28f, new(0, -0.3f)))
        .Ellipsoid(Palette.Ink, new(0, -0.58f, 0), new(0.32f, 0.22f, 0.08f))
        .Build();

    /// <summary>
    /// Hung at -1, the cones start at -0.9, inside the stone, and their tips end at -1.65.
    /// </summary>
    static Mesh Teeth => field ??= new MeshBuilder { Detail = 8 }
        .Cone(Palette.Danger, new(0, 0.1f, -0.8f), new(0, -0.65f, -0.8f), 0.34f)
        .Mirrored(side => side.Cone(Palette.Danger, new(0.6f, 0.1f, -0.8f), new(0.6f, -0.65f, -0.8f), 0.34f))
        .Build();

    /// <summary>
    /// Shakes "Model" rather than "Body", so the collider holds still while the stone trembles. The
    /// faces are swapped at the first key, and the names must match those in Build.
    /// </summary>
    static AnimatorController Moves => field ??= new AnimatorController()
        .State("idle", AnimationClip.Rest)
        .State("crumble", new AnimationClip(0.14f, loops: true)
            .Move("Model", (0, -0.07f, 0, 0), (0.07f, 0.07f, 0.03f, 0), (0.14f, -0.07f, 0, 0))
            .Activate("Asleep", (0, false))
            .Activate("Awake", (0, true))
            .Throws(0, "Grit"));

    static ParticleStyle Dust => field ??= Particles.Dust with { Burst = 12, Speed = (6, 11), Size = (0.5f, 0.9f) };

    static ParticleStyle Grit => field ??= Particles.Debris with
    {
        Colors = [Stone],
        Burst = 2,
        Speed = (0, 1),
        Size = (0.14f, 0.26f),
        Volume = new(1.8f, 0, 1.8f),
    };

    /// <param name="reach">How far below it she wakes it, in world units.</param>
    public static Entity Build(float reach = 0)
    {
        var block = new Entity("Falling Block");
        var body = block.AddChild(new Entity("Body") { Layer = Layers.Ground }).With(new BoxCollider(BodySize));
        var model = body.AddPart("Model", Rock);
        model.AddPart("Asleep", Asleep, new(0, 0, Blocks.Front));
        model.AddPart("Awake", Awake, new(0, 0, Blocks.Front)).Active = false;
        body.AddParticles("Grit", Grit, new(0, -1, 0));

        // The trigger covers -1.4 to -1, shorter than the teeth look. It starts inactive with
        // them, so the sleeping stone does no harm from below.
        var teeth = body.AddPart("Teeth", Teeth, new(0, -1, 0))
            .With(new BoxCollider(new(1.5f, 0.4f, 2), new(0, -0.2f, 0)) { IsTrigger = true });
        teeth.Layer = Layers.Deadly;
        teeth.Active = false;

        // A kinematic body ignores gravity, which keeps the stone hanging until that is switched
        // off. Frozen rotation and no friction let it drop straight past walls.
        var falling = new FallingBlock
        {
            ani = block.Add(new Animator(Moves)),
            clip = DeviceSounds.Loosen,
            clip2 = DeviceSounds.Slam,
            rb = body.Add(new Body { IsKinematic = true, FreezeRotation = true, StaysInPlane = true, Friction = 0 }),
            node_2 = body,
            haz = teeth,
            popDust = body.AddParticles("Dust", Dust, new(0, -0.9f, 0)),
        };
        // Reaches from -0.55 to -1.05, just past the stone's underside, to notice the ground on
        // contact. It is narrower than the body, so neighbours at the sides do not set it off.
        body.AddChild("Sensor", new(0, -0.8f, 0)).With(
            new BoxCollider(new(1.8f, 0.5f, 2)) { IsTrigger = true },
            new blockHitGround { blockParent = falling });

        // She turns back a little short of whatever she bounces off, and furthest from a ceiling.
        var (above, below) = (1.25f, 1.55f + reach);
        // Shifting the centre by half the difference keeps the top at 1.25 whatever the reach.
        // With reach 0 the box is 2.8 high and centred at -0.15, ending at -1.55; with reach 4 it
        // is 6.8 high, centred at -2.15, and ends at -5.55.
        var touch = new BoxCollider(new(2.2f, above + below, 2), new(0, (above - below) / 2, 0)) { IsTrigger = true };
        return block.With(touch, new AudioSource(), falling);
    }

    [Thing("falling", 'F')]
    static Entity Place(Placement at)
    {
        // Another falling block directly below counts as support too, although it is no terrain
        // tile, so two cannot be stacked. Cells further down are not looked at.
        var rests = at.Level.Terrain[at.Column, at.Row - 1] != Tile.Air
            || at.Others("falling").Any(other => other.Column == at.Column && other.Row == at.Row - 1);
        if (rests) throw at.Error("a falling block needs air below it");
        // The level gives reach in cells, while Build wants world units. A negative reach counts
        // as 0.
        return Build(MathF.Max(0, at.Number("reach", 0)) * Terrain.Cell).At(at.Center);
    }
}
