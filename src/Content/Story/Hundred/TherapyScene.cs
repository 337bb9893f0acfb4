/*
 * Builds the therapy sessions from a small table of visits. Before and Last choose a visit, a
 * world for the scenery and the scene that follows, and Build makes the set from them. A visit's
 * SheStarts decides both who opens the dialogue and on which pages the therapist writes, which
 * keeps the two speakers in step.
 */
namespace Vorrelin.Content;

/// <summary>The heroine's visits to her therapist, one after each boss of the hundred levels.</summary>
static class TherapyScene
{
    static readonly Vector3 Eye = new(0, 4.7f, -17);

    /// <summary>Before worlds 2 to 5.</summary>
    static readonly Visit[] Visits =
    [
        new("therapy.2", SheStarts: false, ["Lie", "Rant", "Wonder", "Sulk", "Lie"]),
        new("therapy.3", SheStarts: true, ["Rant", "Sulk", "Wonder", "Gasp"]),
        new("therapy.4", SheStarts: false, ["Lie", "Rant", "Sulk", "Rant", "Gasp"]),
        new("therapy.5", SheStarts: true, ["Boast", "Adore", "Rant", "Boast"]),
    ];

    static readonly Visit Farewell = new("therapy.end", SheStarts: true, ["Boast", "Wonder", "Adore", "Gasp"], Retires: true);

    /// <summary>
    /// Accepts 2 to 5, and other numbers fall outside Visits. World 2 takes the first visit and the
    /// second entry of World.All, as both lists count from zero.
    /// </summary>
    public static IEnumerable<Entity> Before(int world) =>
        Build(Visits[world - 2], World.All[world - 1], StoryScenes.TitleCardOf(world));

    public static IEnumerable<Entity> Last() => Build(Farewell, World.Meadow, StoryScenes.Credits);

    static IEnumerable<Entity> Build(Visit visit, World world, string next)
    {
        var canvas = ScreenTemplates.Canvas();
        var dialogue = SpeechBubble.Add(canvas, visit.Script, new(-53, -36));
        dialogue.zorlaStart = visit.SheStarts;
        dialogue.nextLevel = next;

        var couch = new Entity("Couch").At(-2.6f, 0).With(new MeshRenderer(Practice.Couch));
        couch.AddChild(HeroineModel.Build(Game.character, PatientActing.OnTheCouch).Speaks(dialogue, visit.Acting))
            .At(-0.1f, Practice.SeatHeight + HeroineModel.Radius, -0.2f);

        // He writes on her pages and stares on his own. If she starts, the even pages are hers; in
        // therapy.2 she does not, so five pages give Stare, Write, Stare, Write, Stare. The list
        // is as long as her acting, which should therefore have an entry for each page.
        var manner = visit.Acting.Select((_, page) => page % 2 == 0 == visit.SheStarts ? "Write" : "Stare").ToArray();
        // Replaces the manner of the last page, so a retiring visit needs at least one page.
        if (visit.Retires) manner[^1] = "Retire";
        var pouffe = new Entity("Pouffe").At(3.1f, 0).With(new MeshRenderer(Practice.Pouffe));
        pouffe.AddChild(TherapistModel.Build(dialogue, manner)).At(-0.55f, Practice.SeatHeight, -0.2f);

        var camera = StoryKit.Camera(28, -12).At(Eye);
        return
        [
            StoryKit.Crew(world.Sky()), camera, canvas, Lawn.Build(world, Eye), Practice.Build(), couch, pouffe,
            StoryKit.Director().With(new therapistCutscene { cam = camera }),
            MusicPlayer.ForScene(Music.Dialogue).With(new StopsMusicPlayer()),
        ];
    }

    /// <param name="Acting">Her state on each page.</param>
    sealed record Visit(string Script, bool SheStarts, string[] Acting, bool Retires = false);
}
