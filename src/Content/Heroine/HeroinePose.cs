using Parts = Vorrelin.Content.HeroineParts;

namespace Vorrelin.Content;

/// <summary>One drawing of the heroine, in an animator's terms. All zero is standing at ease; angles are degrees.</summary>
public sealed record HeroinePose
{
    /// <summary>The scale of what is hidden: too small to see, yet still a valid matrix.</summary>
    internal const float Speck = 0.001f;

    /// <summary>How long ears, crest and tail trail behind the rest of her.</summary>
    const float Lag = 0.06f;

    /// <summary>The curve by which the pose is reached.</summary>
    public Ease Ease { get; init; } = Ease.InOutQuad;

    public float X { get; init; }
    public float Y { get; init; }
    public float Z { get; init; }

    /// <summary>Positive turns her to the left of the screen.</summary>
    public float Yaw { get; init; }

    /// <summary>About the ball's centre; positive is a backward somersault.</summary>
    public float Pitch { get; init; }

    /// <summary>About her feet; positive is counter-clockwise.</summary>
    public float Lean { get; init; }

    /// <summary>The share of her height that she loses; negative stretches her.</summary>
    public float Squash { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>From 0, standing, to 1, a ball.</summary>
    public float Curl { get; init; }

    /// <summary>Looks up, looks to the left of the screen, tilts counter-clockwise.</summary>
    public Vector3 Head { get; init; }

    /// <summary>How far each is raised to the side.</summary>
    public (float Left, float Right) Arms { get; init; }

    /// <summary>How far each is held forward.</summary>
    public (float Left, float Right) Reach { get; init; }

    /// <summary>How far each is kicked out to the side.</summary>
    public (float Left, float Right) Kick { get; init; }

    /// <summary>How far each foot is swung forward.</summary>
    public (float Left, float Right) Step { get; init; }

    /// <summary>How far each droops; negative pricks it up.</summary>
    public (float Left, float Right) Ears { get; init; }

    public float Wag { get; init; }

    /// <summary>The height of her eyes: 0.1 is shut, above 1 is startled.</summary>
    public float Eyes { get; init; } = 1;

    /// <summary>Her eyes are two smiling arcs.</summary>
    public bool Happy { get; init; }

    /// <summary>From 0, a closed smile, to 1, a shout.</summary>
    public float Mouth { get; init; }

    public HeroinePose By(Ease ease) => this with { Ease = ease };

    /// <summary>The same pose to the other side.</summary>
    public HeroinePose Mirrored() => this with
    {
        X = -X,
        Yaw = -Yaw,
        Lean = -Lean,
        Wag = -Wag,
        Head = Head * new Vector3(1, -1, -1),
        Arms = (Arms.Right, Arms.Left),
        Reach = (Reach.Right, Reach.Left),
        Kick = (Kick.Right, Kick.Left),
        Step = (Step.Right, Step.Left),
        Ears = (Ears.Right, Ears.Left),
    };

    /// <summary>A clip through poses, as long as its last key, with follow-through added.</summary>
    public static AnimationClip Clip(bool loops, params (float Time, HeroinePose Pose)[] keys)
    {
        return new AnimationClip(keys[^1].Time, loops)
            .Move(Parts.Whole, Track(p => new(p.X, p.Y, p.Z)))
            .Turn(Parts.Whole, Track(p => new(p.Pitch, p.Yaw, 0)))
            .Scale(Parts.Whole, Track(p => new(MathF.Max(Speck, p.Size))))
            .Turn(Parts.Body, Track(p => new(0, 0, p.Lean)))
            .Scale(Parts.Body, Track(p => new(1 + p.Squash * 0.7f, 1 - p.Squash, 1 + p.Squash * 0.7f)))
            .Move(Parts.Head, Track(p => new(0, -HeroineModel.HeadHeight * p.Curl, 0)))
            .Turn(Parts.Head, Track(p => p.Head))
            .Move(Parts.Torso, Track(p => new(0, 0.15f * p.Curl, 0)))
            .Scale(Parts.Torso, Track(p => new(1 - 0.6f * p.Curl)))
            .Move(Parts.ArmL, Track(p => Shrug(-1, p.Arms.Left)))
            .Move(Parts.ArmR, Track(p => Shrug(1, p.Arms.Right)))
            .Turn(Parts.ArmL, Track(p => new(0, -p.Reach.Left - p.Arms.Left * 0.3f, -p.Arms.Left)))
            .Turn(Parts.ArmR, Track(p => new(0, p.Reach.Right + p.Arms.Right * 0.3f, p.Arms.Right)))
            .Move(Parts.FootL, Track(p => FootPlace(p, -1, p.Kick.Left, p.Step.Left)))
            .Move(Parts.FootR, Track(p => FootPlace(p, 1, p.Kick.Right, p.Step.Right)))
            .Turn(Parts.FootL, Track(p => new(p.Step.Left + 60 * p.Curl, 0, -p.Kick.Left)))
            .Turn(Parts.FootR, Track(p => new(p.Step.Right + 60 * p.Curl, 0, p.Kick.Right)))
            .Turn(Parts.EarL, Trailing(p => new(0, 0, p.Ears.Left + 28 * p.Curl)))
            .Turn(Parts.EarR, Trailing(p => new(0, 0, -p.Ears.Right - 28 * p.Curl)))
            .Scale(Parts.EarL, Track(p => new(1 - 0.36f * p.Curl)))
            .Scale(Parts.EarR, Track(p => new(1 - 0.36f * p.Curl)))
            .Turn(Parts.Crest, Trailing(p => new(0, 0, (p.Ears.Left - p.Ears.Right) * 0.3f)))
            .Scale(Parts.Crest, Track(p => Vector3.One - new Vector3(0.1f, 0.34f, 0.1f) * p.Curl))
            .Turn(Parts.Tail, Trailing(p => new(0, p.Wag * 0.6f, p.Wag * 0.5f)))
            .Scale(Parts.Gaze, Track(p => new(1, p.Eyes, 1)))
            .Scale(Parts.Smile, Track(p => new(MathF.Max(Speck, 1 - 3 * p.Mouth))))
            .Scale(Parts.Mouth, Track(p => new(MathF.Max(Speck, p.Mouth) / Speck)))
            .Activate(Parts.Gaze, [.. keys.Select(key => (key.Time, !key.Pose.Happy))])
            .Activate(Parts.HappyEyes, [.. keys.Select(key => (key.Time, key.Pose.Happy))]);

        Keyframe[] Track(Func<HeroinePose, Vector3> value) =>
            [.. keys.Select(key => new Keyframe(key.Time, value(key.Pose).AsVector4(), key.Pose.Ease))];

        Keyframe[] Trailing(Func<HeroinePose, Vector3> value) =>
            [.. Track(value).Select((key, i) => i == 0 || i == keys.Length - 1
                ? key
                : key with { Time = key.Time + MathF.Min(Lag, (keys[i + 1].Time - key.Time) / 2), Ease = Ease.OutBack })];
    }

    /// <summary>A raised arm slides outward, or her cheek would swallow it.</summary>
    static Vector3 Shrug(float side, float raised) => new Vector3(side * 0.1f, -0.04f, -0.1f) * Maths.Clamp01(raised / 80);

    /// <summary>A foot swings on a short leg, and is tucked under her chin when she curls up.</summary>
    static Vector3 FootPlace(HeroinePose pose, float side, float kick, float step) =>
        new Vector3(side * Maths.Sin(kick), 2 - Maths.Cos(kick) - Maths.Cos(step), -Maths.Sin(step)) * 0.3f
        + new Vector3(side * 0.08f, 0.03f, -0.2f) * pose.Curl;
}
