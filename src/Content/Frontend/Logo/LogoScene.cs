/*
 * Builds the entities of the opening scene: the heroine on a grassy islet, the maker's mark
 * further back and a night sky behind that. Its animation clips are timed from TakeOff or End, so
 * the islet's kick, the wind-up and the star burst stay in step when TakeOff changes. Build also
 * wires an IntroZorla to the ball, the mark, the dust puff and four clips of FrontendSounds.
 * Larger z lies further back: the ball is at 0, the mark at 6, the star burst at 8, the glow at 18
 * and the twinkling stars at 20.
 */
namespace Vorrelin.Content;

/// <summary>"Logo". It opens the game, so it has no world, text or music to hold up the first frame.</summary>
public static class LogoScene
{
    const float HeroineScale = 3.4f;
    /// <summary>
    /// The islet, the spring and the puff of dust are placed from this height, so they move
    /// together.
    /// </summary>
    const float Floor = -5;

    // In seconds from the start of the scene.
    const float TakeOff = 4.37f, End = 7, Dimming = 0.5f;

    static readonly Color Night = Color.Hex(0x43297a), Grass = Color.Hex(0x74d23c), Earth = Color.Hex(0xc9834e);
    /// <summary>
    /// Four points reach 15 from the middle of a 32-wide picture, which leaves a margin of 1. It is
    /// white so that the particle colours can tint it.
    /// </summary>
    static readonly Texture Twinkle =
        new(32, 32, canvas => canvas.Fill(Painting.Shape(Outlines.Star(4, 15, 4.5f), 16, 16), Color.White));

    static Material Uninked { get; } = new("logo stars") { Shading = Shading.Unlit, CastsShadow = false, Inked = false };

    /// <summary>
    /// Detail drops from 28 to 10 after the large lathe and cylinder, so the coarser setting
    /// applies to the 18 small ellipsoids of the fringe.
    /// </summary>
    static Mesh Islet => field ??= new MeshBuilder { Detail = 28 }
        .Lathe(Coat.Graded(Earth.Darker(0.45f), -6, Earth, -1), default,
            [new(0, -6.4f), new(2, -5.8f), new(4, -3.8f), new(5, -0.6f)])
        .Cylinder(Grass, new(0, -0.9f, 0), default, 5.4f, 0.3f)
        .WithDetail(10)
        .Around(18, Vector3.UnitY, fringe => fringe.Ellipsoid(Grass.Darker(0.18f), new(0, -0.95f, 4.8f), new(0.95f, 0.7f, 0.5f)))
        .Add(PropShapes.Flowers(Grass, Color.White, Palette.Gold).Mesh, new(-3.9f, 0, 0), scale: 2)
        .Add(PropShapes.Tuft(Grass).Mesh, new(4, 0, 0.5f), scale: 2)
        .Build();

    /// <summary>It swells before she breaks through, dips as she gathers herself, and is kicked out of the picture.</summary>
    static AnimatorController IsletMotion => field ??= UiMotion.Playing(new AnimationClip(TakeOff + 0.6f)
        .Scale("", (0, 0), (0.3f, 1, Ease.OutBack), (0.48f, 1.08f, 0.9f, 1.08f), (0.9f, 1, Ease.OutElastic))
        .Move("", (TakeOff, 0, 0, 0), (TakeOff + 0.6f, 0, -16, 0, Ease.OutQuad)));

    /// <summary>
    /// She is at rest until 3.47 s, is squashed to 1.16 wide and 0.74 high by 4.27 s, and springs
    /// back to full size at 4.37 s, just as the islet starts to fall.
    /// </summary>
    static AnimatorController WindUp => field ??= UiMotion.Playing(new AnimationClip(TakeOff).Scale("",
        (TakeOff - 0.9f, 1), (TakeOff - 0.1f, 1.16f, 0.74f, 1.16f), (TakeOff, 1)));

    public static IEnumerable<Entity> Build()
    {
        // The wind-up scales this parent, whose origin is on the floor, so she is pressed down
        // against the ground and not in towards her own middle.
        var spring = new Entity("Spring").At(0, Floor).With(new Animator(WindUp));
        // The spring itself is not enlarged, so the radius has to be multiplied by HeroineScale
        // here for the ball to rest on the floor.
        var ball = spring.AddChild("Ball", Vector3.UnitY * HeroineModel.Radius * HeroineScale).Scaled(HeroineScale);
        var mark = new Entity("Mark").At(0, 0, 6);
        var fade = mark.Add(new zublogo { sprRender = mark.Add(new SpriteRenderer(MakersMark.Whole, new Vector2(18))) });

        var dust = Particles.Dust with { Burst = 16, Size = (1, 1.9f), Speed = (12, 26), Life = (0.4f, 0.7f) };
        var director = new Entity("Director");
        director.Add(new IntroZorla
        {
            ani = ball.AddChild(HeroineModel.Build(0)).Get<Animator>(),
            zub = fade,
            dillo = ball,
            m_audio = director.Add(new AudioSource()),
            clip1 = FrontendSounds.Pop,
            clip2 = FrontendSounds.CurlUp,
            clip3 = FrontendSounds.FlyOff,
            clip4 = FrontendSounds.Puff,
            puff = director.AddParticles("Puff", dust, new(0, Floor + 0.5f, 0)),
        });

        var stars = Particles.Stars with { Burst = 22, Size = (0.8f, 1.5f), Speed = (55, 90), Life = (0.9f, 1.6f), Gravity = 2 };
        // They burst from behind the mark, through which an ink line would show.
        director.AddParticles("Stars", stars with { Material = Uninked }, new(0, 0, 8));
        // The burst comes at 4.52 s, shortly after take-off. The name must match the particle
        // child added to the director just above; the sky's own "Stars" hang under another entity
        // with its own animator.
        director.Add(new Animator(UiMotion.Playing(
            new AnimationClip(TakeOff + 1).Throws(TakeOff + 0.15f, "Stars"))));

        return
        [
            new Entity("Sky").With(
                new Atmosphere { SkyTop = Palette.Ink, SkyMiddle = Night.Darker(0.5f), SkyBottom = Palette.Ink, HazeAmount = 0 }),
            NightSky(),
            Outdoors.CameraOn(0, 26),
            ScreenTemplates.Ink(),
            new Entity("Islet").At(0, Floor).With(new MeshRenderer(Islet), new Animator(IsletMotion)),
            spring,
            mark,
            director,
        ];
    }

    /// <summary>A glow behind her, and stars that come and go. Both die away into the dark from which the title opens.</summary>
    static Entity NightSky()
    {
        // The first burst fills the sky at once, and the rate keeps it filled: 26 a second, living
        // 2.1 s on average, makes about 55 stars at a time. Duration must outlast End, or the
        // stars would run out before the fade.
        var twinkle = new ParticleStyle
        {
            Texture = Twinkle,
            Colors = [Color.White, Palette.Gold, UiColors.Pink.Lighter(0.4f)],
            Burst = 30,
            Rate = 26,
            Duration = 10,
            Volume = new(84, 36, 1),
            Life = (1.2f, 3),
            Speed = (0, 0.1f),
            Size = (0.4f, 1.3f),
            Fades = true,
        };
        var glow = new SpriteRenderer(Particles.SoftDot, new Vector2(44), Material.Glow) { Color = Night };
        var sky = new Entity("Night").At(0, -2, 18).With(glow);
        sky.AddChild("Stars", Vector3.UnitZ * 2).Add(new ParticleSystem(twinkle) { PlayOnEnable = true });
        // Both tints run from 6.5 s to 7 s. An empty path addresses the glow on this entity, and
        // "Stars" the child added above.
        return sky.With(new Animator(UiMotion.Playing(new AnimationClip(End)
            .Tint("", (End - Dimming, Night), (End, Color.Black))
            .Tint("Stars", (End - Dimming, Color.White), (End, Color.Clear)))));
    }
}
