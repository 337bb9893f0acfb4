namespace Vorrelin.Workbench;

/// <summary>
/// Finds tip signs so near each other that the heroine can stand where both show, with one bubble over the other's words.
/// </summary>
sealed class TipCheck : ISceneCheck
{
    public IEnumerable<string> Problems()
    {
        var signs = Scene.FindAll<tip>().Select(sign => (sign.Entity, Bubble: BubbleAtFullSize(sign.Entity))).ToList();
        foreach (var (index, (sign, bubble)) in signs.Index())
            foreach (var (other, otherBubble) in signs.Skip(index + 1))
                if (Vector3.Distance(sign.Position, other.Position) < 2 * tip.Range && Overlap(bubble, otherBubble))
                    yield return $"the bubbles of the tip signs at {Cell(sign)} and {Cell(other)} cover each other";
    }

    /// <summary>The signs start shrunk to nothing, so their bubbles are measured with the sign grown for a moment.</summary>
    static Bounds BubbleAtFullSize(Entity sign)
    {
        var scale = sign.LocalScale;
        sign.LocalScale = new Vector3(tip.FullScale);
        var bubble = sign.FindAll<SpriteRenderer>().Where(renderer => renderer.Entity.IsLive)
            .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
        sign.LocalScale = scale;
        return bubble;
    }

    static bool Overlap(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    static string Cell(Entity sign) => $"column {Maths.RoundToInt(sign.Position.X / Terrain.Cell)}";
}
