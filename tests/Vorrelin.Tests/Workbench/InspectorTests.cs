/*
 * Runs the Inspector over small scenes and compares the sentences it returns with the expected
 * ones. Each test puts faulty parts beside sound ones, so it fails on a missed problem and on a
 * needless report alike. Three tests reset the game and build entities by hand for OneScene to
 * host; the one about tip words plays a drawn map instead. The private Bell at the end supplies
 * the first test with fields and animator names to check.
 */
using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public sealed class InspectorTests
{
    [Fact]
    public void EachKindOfMistakeIsFoundOnceAndSoundPartsAreLeftAlone()
    {
        Game.Reset();
        // The controller knows "Idle" alone, so of the two names on Bell's class attribute only
        // "Ring" is lacking.
        var controller = new AnimatorController().State("Idle", new AnimationClip(1));
        var bell = new Entity("bell") { Active = false }.With(new Animator(controller), new Bell { clip = null! });
        var font = new Font(Path.Combine(AppContext.BaseDirectory, "content/fonts/Fredoka-SemiBold.ttf"));
        var canvas = new Entity("canvas").With(new Canvas());
        Label("fine", "Play");
        // Switched off, yet still expected in the report: hidden text has to fit its box too.
        Label("long", "Far too many words for so small a box").Active = false;
        Label("foreign", "あ");
        Label("Japanese", "あ").Active = false;

        // Assert.Collection wants exactly these five problems in this order, so an extra report
        // about "fine", "Japanese" or the nullable echo would fail the test.
        Assert.Collection(new Inspector().Inspect(OneScene.Host(bell, canvas), thoroughly: true),
            problem => Assert.Equal("Bell.clip of \"bell\" is not set", problem),
            problem => Assert.Contains("plays \"Ring\"", problem),
            problem => Assert.Contains("plays \"Toll\"", problem),
            problem => Assert.EndsWith("\"canvas/long\" does not fit its box", problem),
            problem => Assert.EndsWith("\"canvas/foreign\" lacks \"あ\"", problem));

        Entity Label(string name, string words) =>
            canvas.AddChild(name).With(new UiRect { Size = new(100, 30) }, new Text(words, font, 20));
    }

    [Fact]
    public void AHintIsFoundWhereItLiesOverAPlateAndNotWhereItStandsBeside()
    {
        Game.Reset();
        var font = new Font(Path.Combine(AppContext.BaseDirectory, "content/fonts/Fredoka-SemiBold.ttf"));
        var canvas = new Entity("canvas").With(new Canvas());
        canvas.AddChild("plate").With(new UiRect { Size = new(100, 40) }, new Image())
            .AddChild("label").With(new UiRect { Size = new(80, 30) }, new Text("Go", font, 20));
        // The plate is 100 wide, so a hint set 60 to its side reaches over it, while one set 200
        // away stands clear. Both carry the same name, so it is the single entry expected below
        // that shows the second was spared.
        foreach (var x in (float[])[60, 200])
            canvas.AddChild(Ui.HintName, new(x, 0, 0)).With(new UiRect { Size = new(60, 30) }, new Image())
                .AddChild("words").With(new UiRect { Size = new(50, 30) }, new Text("Back", font, 16));

        var problems = new Inspector().Inspect(OneScene.Host(canvas), thoroughly: true);

        Assert.Equal(["the hint \"canvas/Hint\" lies over \"canvas/plate\""], problems);
    }

    [Fact]
    public void TipBubblesAreFoundWhereTheyCoverEachOtherAndNotWhereTheyOnlyStandNear()
    {
        Game.Reset();
        // Grown to full size, each bubble is 11 units wide and 4 high, its middle 4 units above the sign.
        Entity Sign(float x, float y) => new Entity("Tip").At(x, y).With(new tip())
            .AddChild("Bubble", new(0, 1, 0)).With(new SpriteRenderer(Texture.White, new(11 / tip.FullScale, 1))).Parent!;
        // The first bubble spans -5.5 to 5.5 and the second 0.5 to 11.5, so they share 5 units.
        // The third lies 10 lower, well beyond the height of 4, and the fourth begins at 24.5.
        var near = Sign(0, 0);
        var beside = Sign(6, 0);
        var below = Sign(0, -10);
        var far = Sign(30, 0);

        var problems = new Inspector().Inspect(OneScene.Host(new Entity(Names.Heroine), near, beside, below, far), true);

        Assert.Equal(["the bubbles of the tip signs at column 0 and column 3 cover each other"], problems);
    }

    [Fact]
    public void TipWordsAreFoundWhereTheGroundCrossesThemAndNotWhereItOnlyMeetsTheirPaper()
    {
        // A wall through the words of the first sign, and a step that reaches only the paper of the second.
        using var game = new Playtest("""
            world meadow
            [legend]
            a = tip say=hoop
            [grid]
            .#.........................
            .#.........................
            .#.........................
            .#...............#.........
            .#a.....@.....a..#.........
            ###########################
            """);

        // Other findings about this map are not the matter here, so only sentences about tip signs
        // are kept.
        var problems = new Inspector().Inspect(game, thoroughly: true).Where(problem => problem.Contains("tip sign"));

        Assert.Equal(["the words of the tip sign at column 2 run into the ground"], problems);
    }

    [Plays("Idle", "Ring")]
    [Plays(On = nameof(clapper), NamedIn = nameof(peal))]
    sealed class Bell : Component
    {
        public required AudioClip clip;
        public AudioClip? echo = null;
        /// <summary>
        /// Belongs to no entity, so the check can reach this animator only through the field that
        /// On names.
        /// </summary>
        public Animator clapper = new(new AnimatorController().State("Swing", new AnimationClip(1)));
        /// <summary>
        /// "Swing" is known to the clapper, the null has to be skipped, and "Toll" is the one to be
        /// reported.
        /// </summary>
        public string?[] peal = ["Swing", null, "Toll"];
    }
}
