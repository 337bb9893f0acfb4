/*
 * Builds mushrooms and tentacles out of named parts that the animation clips address by those
 * names. A mushroom is two copies of one toadstool; a tentacle is a chain in which each joint is
 * the child of the one before, so bends and scales accumulate toward the tip. Both hand their
 * Animator, with its rest and idle states, to a mushroomAnim component.
 */
namespace Vorrelin.Content;

/// <summary>The rooted things that move by themselves: mushrooms that bob and sea tentacles that wave.</summary>
public static class SwayerTemplates
{
    /// <summary>
    /// Tentacle and Wave both count to this, so each joint that is built has a track under the same
    /// name.
    /// </summary>
    const int Joints = 4;
    const float JointLength = 0.52f;

    static readonly Color Cap = Color.Hex(0xb583f0), Flesh = Color.Hex(0x8f7bf5), Bulb = Color.Hex(0xc6ffd9);

    static Mesh Toadstool => field ??= new MeshBuilder { Detail = 7 }
        .Lathe(Palette.Cream, default, [new(0.24f, 0), new(0.2f, 0.35f), new(0.15f, 0.75f)])
        .WithDetail(12)
        .Lathe(Cap, new(0, 0.66f, 0),
            [new(0, 0.04f), new(0.56f, 0), new(0.58f, 0.16f), new(0.46f, 0.38f), new(0.25f, 0.52f), new(0, 0.56f)])
        .WithDetail(6)
        .Around(5, Vector3.UnitY, spot =>
            spot.Dome(Palette.Cream, new(0, 0.95f, -0.48f), new(0.13f, 0.05f, 0.12f), turn: new(-60, 0, 0)))
        .Build();

    /// <summary>
    /// The radius falls from 0.2 to 0.17, and the next joint is scaled by 0.85: 0.2 * 0.85 = 0.17,
    /// so the limb tapers without a step.
    /// </summary>
    static Mesh Joint =>
        field ??= new MeshBuilder { Detail = 7 }.Capsule(Flesh, default, new(0, JointLength, 0), 0.2f, 0.17f).Build();

    /// <summary>
    /// The small one repeats the big one's squash 0.4 seconds later and is back at 1 by 1.4, before
    /// the clip starts over at 1.5.
    /// </summary>
    static AnimatorController Bobbing => field ??= new AnimatorController()
        .State("Rest", AnimationClip.Rest)
        .State("Idle", new AnimationClip(1.5f, loops: true)
            .Scale("Big", (0, 1), (0.3f, 1.14f, 0.84f, 1.14f), (0.6f, 0.92f, 1.14f, 0.92f), (1, 1))
            .Scale("Small", (0.4f, 1), (0.7f, 1.14f, 0.84f, 1.14f), (1, 0.92f, 1.18f, 0.92f), (1.4f, 1)));

    static AnimatorController Waving => field ??= new AnimatorController()
        .State("Rest", AnimationClip.Rest)
        .State("Idle", Wave(2.6f, 14, alternate: false), blend: 0.6f)
        .State("Idle2", Wave(1.9f, 22, alternate: true), blend: 0.6f);

    public static Entity Mushroom()
    {
        var patch = new Entity("Mushroom");
        patch.AddPart("Big", Toadstool, new(-0.2f, 0, 0.1f), SceneryMaterials.Quiet).Turned(0, 0, 6);
        patch.AddPart("Small", Toadstool, new(0.5f, 0, -0.2f), SceneryMaterials.Quiet).Turned(0, 30, -12).Scaled(0.58f);
        return patch.With(new mushroomAnim { ani = patch.Add(new Animator(Bobbing)) });
    }

    public static Entity Tentacle()
    {
        var tentacle = new Entity("Tentacle");
        var joint = tentacle;
        // Scales multiply down the chain: 1.2, 1.02, 0.87 and 0.74 for joints 0 to 3. The first
        // stands on the origin, the others at the far end of their parent.
        for (var i = 0; i < Joints; i++)
            joint = joint.AddPart($"Joint{i}", Joint, new(0, i == 0 ? 0 : JointLength, 0), SceneryMaterials.Quiet)
                .Scaled(i == 0 ? 1.2f : 0.85f);
        var tip = joint.AddPart("Tip", Particles.Blob, new(0, JointLength + 0.15f, 0), SceneryMaterials.Luminous).Scaled(0.55f);
        tip.Get<MeshRenderer>().Color = Bulb;
        tip.AddGlow(Bulb.WithAlpha(0.4f), 3.6f);
        return tentacle.With(new mushroomAnim { ani = tentacle.Add(new Animator(Waving)), tentacle = true });
    }

    static AnimationClip Wave(float seconds, float degrees, bool alternate)
    {
        var clip = new AnimationClip(seconds, loops: true);
        for (var i = 0; i < Joints; i++)
        {
            // With alternate set, joints 0 and 3 bend half as far and the other way: 22 degrees
            // gives -11, 22, 22, -11, an S. Without it they all lean alike and 14 degrees adds up
            // to 56 at the last joint.
            var bend = alternate && i % 3 == 0 ? -degrees / 2 : degrees;
            clip.Turn($"Joint{i}", (0, 0, 0, bend), (seconds / 2, 0, 0, -bend), (seconds, 0, 0, bend));
        }
        return clip;
    }

    [Thing("mushroom")]
    static Entity PlaceMushroom(Placement at) => Behind(at.Mount(Mushroom()));

    [Thing("tentacle")]
    static Entity PlaceTentacle(Placement at) => Behind(at.Mount(Tentacle()));

    /// <summary>
    /// Comes after Mount because it reads the position back and replaces only z.
    /// </summary>
    static Entity Behind(Entity entity) => entity.At(entity.LocalPosition with { Z = 1.4f });
}
