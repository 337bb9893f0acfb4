/*
 * Assembles the ending's entities: camera, credits, music, meadow, stars, picnic, fireflies and
 * the cast. Cast nests each performer under the names that EndingActing.Blocking animates, so
 * renaming an entity here means renaming its track there. The cast's one Animator drives all the
 * blocking, and her model has a second for her poses.
 */
namespace Vorrelin.Content;

/// <summary>"end_cutscene": the two friends meet again at their picnic, at sunset, and watch the stars come out.</summary>
static class EndingScene
{
    /// <summary>Where the camera comes to rest, after the director has lowered it by 3.</summary>
    static readonly Vector3 Eye = new(0, 4.3f, -17);

    /// <summary>
    /// Afterglow colours both the sky's haze and the lawn, so the two agree where they meet.
    /// </summary>
    static readonly Color Afterglow = Color.Hex(0xffb9b0), Rose = Color.Hex(0xff7fb0);

    /// <summary>
    /// Left white, since Hearts supplies the pinks.
    /// </summary>
    static Mesh Heart => field ??= new MeshBuilder().Extrude(Color.White, default, Outlines.Rounded(
        [new(0, -0.7f), new(0.66f, 0.05f), new(0.5f, 0.52f), new(0.14f, 0.52f), new(0, 0.1f),
            new(-0.14f, 0.52f), new(-0.5f, 0.52f),
            new(-0.66f, 0.05f)]), 0.3f, 0.04f).Build();

    /// <summary>
    /// Each throw gives 8 hearts at once and then 5 a second for 1.6 seconds, 16 in all.
    /// </summary>
    static ParticleStyle Hearts => field ??= Particles.Puff with
    {
        Mesh = Heart,
        Colors = [Rose, Rose.Lighter(0.4f)],
        Burst = 8,
        Rate = 5,
        Duration = 1.6f,
        Life = (1.2f, 2),
        Size = (0.35f, 0.65f),
        Speed = (2.5f, 5),
        Spread = 70,
        Drag = 2,
    };

    static Atmosphere Sunset() => new()
    {
        SkyTop = Color.Hex(0x8a63c9),
        SkyMiddle = Color.Hex(0xffa08c),
        SkyBottom = Color.Hex(0xffd89a),
        Light = Color.Hex(0xffe4cc),
        Shade = Color.Hex(0xa88ac8),
        Haze = Afterglow,
    };

    public static IEnumerable<Entity> Build()
    {
        // Starts at a height of 7.3, so that lowering it by 3 ends at Eye. The lawn and the stars
        // are given Eye itself, the view that lasts.
        var camera = StoryKit.Camera(38, 7.4f).At(Eye + 3 * Vector3.UnitY);
        var canvas = ScreenTemplates.Canvas();
        canvas.AddCredits(["credits.title"], ["credits.made"], ["credits.pickles"], ["credits.thanks"]);
        // The remainder keeps the sign of x, which staggers the fireflies: -2.5 gives a height of
        // 3.1, 2 gives 3.6 and 6.5 gives 4.1.
        return
        [
            StoryKit.Crew(Sunset()), camera, canvas, MusicPlayer.ForScene(Music.Ending, loop: false).With(new StopsMusicPlayer()),
            Lawn.Build(World.Meadow, Eye, Afterglow), Heavens.Stars(Eye), Picnic.Build(), Cast(),
            StoryKit.Director().With(new cutsceneEnd { cam = camera }, StoryKit.Ripples()),
            .. ((float[])[-6, -2.5f, 2, 6.5f]).Select(x => ButterflyTemplate.Firefly().At(x, 3.6f + x % 1, 4)),
        ];
    }

    /// <summary>Everyone is built at the origin, and one clip walks them to their marks.</summary>
    static Entity Cast()
    {
        var cast = new Entity("Cast").With(new AudioSource());
        // The clip's moves are offsets from these places, so its zero height leaves her resting a
        // radius above the ground.
        cast.AddChild("Her", new(0, HeroineModel.Radius + 0.05f, -0.4f)).AddChild("Her Hop")
            .AddChild(HeroineModel.Build(Game.character, EndingActing.Heroine));
        cast.AddChild("Him", new(0, 0.04f, -0.4f)).AddChild("His Hop").AddChild(PickleModel.Build());
        // Off until the clip switches it on at the call.
        cast.AddChild("Game").AddChild("Game Hop").AddChild(Picnic.Handheld()).Child("Running").Active = false;
        cast.AddParticles("Hearts", Hearts, new(0, 2, -0.4f));
        cast.AddParticles("Splash", Picnic.Splash, Picnic.Pool);
        // With all four knots in one place under the pool the arm has no length until the clip
        // pulls them apart.
        Tentacle.Add(cast, "Arm", [.. Enumerable.Repeat(EndingActing.Lair, 4)], radius: 0.5f, side: -1);
        return cast.With(new Animator(EndingActing.Blocking));
    }
}
