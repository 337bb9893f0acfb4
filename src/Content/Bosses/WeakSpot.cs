namespace Vorrelin.Content;

/// <summary>A boss's bubble in a shell, which opens under an arrow and can be popped only while a clip offers it.</summary>
public sealed class WeakSpot : Component
{
    const string Name = "Weak Spot";
    const float OpenDegrees = 115, DegreesPerSecond = 700;

    public required Bubble bubble;
    public required Entity leftLid, rightLid, pointer;

    float opening;

    public bool Offered { get; private set; }

    /// <summary>Offered, and not popped.</summary>
    public bool IsRipe => Offered && bubble.sprite.Active;

    static Mesh Arrow => field ??= new MeshBuilder()
        .Extrude(Color.White, default, Outlines.Arrow(1.25f, 1.4f), 0.3f, turn: new(0, 0, 180)).Build();

    static Mesh Rays => field ??= new MeshBuilder { Detail = 6 }
        .Around(10, Vector3.UnitZ, ray => ray.Capsule(Color.White, new(0, 1.25f, 0), new(0, 1.55f, 0), 0.05f, 0.09f)).Build();

    static AnimatorController Beckoning => field ??= new AnimatorController().State("Beckon", new AnimationClip(0.5f, loops: true)
        .Move("Arrow", (0, 0, 0, 0), (0.25f, 0, 0.5f, 0, Ease.OutQuad), (0.5f, 0, 0, 0, Ease.InQuad))
        .Turn("Rays", (0, 0, 0, 0), (0.5f, 0, 0, 36, Ease.Linear)));

    /// <summary>Half a shell about a bubble of radius 1, on its right, with a slit through which the bubble glows.</summary>
    public static MeshBuilder Lid(Color shell, Color rim) => new MeshBuilder { Detail = 14 }
        .Dome(shell, default, new(1.16f), 78, new(0, 0, -90))
        .Torus(rim, new(0.26f, 0, 0), 1.12f, 0.1f, new(0, 0, 90));

    public static WeakSpot Add(Entity parent, Vector3 at, float radius, Mesh lid)
    {
        var spot = parent.AddChild(Bubbles.Build()).At(at).Scaled(radius);
        spot.Name = Name;
        spot.Get<SphereCollider>().Enabled = false;
        return spot.Add(new WeakSpot
        {
            bubble = spot.Get<Bubble>(),
            pointer = AddPointer(spot),
            leftLid = spot.AddPart("Lid", lid, material: Material.Glossy).Turned(0, 180, 0),
            rightLid = spot.AddPart("Lid", lid, material: Material.Glossy),
        });
    }

    /// <summary>Adds an arrow and rays, switched off, that say "touch this" of something of radius 1.</summary>
    public static Entity AddPointer(Entity parent)
    {
        var pointer = parent.AddChild(new Entity("Pointer") { Active = false }).With(new Animator(Beckoning));
        pointer.AddPart("Arrow", Arrow, new(0, 2.2f, -1.2f), Material.Unlit);
        pointer.AddPart("Rays", Rays, new(0, 0, -0.8f), Material.Unlit);
        return pointer;
    }

    /// <summary>Opens or shuts the model's weak spot as a clip passes a time.</summary>
    public static AnimationClip Cue(AnimationClip clip, float time, bool offered) => clip.Cue(time, Name, spot =>
        spot.Get<WeakSpot>().Offered = spot.Get<SphereCollider>().Enabled = offered);

    protected override void OnLateFrame()
    {
        opening = Maths.MoveTowards(opening, Offered ? 1 : 0, DegreesPerSecond / OpenDegrees * Time.Delta);
        rightLid.LocalEuler = new Vector3(0, -OpenDegrees * opening, 0);
        leftLid.LocalEuler = new Vector3(0, 180 + OpenDegrees * opening, 0);
        rightLid.LocalPosition = leftLid.LocalPosition = Vector3.UnitZ * 0.7f * opening;
        pointer.Active = IsRipe;
        pointer.Rotation = Quaternion.Identity;
    }
}
