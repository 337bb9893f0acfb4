namespace Vorrelin.Content;

/// <summary>
/// One of the octopus's arms: a tapering chain of segments that runs through its knots, from the shoulder to a curled tip,
/// so that a clip or a tween only has to move the knots.
/// </summary>
public sealed class Tentacle : Component
{
    public static readonly Color Skin = Color.Hex(0xae4fe8), Sucker = Color.Hex(0xffd0ec);

    /// <summary>Each segment is this much thinner than the one before it.</summary>
    const float Taper = 0.925f;

    readonly Entity[] knots;
    readonly Entity[] joints;
    readonly MeshRenderer[] segments;
    readonly Vector3[] places, points;

    Tentacle(Entity[] knots, int count)
    {
        this.knots = knots;
        joints = new Entity[count + 1];
        segments = new MeshRenderer[count + 1];
        (places, points) = (new Vector3[knots.Length], new Vector3[count + 1]);
    }

    /// <summary>From shoulder to tip, each with its up axis along the arm and scaled to its radius.</summary>
    public IReadOnlyList<Entity> Joints => joints;

    /// <summary>The whole arm wears this renderer's material and colour.</summary>
    public MeshRenderer Renderer => segments[0];

    /// <summary>How far the arm sways by itself, in units.</summary>
    public float Sway { get; set; } = 0.15f;

    static Mesh Segment => field ??= new MeshBuilder { Detail = 10 }
        .Lathe(Skin, default, [new(0.45f, -0.55f), new(0.88f, -0.3f), new(1, 0), new(Taper, 1), new(0.5f, 1.4f)])
        .WithDetail(7)
        .Group(new(0.62f, 0.5f, -0.68f), sucker => sucker
            .Lathe(Sucker, default, [new(0.42f, -0.15f), new(0.4f, 0.2f), new(0.24f, 0.22f), new(0, 0.02f)]), new(-90, -42, 0))
        .Build();

    static Mesh Curl => field ??= new MeshBuilder { Detail = 8 }
        .Group(2 * Vector3.UnitX, curl => curl
            .Tube(Skin,
                [.. Enumerable.Range(0, 10).Select(i => new Vector3(Outlines.Polar(180 - i * 33, 2 - i * 0.11f), 0))], 1, 0.4f))
        .Build();

    /// <summary>Builds an arm through the given places. Its knots are its children name + "0", name + "1" and so on.</summary>
    /// <param name="radius">At the shoulder.</param>
    /// <param name="side">
    /// The suckers and the curl lie to the right of the way from shoulder to tip, or with -1 to the left.
    /// </param>
    public static Tentacle Add(Entity parent, string name, Vector3[] through, float radius, int side = 1, int count = 14)
    {
        var entity = parent.AddChild(name);
        var arm = entity.Add(new Tentacle([.. through.Select((place, i) => entity.AddChild(name + i, place))], count));
        for (var i = 0; i <= count; i++)
        {
            arm.joints[i] = entity.AddChild(i < count ? "Joint" : "Tip").Scaled(radius * MathF.Pow(Taper, i));
            arm.segments[i] = arm.joints[i].AddChild("Segment").Add(new MeshRenderer(i < count ? Segment : Curl));
            arm.segments[i].Entity.LocalScale = new Vector3(side, 1, 1);
        }
        arm.LayOut(swayPhase: 0);
        return arm;
    }

    protected override void OnLateFrame()
    {
        LayOut((float)(Time.Now * 200 % 360));
        foreach (var segment in segments)
        {
            segment.Material = Renderer.Material;
            segment.Color = Renderer.Color;
        }
    }

    void LayOut(float swayPhase)
    {
        for (var i = 0; i < knots.Length; i++) places[i] = knots[i].LocalPosition;
        var count = joints.Length - 1;
        var phase = swayPhase + places[0].X * 70;
        for (var i = 0; i <= count; i++)
        {
            var share = (float)i / count;
            var wave = phase - share * 300;
            points[i] = Outlines.OnCurve(places, share * (places.Length - 1))
                + new Vector3(Outlines.Polar(wave, Sway * share), 0);
        }

        for (var i = 0; i < count; i++)
        {
            var span = points[i + 1] - points[i];
            joints[i].LocalPosition = points[i];
            joints[i].LocalRotation = Hose.Along(span);
            var segment = segments[i].Entity;
            segment.LocalScale = segment.LocalScale with { Y = MathF.Max(0.3f, span.Length() / joints[i].LocalScale.Y) };
        }
        joints[^1].LocalPosition = points[^1];
        joints[^1].LocalRotation = joints[^2].LocalRotation;
    }
}
