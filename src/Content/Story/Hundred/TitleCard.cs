/*
 * Builds the card shown before a level of the hundred, with a sculpted numeral, captions and a
 * passing heroine. Opening and Resuming both come down to Before, which derives the world from the
 * level and sets the level as the next scene. Resuming delays that call through BuiltFromSave
 * until its scene starts. One clip, Blocking, times the numeral, the confetti and the walk, and it
 * finds its actors by the names that Before gives them.
 */
namespace Vorrelin.Content;

/// <summary>Announces a world of the hundred levels: its striped number drops in, and the heroine walks by.</summary>
static class TitleCard
{
    const int LevelsPerWorld = 20;

    static readonly Vector3 Eye = new(0, 4.6f, -20);

    /// <summary>The strokes of the numerals 1 to 5, about 3 units high.</summary>
    static readonly Vector2[][][] Strokes =
    [
        [[new(-0.6f, 2.3f), new(0.15f, 3)], [new(0.15f, 3), new(0.15f, 0)]],
        [[new(-0.85f, 2.3f), new(-0.1f, 3), new(0.8f, 2.5f), new(0.4f, 1.3f), new(-0.85f, 0)], [new(-0.85f, 0), new(0.9f, 0)]],
        [
            [new(-0.75f, 2.65f), new(0.1f, 3), new(0.75f, 2.35f), new(-0.1f, 1.6f)],
            [new(-0.1f, 1.6f), new(0.85f, 0.9f), new(0.15f, 0), new(-0.85f, 0.35f)],
        ],
        [[new(-0.4f, 3), new(-1, 1.1f)], [new(-1, 1.1f), new(1.05f, 1.1f)], [new(0.55f, 2.3f), new(0.55f, 0)]],
        [
            [new(0.8f, 3), new(-0.55f, 3)], [new(-0.55f, 3), new(-0.7f, 1.7f)],
            [new(-0.7f, 1.7f), new(0.3f, 1.8f), new(0.85f, 0.9f), new(0.2f, 0), new(-0.8f, 0.3f)],
        ],
    ];

    /// <summary>
    /// Filled by Before as worlds are first shown. It takes its length from Strokes, so it must be
    /// declared after it: static fields are initialised in the order of the text.
    /// </summary>
    static readonly Mesh?[] Numerals = new Mesh?[Strokes.Length];

    /// <summary>
    /// The two orange areas meet across the tile's edges, so the diagonal stripes continue when the
    /// texture repeats. It has to repeat, since Sculpt makes coordinates well beyond 1. The numeral
    /// and worldTitleScroll get this same instance.
    /// </summary>
    static Material Candy => field ??= new("candy stripes")
    {
        Gloss = 1,
        Texture = new Texture(32, 32, canvas => canvas
            .Fill("M0 0H32V32H0Z", Palette.Cream).Fill("M0 0H16L0 16ZM32 0V16L16 32H0Z", UiColors.Orange))
        { Repeats = true },
    };

    /// <summary>
    /// Blocking starts these states by name.
    /// </summary>
    static AnimatorController Stroll => field ??= new AnimatorController()
        .State("Walk", HeroineClips.Walk).State("Cheer", HeroineClips.Cheer).State("Wait", HeroineClips.Wait, blend: 0.15f);

    /// <summary>
    /// The numeral lands at 0.7 seconds, where its fall ends, its squash begins and the confetti is
    /// thrown; these times belong together. The walker's stops match too: she arrives at 2.8 and
    /// cheers, waits from 4.6, and at 5.2 walks on. She faces the viewer between 2.9 and 5, and is
    /// turned 58 degrees while walking.
    /// </summary>
    static AnimatorController Blocking => field ??= UiMotion.Playing(new AnimationClip(8)
        .Move("Numeral", (0.2f, 0, 9, 0), (0.7f, 0, 0, 0, Ease.InQuad))
        .Scale("Numeral", (0.7f, 0.85f, 1.2f, 0.85f), (0.78f, 1.3f, 0.65f, 1.3f), (1.6f, 1, 1, 1, Ease.OutElastic))
        .Turn("Numeral", Animating.Swing(0, 8, 2, new(0, 16, 0), new(0, -16, 0)))
        .Throws(0.7f, "Confetti")
        .Move("Walker", (0.3f, -13, 0, 0), (2.8f, -2.6f, 0, 0, Ease.Linear), (5.2f, -2.6f, 0, 0), (8, 12.5f, 0, 0, Ease.Linear))
        .Turn("Walker", (2.7f, 0, -58, 0), (2.9f, 0, 0, 0), (5, 0, 0, 0), (5.2f, 0, -58, 0))
        .Plays("Dillo2", (2.8f, "Cheer"), (4.6f, "Wait"), (5.2f, "Walk")));

    /// <summary>
    /// Stays at zero size until 0.9 seconds, so the lettering pops up after the numeral has landed.
    /// </summary>
    static AnimatorController Lettered => field ??=
        UiMotion.Playing(new AnimationClip(1.3f).Scale("", (0.9f, 0), (1.3f, 1, Ease.OutBack)));

    /// <summary>The card that follows a story, and leads to its world's first level.</summary>
    public static IEnumerable<Entity> Opening(int world) => Before((world - 1) * LevelsPerWorld + 1);

    /// <summary>
    /// The card that stands in for the maps. It leads to the first level not yet cleared, or back to the start.
    /// </summary>
    public static IEnumerable<Entity> Resuming() => [new Entity("Card").With(new BuiltFromSave(
        () => Before(Game.highest_level is > 0 and < HundredLevels.Count ? Game.highest_level + 1 : 1)))];

    static IEnumerable<Entity> Before(int level)
    {
        // Integer division puts levels 1 to 20 in world 1 and 21 in world 2. Strokes has five
        // numerals, so level 100 is the last that can be shown.
        var number = (level - 1) / LevelsPerWorld + 1;
        var world = World.All[number - 1];
        var cast = new Entity("Cast");
        cast.AddPart("Numeral", Numerals[number - 1] ??= Sculpt(Strokes[number - 1]), new(0, 0, 1), Candy)
            .Add(new worldTitleScroll { mat = Candy });
        cast.AddParticles("Confetti", Particles.Confetti with { Size = (0.2f, 0.32f) }, new(0, 0.5f, 1));
        cast.AddChild("Walker", new(0, HeroineModel.Radius, -1)).AddChild(HeroineModel.Build(Game.character, Stroll));

        var director = StoryKit.Director().With(new worldTitleScreen { scene = LevelNumbers.SceneOf(level) }, StoryKit.Ripples());
        director.Add(new batterySounds { m_audio = director.Get<AudioSource>(), clip = InterfaceSounds.Banner });
        return
        [
            StoryKit.Crew(world.Sky()), StoryKit.Camera(28, 6).At(Eye), Captions(world, number, level), Lawn.Build(world, Eye),
            MusicPlayer.ForScene(Music.Map).With(new StopsMusicPlayer()), cast.With(new Animator(Blocking)), director,
        ];
    }

    static Entity Captions(World world, int number, int level)
    {
        var canvas = ScreenTemplates.Canvas();
        var holder = canvas.AddChild("Lettering").With(new ScalesWithView());
        var plate = holder.AddImage("Name", UiPictures.Slab(world.Accent), new(0, 196, 600, 108)).Turned(0, 0, 2)
            .With(new Animator(Lettered));
        plate.AddLabel($"world.{number}", new(0, 4, 540, 84), Lettering.Bold(60));
        // Composed here from translated pieces, so it is added as finished text, while the plate
        // takes a key.
        var caption = $"{WorldBanner.Ordinal(number)}  -  {Texts.Of("level.title").Replace("<>", $"{level}")}";
        holder.AddPill("Caption", new(0, -240, 340, 46)).With(new Animator(Lettered))
            .AddText("Label", caption, new(0, 0, 310, 42), new Lettering(26, Color.White), Fonts.Current);
        return canvas;
    }

    static Mesh Sculpt(Vector2[][] strokes)
    {
        const float Radius = 0.4f, StripesPerUnit = 1.1f;
        var numeral = new MeshBuilder { Detail = 16 };
        foreach (var stroke in strokes)
        {
            // Raised by the tube's radius, so that a stroke drawn at y 0 rests on the ground
            // instead of sinking 0.4 into it. Curve rounds the points within a stroke; sharp
            // corners, such as the foot of the 2, come from starting a new stroke at the same
            // point.
            var line = Outlines.Curve(6, [.. stroke.Select(point => new Vector3(point.X, point.Y + Radius, 0))]);
            numeral.Tube(Color.White, line, Radius);
        }

        // The stripes are projected from the front, so that they run unbroken across the joins of the strokes.
        var mesh = numeral.Build();
        return new Mesh([.. mesh.Vertices.Select(vertex => vertex with { Uv = vertex.Position.Xy() * StripesPerUnit })],
            [.. mesh.Indices]);
    }

    /// <summary>
    /// Fills the scene when it starts, because a scene that opens the run is built before the save has been read.
    /// </summary>
    sealed class BuiltFromSave(Func<IEnumerable<Entity>> build) : Component
    {
        /// <summary>
        /// The function runs here and not in the constructor, so the level is read from the save at
        /// this moment.
        /// </summary>
        protected override void OnStart()
        {
            foreach (var entity in build()) Scene.Add(entity);
        }
    }
}
