namespace Vorrelin.Workbench;

/// <summary>
/// Finds key hints that lie over a label or its plate, in any language. It runs after <see cref="TextCheck"/>, which has
/// shown every text that the scene may show, so a plate that appears only later is measured too. Hints are not set against
/// each other: those that share a place, such as the variants of one prompt, never show together.
/// </summary>
sealed class HintCheck : ISceneCheck
{
    public bool DependsOnLanguage => true;

    public IEnumerable<string> Problems()
    {
        var hints = Scene.FindAll<UiRect>().Where(rect => rect.Entity.Name == Ui.HintName).ToList();
        var plates = Scene.FindAll<Text>().Where(text => !Branch(text.Entity).Any(entity => entity.Name == Ui.HintName))
            .Select(text => PlateOf(text.Entity)).Distinct().ToList();
        foreach (var hint in hints)
            foreach (var plate in plates.Where(plate => Overlap(hint.ScreenBounds, plate.ScreenBounds)))
                yield return $"the hint \"{hint.Entity}\" lies over \"{plate.Entity}\"";
    }

    /// <summary>A label's plate is the nearest picture behind it with a size of its own, not stretched over the screen.</summary>
    static UiRect PlateOf(Entity label)
    {
        for (var entity = label; entity.Parent != null; entity = entity.Parent)
            if (entity.Find<Image>() != null && entity.Find<UiRect>() is { } rect && rect.AnchorMin == rect.AnchorMax)
                return rect;
        return label.Find<UiRect>()!;
    }

    static IEnumerable<Entity> Branch(Entity? entity)
    {
        for (; entity != null; entity = entity.Parent) yield return entity;
    }

    static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
