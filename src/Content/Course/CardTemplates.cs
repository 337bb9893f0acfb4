/*
 * Builds the card that is collected in a level, and the card face for use elsewhere. Card puts
 * everything visible under a Shown child, which the animator moves, while the trigger and
 * Collectible stay on the parent. Face gives its sprite and materials to cardShine.
 */
namespace Vorrelin.Content;

/// <summary>The level's card.</summary>
public static class CardTemplates
{
    const float Height = 2.8f;
    /// <summary>
    /// Width over height: a card 2.8 high is 2 wide.
    /// </summary>
    const float Proportion = 5 / 7f;

    static Material Holo { get; } = new("holo card")
    {
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        Hazy = false,
        Holographic = true,
    };

    /// <summary>
    /// Eleven keys 1.2 seconds apart fill the 12 seconds. Beats 0 and 10 are both even and so
    /// equal, which lets the loop close without a jump.
    /// </summary>
    static AnimatorController Floating => field ??= UiMotion.Playing(new AnimationClip(12, loops: true)
        .Move("", [.. Enumerable.Range(0, 11).Select(beat => (Keyframe)(beat * 1.2f, 0, beat % 2 == 0 ? -0.12f : 0.12f, 0))])
        .Turn("Rays", (0, 0, 0, 0), (12, 0, 0, -360, Ease.Linear)));

    static ParticleStyle Sparkles => field ??= Particles.Stars with
    {
        Material = Material.Distant,
        Burst = 0,
        Rate = 5,
        Duration = 1,
        Loops = true,
        Volume = new(2.6f, 2.8f, 0.5f),
        Speed = (0.2f, 0.6f),
        Size = (0.3f, 0.5f),
        Life = (0.6f, 1),
        Gravity = -1.5f,
    };

    /// <summary>A swaying, shining card that finds the running level's picture by itself.</summary>
    public static Entity Face(float height)
    {
        // Each face has a material of its own, so changing one card's leaves the others alone,
        // while Holo is shared.
        var material = new Material("card") { Shading = Shading.Unlit, Blend = Blend.Alpha, Hazy = false };
        var sprite = new SpriteRenderer(null, new Vector2(height * Proportion, height), material);
        return new Entity("Face").With(sprite, new cardShine { sr = sprite, cardMaterial = material, holoMaterial = Holo });
    }

    [Thing("card", 'C')]
    static Entity Card(Placement at)
    {
        var card = new Entity("Card") { Layer = Layers.Page }.At(at.Center);
        var shown = card.AddChild("Shown");
        // Floating finds this child by its name.
        shown.AddChild("Rays", new Vector3(0, 0, 0.8f))
            .Add(new SpriteRenderer(UiPictures.Rays, new Vector2(6.6f)) { Color = Palette.Gold.Lighter(0.4f) });
        shown.AddChild("Sparkles").Add(new ParticleSystem(Sparkles) { PlayOnEnable = true });
        var face = shown.AddChild(Face(Height));
        shown.Add(new Animator(Floating));
        // The burst hangs from the card, so hiding Shown does not hide it.
        return card.With(new BoxCollider(new Vector3(1.8f, 2.3f, 2)) { IsTrigger = true }, new Collectible
        {
            obj = shown,
            sr = face.Get<SpriteRenderer>(),
            pop = card.AddParticles("Pop", Particles.Stars with { Burst = 18, Speed = (8, 15) }),
        });
    }
}
