namespace Vorrelin.Tests;

/// <summary>Reads a story's dialogue as a player does.</summary>
static class Reader
{
    public static cutsceneDialogue Dialogue => Scene.Get<cutsceneDialogue>();

    public static Playtest OpenStory(string scene, SystemLanguage language = default, PlatformKind platform = default) =>
        new(scene: scene, layout: Layout.Hundred, language: language, platform: platform);

    /// <summary>Waits for each prompt and presses, until a page is reached; without one, to the end.</summary>
    public static void ReadTo(this Playtest game, int? page = null)
    {
        while (Dialogue.Page < (page ?? Dialogue.dialogue.Length))
        {
            game.RunUntil(() => Dialogue.nextPagePrompt, atMost: 15);
            game.Tap(KeyboardKey.Enter);
        }
    }
}
