/*
 * Builds two animation controllers: one for the living taxi, whose five states each take their
 * clip from a method below, and one for its wreck. Clips reach the model through part names such
 * as "Shell" or "RearAxle", so a part renamed in the model must be renamed here. Both controllers
 * are made on first use and then kept. Drive, Honk and Tumble share Rolling for their wheels,
 * while the wreck folds Flung over its piece numbers.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The taxi's moves.</summary>
static class TaxiClips
{
    const int WreckPieces = 6;
    /// <summary>
    /// Also the moment when the wreck switches off. The pieces fall by real seconds, so a longer
    /// clip drops them farther.
    /// </summary>
    const float WreckSeconds = 2.6f;

    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Rev", Rev())
        .State("Land", Land(), then: "Rev", blend: 0.04f)
        .State("Drive", Drive(), blend: 0)
        .State("Honk", Honk(), then: "Drive", blend: 0)
        .State("Tumble", Tumble(), blend: 0.04f);

    /// <summary>The pieces fan out and fall, and the hulk keels over.</summary>
    public static AnimatorController Wreck => field ??= new AnimatorController().State("Burst", Enumerable.Range(0, WreckPieces)
        .Aggregate(new AnimationClip(WreckSeconds), Flung)
        .Cue(0, "", wreck => Scene.Spawn(Blasts.Harmless, wreck.Position with { Z = -2 }, Quaternion.Identity))
        .Throws(0, "Bolts").Throws(0, "Confetti")
        .Activate("", (WreckSeconds, false))
        .Turn("Hulk", (0, 0), (WreckSeconds, 0, 0, 250, Ease.OutQuad)));

    /// <summary>
    /// Of the axles only the rear one turns, one whole circle per loop, so the repeat joins without
    /// a jump.
    /// </summary>
    static AnimationClip Rev() => new AnimationClip(0.3f, loops: true)
        .Looks(0, EyeMood.Fierce)
        .Turn("Shell", Swing(0, 0.3f, 2, new(0, 0, 3), new(0, 0, 7)))
        .Turn("Bonnet", Swing(0, 0.3f, 2, default, new(0, 0, 12)))
        .Turn("RearAxle", (0, 0), (0.3f, 0, 0, -360, Ease.Linear));

    static AnimationClip Land() => new AnimationClip(0.6f)
        .Looks(0, EyeMood.Ouch).Throws(0, "Dust")
        .Scale("Shell", (0, 1.12f, 0.6f, 1.1f), (0.6f, 1, Ease.OutElastic));

    static AnimationClip Drive() => new AnimationClip(0.6f, loops: true).Rolling()
        .Looks(0, EyeMood.Sly)
        .Move("Shell", Swing(0, 0.6f, 2, default, new(0, 0.14f, 0)))
        .Turn("Bonnet", Swing(0, 0.6f, 2, default, new(0, 0, 8)))
        .Turn("Sign", Swing(0, 0.6f, 1, new(0, 0, -4), new(0, 0, 12)));

    /// <summary>It snaps twice, a blast of the horn to each.</summary>
    static AnimationClip Honk() => new AnimationClip(1.2f).Rolling()
        .Looks(0, EyeMood.Fierce).Sounds(0, TaxiSounds.Horn)
        .Turn("Shell", (0, 0), (0.15f, 0, 0, 7), (0.9f, 0, 0, 5), (1.2f, 0))
        .Turn("Bonnet", Swing(0, 1.2f, 3, default, new(0, 0, 42)))
        .Turn("Jaw", Swing(0, 1.2f, 3, default, new(0, 0, -16)))
        .Scale("Sign", Swing(0, 1.2f, 3, Vector3.One, new(1.25f)));

    static AnimationClip Tumble() => new AnimationClip(1.8f).Rolling()
        .Looks(0, EyeMood.Ouch).Looks(0.6f, EyeMood.Dazed).Throws(0, "Stars").Throws(0, "Bolts")
        .Turn("Frame", Swing(0, 1.8f, 3, new(0, 0, 14), new(0, 0, -10)))
        .Move("Shell", (0, 0), (0.2f, 0, 0.6f, 0), (1.8f, 0, 0.2f, 0))
        .Turn("Bonnet", Swing(0, 1.8f, 6, new(0, 0, 65), new(0, 0, 30)))
        .Turn("Jaw", (0, 0, 0, -22))
        .Move("Sign", (0, 0), (0.4f, 0, 1, 0, Ease.OutQuad), (1.2f, 0));

    /// <summary>
    /// Turns both axles at a steady 600 degrees a second. The wheels end as they began only if the
    /// clip's length is a multiple of 0.6 s: 0.6 gives 360 degrees, 1.2 gives 720 and 1.8 gives
    /// 1080. That lets Honk pass to Drive without a blend.
    /// </summary>
    static AnimationClip Rolling(this AnimationClip clip)
    {
        Keyframe[] turns = [(0, 0), (clip.Seconds, 0, 0, -600 * clip.Seconds, Ease.Linear)];
        return clip.Turn("FrontAxle", turns).Turn("RearAxle", turns);
    }

    static AnimationClip Flung(AnimationClip clip, int piece)
    {
        const int Keys = 12;
        const float Gravity = 16;
        // Pieces 0 to 5 leave at 20, 48, 76, 104, 132 and 160 degrees.
        var velocity = new Vector3(Outlines.Polar(20 + piece * 28, 11), 0);
        var times = Enumerable.Range(0, Keys + 1).Select(key => WreckSeconds * key / Keys);
        // Straight stretches between 13 keys stand in for the curve of the fall; by 2.6 s gravity
        // alone has pulled a piece down 54 units.
        return clip
            .Move($"Piece{piece}", [.. times.Select(t => At(t, velocity * t - Vector3.UnitY * Gravity * t * t / 2, Ease.Linear))])
            .Turn($"Piece{piece}", (0, 0), (WreckSeconds, 200, 0, piece % 2 == 0 ? 900 : -700, Ease.Linear));
    }
}
