namespace Vorrelin.Content;

/// <summary>The gold chips that mark the way.</summary>
public static class ChipTemplate
{
    const float TurnTime = 2.4f;

    static Mesh Coin => field ??= new MeshBuilder { Detail = 12 }
        .Cylinder(Palette.Gold, new(0, 0, -0.1f), new(0, 0, 0.1f), 0.48f, bevel: 0.06f)
        .Extrude(Palette.Gold.Lighter(0.7f), default, Outlines.Star(5, 0.33f, 0.17f), 0.3f, bevel: 0.02f)
        .Build();

    // It lingers face on and flips quickly, so that it is seldom seen as a sliver.
    static AnimatorController Spinning => field ??= UiMotion.Playing(new AnimationClip(TurnTime, loops: true)
        .Turn("", (0, 0, -20, 0), (1.7f, 0, 20, 0, Ease.Linear), (TurnTime, 0, 340, 0))
        .Move("", (0, 0, -0.08f, 0), (TurnTime / 2, 0, 0.08f, 0), (TurnTime, 0, -0.08f, 0)));

    static ParticleStyle Twinkle => field ??= Particles.Stars with { Burst = 6, Size = (0.3f, 0.5f), Speed = (4, 8) };

    [Thing("chip", '*')]
    static Entity Chip(Placement at)
    {
        var root = new Entity("Chip").At(at.Center);
        var inner = root.AddChild("Inner");
        // The flip runs along a row of chips like a wave.
        var phase = Maths.WrapAngle(-at.Column * 15) / 360;
        inner.AddPart("Coin", Coin, material: Material.Glossy).Add(new Animator(Spinning)).Play("Play", phase);
        return root.With(new SphereCollider(0.8f) { IsTrigger = true }, new chip
        {
            inner = inner,
            puff = root.AddParticles("Puff", Twinkle),
            m_audio = root.Add(new AudioSource()),
            clip = InterfaceSounds.Chip,
        });
    }
}
