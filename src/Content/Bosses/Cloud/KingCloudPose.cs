using Parts = Vorrelin.Content.KingCloudModel;

namespace Vorrelin.Content;

/// <summary>One drawing of King Cloud. All zero is looking down his nose at the world; angles are degrees.</summary>
public sealed record KingCloudPose
{
    public static KingCloudPose Haughty { get; } = new() { Nod = 8 };
    public static KingCloudPose Furious { get; } =
        new() { Frown = 30, Lids = 0.35f, Mouth = 1, Whiskers = 18, Hands = (1, 1.2f) };
    public static KingCloudPose Laughing { get; } =
        new() { Nod = 18, Frown = -5, Lids = 1, Mouth = 1, Whiskers = 22, Hands = (0.3f, 0.6f) };
    public static KingCloudPose Glum { get; } =
        new() { Nod = -6, Frown = -26, Lids = 0.55f, Whiskers = -26, Hands = (-0.2f, -0.2f) };

    public static KingCloudPose Shocked { get; } =
        new() { Squash = -0.12f, Frown = -12, Lids = 0, Mouth = 1.1f, Whiskers = 30, Hands = (1.2f, 1.2f), Crown = 0.6f };

    /// <summary>The curve by which the pose is reached.</summary>
    public Ease Ease { get; init; } = Ease.InOutQuad;

    public float Y { get; init; }

    /// <summary>Positive looks up.</summary>
    public float Nod { get; init; }

    /// <summary>Positive turns him to the left of the screen.</summary>
    public float Yaw { get; init; }

    /// <summary>Positive is counter-clockwise.</summary>
    public float Lean { get; init; }

    /// <summary>The share of his height that he loses; negative stretches him.</summary>
    public float Squash { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>From 0, wide open, to 1, shut.</summary>
    public float Lids { get; init; } = 0.45f;

    /// <summary>Where his pupils point, from -1 to 1 each way.</summary>
    public Vector2 Gaze { get; init; }

    /// <summary>The slant of his brows: positive is angry, negative sad.</summary>
    public float Frown { get; init; } = 12;

    /// <summary>How far the ends of his moustache are raised.</summary>
    public float Whiskers { get; init; }

    /// <summary>From 0, shut, to 1, a roar.</summary>
    public float Mouth { get; init; }

    /// <summary>How many units each is raised.</summary>
    public (float Left, float Right) Hands { get; init; }

    /// <summary>How far the sceptre is swung counter-clockwise.</summary>
    public float Sceptre { get; init; }

    /// <summary>How many units the crown has jumped off his head.</summary>
    public float Crown { get; init; }

    /// <summary>The size of the lightning around him, from 0 to 1.</summary>
    public float Bolts { get; init; }

    /// <summary>A pose held while he bobs in the air and blinks.</summary>
    public AnimationClip Hovering(float seconds = 2.4f)
    {
        var risen = this with { Y = Y + 0.22f, Squash = Squash - 0.03f, Whiskers = Whiskers - 7, Sceptre = Sceptre + 7 };
        risen = risen with { Hands = (Hands.Left - 0.15f, Hands.Right - 0.15f) };
        return Clip(loops: true,
            (0, this), (seconds / 2 - 0.08f, risen), (seconds / 2, risen with { Lids = 1 }), (seconds / 2 + 0.1f, risen),
            (seconds, this));
    }

    /// <summary>A clip through poses, as long as its last key.</summary>
    public static AnimationClip Clip(bool loops, params (float Time, KingCloudPose Pose)[] keys)
    {
        return new AnimationClip(keys[^1].Time, loops)
            .Move(Parts.Whole, Track(p => new(0, p.Y, 0)))
            .Turn(Parts.Whole, Track(p => new(p.Nod, p.Yaw, p.Lean)))
            .Scale(Parts.Whole, Track(p => new(MathF.Max(HeroinePose.Speck, p.Size))))
            .Scale(Parts.Body, Track(p => new(1 + p.Squash * 0.6f, 1 - p.Squash, 1)))
            .Move(Parts.Crown, Track(p => new(0, p.Crown, 0)))
            .Move(Parts.Pupils, Track(p => new(p.Gaze * 0.13f, 0)))
            .Turn(Parts.LidL, Track(Lid))
            .Turn(Parts.LidR, Track(Lid))
            .Turn(Parts.BrowL, Track(p => new(0, 0, -p.Frown)))
            .Turn(Parts.BrowR, Track(p => new(0, 0, p.Frown)))
            .Turn(Parts.WhiskerL, Track(p => new(0, 0, -p.Whiskers)))
            .Turn(Parts.WhiskerR, Track(p => new(0, 0, p.Whiskers)))
            .Scale(Parts.Mouth, Track(p => Grown(p.Mouth)))
            .Scale(Parts.Bolts, Track(p => Grown(p.Bolts)))
            .Move(Parts.HandL, Track(p => new(0, p.Hands.Left, 0)))
            .Move(Parts.HandR, Track(p => new(0, p.Hands.Right, 0)))
            .Turn(Parts.HandR, Track(p => new(0, 0, p.Sceptre)));

        Keyframe[] Track(Func<KingCloudPose, Vector3> value) =>
            [.. keys.Select(key => new Keyframe(key.Time, value(key.Pose).AsVector4(), key.Pose.Ease))];

        static Vector3 Lid(KingCloudPose pose) => new(float.Lerp(80, -85, pose.Lids), 0, 0);

        static Vector3 Grown(float size) => new(MathF.Max(HeroinePose.Speck, size) / HeroinePose.Speck);
    }
}
