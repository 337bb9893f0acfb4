/*
 * Assembles the snake and its lair for a "snake" placement in a level. Build makes a kinematic
 * root inside the lair, hangs the model from it, and lets AddHead and AddBody fill in the parts.
 * The snake component comes last, because it is handed entities and components made before it. The
 * bounds belong to the lair and not to the root, so they stay put when the root moves.
 */
namespace Vorrelin.Content;

/// <summary>The snake, which hangs head down from somewhere above the view.</summary>
public static class Snake
{
    /// <summary>From the head up to the branch that it swings from.</summary>
    const float Length = 17;

    /// <summary>A ball that has left the top of the picture should not score.</summary>
    const int LastJointInView = 18;

    static Material Dizzy { get; } = new("dizzy snake") { Color = Color.Hex(0xd8ffb8) };
    static Material Beaten { get; } = new("beaten snake") { Color = Color.Hex(0xa9b4ff) };

    [Thing("snake")]
    static Entity Build(Placement at)
    {
        var lair = new Entity("Snake's lair").At(at.Center);
        lair.AddCanopy();
        var root = lair.AddChild("Snake").Turned(0, -90, 0).With(new Body { IsKinematic = true });
        root.Tag = Tags.Snake;

        // The root looks left, which is the way it moves; the model looks at the camera.
        var model = root.AddChild("Model").Turned(0, 90, 0);
        // The two offsets cancel out, so parts under Coils are placed as if directly in the model.
        // Turning Branch, as the reeling clips do, swings the whole snake about a point 17 above
        // its head.
        var coils = model.AddChild("Branch", new(0, Length, 0)).AddChild("Coils", new(0, -Length, 0));
        var head = AddHead(coils);
        // The body needs the finished head, since the lower end of its spine is attached to it.
        AddBody(coils, head);
        // This reaches only the colliders that exist by now, so parts with colliders must be added
        // above it to get the tag.
        foreach (var collider in model.FindAll<Collider>()) collider.Entity.Tag = Tags.Snake;

        // The range is given in cells to either side of the placement's centre; the product is in
        // world units.
        var range = at.Number("range", 5.5f) * Terrain.Cell;
        root.Add(new snake
        {
            ani = model.Add(new Animator(SnakeClips.Controller)),
            flasher = model.Add(new FlashWhite()),
            firework = Fireworks.Build,
            mr = head.Get<MeshRenderer>(),
            startMat = Material.Toon,
            hurtMat = Dizzy,
            deadMat = Beaten,
            m_audio = root.Add(new AudioSource()),
            clip = SnakeSounds.Bonk,
            clip2 = BossSounds.Hit,
            clip3 = SnakeSounds.Hiss,
            deathConfetti = model.AddConfetti(),
            birds = head.AddBirds(new(0, 3.1f, -1)),
            leftBounds = lair.AddChild("LeftBounds", new(-range, 0, 0)),
            rightBounds = lair.AddChild("RightBounds", new(range, 0, 0)),
        });
        return lair;
    }

    static Entity AddHead(Entity coils)
    {
        // SnakeClips finds the head, its parts and its particles by these names, so a renamed one
        // must be renamed there too.
        var head = coils.AddPart("Head", SnakeMeshes.Head).Scaled(1.2f);
        // Two spheres side by side make a wide hit area: 0.9 + 1.4 = 2.3 each way, the half width
        // of the head's mesh before scaling.
        head.Deadly(1.4f, new(-0.9f, 0.1f, 0)).Deadly(1.4f, new(0.9f, 0.1f, 0));
        SnakeMeshes.Eyes.AddTo(head, new(0, 1.15f, -1.5f), 0.85f);
        head.AddPart("Hood", SnakeMeshes.Hood, new(0, 0.7f, 0.5f)).Deadly(1.9f, new(-1.2f, 0, -0.5f))
            .Deadly(1.9f, new(1.2f, 0, -0.5f));
        head.AddPart("Maw", SnakeMeshes.Maw, new(0, -0.35f, -0.8f));
        head.AddPart("Jaw", SnakeMeshes.Jaw, new(0, -1.1f, -0.8f)).AddPart("Tongue", SnakeMeshes.Tongue, new(0, 0.35f, -1.1f));
        head.AddParticles("Dust", BossParts.HeavyDust, new(0, -2, 0));
        head.AddParticles("Stars", BossParts.BigStars, new(0, 0, -2));
        return head;
    }

    static void AddBody(Entity coils, Entity head)
    {
        // Ordered from the head upward. The first two points are children of the head and follow
        // it down in a bite, while the two bends are moved by the clips themselves.
        Entity[] spine =
        [
            head.AddChild("Neck", new(0, 1.5f, 1.7f)),
            head.AddChild("Nape", new(0, 5.5f, 1.2f)),
            coils.AddChild("LowBend", new(10, 3.5f, -0.6f)),
            coils.AddChild("HighBend", new(-12, 7.5f, 0)),
            coils.AddChild("Top", new(1, Length, 0)),
        ];
        var body = Hose.Add(coils, "Body", spine, 24, share => 1 + 0.25f * share, Striped);
        foreach (var (i, joint) in body.Joints.Index())
        {
            if (i <= LastJointInView) joint.Deadly(0.9f);
            // Joints 1, 4, 7 and so on, whereas Striped colours links 2, 5, 8 and so on as bands.
            if (i % 3 == 1) joint.AddPart("Thorns", SnakeMeshes.Thorns);
        }

        // The tail hangs well behind the play plane and is harmless.
        var rattle = coils.AddPart("Rattle", SnakeMeshes.Rattle, new(-7, 4, 4));
        // The rattle is itself the last point of the tail, so the hose ends where the rattle is.
        Entity[] tail = [coils.AddChild("TailTop", new(-5, Length + 2, 4)), coils.AddChild("TailBend", new(-11, 9, 4)), rattle];
        Hose.Add(coils, "Tail", tail, 9, share => 1.1f - 0.65f * share, Striped);
    }

    static Color Striped(int link) => link % 3 == 2 ? SnakeMeshes.Band : SnakeMeshes.Scales;
}
