/*
 * Puts the title together: scenery, logo, heroine, two bouncing friends, prompts, and a director
 * that carries the titleScreen script. Build makes the heroine first, because both the logo's
 * impact script and the canvas's CircleIn are wired to her. The heroine and the start prompt begin
 * inactive, so neither shows until it is switched on.
 */
namespace Vorrelin.Content;

/// <summary>"Title": the logo over the meadow, the heroine, and the prompts.</summary>
public static class TitleScene
{
    const float ViewHeight = 23, Focus = 7.6f, LogoHeight = 10.3f;

    /// <summary>She is as large as puts her feet on the ground when she is raised.</summary>
    const float HeroineScale = titleZorla.RaisedY / HeroineModel.Radius;

    const float BuriedY = -6;

    static Terrain Land => field ??= Clearing(Outdoors.Land("3333333322221111000000000000111222223333333"));

    static AnimationClip Rise =>
        HeroinePose.Clip(loops: false, (0, HeroineClips.Leap), (0.3f, HeroineClips.Spread), (0.9f, HeroineClips.Spread));

    /// <summary>
    /// Cheer and Wait hand over to each other until "exit" is sent. Wait must not loop, or it would
    /// have no end at which to hand over.
    /// </summary>
    static AnimatorController HeroineMotion => field ??= new AnimatorController()
        .State("Rise", Rise, then: "Cheer")
        .State("Cheer", HeroineClips.Cheer, then: "Wait", blend: 0.2f)
        .State("Wait", HeroinePose.Clip(loops: false, WaitKeys()).Blinking(0.7f, 2.3f, 2.55f), then: "Cheer", blend: 0.25f)
        .State("Exit", HeroineClips.CurlUp)
        .On("exit", "Exit")
        .Parameters("exiting");

    public static IEnumerable<Entity> Build()
    {
        var figure = new Entity("Heroine") { Active = false }.At(0, BuriedY).Scaled(HeroineScale);
        var model = figure.AddChild(HeroineModel.Build(Game.character, HeroineMotion));
        var heroine = figure.Add(new titleZorla { ani = model.Get<Animator>() });

        var canvas = ScreenTemplates.Canvas();
        canvas.Get<ExitTrans>().CircleIn.Add(new WhenShown(heroine.goDown));
        var director = new Entity("Director");
        // The two quit hints, for keyboard and gamepad, stand in the same corner and would cover
        // each other if both were shown.
        var title = director.Add(new titleScreen
        {
            startText = StartPrompt(canvas),
            ExitPromptWindows = QuitHint(canvas, Glyphs.OnKeyboard(Control.Back)),
            ExitPromptXbox = QuitHint(canvas, Glyphs.Button("Y")),
            m_audio = director.Add(new AudioSource { Clip = Music.Title, Loop = true, Volume = MenuMusic.Volume }),
            blip = InterfaceSounds.Select,
        });
        // Added only now because the click calls Begin on the script, which itself needed the
        // prompt when it was made.
        title.startText.Add(new Button { Selectable = false, OnClick = title.Begin });

        var rays = new SpriteRenderer(UiPictures.Rays, new Vector2(46)) { Color = Color.White.WithAlpha(0.55f) };
        // The camera looks from negative z, so the rays at 10 lie behind the logo at 2, and the
        // logo behind the heroine at 0.
        return
        [
            .. Outdoors.Build(World.Meadow, Land, Focus, ViewHeight),
            new Entity("Rays").At(0, LogoHeight, 10).With(rays, UiMotion.Turn()),
            TitleLogo.Build(heroine).At(0, LogoHeight, 2),
            figure,
            Friend(look: 1, x: -8.4f, delay: 0),
            Friend(look: 3, x: 7, delay: 0.45f),
            canvas,
            ScreenTemplates.Events(),
            ScreenTemplates.Services(),
            director,
        ];
    }

    /// <summary>Keeps every prop away from the heroine, and trees, which need headroom, away from her friends.</summary>
    static Terrain Clearing(Terrain land)
    {
        // With 43 columns the middle is 21, so this marks 20 to 22 on the floor and 16 to 26 two
        // rows up. The higher marks stop only what is tall enough to reach them, so low props can
        // still stand by the friends. The terrain is changed in place.
        var (middle, floor) = (land.Columns / 2, Outdoors.FloorRow);
        land.Taken.UnionWith(Enumerable.Range(middle - 1, 3).Select(column => (column, floor)));
        land.Taken.UnionWith(Enumerable.Range(middle - 5, 11).Select(column => (column, floor + 2)));
        return land;
    }

    /// <summary>
    /// Nine beats of half a second run from 0 to 4 s. Beat 8 wraps round to index 0, so the clip
    /// begins and ends on the dip.
    /// </summary>
    static (float, HeroinePose)[] WaitKeys()
    {
        var left = HeroineClips.Stand with { Lean = 5, Head = new(14, 16, 8), Ears = (22, -8), Wag = 25, Squash = -0.03f };
        var dip = HeroineClips.Stand with { Squash = 0.05f, Ears = (12, 12) };
        HeroinePose[] sway = [dip, left, dip, left.Mirrored()];
        return [.. Enumerable.Range(0, 9).Select(beat => (beat * 0.5f, sway[beat % sway.Length]))];
    }

    /// <summary>Another of the characters, who bounces beside her.</summary>
    static Entity Friend(int look, float x, float delay)
    {
        const float Beat = 0.9f, Scale = 1.7f;
        var bounce = new AnimationClip(Beat, loops: true)
            .Move("Ball", (0.08f, 0, 0, 0), (0.49f, 0, 3.6f, 0, Ease.OutQuad), (Beat, 0, 0, 0, Ease.InQuad))
            .Scale("Ball", (0, 1.1f, 0.88f, 1.1f), (0.05f, 1.2f, 0.74f, 1.2f), (0.18f, 0.86f, 1.2f, 0.9f),
                (0.45f, 1), (Beat, 0.9f, 1.12f, 0.9f));
        var friend = new Entity("Friend").At(x, 0, -0.5f).Turned(0, MathF.Sign(x) * 18, 0);
        // The figure is raised by its scaled radius inside Ball, so Ball's origin lies at the
        // ground and squashing it keeps the underside there.
        friend.AddChild("Ball").AddChild(HeroineModel.Figure(look)).At(0, HeroineModel.Radius * Scale).Scaled(Scale);
        // An empty clip serves as the delay. 0.45 s is half a beat, so one friend is near the top
        // as the other lands.
        var motion = new AnimatorController().State("Wait", new AnimationClip(delay), then: "Bounce").State("Bounce", bounce);
        return friend.With(new Animator(motion));
    }

    static Entity StartPrompt(Entity canvas)
    {
        var prompt = canvas.AddRect("Start Text", new(0, 44, 420, 56, Anchors.Bottom)).With(UiMotion.PopIn());
        prompt.Active = false;
        return prompt.With(new showPlatformUI
        {
            Windows = Variant([], "title.start"),
            Pad = Variant([Glyphs.Button("A")], "prompt.start"),
            Nintendo = Variant([Glyphs.Button("A")], "prompt.start"),
            Mobile = Variant([Icons.Tap], "prompt.start"),
        });

        Entity Variant(Texture[] glyphs, string key)
        {
            var hint = prompt.AddHint(glyphs, key, new(0, 0, 0, 56)).With(UiMotion.Breathe());
            var look = Lettering.Bold(46) with { Color = Palette.Gold };
            var right = hint.AddText("Pointer", "«", new(24, 3, 44, 64, Anchors.Right), look).Entity;
            // Only the left arrow carries the textFlash, which is given the right one as well, so
            // the right arrow has to be made first.
            hint.AddText("Pointer", "»", new(-24, 3, 44, 64, Anchors.Left), look).Entity.Add(new textFlash { button = right });
            return hint;
        }
    }

    static Entity QuitHint(Entity canvas, Texture glyph)
    {
        var hint = canvas.AddHint([glyph], "title.quit", new(0, 44, 0, 36, Anchors.BottomLeft));
        // The width comes from the finished hint, so it is placed afterwards: a width of 200 gives
        // x = 118 and a left edge at 18.
        return hint.At(18 + hint.Get<UiRect>().Size.X / 2, 44)
            .With(new exitPrompt(), UiMotion.PopIn(), new Button { Selectable = false, OnClick = Device.Quit });
    }
}
