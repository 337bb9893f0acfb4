/*
 * Assembles the sticky hand's lair when a level places its "hand" thing. The root carries the
 * kinematic body, the HandBoss and the audio; the model below it carries what is seen, the
 * animator and HandActing, which moves the model apart from the root. The clips in HandClips reach
 * the parts by the names given here, so a part and its clip keys must be renamed together. Above
 * turns a side and a height into a point, for the slap marks here and for the flies.
 */
namespace Vorrelin.Content;

/// <summary>The sticky hand on its cord, and the flies that it cannot help swatting.</summary>
public static class Hand
{
    /// <summary>From the middle of the hand to the side that it is stuck to.</summary>
    public const float Standoff = 1.85f;

    const float BubbleHeight = 3.4f, BubbleRadius = 1.15f;

    /// <summary>How far it reaches along a side, from its middle.</summary>
    const float Heel = 2.9f, Fingertips = 6.8f;

    /// <summary>
    /// All three share x = -6.6, so the cord hangs straight above the waiting hand. The sag lies at
    /// y 12, well below both the hand at 34 and the anchor at 46, which gives the cord its slack
    /// loop.
    /// </summary>
    static readonly Vector3 Waiting = new(-6.6f, 34, 9), CordAnchor = new(-6.6f, 46, 16), CordSag = new(-6.6f, 12, 16);

    static ParticleStyle Goo => field ??= Particles.Debris with
    {
        Mesh = Particles.Blob,
        Colors = [HandMeshes.Jelly, HandMeshes.Gleam],
        Burst = 22,
        Size = (0.5f, 1),
        Speed = (9, 19),
        Spread = 80,
    };

    /// <summary>Its places are fixed; its cell only keeps the scenery away.</summary>
    [Thing("hand")]
    static Entity Build(Placement at)
    {
        at.Level.Terrain.KeepClear(at.Row, at.Column - 5, at.Column + 5);
        var lair = new Entity("Hand's lair");
        var upright = HandBoss.Poses[ArenaSides.RightWall].Euler;
        var root = lair.AddChild("StickyHandBoss", Waiting).Turned(upright.X, upright.Y, upright.Z)
            .With(new Body { IsKinematic = true });

        // In every pose the model's -z faces the camera, with the fingers along +x and the slapped side toward -y.
        var model = root.AddChild("Model").Turned(0, -90, 0);
        // Clips move the body, while the splat and the goo hang from the model beside it, so they
        // stay at the slapped side when the body shakes or jerks away.
        var body = model.AddChild("Body");
        var palm = AddPalm(body);
        var face = AddFace(body);
        body.AddChild("Sting").Deadly(2, new(0, -0.1f, -0.6f))
            .Deadly(new BoxCollider(new(Fingertips - 2.6f, 1.8f, 3), new(Fingertips / 2 + 0.7f, -0.8f, 0)) { IsTrigger = true });
        var spot = WeakSpot.Add(body, new(0, BubbleHeight, -1), BubbleRadius, HandMeshes.Blister);
        spot.bubble.handBoss = true;
        model.AddPart("Splat", HandMeshes.Splat, new(1.6f, -Standoff, -0.8f)).Active = false;
        model.AddParticles("Goo", Goo, new(1, -1, -1));

        // Ordered from the hand to the anchor. The first two knots ride on the body and the last
        // two stay fixed in the lair, so the cord stretches as the hand moves.
        Entity[] knots =
        [
            body.AddChild("Wrist", new(-2.2f, 0, 1)),
            body.AddChild("Forearm", new(-8, 1, 6)),
            lair.AddChild("Sag", CordSag),
            lair.AddChild("Anchor", CordAnchor),
        ];
        // The radius is 1.15 at share 0, about 0.40 by share 0.5 and 0.4 at share 1, so nearly all
        // of the flare sits close to one end.
        Hose.Add(model, "Cord", knots, 18, share => 0.4f + 0.75f * MathF.Pow(1 - share, 8), _ => HandMeshes.Jelly);
        model.InSpotlight();

        var boss = root.Add(new HandBoss
        {
            ani = model.Add(new Animator(HandClips.Controller)),
            mr = palm.Get<MeshRenderer>(),
            defaultMat = BossParts.Spotlit,
            hurtMat = HandMeshes.Stung,
            flasher = model.Add(new FlashWhite()),
            bubble = spot.Entity,
            dust = model.AddParticles("Dust", BossParts.HeavyDust with { Volume = new(8, 0, 1) }, new(2, -1.5f, -1.5f)),
            firework = Fireworks.Build,
            m_audio = root.Add(new AudioSource()),
            clip = HandSounds.Slap,
            clip2 = BossSounds.Hit,
            clip3 = HandSounds.Snap,
        });
        // HandActing compares the index in this array with lookDir, so there must be one mark for
        // each pose, in the order of HandBoss.Poses.
        Entity[] marks = [.. HandBoss.Poses.Select((_, side) => AddMark(lair, side))];
        // This belongs on the model and not on the root: it sets its own entity's position from
        // the boss's, and on the root the lift would add to itself frame after frame.
        model.Add(new HandActing { boss = boss, face = face, marks = marks });
        // Only this first link is built armed. It must be a child of the lair, because FlyLure
        // adds the successor to its own entity's parent.
        lair.AddChild(Flies.Build(boss, turn: 0, armed: true));
        return lair;
    }

    /// <summary>The point of the play plane at a height above the middle of a slap.</summary>
    public static Vector3 Above(int side, float height) =>
        HandBoss.Poses[side].Target with { Z = 0 } + new Vector3(Outlines.Polar(side * 90, height - Standoff), 0);

    static Entity AddPalm(Entity body)
    {
        var palm = body.AddChild("Squash").AddPart("Palm", HandMeshes.Palm);
        // A finger's root lies on an ellipse of 2.3 by 1.9, and it is turned by only 0.68 of its
        // bearing, so the fingers fan less widely than they are spaced: the thumb at 100 degrees
        // points to 68.
        foreach (var (i, (bearing, size)) in HandMeshes.Fingers.Index())
            palm.AddPart($"Finger{i}", HandMeshes.Finger, new(Outlines.Polar(bearing, 1) * new Vector2(2.3f, 1.9f), 0))
                .Turned(0, 0, bearing * 0.68f).Scaled(size)
                .AddPart($"Tip{i}", HandMeshes.Fingertip, new(HandMeshes.JointLength, 0, 0));
        return palm;
    }

    static Entity AddFace(Entity body)
    {
        var face = body.AddChild("Face", new(0, 0.3f, -0.1f));
        HandMeshes.Eyes.AddTo(face, new(0, 0.5f, -2.15f), 0.82f);
        face.AddPart("Mouth", HandMeshes.Grin, new(0, -0.85f, -2.1f));
        face.AddParticles("Stars", BossParts.BigStars, new(0, 0, -3));
        face.AddBirds(new(0, 2.8f, -1)).Scaled(0.8f);
        return face;
    }

    static Entity AddMark(Entity lair, int side)
    {
        // Height 0 takes the whole Standoff off again, which brings the holder from the middle of
        // the hand to the slapped surface. Its turn of side * 90 - 90 is undone by the sign's
        // opposite turn below, so the sign stays upright on every side.
        var holder = lair.AddChild("Side", Above(side, 0)).Turned(0, 0, side * 90 - 90);
        // Spans the hand from heel to fingertips: the centre is (6.8 - 2.9) / 2 = 1.95 and the
        // half width (6.8 + 2.9) / 2 = 4.85, which reaches from -2.9 to 6.8.
        var mark = holder.AddBlowMark("Slap Mark", (Fingertips - Heel) / 2, (Fingertips + Heel) / 2);
        mark.Child("Beam").LocalScale *= new Vector3(1, 0.5f, 1);
        mark.Child("Sign").At(0, -0.8f, -2.8f).Scaled(0.7f).Turned(0, 0, 90 - side * 90);
        return mark;
    }
}
