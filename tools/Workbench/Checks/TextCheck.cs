namespace Vorrelin.Workbench;

/// <summary>Finds texts that have letters their font lacks or that do not fit their box, in closed panels too.</summary>
sealed class TextCheck : ISceneCheck
{
    public bool DependsOnLanguage => true;

    public IEnumerable<string> Problems()
    {
        var texts = Scene.FindAll<Text>(includeInactive: true);
        texts.RemoveAll(text => Branch(text.Entity).Any(IsForAnotherLanguage));
        Reveal(texts);
        foreach (var text in texts)
        {
            var what = $"\"{text.Content.ReplaceLineEndings(" ")}\" in \"{text.Entity}\"";
            if (string.Concat(text.MissingCharacters) is { Length: > 0 } missing)
                yield return $"the font of {what} lacks \"{missing}\"";
            if (text.Overflows) yield return $"{what} does not fit its box";
        }
    }

    /// <summary>Hidden texts are translated only once they show. Shows them, with the rest of the game held still.</summary>
    static void Reveal(List<Text> texts)
    {
        if (texts.All(text => text.Entity.IsLive)) return;
        foreach (var component in Scene.FindAll<Component>(includeInactive: true))
            if (component is not (Graphic or Canvas or LocalizeText or LocalizeFont)) component.Enabled = false;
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
