/*
 * Builds coloured buttons and the blocks they switch. The two are tied by a group, an index into
 * Hues, which blockButton and hiddenGroundBlock each receive as switchNumber. The Place methods
 * get it from GroupWith, which refuses a button without blocks or a block without a button. Meshes
 * are shared between the colours, and the tint is applied as each entity is built.
 */
namespace Vorrelin.Content;

/// <summary>Buttons and the blocks that they show and hide, matched by colour.</summary>
public static class Switches
{
    /// <summary>Under a unit, so that a button that has sunk into the floor is out of sight and out of reach.</summary>
    const float ButtonHeight = 0.9f;

    static Mesh Socket => field ??= new MeshBuilder { Detail = 16 }
        .Lathe(Palette.Iron, default, [new(1.05f, 0), new(1, 0.22f), new(0, 0.22f)])
        .Torus(Palette.Helpful, new(0, 0.24f, 0), 0.84f, 0.11f)
        .Build();

    /// <summary>
    /// White, so that the tint given in Button decides the colour. The profile starts at y = 0, so
    /// Pressing squashes the cap down towards its foot and not towards its middle.
    /// </summary>
    static Mesh Cap => field ??= new MeshBuilder { Detail = 16 }
        .Lathe(Color.White, default, [new(0.74f, 0), new(0.76f, 0.4f), new(0.66f, 0.58f), new(0.4f, 0.68f), new(0, 0.7f)])
        .Build();

    static Mesh Block => field ??= new MeshBuilder()
        .Box(Color.White, default, Blocks.Size, 0.22f)
        .Cylinder(Blocks.Shade, new(0, 0, Blocks.Front - 0.04f), default, 0.66f)
        .Ellipsoid(Color.White, new(0, 0, Blocks.Front), new(0.46f, 0.46f, 0.3f))
        .Build();

    /// <summary>
    /// A press starts at a quarter of the height with no way down, so the cap drops at once. It
    /// stays low until 0.8 s and springs back to full size at 1.1 s, the resting pose, which is why
    /// no blend is needed.
    /// </summary>
    static AnimatorController Pressing => field ??= new AnimatorController()
        .State("Idle", AnimationClip.Rest)
        .State("Press", new AnimationClip(1.1f).Scale("Cap",
            (0, 1.15f, 0.25f, 1.15f), (0.8f, 1.1f, 0.3f, 1.1f), (1.1f, 1, 1, 1, Ease.OutElastic)), then: "Idle", blend: 0);

    /// <summary>Upright, with its origin at its foot, in the colour of one of the <see cref="Hues"/>.</summary>
    public static Entity Button(int group = 0)
    {
        var button = new Entity("Button");
        button.AddPart("Socket", Socket);
        button.AddTinted("Cap", Cap, Hues.Of(group), new(0, 0.2f, 0), Material.Glossy);
        // The trigger reaches from the foot to 0.8, a little below the cap's top at 0.2 + 0.7 =
        // 0.9.
        return button.With(
            new BoxCollider(new(1.5f, ButtonHeight - 0.1f, 2), new(0, (ButtonHeight - 0.1f) / 2, 0)) { IsTrigger = true },
            new blockButton
            {
                switchNumber = group,
                ani = button.Add(new Animator(Pressing)),
                m_audio = button.Add(new AudioSource()),
                clip = DeviceSounds.Button,
            });
    }

    /// <summary>
    /// The component sits on the holder and gets the block as a separate object, so it can switch
    /// the block while the holder and its puff stay. The hidden flag is only passed on here; the
    /// component has to act on it.
    /// </summary>
    public static Entity SwitchedBlock(int group, bool hidden)
    {
        var holder = new Entity("Switched Block");
        var colour = Hues.Of(group);
        var puff = Particles.Puff with { Burst = 5, Colors = [colour, Color.White], Volume = Blocks.Size };
        return holder.With(new hiddenGroundBlock
        {
            switchNumber = group,
            hidden = hidden,
            block = holder.AddSwitched(Block, colour),
            puff = holder.AddParticles("Puff", puff),
        });
    }

    [Thing("button")]
    static Entity PlaceButton(Placement at) => at.Mount(Button(GroupWith(at, "block", "button has no blocks")));

    [Thing("block")]
    static Entity PlaceBlock(Placement at) =>
        SwitchedBlock(GroupWith(at, "button", "block has no button"), at.Flag("hidden")).At(at.Center);

    /// <summary>
    /// One partner of the same group is enough, so a button may serve several blocks and a block
    /// several buttons. A violet button is group 2; if the only blocks are blue, group 3, it throws
    /// "this violet button has no blocks".
    /// </summary>
    static int GroupWith(Placement at, string partner, string complaint)
    {
        var group = Hues.GroupOf(at);
        return at.Others(partner).Any(other => Hues.GroupOf(other) == group)
            ? group
            : throw at.Error($"this {Hues.NameOf(group)} {complaint}");
    }
}
