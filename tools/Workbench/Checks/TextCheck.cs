namespace Vorrelin.Workbench;

/// <summary>Finds texts that have letters their font lacks or that do not fit their box, now or later in their scene.</summary>
sealed class TextCheck : ISceneCheck
{
    /// <summary>The button that opens the settings closes them as it starts, so they take a second go.</summary>
    const int RevealRounds = 2;

    public bool DependsOnLanguage => true;

    public IEnumerable<string> Problems()
    {
        var texts = Scene.FindAll<Text>(includeInactive: true);
        texts.RemoveAll(text => Branch(text.Entity).Any(IsForAnotherLanguage));
        for (var round = 0; round < RevealRounds; round++) Reveal(texts);

        var shown = texts.Select(text => (text, text.Content));
        foreach (var (text, words) in shown.Concat(
            Scene.FindAll<Component>(includeInactive: true).SelectMany(LaterWords)).ToList())
        {
            text.Content = words;
            var what = $"\"{words.ReplaceLineEndings(" ")}\" in \"{text.Entity}\"";
            if (string.Concat(text.MissingCharacters) is { Length: > 0 } missing)
                yield return $"the font of {what} lacks \"{missing}\"";
            if (text.Overflows) yield return $"{what} does not fit its box";
        }
    }

    /// <summary>Whatever a component may yet write, and where.</summary>
    static IEnumerable<(Text, string)> LaterWords(Component writer) => writer switch
    {
        cutsceneDialogue talk => talk.dialogue.Select(page => (talk.texty, page)),
        creditText credits => credits.lines.Select(line => (credits.texty, line)),
        menuButton { IsOn: not null, txt: { } label } button => [(label, button.Label(true)), (label, button.Label(false))],
        characterSelectScreen screen =>
        [
            .. screen.names.Select(name => (screen.UI_nameText, name)),
            .. Enumerable.Range(1, screen.unlocks.Max()).Select(missing => (screen.UI_lockedText, screen.lockedText(missing))),
        ],
        _ => [],
    };

    /// <summary>Hidden texts are translated only once they show. Shows them, with the rest of the game held still.</summary>
    static void Reveal(List<Text> texts)
    {
        if (texts.All(text => text.Entity.IsLive)) return;
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
            if (component is not (Graphic or Canvas or LocalizeText or LocalizeFont or levelName or menuButton))
                component.Enabled = false;
        foreach (var entity in texts.SelectMany(text => Branch(text.Entity))) entity.Active = true;
        ((HeadlessHost)Engine.Current.Host).Step();
    }

    /// <summary>An element that exists once per language has a child named after each.</summary>
    static bool IsForAnotherLanguage(Entity entity) => Languages.All.Contains(entity.Name) && entity.Name != Game.language;

    static IEnumerable<Entity> Branch(Entity? entity)
    {
        for (; entity != null; entity = entity.Parent) yield return entity;
    }
}
