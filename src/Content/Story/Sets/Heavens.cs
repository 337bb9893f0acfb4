/*
 * Builds two skies for the tilted camera, a starry night and a rainbow. Each public method passes
 * a painted mesh to Hang, which sets it square to the line of sight and scales it so that, near
 * the middle, one mesh unit spans about a degree. Meshes and animation controllers are made on
 * first use and then shared, while each call returns a new entity. Stars adds the heart as
 * separate children, because its stars light one after another.
 */
namespace Vorrelin.Content;

/// <summary>What the camera finds when it tilts up for the credits. Each is built about the eye.</summary>
static class Heavens
{
    /// <summary>
    /// Distance also sets the scale through Degree, so changing it alone leaves the picture the
    /// same size to the eye.
    /// </summary>
    const float Distance = 380, Elevation = 26;

    /// <summary>One degree of the sky, in units at that distance.</summary>
    const float Degree = Distance * Maths.ToRadians;

    /// <summary>Seconds into the ending. The heart lights from its tip up, as it sinks clear of the credits.</summary>
    const float FirstStarAt = 31.9f, SecondsBetweenStars = 0.27f;

    static readonly Color Night = Color.Hex(0x2b2170), Starlight = Color.Hex(0xfff3c4), Azure = Color.Hex(0x3d9bf0);
    static readonly int[] Spectrum = [0xff7d8c, 0xffb057, 0xffe96b, 0x8be87a, 0x6fd0ff, 0xb592ff];

    static readonly Vector2[] HalfHeart =
    [
        new(0, -0.6f), new(1.2f, 1), new(3, 1.8f), new(4.9f, 1.2f), new(6, -0.5f), new(5.9f, -2.5f), new(4.8f, -4.2f),
        new(3.3f, -5.6f), new(1.7f, -6.9f), new(0, -8.3f),
    ];

    static readonly Material Bright = new("star") { Shading = Shading.Unlit, CastsShadow = false, Inked = false, Hazy = false };

    static Mesh StarField => field ??= PaintStars();
    static Mesh Bow => field ??= PaintRainbow();

    static AnimatorController Twinkling => field ??= UiMotion.Playing(new AnimationClip(1.8f, loops: true)
        .Scale("", (0, 0.7f), (0.9f, 1.1f), (1.8f, 0.7f)));

    /// <summary>
    /// One controller for each point of HalfHeart, counted from the tip. Its clip holds the scale
    /// at zero until its moment, then grows it for 0.4 seconds: number 0 starts at 31.9 seconds,
    /// number 9 at 31.9 + 9 * 0.27 = 34.33.
    /// </summary>
    static AnimatorController[] ComingOut => field ??= [.. HalfHeart
        .Select((_, fromTip) => FirstStarAt + fromTip * SecondsBetweenStars)
        .Select(at => UiMotion.Playing(new AnimationClip(at + 0.4f).Scale("", (0, 0), (at, 0), (at + 0.4f, 1, Ease.OutBack))))];

    /// <summary>Nightfall, and a constellation in the shape of a heart.</summary>
    public static Entity Stars(Vector3 eye)
    {
        var sky = Hang("Stars", StarField, eye);
        // The first and last points lie on the axis and mirror onto themselves, so Distinct drops
        // two of the 20 and leaves 18 stars.
        var places = HalfHeart.Concat(HalfHeart.Select(place => place with { X = -place.X })).Distinct();
        foreach (var (i, place) in places.Index())
        {
            // HalfHeart runs from the notch to the tip, so the index is turned round: (0, -8.3)
            // has index 9 and gives 0. The absolute X finds a mirrored star's partner, so a pair
            // lights together.
            var fromTip = HalfHeart.Length - 1 - Array.IndexOf(HalfHeart, place with { X = MathF.Abs(place.X) });
            // The seat grows once and the star inside it twinkles. Both clips drive the scale of
            // their own entity, so they need two.
            var seat = sky.AddChild("Seat", new(place, -1)).With(new Animator(ComingOut[fromTip]));
            seat.AddChild("Star").Turned(0, 0, i * 50).Scaled(1.1f).With(
                new MeshRenderer(Particles.Star, Bright) { Color = Palette.Gold },
                new Animator(Twinkling) { Speed = 0.7f + i % 5 * 0.17f });
        }
        return sky;
    }

    public static Entity Rainbow(Vector3 eye) => Hang("Rainbow", Bow, eye);

    /// <summary>The mesh is measured in degrees from the middle of the tilted view.</summary>
    static Entity Hang(string name, Mesh mesh, Vector3 eye) => new Entity(name)
        .At(eye + new Vector3(0, Maths.Sin(Elevation), Maths.Cos(Elevation)) * Distance).Turned(-Elevation, 0, 0).Scaled(Degree)
        .With(new MeshRenderer(mesh, Vista.Veil));

    static Flat Wash(Color color) =>
        new Flat().Box(Coat.Graded(color.WithAlpha(0), -24, color, -2), -70, -24, 70, -2).Box(color, -70, -2, 70, 30);

    static Mesh PaintStars()
    {
        var (flat, dice) = (Wash(Night), new Dice(21));
        foreach (var x in dice.Spread(190, 76))
            flat.Disc(Starlight.WithAlpha(dice.Between(0.4f, 1)), x - 38, dice.Between(-16, 15), dice.Between(0.04f, 0.12f));
        return flat.Halo(Starlight.WithAlpha(0.4f), 13, -3, 5).Disc(Starlight, 13, -3, 1.8f)
            .Disc(Starlight.Darker(0.1f), 12.4f, -2.5f, 0.4f).Disc(Starlight.Darker(0.1f), 13.6f, -3.6f, 0.3f).Build();
    }

    static Mesh PaintRainbow()
    {
        const float Foot = -13, Radius = 16, Stripe = 0.8f;
        var (flat, dice) = (Wash(Azure), new Dice(22));
        // Each stripe's inner radius is the next one's outer radius, so no gap shows: the first
        // runs from 16 to 15.2, the sixth from 12 to 11.2.
        foreach (var (i, color) in Spectrum.Index())
            flat.Band(Color.Hex(color), Arc(Radius - i * Stripe), Arc(Radius - (i + 1) * Stripe));
        foreach (var (x, y, size) in ((float, float, float)[])[(-13.5f, Foot, 2), (13.5f, Foot, 2),
            (-24, 3, 1.2f), (23, -2, 1.4f)])
            flat.At(x, y, size, cloud => cloud.Cloud(Color.White, Color.Hex(0xd9eeff), dice));
        return flat.Build();

        // The 45 points run from 2 to 178 degrees, just short of the feet, where two of the clouds
        // cover the ends.
        static Vector2[] Arc(float radius) =>
            [.. Enumerable.Range(0, 45).Select(i => Outlines.Polar(2 + i * 4, radius) + new Vector2(0, Foot))];
    }
}
