/*
 * Builds a tree in two parts: a stump that stays on the root, and a leaning trunk that can topple
 * from it. The trunk carries a solid shape behind the play plane, a trigger that reaches into the
 * plane, the deadly crown and the treeFall component that is given its body. The body starts out
 * held still, so the tree stands in spite of its lean.
 */
namespace Vorrelin.Content;

/// <summary>
/// A tree gnawed almost through. Its trunk stands behind the play plane, out of everything's way; its thorny crown
/// reaches into the plane and kills, standing or fallen, and fells the next tree.
/// </summary>
public static class ThornTrees
{
    const float Height = 7;
    const float CrownRadius = 1.4f;
    const float Lean = 7;
    const float Behind = 1.65f;

    static readonly Color Bark = Color.Hex(0x8a5a3a);
    static readonly Color Leaves = Color.Hex(0x2f7d5b);
    static readonly Vector3 Crown = new(0, Height, 0);
    /// <summary>
    /// Runs up behind the plane and bends forward only at the top, to meet the crown at depth 0.
    /// </summary>
    static readonly Vector3[] Spine =
        [new(0, 1.4f, Behind), new(0.12f, 3.2f, Behind), new(-0.1f, 5, Behind), new(0, Height, 0.8f)];

    /// <summary>
    /// Seven spikes from 116 to 424.5 degrees are about 51 apart, a full even ring. The range is
    /// chosen so that a gap, not a spike, is at the top. The pale cone at the foot is the gnawed
    /// end.
    /// </summary>
    static Mesh Tree => field ??= new MeshBuilder { Detail = 10 }
        .Lathe(Palette.Cream, new(0, 0, Behind), [new(0.1f, 0.3f), new(0.5f, 1.1f)])
        .Tube(Bark, Outlines.Curve(3, Spine), 0.52f, 0.36f)
        .Capsule(Bark, new(0.1f, 3.3f, Behind), new(0.95f, 4.1f, Behind), 0.2f, 0.12f)
        .Group(Crown, mesh => mesh
            .Around(7, Vector3.UnitZ, _ => mesh.Sphere(Leaves.Darker(0.15f), new(0, 1.1f, 0.1f), 0.66f))
            .WithDetail(14)
            .Sphere(Leaves, default, CrownRadius)
            .Spikes(default, 7, 116, 424.5f, 1.3f, 2.3f, 0.32f)
            .Scowl(new(0, 0.15f, -1.26f), 0.33f, Palette.Ink)
            .Fangs(new(0, -0.52f, -1.32f), 0.85f))
        .Build();

    /// <summary>
    /// Its pale tip reaches 0.62, past the trunk's lower end at 0.3, so the two cones meet in a
    /// thin waist.
    /// </summary>
    static Mesh Stump => field ??= new MeshBuilder { Detail = 10 }
        .Lathe(Bark, new(0, 0, Behind), [new(0.72f, -0.05f), new(0.54f, 0.22f)])
        .Lathe(Palette.Cream, new(0, 0, Behind), [new(0.54f, 0.22f), new(0, 0.62f)])
        .Build();

    /// <summary>It balances on an edge, so its lean alone brings it down.</summary>
    static Solid[] Timber => field ??=
    [
        Solid.Hull([.. from z in (float[])[Behind - 0.2f, Behind + 0.2f]
                       from point in (Vector2[])[new(0, 0), new(-0.45f, 1), new(0.45f, 1), new(-0.4f, Height), new(0.4f, Height)]
                       select new Vector3(point, z)]),
        Solid.Box(Crown with { Z = Behind }, new(2.2f, 1.6f, 0.4f)),
    ];

    [Thing("tree")]
    static Entity Build(Placement at)
    {
        if (!at.GroundToward(-Vector3.UnitY)) throw at.Error("expected ground under a tree");
        var root = new Entity("Tree").At(at.Floor).With(new MeshRenderer(Stump));
        // A positive roll tips the top towards -x, which is left.
        var tree = root.AddPart("Trunk", Tree).Turned(0, 0, at.Flag("left") ? Lean : -Lean);
        tree.Tag = Tags.IgnoreProjectiles;
        tree.AddChild("Crown", Crown).Deadly(new SphereCollider(CrownRadius) { IsTrigger = true });
        // The solid shape lies at depths 1.45 to 1.85, where it cannot block the heroine. The
        // trigger spans -1.1 to 1.9 and so catches what passes in the plane.
        tree.With(new MeshCollider(Timber),
            new BoxCollider(new(1, Height - 1, 3), new(0, Height / 2, 0.4f)) { IsTrigger = true });
        // Gravity is already on but has no effect while the body is kinematic. Once that is
        // lifted, the lean decides which way the tree goes.
        tree.Add(new treeFall
        {
            rb = tree.Add(new Body
            {
                IsKinematic = true,
                UseGravity = true,
                GravityScale = 2.5f,
                Friction = 2,
                StaysInPlane = true,
            }),
            m_audio = tree.AddNearbyAudio(),
            clip = HazardSounds.Timber,
        });
        return root;
    }
}
