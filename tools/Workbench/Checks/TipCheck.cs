namespace Vorrelin.Workbench;

/// <summary>
/// Finds tip signs whose words run into the ground, and signs so near each other that the heroine can stand where both
/// show, with one bubble over the other's words.
/// </summary>
sealed class TipCheck : ISceneCheck
{
    /// <summary>Closer than the thinnest ground, so that a ray meets any that lies across the words.</summary>
    const float RaySpacing = 0.25f;

    /// <summary>The words are as wide as the language makes them.</summary>
    public bool DependsOnLanguage => true;

    public IEnumerable<string> Problems()
    {
        var signs = Scene.FindAll<tip>().Select(sign => (sign.Entity, Bubble: AtFullSize(sign.Entity, Bubble))).ToList();
        foreach (var (sign, _) in signs.Where(sign => AtFullSize(sign.Entity, Words).Any(RunsIntoGround)))
            yield return $"the words of the tip sign at {Cell(sign)} run into the ground";
        foreach (var (index, (sign, bubble)) in signs.Index())
            foreach (var (other, otherBubble) in signs.Skip(index + 1))
                if (Vector3.Distance(sign.Position, other.Position) < 2 * tip.Range && Overlap(bubble, otherBubble))
                    yield return $"the bubbles of the tip signs at {Cell(sign)} and {Cell(other)} cover each other";
    }

    /// <summary>The signs start shrunk to nothing, so their bubbles are measured with the sign grown for a moment.</summary>
    static T AtFullSize<T>(Entity sign, Func<Entity, T> measure)
    {
        var scale = sign.LocalScale;
        sign.LocalScale = new Vector3(tip.FullScale);
        var measured = measure(sign);
        sign.LocalScale = scale;
        return measured;
    }

    static List<Bounds> Words(Entity sign) => [.. TipTemplates.WordsOf(sign)];

    static Bounds Bubble(Entity sign) => sign.FindAll<SpriteRenderer>().Where(renderer => renderer.Entity.IsLive)
        .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));

    /// <summary>The ground is deeper than the words stand in front of the play plane, so it hides what it crosses.</summary>
    static bool RunsIntoGround(Bounds words)
    {
        var width = words.Max.X - words.Min.X;
        for (var y = words.Min.Y; y < words.Max.Y + RaySpacing; y += RaySpacing)
            if (Physics.Raycast(new(words.Min.X, MathF.Min(y, words.Max.Y), 0), Vector3.UnitX, width, Layers.Ground) != null)
                return true;
        return false;
    }

    static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static string Cell(Entity sign) => $"column {Maths.RoundToInt(sign.Position.X / Terrain.Cell)}";
}
