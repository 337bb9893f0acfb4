/*
 * Assembles the octopus's lair when a level places its "octopus" thing, and wires the parts into
 * the octopus component. The root holds the body, animator, audio and boss components; the model
 * below it holds the neck with the head, and the wheel with the arms. OctopusClips drives these
 * parts by name and switches the marks, the orbit and octopusImpact on and off, so names here and
 * there must agree. The arms have to exist before the prize and the clubs, which are attached to
 * arm tips looked up by name.
 */
namespace Vorrelin.Content;

/// <summary>The villain: top hat, moustache, ring, and the stolen pickle held high. He looms behind the play plane.</summary>
public static class Octopus
{
    /// <summary>The height of the floor on which the prize is dropped.</summary>
    const float Floor = -9.5f;

    /// <summary>He measures his distance to her from here, the middle of her bounce.</summary>
    const float RootHeight = 4.5f;

    /// <summary>Aiming from far behind keeps his face toward the camera wherever she is.</summary>
    const float AimDepth = 34;

    /// <summary>
    /// Sets the size of the deadly collider and also of the floor marks, which get 0.3 more so that
    /// the warning covers slightly more than the blow.
    /// </summary>
    const float ClubRadius = 1.6f;

    static Material Livid { get; } = new("livid octopus") { Color = new(1.05f, 0.72f, 0.24f) };
    static Material Drained { get; } = new("drained octopus") { Color = new(0.85f, 1.7f, 1) };
    static Material Gloom { get; } = new("gloom") { Shading = Shading.Unlit, Blend = Blend.Alpha, Hazy = false };
    static Material GemFlash { get; } = new("gem flash") { Shading = Shading.Unlit, Color = new(5, 1.25f, 1.05f) };

    [Thing("octopus")]
    static Entity Build(Placement at)
    {
        // The comparison is exact, so even a small shift of the level's origin stops the build
        // with this message instead of starting a fight at the wrong height.
        if (at.Floor.Y != Floor)
            throw at.Error($"the octopus needs a floor at y = {Floor}, not {at.Floor.Y}: change the level's origin");
        var lair = new Entity("Octopus's lair").At(at.Floor);
        // The root is raised by RootHeight and the model lowered by as much, so the model's origin
        // is back on the floor: with the floor at -9.5, the root is at -5 and the model at -9.5.
        var root = lair.AddChild("Octopus", new(0, RootHeight, 0)).With(new Body { IsKinematic = true });
        var model = root.AddChild("Model", new(0, -RootHeight, 0));
        // The neck is turned half round toward an aim point behind him, and the face below it is
        // turned half round again. The two cancel, so the head still looks out the way its meshes
        // are built.
        var looker = model.AddChild("Neck", OctopusPoses.Neck).Turned(0, 180, 0)
            .Add(new octoLookAtTarget { obj = model.AddChild("Aim", new(0, 0, AimDepth)) });
        var head = AddHead(looker.Entity.AddChild("Face").Turned(0, 180, 0));

        var wheel = model.AddChild("Wheel", OctopusPoses.Hub);
        // The order matters: arms 0 and 1 get the clubs below and are the two that the slam clips
        // swing.
        Tentacle[] arms = [.. Enumerable.Range(0, OctopusPoses.Arms).Select(arm => AddArm(wheel, arm))];
        // Hung on the tip of the arm that holds it, so the prize follows whatever the clips do
        // with that arm.
        var pickle = AddPrize(wheel.Child(OctopusPoses.TipOf(OctopusPoses.PickleArm)));
        model.AddPart("Orbit", OctopusMeshes.Orbit, OctopusPoses.Hub with { Z = 0.7f }, BlowMarks.Light).Active = false;
        // "Left" is at +SlamReach and "Right" at -SlamReach. The dust of octopusImpact uses the
        // same signs and the slam clips the same names, so swapping a side means changing all of
        // them.
        model.AddBlowMark("Left Mark", OctopusPoses.SlamReach, ClubRadius + 0.3f);
        model.AddBlowMark("Right Mark", -OctopusPoses.SlamReach, ClubRadius + 0.3f);

        var audio = root.Add(new AudioSource());
        root.Add(new octopus
        {
            ani = root.Add(new Animator(OctopusClips.Controller)),
            flasher = model.Add(new FlashWhite()),
            firework = Fireworks.Build,
            mr = head.Get<MeshRenderer>(),
            head = head.Get<MeshRenderer>(),
            mr_t1 = arms[0].Renderer,
            mr_t2 = arms[1].Renderer,
            mr_t3 = arms[2].Renderer,
            mr_t4 = arms[3].Renderer,
            mr_t5 = arms[4].Renderer,
            mr_t6 = arms[5].Renderer,
            mr_t7 = arms[6].Renderer,
            mr_t8 = arms[7].Renderer,
            hurtMat = Drained,
            bodyMat = Livid,
            tentacleMat = Livid,
            m_audio = audio,
            clip2 = BossSounds.Hit,
            clip3 = OctopusSounds.Whirl,
            clip4 = OctopusSounds.Roar,
            clip5 = OctopusSounds.Plop,
            steamy = AddSteam(head),
            deathConfetti = head.AddConfetti(new(0, 4, -4)),
            picklePuff = pickle.AddParticles("Puff", Particles.Dust with { Burst = 14, Speed = (6, 11) }),
            target = lair.AddChild("Target").With(new SpriteRenderer(Particles.SoftDot, Vector2.One)),
            black = lair.AddChild("Black", new(0, 4, 27))
                .With(new SpriteRenderer(OctopusMeshes.Gloom, new(120, 60), Gloom) { Color = Color.Clear }),
            hat = Loose(head.AddPart("Hat", OctopusMeshes.Hat, new(0.7f, 8.3f, 0)).Turned(0, 0, -12)),
            ring = Loose(arms[OctopusPoses.RingArm].Joints[^4]
                .AddPart("Ring", OctopusMeshes.Ring, material: Material.Glossy).Scaled(1.25f)),
            looker = looker,
            tentacle1 = AddClub(arms[0], wheel.Child(OctopusPoses.TipOf(0))),
            tentacle2 = AddClub(arms[1], wheel.Child(OctopusPoses.TipOf(1))),
            pickle = pickle,
            gem = AddGem(head),
        });
        // Starts disabled because the slam clips enable it just after the club lands, and the
        // start of a clip disables it again. It must sit on the root beside the animator, since
        // the clips address it by an empty path.
        root.Add(new octopusImpact
        {
            Enabled = false,
            m_audio = audio,
            clip = OctopusSounds.Slam,
            puffLeft = model.AddParticles("Left Dust", HeavySpray, new(OctopusPoses.SlamReach, 0, 0)),
            puffRight = model.AddParticles("Right Dust", HeavySpray, new(-OctopusPoses.SlamReach, 0, 0)),
        });
        return lair;
    }

    static ParticleStyle HeavySpray => field ??= BossParts.HeavyDust with { Colors = [Color.White, Tentacle.Sucker] };

    /// <summary>
    /// Everything here hangs from the head, so that one key on "Head" squashes, turns or drops the
    /// whole face with its stars and birds.
    /// </summary>
    static Entity AddHead(Entity face)
    {
        var head = face.AddPart("Head", OctopusMeshes.Head);
        OctopusMeshes.Eyes.AddTo(head, new(0, 3.35f, -3.45f), 1.3f);
        head.AddPart("Grin", OctopusMeshes.Grin, new(0, 1.15f, -3.2f));
        head.AddPart("Moustache", OctopusMeshes.Moustache, new(0, 1.75f, -3.9f));
        head.AddParticles("Stars", BossParts.BigStars, new(0, 6, -5));
        head.AddBirds(new(0, 9.6f, -1)).Scaled(1.3f);
        return head;
    }

    /// <summary>
    /// The rest poses are measured from the model, but the arms hang from the wheel, which stands
    /// at the hub. Taking the hub off each knot puts them back in the same place.
    /// </summary>
    static Tentacle AddArm(Entity wheel, int arm) => Tentacle.Add(wheel, OctopusPoses.NameOf(arm),
        [.. OctopusPoses.Rest(arm).Select(knot => knot - OctopusPoses.Hub)], radius: 1.3f,
        OctopusPoses.SuckerSide(arm), count: 13);

    /// <summary>
    /// The club takes the place of the arm's last joint, which is hidden. Its collider starts
    /// disabled and is returned so that the octopus component can hold it.
    /// </summary>
    static MeshCollider AddClub(Tentacle arm, Entity tip)
    {
        arm.Joints[^1].Active = false;
        var collider = new MeshCollider([Solid.Sphere(default, ClubRadius)]) { IsTrigger = true, Enabled = false };
        tip.AddPart("Club", OctopusMeshes.Club, material: Material.Glossy).Deadly(collider);
        return collider;
    }

    /// <summary>
    /// Reuses the common weak spot: its wobbling bubble is hidden and the gem put under the same
    /// sprite. The renderer given to the bubble is the gem's own, so mat1 and mat2 are the gem's
    /// two looks.
    /// </summary>
    static Bubble AddGem(Entity head)
    {
        var gem = WeakSpot.Add(head, new(0, 6.3f, -3.7f), 1.2f, OctopusMeshes.Locket).bubble;
        gem.sprite.Child("Wobble").Active = false;
        gem.mr = gem.sprite.AddPart("Gem", OctopusMeshes.Gem, material: Material.Unlit).Get<MeshRenderer>();
        gem.mat1 = Material.Unlit;
        gem.mat2 = GemFlash;
        gem.octoBoss = true;
        return gem;
    }

    /// <summary>
    /// Captive sits on a holder around the pickle and not on the pickle itself. It resets the
    /// holder's rotation and reads its parent, so the pickle is scared while the holder hangs from
    /// the grip and happy once it has no parent.
    /// </summary>
    static Entity AddPrize(Entity grip)
    {
        var prize = grip.AddChild("Prize", new(0.3f, -0.5f, -0.9f));
        var pickle = prize.AddChild(PickleModel.Build()).Scaled(1.35f);
        return prize.With(new Captive { ani = pickle.Get<Animator>() });
    }

    static ParticleSystem AddSteam(Entity head)
    {
        // The second jet is a child of the first, so its turn of 80 adds to -40 and leaves +40,
        // the mirror image. Its position is set in world space from the head, because an offset
        // inside the tilted first jet would come out tilted too.
        var steam = head.AddParticles("Steam", BossSteam.Boiling, new(3.4f, 7, -1));
        steam.Entity.Turned(0, 0, -40).AddParticles("Left Steam", BossSteam.Boiling).Entity.Turned(0, 0, 80)
            .Position = head.Position + new Vector3(-3.4f, 7, -1);
        return steam;
    }

    /// <summary>
    /// A kinematic body ignores gravity, so the part stays on its parent and follows the clips. The
    /// gravity set here takes effect once IsKinematic is cleared.
    /// </summary>
    static Body Loose(Entity part) => part.Add(new Body { IsKinematic = true, UseGravity = true, GravityScale = 3.5f });
}
