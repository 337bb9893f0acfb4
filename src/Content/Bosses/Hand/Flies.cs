/*
 * Builds the chain of fly triggers one link at a time. Build takes a side from the turn number,
 * puts a trigger, a disabled collider and a hidden fly on one entity, and hands them all to a
 * FlyLure. That component switches them on when the trigger can work, and calls successor to get
 * the next link, built with turn + 1.
 */
namespace Vorrelin.Content;

/// <summary>The hand's triggers: golden flies that buzz off to a side of the room when the heroine touches them.</summary>
static class Flies
{
    const float HoverHeight = 4.2f, Radius = 1.3f;

    static readonly int[] Sides = [ArenaSides.Floor, ArenaSides.LeftWall, ArenaSides.RightWall, ArenaSides.Ceiling];

    static Mesh Thorax => field ??= new MeshBuilder()
        .Sphere(Palette.Gold, default, 0.62f)
        .Torus(Palette.Ink, new(0, -0.3f, 0), 0.5f, 0.09f)
        .Mirrored(side => side
            .Eye(new(0.26f, 0.16f, -0.48f), 0.25f)
            .WithDetail(6)
            .Capsule(Palette.Ink, new(0.15f, 0.5f, 0), new(0.32f, 0.92f, 0), 0.04f, 0.08f))
        .Build();

    static Mesh Wings => field ??= new MeshBuilder { Detail = 8 }
        .Mirrored(side => side.Ellipsoid(Color.White, new(0.75f, 0.4f, 0.2f), new(0.5f, 0.26f, 0.08f), new(0, 0, 30))).Build();

    /// <summary>
    /// The clip finds its targets by name, so "Thorax" and "Wings" must match the parts that Build
    /// adds to the fly.
    /// </summary>
    static AnimatorController Buzzing => field ??= new AnimatorController().State("Buzz", new AnimationClip(0.8f, loops: true)
        .Move("Thorax", Animating.Swing(0, 0.8f, 1, new(0, -0.15f, 0), new(0, 0.15f, 0)))
        .Scale("Wings", Animating.Swing(0, 0.8f, 8, Vector3.One, new(1.1f, 0.3f, 1))));

    /// <param name="turn">How many came before it.</param>
    public static Entity Build(HandBoss boss, int turn, bool armed = false)
    {
        // The remainder makes the order of Sides repeat: turns 0 to 3 give floor, left wall, right
        // wall and ceiling, and turn 4 is the floor again.
        var side = Sides[turn % Sides.Length];
        var link = new Entity("Fly Trigger").At(Hand.Above(side, HoverHeight));
        var fly = link.AddChild(new Entity("Fly") { Active = false }).With(new Animator(Buzzing));
        fly.AddPart("Thorax", Thorax).AddPart("Wings", Wings);
        return link.With(new FlyLure
        {
            trigger = link.Add(new handBossTrigger { boss = boss, dir = side, active = armed }),
            reach = link.Add(new SphereCollider(Radius) { IsTrigger = true, Enabled = false }),
            fly = fly.InSpotlight(),
            pointer = WeakSpot.AddPointer(link),
            successor = () => Build(boss, turn + 1),
        });
    }
}
