/*
 * Assembles the bounce bubble from a see-through skin, a solid rim and glints, and adds the
 * trigger, sound and droplets that its script uses. Both placing methods go through Build; the
 * drifting kind then gets a second script on the same entity. Meshes, materials and the animator
 * are made once and shared by all bubbles, so a change to one of them shows on each bubble that
 * uses it.
 */
namespace Vorrelin.Content;

/// <summary>The bounce bubble, still or drifting.</summary>
public static class Bubbles
{
    const float Radius = 1;

    static Material Film { get; } = new("bubble") { Blend = Blend.Alpha, Shading = Shading.Unlit };
    static Material Lit { get; } = new("bubble flash") { Shading = Shading.Plain, Color = Palette.Gold };

    static Mesh Skin => field ??= new MeshBuilder { Detail = 16 }
        .Sphere(Coat.Graded(Palette.Helpful.WithAlpha(0.45f), -Radius, Color.White.WithAlpha(0.15f), Radius),
            default, Radius - 0.04f)
        .Build();

    // Glass gets no ink line, so a solid rim and glints carry the shape against any sky.
    static Mesh Rim => field ??= new MeshBuilder { Detail = 20 }
        .Torus(Palette.Helpful, default, Radius - 0.04f, 0.085f, new(90, 0, 0))
        .Build();

    static Mesh Glints => field ??= new MeshBuilder { Detail = 6 }
        .Tube(Color.White,
            Outlines.Curve(2, new(-0.2f, 0.61f, -0.75f), new(-0.45f, 0.46f, -0.75f), new(-0.6f, 0.22f, -0.75f)), 0.1f)
        .Sphere(Color.White, new(0.44f, -0.44f, -0.78f), 0.09f)
        .Build();

    static Material Shine { get; } = new("glint") { Shading = Shading.Unlit, Inked = false, CastsShadow = false };

    static ParticleStyle Droplets => field ??= Particles.Puff with
    {
        Colors = [Palette.Helpful, Color.White],
        Burst = 14,
        Size = (0.2f, 0.42f),
        Speed = (7, 11),
        Stretch = new(1, 1, 0.3f),
        Gravity = 12,
    };

    /// <summary>
    /// Width and height swap between 1.05 and 0.95, so the bubble seems to keep its volume. The
    /// last key repeats the first, or the loop would jump. The clip finds its target by the name
    /// "Wobble", which must match the child made in Build.
    /// </summary>
    static AnimatorController Wobble => field ??= new AnimatorController().State("Idle", new AnimationClip(1.4f, loops: true)
        .Scale("Wobble", (0, 1.05f, 0.95f, 1), (0.7f, 0.95f, 1.05f, 1), (1.4f, 1.05f, 0.95f, 1)));

    /// <summary>About its centre. Whatever is hung on the bubble's <see cref="Bubble.sprite"/> pops with it.</summary>
    public static Entity Build()
    {
        // Droplets and sound hang on the root, not under the sprite, so hiding the sprite does not
        // take them along.
        var bubble = new Entity("Bubble");
        var sprite = bubble.AddChild("Sprite").With(new Animator(Wobble));
        var wobble = sprite.AddChild("Wobble");
        wobble.AddPart("Rim", Rim, material: Material.Unlit);
        wobble.AddPart("Glints", Glints, material: Shine);
        return bubble.With(
            new SphereCollider(Radius) { IsTrigger = true },
            new Bubble
            {
                sprite = sprite,
                mr = wobble.AddPart("Skin", Skin, material: Film).Get<MeshRenderer>(),
                mat1 = Film,
                mat2 = Lit,
                popDust = bubble.AddParticles("Droplets", Droplets),
                m_audio = bubble.Add(new AudioSource()),
                clip = DeviceSounds.Pop,
            });
    }

    [Thing("bubble", 'O')]
    static Entity Place(Placement at) => Build().At(at.Center);

    [Thing("moving-bubble")]
    static Entity PlaceMoving(Placement at)
    {
        // The script's own defaults serve as fallbacks. The default travel is divided by the cell
        // size because the setting is given in cells, while the result is stored as it comes.
        var drift = new movingBubble();
        var travel = at.Offset("by", new Vector2(drift.moveDistX, drift.moveDistY) / Terrain.Cell);
        (drift.moveDistX, drift.moveDistY) = (travel.X, travel.Y);
        drift.xSpeed = at.Number("x-time", drift.xSpeed);
        drift.ySpeed = at.Number("y-time", drift.ySpeed);
        // Zero is refused along with negative times, and before any bubble is built.
        if (drift.xSpeed <= 0 || drift.ySpeed <= 0) throw at.Error("a moving bubble's times must be above 0");
        return Place(at).With(drift);
    }
}
