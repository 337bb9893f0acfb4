/*
 * Builds a teleport pad with a dish, a glowing lens, a beam and three rising rings, tinted with
 * the hue of its group. Place first makes sure that the level holds exactly one other pad of that
 * colour, then mounts what Build returns. Build puts three trigger boxes on child entities, each
 * with a teleporterCollider that refers back to the one teleporterPad on the pad itself.
 */
namespace Vorrelin.Content;

/// <summary>The teleport pad: a dish that sends up rings in the colour of its pair.</summary>
public static class Teleporters
{
    const float RingTime = 1.5f;
    const float BeamHeight = 2.3f;

    /// <summary>A walker's trigger lies beyond the middle, so that she is taken on the middle.</summary>
    const float TriggerOffset = 0.65f;

    static Mesh Dish => field ??= new MeshBuilder { Detail = 16 }
        .Lathe(Palette.Iron, default, [new(1.2f, 0), new(1.12f, 0.2f), new(0, 0.2f)])
        .Mirrored(side => side.WithDetail(8)
            .Tube(Palette.Steel,
                Outlines.Curve(3, new(0.95f, 0.1f, 0.3f), new(1.22f, 0.6f, 0.4f), new(1.12f, 1.15f, 0.4f)), 0.17f, 0.1f)
            .Sphere(Palette.Helpful, new(1.1f, 1.3f, 0.4f), 0.25f))
        .Build();

    static Mesh Lens => field ??= new MeshBuilder { Detail = 16 }
        .Cylinder(Color.White, new(0, 0.15f, 0), new(0, 0.42f, 0), 0.92f, 0.1f)
        .Build();

    static Mesh Ring => field ??= new MeshBuilder { Detail = 14 }.Torus(Color.White, default, 0.78f, 0.075f).Build();

    static Mesh Beam => field ??= new MeshBuilder()
        .Lathe(Coat.Graded(Color.White.WithAlpha(0.55f), 0, Color.Clear, BeamHeight), default,
            [new(0.82f, 0.4f), new(0.9f, BeamHeight)])
        .Build();

    /// <summary>
    /// Three rings pass for an endless stream: each climbs 0.7 in a loop and ends where the next
    /// one started, so the restart does not show. The highest shrinks to nothing on its way, and
    /// the lowest starts at height 0.3, inside the lens, which spans 0.15 to 0.42. RingTime must
    /// end each track, or the rings fall out of step.
    /// </summary>
    static AnimatorController Hum => field ??= new AnimatorController().State("Idle", new AnimationClip(RingTime, loops: true)
        .Move("Low", (0, 0, 0, 0), (RingTime, 0, 0.7f, 0, Ease.Linear))
        .Move("Middle", (0, 0, 0.7f, 0), (RingTime, 0, 1.4f, 0, Ease.Linear))
        .Move("High", (0, 0, 1.4f, 0), (RingTime, 0, 2.1f, 0, Ease.Linear))
        .Scale("High", (0, 1), (RingTime, 0, Ease.InQuad)));

    /// <summary>Upright, with its origin at its foot.</summary>
    public static Entity Build(int group)
    {
        var pad = new Entity("Teleporter");
        var colour = Hues.Of(group);
        pad.AddPart("Dish", Dish, material: Material.Glossy);
        pad.AddTinted("Lens", Lens, colour, material: Material.Unlit);
        pad.AddTinted("Beam", Beam, colour, material: Material.Sprite);
        // These names are the targets of the tracks in Hum. The rings start at the same height,
        // and only the clip spreads them out.
        foreach (var name in (string[])["Low", "Middle", "High"])
            pad.AddTinted(name, Ring, colour.Lighter(0.35f), new(0, 0.3f, 0), Material.Unlit);

        // The side triggers cover x from 0.5 to 0.8 on either hand and the jump trigger -0.6 to
        // 0.6, so they overlap by 0.1. The initialiser also creates them, as Trigger adds each one
        // to the pad.
        var teleporter = new teleporterPad
        {
            colour = group,
            leftTrigger = Trigger("Left", -TriggerOffset, 0.3f),
            rightTrigger = Trigger("Right", TriggerOffset, 0.3f),
            jumpTrigger = Trigger("Jump", 0, 1.2f),
            m_audio = pad.Add(new AudioSource()),
            clip = DeviceSounds.TeleportAway,
            clip2 = DeviceSounds.TeleportBack,
        };
        // Has to run after the triggers exist, and it takes any box collider found on the pad. A
        // box added earlier for another purpose would become a teleport trigger too.
        foreach (var trigger in pad.FindAll<BoxCollider>())
            trigger.Entity.Add(new teleporterCollider { teleporter = teleporter });
        return pad.With(new Animator(Hum), teleporter);

        BoxCollider Trigger(string name, float x, float width) =>
            pad.AddChild(name, new(x, 0.5f, 0)).Add(new BoxCollider(new(width, 1, 2)) { IsTrigger = true });
    }

    [Thing("teleporter")]
    static Entity Place(Placement at)
    {
        var group = Hues.GroupOf(at);
        // Others leaves out the pad itself, so a proper pair counts 1 from either side. A lone pad
        // counts 0 and three of one colour count 2 each, and both cases are refused. With six
        // hues, a level can hold six pairs at most.
        var partners = at.Others("teleporter").Count(other => Hues.GroupOf(other) == group);
        if (partners != 1) throw at.Error($"this {Hues.NameOf(group)} teleporter needs exactly one partner but has {partners}");
        return at.Mount(Build(group));
    }
}
