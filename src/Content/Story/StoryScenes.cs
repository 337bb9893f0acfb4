namespace Vorrelin.Content;

/// <summary>The story's scenes in each layout, by name.</summary>
static class StoryScenes
{
    public static IEnumerable<(string Name, Func<IEnumerable<Entity>> Build)> Of(Layout layout) =>
        layout == Layout.Fifty ? [("W1_cutscene", OpeningScene.Build), ("end_cutscene", EndingScene.Build)] : [];
}
