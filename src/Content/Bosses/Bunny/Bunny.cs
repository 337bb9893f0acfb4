/*
 * Assembles Big Bunny at a placement: a kinematic root at chest height, an animated model that
 * reaches back down to the floor, and two arms strung between body and gloves. Build hands the
 * animator, sounds, particles and target marker to the bigBunny component, then adds the arms,
 * whose fists refer back to it. BunnyClips moves the parts by name, so the names given here must
 * match those in its clips. A separate thing, the hint, is only a board to look at.
 */
using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>Big Bunny, who stands behind the floor and brings his gloves down on it.</summary>
public static class Bunny
{
    /// <summary>How far from his middle a glove lands, on either side.</summary>
    public const float Reach = 7;

    /// <summary>His origin is at his chest, where a hit's shock wave should start.</summary>
    const float ChestHeight = 6;

    /// <summary>
    /// How far behind the plane of the blows his body stands; the gloves come forward to z = 0 when
    /// they land.
    /// </summary>
    const float BodyDepth = 7;

    /// <summary>
    /// As wide as BunnyMeshes.GloveSize. The ratio 5.2 : 13 equals the texture's 100 : 250, so the
    /// crosshair stays round.
    /// </summary>
    static readonly Vector2 MarkerSize = new(5.2f, 13);

    /// <summary>A beam as wide as the glove, with a crosshair at its foot.</summary>
    static Texture Marker { get; } = new(100, 250, canvas =>
    {
        // Canvas y runs downwards, so the beam is clear at the top and half opaque at the floor.
        using var beam = SKShader.CreateLinearGradient(
            new(0, 0), new(0, 250), [Palette.Danger.WithAlpha(0), Palette.Danger.WithAlpha(0.5f)], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = beam };
        canvas.DrawRect(0, 0, 100, 250, fill);

        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        // White goes first and red over it, which leaves an outline of (13 - 7) / 2 = 3 pixels on
        // both sides of each stroke.
        foreach (var (color, width) in new[] { (Color.White, 13), (Palette.Danger, 7) })
        {
            pen.Color = color;
            pen.StrokeWidth = width;
            canvas.DrawCircle(50, 204, 29, pen);
            for (var angle = 0; angle < 360; angle += 90)
            {
                // Four ticks cross the circle. With its round cap the lowest white one ends at 204
                // + 39 + 6.5 = 249.5, just inside the canvas.
                var (from, to) = (Outlines.Polar(angle, 17), Outlines.Polar(angle, 39));
                canvas.DrawLine(50 + from.X, 204 + from.Y, 50 + to.X, 204 + to.Y, pen);
            }
        }
    });

    [Thing("bunny")]
    static Entity Build(Placement at)
    {
        var root = new Entity("Big Bunny").At(at.Floor + Vector3.UnitY * ChestHeight).With(new Body { IsKinematic = true });
        // Undoes the root's lift, so that heights inside the model, and in the clips, count from
        // the floor.
        var floor = -Vector3.UnitY * ChestHeight;
        var model = root.AddChild("Model", floor);
        var body = model.AddPart("Body", BunnyMeshes.Body, new(0, 0, BodyDepth));
        var head = AddHead(body);

        var bunny = root.Add(new bigBunny
        {
            ani = model.Add(new Animator(BunnyClips.Controller)),
            leftOffset = Reach - bigBunny.OffsetShift,
            rightOffset = Reach + bigBunny.OffsetShift,
            flasher = model.Add(new FlashWhite()),
            firework = Fireworks.Build,
            mr = head.Get<MeshRenderer>(),
            hurtMat = BossParts.Bruised,
            m_audio = root.Add(new AudioSource()),
            clip = BunnySounds.Slam,
            clip2 = BossSounds.Hit,
            clip3 = BunnySounds.KnockOut,
            puffLeft = model.AddParticles("Dust", BossParts.HeavyDust, new(Reach, 0.3f, 0)),
            puffRight = model.AddParticles("Dust", BossParts.HeavyDust, new(-Reach, 0.3f, 0)),
            deathConfetti = root.AddConfetti(new(0, 4, 0)),
            target = root.AddChild("Target", floor + new Vector3(0, MarkerSize.Y / 2, 0.7f))
                .With(new SpriteRenderer(Marker, MarkerSize) { Enabled = false }),
        });
        // The arms come last because each fist needs the finished bigBunny. Side 1 is his left, at
        // +x.
        AddArm(model, body, bunny, side: 1);
        AddArm(model, body, bunny, side: -1);
        return root;
    }

    [Thing("bunnyHint")]
    static Entity BuildHint(Placement at) =>
        new Entity("Hint").At(at.Floor with { Z = 1.6f }).With(new MeshRenderer(BunnyMeshes.Hint));

    /// <summary>
    /// The ear tips are children of the ears, so turning an ear carries its tip along. The right
    /// tip is built bent by 70 degrees, which is his resting look.
    /// </summary>
    static Entity AddHead(Entity body)
    {
        var head = body.AddPart("Head", BunnyMeshes.Head, new(0, 7, -0.6f));
        BunnyMeshes.Eyes.AddTo(head, new(0, 3.35f, -2.5f), 1.08f);
        head.AddPart("Jaw", BunnyMeshes.Jaw, new(0, 0.9f, -2.2f));
        head.AddPart("LeftEar", BunnyMeshes.EarBase, new(1.6f, 5.2f, 0.3f)).Turned(0, 0, -12)
            .AddPart("LeftEarTip", BunnyMeshes.EarTip, new(0, 2.6f, 0));
        head.AddPart("RightEar", BunnyMeshes.EarBase, new(-1.6f, 5.2f, 0.3f)).Turned(0, 0, 12)
            .AddPart("RightEarTip", BunnyMeshes.EarTip, new(0, 2.6f, 0)).Turned(0, 0, 70);
        head.AddBirds(new(0, 6.6f, -0.5f)).Scaled(1.4f);
        return head;
    }

    /// <summary>
    /// Multiplying x by the side mirrors the whole arm. Leather and fist are separate children of
    /// the glove, so the clips can squash the leather without changing the collider. The fist stays
    /// off until a slam clip activates it.
    /// </summary>
    static void AddArm(Entity model, Entity body, bigBunny bunny, int side)
    {
        var name = BunnyClips.Side(side);
        var glove = model.AddChild($"{name}Glove", BunnyClips.Guard with { X = BunnyClips.Guard.X * side });
        glove.AddPart($"{name}Leather", BunnyMeshes.Glove);
        model.AddParticles($"{name}Stars", BossParts.BigStars, new(Reach * side, 1, -1));

        // Spikes anywhere under the glove hurt him, but the heroine may graze its round corners.
        var fist = glove.AddChild(new Entity($"{name}Fist") { Active = false });
        fist.With(new BoxCollider(BunnyMeshes.StuddedGloveSize) { IsTrigger = true }, new bigBunnyArm { bunny = bunny });
        fist.AddChild("Knuckles").Deadly(1.5f, new(-0.8f, 0, 0)).Deadly(1.5f, new(0.8f, 0, 0));

        // Listed from shoulder to wrist. They hang from three different parents, so the arm
        // stretches whenever the body, the elbow or the glove moves. The thickness runs from 1.15
        // at share 0 to 1 at share 1.
        Entity[] knots =
        [
            body.AddChild("Shoulder", new(3.4f * side, 6.3f, -0.3f)),
            model.AddChild($"{name}Elbow", new(7.5f * side, 7.5f, BodyDepth - 1)),
            glove.AddChild("Forearm", new(0, 4, 1)),
            glove.AddChild("Wrist", new(0, 1.8f, 0.4f)),
        ];
        Hose.Add(model, "Arm", knots, 8, share => 1.15f - 0.15f * share, _ => BunnyMeshes.Fur);
    }
}
