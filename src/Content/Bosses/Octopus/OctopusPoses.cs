namespace Vorrelin.Content;

/// <summary>
/// Where the knots of the octopus's arms lie, measured from the floor below him. Even arms are on the screen's right and odd
/// ones mirror them; the first pair carries the clubs, the second the pickle and the ring, and he stands on the rest.
/// </summary>
public static class OctopusPoses
{
    public const int Arms = 8, PickleArm = 2, RingArm = 3;

    /// <summary>From his middle to where a club lands: where the heroine is when he has caught up with her.</summary>
    public const float SlamReach = 3.3f;

    public const float OrbitRadius = 7.8f;

    public static readonly Vector3 Neck = new(0, 5.6f, 7);

    /// <summary>What the arms wheel about in the spin.</summary>
    public static readonly Vector3 Hub = new(0, 11, 8);

    static readonly Vector3[][] Resting =
    [
        [new(2, 5.6f, 6.4f), new(4.6f, 3.8f, 5), new(7, 4.4f, 4.4f), new(7.6f, 7.4f, 4.2f)],
        [new(2.6f, 6, 9), new(8, 5, 8), new(11.6f, 7.8f, 6), new(11.4f, 11.4f, 4.4f)],
        [new(1, 5.4f, 5.8f), new(1.5f, 2.6f, 4.4f), new(3, 0.8f, 3.4f), new(5.2f, 0.9f, 3)],
        [new(2.4f, 5.4f, 8), new(5, 2.2f, 7), new(8.4f, 0.8f, 6), new(11.4f, 1.9f, 5.5f)],
    ];

    static readonly Vector3[] Raised = [new(2, 5.6f, 6.4f), new(6.6f, 7, 5), new(7.8f, 12, 4.4f), new(5.8f, 16.4f, 3.8f)];
    static readonly Vector3[] Cocked = [new(2, 5.6f, 6.4f), new(6.6f, 8, 5), new(7.6f, 13.5f, 4.6f), new(5.6f, 18.4f, 4.4f)];
    static readonly Vector3[] Overhead = [new(2, 5.6f, 6.4f), new(6.4f, 7.5f, 4), new(6.8f, 12, 2), new(SlamReach, 13, 0.3f)];
    static readonly Vector3[] Down = [new(2, 5.6f, 6.4f), new(6.4f, 6.4f, 3.6f), new(6.6f, 4.6f, 1), new(SlamReach, 1.4f, 0)];

    /// <summary>The bearing of each arm in the spin.</summary>
    static readonly float[] Spokes = [0, 180, 45, 135, -90, -135, -45, 90];

    public static string NameOf(int arm) => $"Arm{(char)('A' + arm)}";

    public static string KnotOf(int arm, int knot) => NameOf(arm) + knot;

    public static string TipOf(int arm) => KnotOf(arm, Raised.Length - 1);

    /// <summary>The tips curl upward and inward.</summary>
    public static int SuckerSide(int arm) => arm % 2 == 0 ? -1 : 1;

    public static Vector3[] Rest(int arm) => For(arm, Resting[arm / 2]);

    public static Vector3[] Raise(int arm) => For(arm, Raised);

    public static Vector3[] Cock(int arm) => For(arm, Cocked);

    public static Vector3[] Swoop(int arm) => For(arm, Overhead);

    public static Vector3[] Slam(int arm) => For(arm, Down);

    /// <summary>At rest, but bent outward and upward, the more the nearer the tip.</summary>
    public static Vector3[] Bent(int arm, float outward, float up) =>
        For(arm, [.. Resting[arm / 2].Select((knot, i) => knot + new Vector3(outward, up, 0) * i * i / 9)]);

    /// <summary>Lying on the ground.</summary>
    public static Vector3[] Limp(int arm) =>
        For(arm, [.. Resting[arm / 2].Select((knot, i) => new Vector3(knot.X * 1.15f, i == 0 ? 3.5f : 1.8f - 0.3f * i, knot.Z))]);

    /// <summary>Straight out from the hub and swept back like a pinwheel's vane, with its tip at a depth.</summary>
    public static Vector3[] Spoke(int arm, float tipDepth)
    {
        var length = arm < 2 ? OrbitRadius : OrbitRadius + 1.6f;
        var elbowDepth = Hub.Z - 1;
        return [Knot(30, 2, Hub.Z), Knot(26, 5.4f, elbowDepth),
            Knot(14, length * 0.92f, (elbowDepth + tipDepth) / 2), Knot(0, length, tipDepth)];

        Vector3 Knot(float lead, float radius, float z) => new(Hub.Xy() + Outlines.Polar(Spokes[arm] + lead, radius), z);
    }

    static Vector3[] For(int arm, Vector3[] onTheRight) =>
        [.. onTheRight.Select(knot => arm % 2 == 0 ? knot : knot with { X = -knot.X })];
}
