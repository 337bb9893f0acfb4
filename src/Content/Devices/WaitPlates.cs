namespace Vorrelin.Content;

/// <summary>The wait plate: a stop on the floor with running lamps and a signal arm.</summary>
public static class WaitPlates
{
    /// <summary>Each side's trigger lies beyond the middle, so that she comes to rest on the middle.</summary>
    const float TriggerOffset = 0.7f;

    static Vector3 Lamps => new(0, 1.7f, 1.1f);
    static Vector3 Pivot => new(0, 2.3f, 1.3f);

    static Mesh Screen => field ??= ArrowLights.Screen(Lamps - Vector3.UnitZ * 0.17f, 1.5f, 0.62f);

    static Mesh Stop => field ??= new MeshBuilder()
        .Box(Palette.Helpful, new(0, 0, 0), new(2, 0.3f, 3))
        .Box(Color.White, new(0, 0.02f, 0), new(0.9f, 0.3f, 3.06f))
        .Cylinder(Palette.Iron, Pivot with { Y = 0 }, Pivot, 0.13f)
        .Sphere(Palette.Steel, Pivot, 0.22f)
        .Box(Palette.Helpful, Lamps, new(1.8f, 0.9f, 0.3f), 0.14f)
        .Build();

    /// <summary>One picture serves both ways: the swing turns its arrow.</summary>
    static Texture Signal => field ??= ArrowLights.Sign(Hues.Of(1));

    /// <summary>With its origin on the floor.</summary>
    public static Entity Build()
    {
        var plate = new Entity("Wait Plate");
        var frames = ArrowLights.EitherWay;
        var audio = plate.Add(new AudioSource());
        plate.AddPart("Stop", Stop);
        var sign = plate.AddChild("Sign", Pivot + new Vector3(0, 0.6f, -0.3f))
            .With(new SpriteRenderer(Signal, new Vector2(1.35f)));
        return plate.With(new MeshRenderer(Screen, frames[0]), new waitPlate
        {
            frame1 = frames[0],
            frame2 = frames[1],
            frame3 = frames[2],
            frameGo = ArrowLights.AllLit,
            sign = sign,
            leftSprite = Signal,
            rightSprite = Signal,
            colLeft = Side("Left", -TriggerOffset),
            colRight = Side("Right", TriggerOffset),
            m_audio = audio,
            clip = DeviceSounds.Go,
        });

        Entity Side(string name, float x) => plate.AddChild(name, new(x, 0.3f, 0)).With(
            new BoxCollider(new(0.4f, 0.6f, 2)) { IsTrigger = true },
            new waitPlateCollider { m_audio = audio, clip = DeviceSounds.Halt });
    }

    [Thing("wait-plate")]
    static Entity Place(Placement at) => Build().At(at.Floor);
}
