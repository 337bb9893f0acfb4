/*
 * Holds the animator controllers for King Cloud, his sparks and his fallen crown, and for a
 * button, a pointer and a winged heart. His own clips are lists of KingCloudPose keys that Clip
 * turns into tracks for his joints; the others name their parts directly. Times taken from
 * CloudBoss keep the drawing in step with the fight, and the fixed times between them must stay in
 * rising order.
 */
using static Vorrelin.Content.Animating;
using static Vorrelin.Content.KingCloudPose;

namespace Vorrelin.Content;

/// <summary>King Cloud's moves.</summary>
static class KingCloudClips
{
    static KingCloudPose Scheming => new() { Frown = 22, Lids = 0.3f, Whiskers = 8, Hands = (0.2f, 0.4f) };

    /// <summary>
    /// The triggers that change state are the names ending in Go. Zap and Hurt fall back to Fly by
    /// themselves, while Die names no next state.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Fly", Scheming.Hovering(), blend: 0.2f)
        .State("Zap", Zap(), then: "Fly")
        .State("Hurt", Hurt(), then: "Fly", blend: 0.03f, finishes: true)
        .State("Die", Die(), blend: 0.03f)
        .On("DieGo", "Die").On("HurtGo", "Hurt").On("ZapGo", "Zap").On("FlyGo", "Fly")
        .Parameters("Zap", "Hurt", "Die");

    /// <summary>
    /// Arrows drawn 6 units out run from 5.7 to 6.7 and snap back, which reads as shooting outward.
    /// The lanes end at the alpha they began with, so their pulse has no jump.
    /// </summary>
    public static AnimatorController Sparks =>
        field ??= new AnimatorController().State("Crackle", new AnimationClip(0.2f, loops: true)
            .Scale("Arrows", (0, 0.95f), (0.2f, 1.12f, Ease.Linear))
            .Tint("Lanes", (0, Color.White.WithAlpha(0.7f)), (0.1f, Color.White), (0.2f, Color.White.WithAlpha(0.7f))));

    /// <summary>
    /// The crown starts 3 units above its resting place, rises to 4 and bounces down by second 1.
    /// The bounce first touches at about 0.49 seconds, just after the clatter starts.
    /// </summary>
    public static AnimatorController Crown => field ??= new AnimatorController().State("Drop", new AnimationClip(1.2f)
        .Sounds(0.45f, KingCloudSounds.Clatter)
        .Move("Gold", (0, 0, 3, 0), (0.2f, 0, 4, 0, Ease.OutQuad), (1, 0, Ease.OutBounce))
        .Turn("Gold", (0, 0), (1.2f, 0, 540, 12, Ease.OutQuad)));

    /// <summary>
    /// Press names no next state and ends at 0.4 of the cap's height, so a pressed button stays
    /// down.
    /// </summary>
    public static AnimatorController Button => field ??= new AnimatorController()
        .State("Beat",
            new AnimationClip(0.8f, loops: true).Scale("Cap", (0, 1), (0.1f, 1.08f), (0.25f, 1), (0.35f, 1.06f), (0.6f, 1)))
        .State("Press",
            new AnimationClip(0.3f).Throws(0, "Love").Scale("Cap", (0, 1), (0.3f, 1.2f, 0.4f, 1.2f, Ease.OutElastic)));

    public static AnimatorController Pointer =>
        field ??= new AnimatorController().State("Beckon", new AnimationClip(0.6f, loops: true)
            .Move("Arrow", (0, 0), (0.3f, 0, 0.6f, 0, Ease.OutQuad), (0.6f, 0, Ease.InQuad)));

    public static AnimatorController Heart =>
        field ??= new AnimatorController().State("Flutter", new AnimationClip(0.3f, loops: true)
            .Scale("Heart", (0, 0.92f), (0.1f, 1.12f), (0.3f, 0.92f))
            .Turn("RightWing", Swing(0, 0.3f, 1, new(0, 0, 45), new(0, 0, -15)))
            .Turn("LeftWing", Swing(0, 0.3f, 1, new(0, 0, -45), new(0, 0, 15))));

    /// <summary>He draws himself in, trembling, and bursts open as the balls leave.</summary>
    static AnimationClip Zap()
    {
        var gathered = Scheming with
        {
            Size = 0.88f,
            Squash = 0.14f,
            Frown = 34,
            Lids = 0.45f,
            Hands = (1.1f, 1.4f),
            Bolts = 0.7f,
        };
        // He is drawn in until 0.03 seconds before FireAt and wide open 0.05 after it, so the
        // burst straddles the shot. The keys stay in order only if FireAt is above 0.73 and
        // ZapSeconds beyond FireAt + 0.05.
        return Clip(loops: false,
                (0, Scheming), (0.25f, gathered), (0.4f, gathered with { Lean = 5 }), (0.5f, gathered with { Lean = -5 }),
                (0.6f, gathered with { Lean = 6 }), (0.7f, gathered with { Lean = -6 }), (CloudBoss.FireAt - 0.03f, gathered),
                (CloudBoss.FireAt + 0.05f, Furious with { Size = 1.12f, Lids = 0.1f, Bolts = 1, Sceptre = -25 }),
                (CloudBoss.ZapSeconds, Furious))
            .Sounds(0, KingCloudSounds.Charge);
    }

    static AnimationClip Hurt() => Clip(loops: false,
            (0, Shocked with { Squash = 0.25f }), (0.15f, Shocked with { Lean = 16, Crown = 1 }),
            (0.35f, Shocked with { Lean = -13 }),
            (0.55f, Glum with { Lean = 7, Mouth = 0.5f }), (0.75f, Furious))
        .Throws(0, "Love").Sounds(0.05f, KingCloudSounds.Yuck);

    /// <summary>He drops, lies flattened, and swells until he bursts.</summary>
    static AnimationClip Die()
    {
        // He falls stretched to 1.25 of his height, is flattened to 0.55 on landing and settles at
        // 0.78. Landing must come before 1.12 seconds and PuffAt after 1.5 for the keys to stay in
        // order.
        const float Lands = CloudBoss.FallSeconds;
        var flat = Glum with { Y = 0.3f, Lids = 0, Squash = 0.22f, Mouth = 0.7f, Sceptre = -75, Lean = -4 };
        return Clip(loops: false,
                (0, Shocked), (Lands, Shocked with { Squash = -0.25f, Crown = 1.4f }),
                (Lands + 0.08f, flat with { Squash = 0.45f }),
                (1.2f, flat with { Ease = Ease.OutElastic }), (1.5f, flat),
                (CloudBoss.PuffAt, Shocked with { Size = 1.3f, Y = 0.6f, Ease = Ease.InQuad }))
            .Activate("Thorns", (0, false)).Activate("Birds", (Lands, true))
            .Throws(0, "Love").Throws(Lands, "Dust").Sounds(0, KingCloudSounds.Wail).Sounds(Lands, PhoneSounds.Thud);
    }
}
