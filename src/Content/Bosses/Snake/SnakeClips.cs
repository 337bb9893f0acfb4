/*
 * Defines the animations of the snake, its cannons and the cues that point at a button. Each
 * controller is built once, from states whose clips move children by name, so those names must
 * match the ones given in Snake and SnakeCannons. Keys are written as a time followed by a value.
 * Strike and Reel take their lengths from constants on the snake component, which ties the
 * animation to its timing.
 */
using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The snake's moves.</summary>
static class SnakeClips
{
    /// <summary>How far the head comes down in a bite.</summary>
    const float Plunge = 10.4f;

    /// <summary>When each bite of a strike leaves; the rearing up before it is the warning.</summary>
    static readonly float[] Bites = [1, 2.85f];

    /// <summary>
    /// Reel's argument is the direction of the first swing, so the two hurt states mirror each
    /// other.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Wiggle", Wiggle(), blend: 0.3f)
        .State("Strike", Strike(), blend: 0.2f)
        .State("SwingLeft", Reel(1), blend: 0.25f)
        .State("SwingRight", Reel(-1), blend: 0.25f)
        .Triggers("Wiggle", "Strike", "SwingLeft", "SwingRight");

    /// <summary>
    /// The barrel lies along z: it is squashed to 0.7 of its length by 0.1, stretched to 1.25 by
    /// 0.16, and springs back by 0.9. With no blend, the recoil starts at once.
    /// </summary>
    public static AnimatorController Cannon => field ??= new AnimatorController()
        .State("Idle", AnimationClip.Rest)
        .State("Shoot", new AnimationClip(0.9f)
            .Scale("Barrel", (0, 1), (0.1f, 1.3f, 1.3f, 0.7f), (0.16f, 0.85f, 0.85f, 1.25f), (0.9f, 1, Ease.OutElastic)),
                blend: 0)
        .Triggers("Idle", "Shoot");

    /// <summary>
    /// In each loop the dots advance by exactly one spacing at an even speed. When the clip wraps,
    /// every dot is where its neighbour began, so the line seems to flow without a jump.
    /// </summary>
    public static AnimatorController Beckon =>
        field ??= new AnimatorController().State("Beckon", new AnimationClip(0.6f, loops: true)
            .Move("Arrow", Swing(0, 0.6f, 1, default, new(0, -0.7f, 0)))
            .Move("Dots", (0, 0), (0.6f, 0, 0, -SnakeMeshes.DotSpacing, Ease.Linear)));

    /// <summary>
    /// Each Swing spans the full 2 seconds, so the loop closes smoothly. The tongue stays drawn in
    /// at a tenth of its size until 0.9, flicks out twice, and is back by 1.45.
    /// </summary>
    static AnimationClip Wiggle() => new AnimationClip(2, loops: true)
        .Looks(0, EyeMood.Sly)
        .Move("Head", Swing(0, 2, 1, new(-0.5f, 0, 0), new(0.5f, 0.3f, 0)))
        .Turn("Head", Swing(0, 2, 1, new(0, 8, 7), new(0, -8, -7)))
        .Move("LowBend", Swing(0, 2, 1, new(2, 0, 0), new(-2, 0, 0)))
        .Move("HighBend", Swing(0, 2, 1, new(-2.5f, 0, 0), new(2.5f, 0, 0)))
        .Move("Rattle", Swing(0, 2, 1, new(0.8f, 0, 0), new(-0.8f, 0.4f, 0)))
        .Scale("Tongue", (0, 0.1f), (0.9f, 0.1f), (1, 1), (1.1f, 0.6f), (1.2f, 1), (1.45f, 0.1f));

    static AnimationClip Strike()
    {
        const float End = snake.StrikeSeconds;
        // For the bite at 1, the snake is reared by 0.35, holds until 1, is down by 1.3 and stays
        // there until 1.6; the next rearing is complete at 2.2. Bites must therefore be more than
        // 1.25 apart, and the clip must outlast the final one by more than 0.6.
        var clip = new AnimationClip(End)
            .Looks(0, EyeMood.Fierce)
            .Move("Head", EachBite(default, new(0, 2.2f, 0), new(0, -Plunge, 0)))
            .Move("LowBend", EachBite(default, new(3, 1.5f, 0), new(-5, -6, 0)))
            .Move("HighBend", EachBite(default, new(-4, 0, 0), new(7, -2, 0)))
            .Scale("Hood", EachBite(Vector3.One, new(1.35f), new(0.85f)))
            .Move("Jaw", EachBite(default, new(0, -1.5f, 0), default))
            .Scale("Maw", EachBite(Vector3.One, new(1, 2.9f, 1), Vector3.One))
            .Turn("Rattle", Swing(0, End, 28, new(0, 0, -25), new(0, 0, 25)))
            .Scale("Tongue", (0, 0.1f));
        // The knock inside Chomp comes 0.1 after its start, so a sound at bite + 0.2 lands with
        // the dust at bite + 0.3, when the head reaches the bottom.
        foreach (var bite in Bites) clip.Sounds(bite + 0.2f, SnakeSounds.Chomp).Throws(bite + 0.3f, "Dust");
        return clip;
    }

    /// <summary>A value at rest, reared up, and at the bottom of each bite.</summary>
    static Keyframe[] EachBite(Vector3 rest, Vector3 reared, Vector3 down) =>
    [
        new(0, rest.AsVector4()),
        .. Bites.SelectMany(bite => new Keyframe[]
        {
            new(bite - 0.65f, reared.AsVector4()),
            new(bite, reared.AsVector4()),
            new(bite + 0.3f, down.AsVector4(), Ease.InQuad),
            new(bite + 0.6f, down.AsVector4()),
        }),
        new(snake.StrikeSeconds, rest.AsVector4()),
    ];

    /// <summary>Knocked away from the ball like a pendulum; it shakes itself awake just before it recovers.</summary>
    static AnimationClip Reel(int away)
    {
        // The branch swings to 20, -12.4, 7.7 degrees and so on, each 0.62 of the last and the
        // other way, with the eighth key at 0.35 + 0.85 * 7 = 6.3. End must stay later than that
        // to keep the keys in order.
        const float End = snake.HurtSeconds, Waking = End - 0.9f;
        return new AnimationClip(End)
            .Looks(0, EyeMood.Ouch).Looks(0.8f, EyeMood.Dazed).Looks(Waking, EyeMood.Fierce)
            .Throws(0, "Stars").Sounds(0.8f, BossSounds.Twitter)
            .Turn("Branch", [
                (0, 0),
                .. Enumerable.Range(0, 8).Select(i => (Keyframe)(0.35f + 0.85f * i, 0, 0, away * 20 * MathF.Pow(-0.62f, i))),
                (End, 0)])
            .Turn("Head", [.. Swing(0, Waking - 0.1f, 4, new(0, 0, 18), new(0, 0, -18)),
                .. Swing(Waking, End, 4, new(0, -22, 0), new(0, 22, 0))])
            .Scale("Hood", (0, 1), (0.6f, 0.8f), (Waking, 0.8f), (End, 1))
            .Move("Jaw", (0, 0, -0.6f, 0))
            .Scale("Maw", (0, 1, 1.7f, 1));
    }
}
