/*
 * Lists scene names with the functions that build them, so a scene is not built until its function
 * is called. Of picks the list by layout.
 */
namespace Vorrelin.Content;

/// <summary>The story's scenes in each layout, by name.</summary>
static class StoryScenes
{
    public const string Credits = "Credits";

    public static IEnumerable<(string Name, Func<IEnumerable<Entity>> Build)> Of(Layout layout) =>
        layout == Layout.Fifty
            ? [(FrontendScenes.Opening, OpeningScene.Build), ("end_cutscene", EndingScene.Build)]
            : OfHundred();

    public static string TitleCardOf(int world) => $"World{world}Title";

    static IEnumerable<(string, Func<IEnumerable<Entity>>)> OfHundred()
    {
        yield return (FrontendScenes.Opening, IntroScene.Build);
        // World 1 has no therapy scene before it; world 2 yields World2Cutscene, World2Title and
        // Map_World2, in that order.
        foreach (var world in Enumerable.Range(1, World.All.Count))
        {
            if (world > 1) yield return ($"World{world}Cutscene", () => TherapyScene.Before(world));
            yield return (TitleCardOf(world), () => TitleCard.Opening(world));
            yield return ($"Map_World{world}", TitleCard.Resuming);
        }
        yield return ("EndCutscene", TherapyScene.Last);
        yield return (Credits, CreditsScene.Build);
    }
}
