/*
 * Builds the frog and the looping clip that times its attack. Build mounts the root and puts two
 * things side by side on the skin: the model with trunk, head and throat, and the tongue with rod
 * and barb. The animator sits on the skin, above both, so that one clip can move the body and
 * switch the tongue on and off. The tongue's own deadly triggers therefore exist in play only
 * while it is out.
 */
namespace Vorrelin.Content;

/// <summary>A horned frog that puffs up its throat and then lashes out a barbed tongue, every three seconds.</summary>
public static class Frogs
{
    // The moments of the attack, in seconds.
    const float Puffs = 1.1f, Lashes = 1.9f, AtFullReach = 2.08f, Withdraws = 2.45f, Swallows = 2.7f, Period = 3;

    /// <summary>
    /// Shared by the dark of the mouth, the hinge of the head and the root of the tongue, which
    /// keeps the three in line.
    /// </summary>
    const float MouthHeight = 0.8f;

    static readonly Color Hide = Color.Hex(0x8fd13a);
    static readonly Color Belly = Color.Hex(0xfff0a8);

    static Mesh Trunk => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Hide, new(0, 0.55f, 0.1f), new(0.88f, 0.58f, 0.9f))
        .Ellipsoid(Palette.Ink, new(0, MouthHeight, -0.28f), new(0.74f, 0.1f, 0.66f))
        .Group(new(0, 0.6f, 0.2f), mesh => mesh.Spikes(default, 3, 105, 165, 0.55f, 1.3f, 0.25f), new(0, 90, 0))
        .WithDetail(8)
        .Mirrored(mesh => mesh
            .Ellipsoid(Hide.Darker(0.2f), new(0.8f, 0.36f, 0.3f), new(0.3f, 0.38f, 0.5f))
            .Ellipsoid(Hide.Darker(0.2f), new(0.62f, 0.1f, -0.56f), new(0.28f, 0.14f, 0.34f)))
        .Build();

    /// <summary>Hinged at the back of the mouth.</summary>
    static Mesh Head => field ??= new MeshBuilder { Detail = 14 }
        .Ellipsoid(Hide, new(0, 0.2f, -0.55f), new(0.8f, 0.3f, 0.72f))
        .Scowl(new(0, 0.6f, -0.85f), 0.27f, Palette.Ink)
        .WithDetail(8)
        .Mirrored(mesh => mesh
            .Sphere(Hide, new(0.32f, 0.56f, -0.66f), 0.33f)
            .Cone(Palette.Danger, new(0.4f, 0.75f, -0.58f), new(0.66f, 1.36f, -0.5f), 0.19f))
        .Build();

    static Mesh Throat => field ??= new MeshBuilder().Ellipsoid(Belly, default, new(0.56f, 0.34f, 0.4f)).Build();

    /// <summary>
    /// Exactly one unit long from the origin, so that its scale along x is its length.
    /// </summary>
    static Mesh Rod => field ??= new MeshBuilder { Detail = 8 }
        .Cylinder(Palette.Danger.Lighter(0.25f), default, Vector3.UnitX, 0.17f)
        .Build();

    /// <summary>
    /// The spikes leave the back free, where the rod comes in.
    /// </summary>
    static Mesh Barb => field ??= new MeshBuilder { Detail = 10 }
        .Sphere(Palette.Danger, default, 0.36f)
        .Spikes(default, 5, -120, 120, 0.28f, 0.68f, 0.16f)
        .Build();

    /// <summary>
    /// "Attack" opens with the same throat keys as "Idle", so nothing gives it away before 1.1 s.
    /// The throat then swells until 1.8 s, the jaw opens by 1.9 s, and the tongue is fully out at
    /// 2.08 s, stays until 2.45 s and is back at 2.7 s. Rod and barb share their key times and
    /// easings; if one changed alone, the barb would leave the rod's end.
    /// </summary>
    static AnimatorController Clips => field ??= new AnimatorController()
        .State("Idle", new AnimationClip(1.1f, loops: true).Scale("Throat", (0, 1), (0.55f, 1.12f), (1.1f, 1)))
        .State("Attack", new AnimationClip(Period, loops: true)
            .Scale("Throat", (0, 1), (0.55f, 1.12f), (Puffs, 1), (Lashes - 0.1f, 1.5f, 1.7f, 2), (AtFullReach, 1))
            .Scale("Trunk", (Puffs, 1), (Lashes - 0.1f, 1.12f, 1.16f, 1), (Lashes + 0.05f, 1),
                (Swallows, 1), (2.8f, 1.15f, 0.88f, 1), (Period, 1))
            .Turn("Head", (Lashes - 0.12f, 0, 0, 0), (Lashes, 20, 0, 0), (Swallows, 20, 0, 0), (Swallows + 0.08f, 0, 0, 0))
            .Scale("Rod", (Lashes, 0.01f, 1, 1), (AtFullReach, 1, Ease.OutQuad), (Withdraws, 1),
                (Swallows, 0.01f, 1, 1, Ease.InQuad))
            .Move("Barb", (Lashes, 0, 0, 0), (AtFullReach, 1, 0, 0, Ease.OutQuad),
                (Withdraws, 1, 0, 0), (Swallows, 0, 0, 0, Ease.InQuad))
            .Activate("Tongue", (Lashes, true), (Swallows, false)));

    [Thing("frog")]
    static Entity Build(Placement at)
    {
        at.Foothold();
        var root = at.Mount(new Entity("Frog").Deadly(new SphereCollider(0.7f, new(0, 0.6f, 0)) { IsTrigger = true }));
        var skin = root.AddChild("Skin").Turned(0, at.Flag("left") ? 180 : 0, 0);
        var trunk = skin.AddChild("Model").With(new ShowsFace(38)).AddPart("Trunk", Trunk, material: Material.Glossy);
        trunk.AddPart("Head", Head, new(0, MouthHeight, 0.3f), Material.Glossy);
        trunk.AddPart("Throat", Throat, new(0, 0.44f, -0.52f));

        // The clip throws the tongue one unit; stretching it gives every frog its own reach, and the barb is shrunk back.
        var reach = at.Within("reach", 3, 1, 8) * Terrain.Cell;
        // On the skin and not under the trunk, so neither the squash of the trunk nor the turn of
        // the model bends its path.
        var tongue = skin.AddChild("Tongue", new(0, MouthHeight + 0.1f, 0));
        tongue.LocalScale = new Vector3(reach, 1, 1);
        // The clip switches it on at 1.9 s and off at 2.7 s.
        tongue.Active = false;
        // The audio source is on the root, which stays active when the tongue is switched off.
        tongue.Add(new frogSound { m_audio = root.AddNearbyAudio(), clip = EnemySounds.Lick });
        // The trigger is stretched along with the rod, so it always covers its present length,
        // though it is thinner than the rod looks.
        tongue.AddPart("Rod", Rod).Deadly(new BoxCollider(new(1, 0.24f, 0.24f), new(0.5f, 0, 0)) { IsTrigger = true });
        // With a stretch of 6 the barb is scaled by 1/6 and comes out round. The clip moves the
        // barb but must not scale it, or this would be lost.
        tongue.AddPart("Barb", Barb)
            .Deadly(new SphereCollider(0.35f) { IsTrigger = true }).LocalScale = new Vector3(1 / reach, 1, 1);
        return root.With(new Frog { delay = at.Delay(), ani = skin.Add(new Animator(Clips)) });
    }
}
