/*
 * Builds explosions and bursts of particles as entities ready to spawn. Deadly and Harmless share
 * Build, which joins smoke, a star-shaped Fire part and the Swell animation; the first adds a
 * trigger that kills, the second a time limit and a smaller size. Debris is a Scatter with its own
 * style, which has particles but no animation.
 */
namespace Vorrelin.Content;

/// <summary>Explosions and what they throw. Each removes itself.</summary>
public static class Blasts
{
    /// <summary>
    /// The notches of the outer star lie at this distance and its tips at 3.17, so the full-sized
    /// flame covers the whole deadly circle.
    /// </summary>
    public const float Radius = 2.4f;
    /// <summary>
    /// Longer than the swell of 0.7 s and the longest-lived smoke, 1.1 s, so that neither is cut
    /// off.
    /// </summary>
    const float Lifetime = 2;

    static readonly Color Flame = Color.Hex(0xff9a2e);

    static Mesh Fireball => field ??= Starburst(Palette.Danger);
    static Mesh Flare => field ??= Starburst(Flame);

    /// <summary>At full size for as long as it kills.</summary>
    static AnimatorController Swell => field ??= new AnimatorController().State("Burst", new AnimationClip(0.7f)
        .Scale("Fire", (0, 0.4f), (0.08f, 1, Ease.OutQuad), (explosionDestroyer.DeadlyFor, 1.06f), (0.7f, 0, Ease.InQuad))
        .Turn("Fire", (0, 0, 0, 0), (0.7f, 0, 0, 24, Ease.OutQuad)), blend: 0);

    static ParticleStyle Smoke => field ??= Particles.Puff with
    {
        Colors = [Palette.Steel, Color.White, Palette.Gold],
        Burst = 18,
        Life = (0.6f, 1.1f),
        Speed = (8, 17),
        Size = (0.7f, 1.3f),
    };

    static ParticleStyle Shards =>
        field ??= Particles.Debris with { Colors = [Flame, Palette.Iron], Burst = 14, Speed = (8, 16) };

    /// <summary>Kills within <see cref="Radius"/> for half a second.</summary>
    public static Entity Deadly()
    {
        var blast = Build(Fireball);
        // Fire carries this collider as its deadly part and explosionDestroyer holds it too, so
        // both must be given the same object.
        var reach = new SphereCollider(Radius) { IsTrigger = true };
        blast.Child("Fire").Deadly(reach).Tag = Tags.IgnoreProjectiles;
        return blast.With(new Body { IsKinematic = true }, new explosionDestroyer { col = reach });
    }

    /// <summary>For show, and facing the camera however it is spawned.</summary>
    public static Entity Harmless()
    {
        var blast = new Entity("Explosion").With(new ShortLived(Lifetime));
        // The inner blast does the turning, apart from the outer entity that is spawned.
        blast.AddChild(Build(Flare)).Scaled(0.6f).Add(new LooksAhead());
        return blast;
    }

    public static Entity Debris() => Scatter("Debris", Shards);

    /// <summary>One burst of particles.</summary>
    public static Entity Scatter(string name, ParticleStyle style) =>
        new Entity(name).With(new ParticleSystem(style) { PlayOnEnable = true }, new ShortLived(Lifetime));

    static Entity Build(Mesh fire)
    {
        var blast = new Entity("Blast").With(new ParticleSystem(Smoke) { PlayOnEnable = true });
        // Swell and Deadly both find this part by its name.
        blast.AddPart("Fire", fire, material: Material.Unlit);
        return blast.With(new Animator(Swell));
    }

    static Mesh Starburst(Color rim) => new MeshBuilder()
        .Extrude(rim, default, Outlines.Star(12, Radius * 1.32f, Radius), 1.2f, 0.1f)
        .Extrude(Palette.Gold, new(0, 0, -0.4f), Outlines.Star(9, Radius * 0.95f, Radius * 0.62f), 1.2f, 0.1f, new(0, 0, 14))
        .Extrude(Color.White, new(0, 0, -0.8f), Outlines.Star(7, Radius * 0.52f, Radius * 0.32f), 1.2f, 0.1f)
        .Build();
}
