/*
 * Builds the scorpion king as a tree of entities: the dais, a kinematic root on it that holds the
 * boss component, and a model with body, claws, legs and tail. Claws, stinger and tail bends hang
 * from the model, while head, legs and shoulders hang from the body, so a clip can heave the body
 * with the claws still in place; hoses bridge the two. Clips find the parts by name, so a rename
 * here has to be matched in ScorpionClips.
 */
namespace Vorrelin.Content;

/// <summary>
/// The scorpion king of the ruins, on the dais that lifts him. He stands behind the play plane and reaches into it.
/// </summary>
public static class Scorpion
{
    /// <summary>From his middle to where each claw pounds the floor.</summary>
    public const float ClawReach = 6.8f;

    /// <summary>
    /// Both are in the model's space. ScorpionClips subtracts them from its targets, so moving a
    /// rest place leaves the points of impact where they are.
    /// </summary>
    public static readonly Vector3 ClawRest = new(7.2f, 7, 4.4f), StingerRest = new(2.5f, 14.5f, 7);

    const float ClawRadius = 1.75f;

    /// <summary>How far he walks to either side, so that his claws just reach the ends of the dais.</summary>
    const float Range = 13;

    [Thing("scorpion")]
    static Entity Build(Placement at)
    {
        at.Level.Terrain.KeepClear(at.Row, 0, at.Level.Terrain.Columns - 1);

        var platform = new Entity(scorpion.PlatformName).At(at.Floor).With(new MeshRenderer(ScorpionMeshes.Dais));
        var root = platform.AddChild("Scorpion").Turned(0, 180, 0).With(new Body { IsKinematic = true });

        // The root faces the camera, which makes its right the world's left; the model is laid out as the camera sees it.
        var model = root.AddChild("Model").Turned(0, 180, 0);
        var body = model.AddPart("Body", ScorpionMeshes.Body, new(0, 4, 8)).Scaled(1.15f);
        var head = AddHead(body);
        AddSide(model, body, "Left", -1);
        AddSide(model, body, "Right", 1);
        var (weakSpot, hitbox) = AddTail(model, body);
        model.AddBlowMark("Tail Mark", 0, 1.4f);
        model.AddParticles("Rubble", ScorpionMeshes.Rubble);

        var ani = model.Add(new Animator(ScorpionClips.Controller));
        var boss = root.Add(new scorpion
        {
            ani = ani,
            flasher = model.Add(new FlashWhite()),
            firework = Fireworks.Build,
            mr = head.Get<MeshRenderer>(),
            hurtMat = BossParts.Bruised,
            m_audio = root.Add(new AudioSource()),
            clip = ScorpionSounds.Crash,
            clip2 = BossSounds.Hit,
            clip3 = ScorpionSounds.Screech,
            puffLeft = model.AddParticles("Strike Dust", BossParts.HeavyDust),
            deathConfetti = head.AddConfetti(),
            birds = head.AddBirds(new(0, 4.6f, -1)),
            leftBounds = platform.AddChild("LeftBounds", new(-Range, 0, 0)),
            rightBounds = platform.AddChild("RightBounds", new(Range, 0, 0)),
            bub = weakSpot.bubble,
            hitbox = hitbox,
        });
        // Child looks the marks up by name, so AddSide has to have run for both sides by now.
        root.Add(new ScorpionTells { boss = boss, ani = ani, clawMarks = [model.Child("Left Mark"), model.Child("Right Mark")] });
        return platform;
    }

    static Entity AddHead(Entity body)
    {
        var head = body.AddPart("Head", ScorpionMeshes.Head, new(0, 2.7f, -2.4f));
        ScorpionMeshes.Eyes.AddTo(head, new(0, 0.35f, -1.85f), 0.98f);
        head.AddPart("Mouth", ScorpionMeshes.Mouth, new(0, -1.05f, -1.85f));
        head.AddParticles("Stars", BossParts.BigStars, new(0, 1, -3));
        head.AddParticles("Steam", BossSteam.Huff, new(0, 3, 0));
        return head;
    }

    /// <summary>
    /// A sign of -1 flips the x of everything under half and hips, so both sides share one set of
    /// positions. The blow mark hangs from the model itself, outside the flip, and needs the sign
    /// in its own x: -6.8 for the left.
    /// </summary>
    static void AddSide(Entity model, Entity body, string side, int sign)
    {
        // One side is sculpted and animated; the other is its mirror image.
        var (half, hips) = (model.AddChild(side), body.AddChild(side + " Legs"));
        half.LocalScale = hips.LocalScale = new Vector3(sign, 1, 1);
        for (var i = 0; i < ScorpionClips.LegsPerSide; i++)
            hips.AddPart($"Leg{i}", ScorpionMeshes.Leg, new(1.6f + 1.25f * i, -0.4f, -1.4f + 1.1f * i)).Scaled(0.9f + 0.06f * i);

        var claw = half.AddPart("Claw", ScorpionMeshes.Claw, ClawRest, Material.Glossy)
            .Deadly(ClawRadius).Deadly(1.1f, new(0, 2, 0));
        claw.AddPart("Thumb", ScorpionMeshes.Thumb, new(-0.7f, 0.7f, 0), Material.Glossy);
        // The shoulder follows the body, but the elbow and claw do not, so the arm stretches and
        // bends when the body heaves.
        Entity[] arm = [hips.AddChild("Shoulder", new(2.4f, 0.9f, -1.5f)), half.AddChild("Elbow", new(7.5f, 4.5f, 6)), claw];
        Hose.Add(model, side + " Arm", arm, 6, _ => 0.65f, link => link % 3 == 1 ? ScorpionMeshes.Gilt : ScorpionMeshes.Shell);
        half.AddParticles("Dust", BossParts.HeavyDust with { Burst = 12 }, new(ClawReach, 0, 0));
        model.AddBlowMark(side + " Mark", sign * ClawReach, ClawRadius + 0.3f);
    }

    static (WeakSpot, BoxCollider) AddTail(Entity model, Entity body)
    {
        var stinger = model.AddChild("Stinger", StingerRest);
        stinger.AddPart("Barb", ScorpionMeshes.Barb, material: Material.Glossy).Turned(0, 0, ScorpionClips.BarbAtRest);
        var weakSpot = WeakSpot.Add(stinger, default, 1.45f, ScorpionMeshes.Lid);
        weakSpot.bubble.scorpionBoss = true;
        weakSpot.bubble.sprite.AddPart("Heart", ScorpionMeshes.Heart, material: Material.Glossy);

        // The box reaches from 2.9 below the stinger to 1.1 above it. ScorpionClips plants the
        // stinger at a height of 2.7, which puts the box's lower end 0.2 under the floor. It
        // starts switched off, and Build hands it to the boss component.
        var hitbox = new BoxCollider(new(2, 4, 2), new(0, 2, 0)) { IsTrigger = true, Enabled = false };
        stinger.AddChild("Sting", new(0, -2.9f, 0)).Deadly(hitbox);

        // The first joint moves with the body and the last with the stinger. The two bends between
        // them belong to the model, so clips can shape the curve of the tail separately from
        // either end.
        Entity[] spine =
        [
            body.AddChild("Rump", new(1.5f, 0, 2.5f)),
            model.AddChild("Low Bend", new(9, 7, 11)),
            model.AddChild("High Bend", new(10, 17, 9)),
            stinger.AddChild("Tail End", new(1.2f, 0.8f, 1.9f)),
        ];
        var tail = Hose.Add(model, "Tail", spine, 14, share => 1.1f - 0.35f * share, _ => ScorpionMeshes.Deep);
        foreach (var joint in tail.Joints) joint.AddPart("Plate", ScorpionMeshes.TailPlate, material: Material.Glossy);
        return (weakSpot, hitbox);
    }
}
