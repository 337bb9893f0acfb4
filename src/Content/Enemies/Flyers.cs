/*
 * Builds the bat from a placement: a still root, a body that carries the deadly trigger and the
 * model, and a FlyingBadboy that is given the body, the distance and the time. The wings beat in a
 * looping clip that finds them by name, apart from the flight itself.
 */
namespace Vorrelin.Content;

/// <summary>A horned bat that swings to and fro through the air.</summary>
public static class Flyers
{
    /// <summary>
    /// The deadly sphere; the visible body is 0.08 larger, so a graze does no harm.
    /// </summary>
    const float Radius = 0.6f;

    static readonly Color Fur = Color.Hex(0x4f55c9);

    /// <summary>
    /// The wing from root to tip and back. Its first three points are repeated by the bone in Wing,
    /// and the second carries the claw, so they must change together.
    /// </summary>
    static readonly Vector2[] Membrane =
        [new(0, 0.15f), new(0.55f, 0.62f), new(1.3f, 0.05f), new(0.9f, 0), new(0.72f, -0.38f), new(0.42f, -0.14f), new(0, -0.3f)];

    static Mesh Bat => field ??= new MeshBuilder { Detail = 16 }
        .Sphere(Fur, default, Radius + 0.08f)
        .Ellipsoid(Fur.Lighter(0.5f), new(0, -0.12f, -0.24f), new(0.5f, 0.44f, 0.48f))
        .Spikes(default, 3, 55, 125, 0.55f, 1.2f, 0.22f)
        .Spikes(default, 3, 238, 302, 0.58f, 1.02f, 0.19f)
        .Scowl(new(0, 0.12f, -0.58f), 0.22f, Palette.Ink)
        .Fangs(new(0, -0.28f, -0.68f), 0.48f)
        .Build();

    static Mesh Wing => field ??= new MeshBuilder { Detail = 6 }
        .Extrude(Fur.Lighter(0.3f), default, Membrane, 0.12f, 0.03f)
        .Tube(Fur.Darker(0.3f), [new(0, 0.15f, 0), new(0.55f, 0.62f, 0), new(1.3f, 0.05f, 0)], 0.11f, 0.06f)
        .Cone(Palette.Danger, new(0.55f, 0.62f, 0), new(0.62f, 0.98f, 0), 0.12f)
        .Build();

    /// <summary>
    /// The wings go down in 0.14 s and up in 0.2 s.
    /// </summary>
    static AnimatorController Flight => field ??= new AnimatorController().State("Fly", new AnimationClip(0.34f, loops: true)
        .Turn("WingL", (0, 0, 0, 35), (0.14f, 0, 0, -40), (0.34f, 0, 0, 35))
        .Turn("WingR", (0, 0, 0, 35), (0.14f, 0, 0, -40), (0.34f, 0, 0, 35))
        .Move("Bat", (0, 0, -0.05f, 0), (0.17f, 0, 0.06f, 0), (0.34f, 0, -0.05f, 0)));

    [Thing("flyer")]
    static Entity Build(Placement at)
    {
        var root = new Entity("Flyer").At(at.Center);
        var body = root.AddChild("Body").Deadly(new SphereCollider(Radius) { IsTrigger = true });
        var model = body.AddChild("Model").With(new ShowsFace(24));
        var bat = model.AddPart("Bat", Bat, material: Material.Glossy);
        // Half a turn about the vertical mirrors the wing and its swing, so both wings can take
        // the same keys.
        bat.AddPart("WingL", Wing, new(-0.55f, 0.05f, 0.1f)).Turned(0, 180, 0);
        bat.AddPart("WingR", Wing, new(0.55f, 0.05f, 0.1f));
        model.Add(new Animator(Flight));
        // The distance is given in cells, 2.3 unless the placement says otherwise, and turned into
        // world units here.
        return root.With(new FlyingBadboy
        {
            distance = at.Within("distance", 2.3f, 0, 30) * Terrain.Cell,
            duration = at.Within("time", 3, 0.5f, 60),
            faceLeft = !at.Flag("left"),
            body = body,
            xTweener = root.AddChild("Along"),
            yTweener = root.AddChild("Aloft"),
        });
    }
}
