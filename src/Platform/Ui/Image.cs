namespace Vorrelin.Platform;

/// <summary>A picture stretched over its rectangle, its border kept at size; with no sprite, a plain fill.</summary>
public sealed class Image(Texture? sprite = null) : Graphic
{
    public Texture? Sprite { get; set; } = sprite;

    /// <summary>The tint that a button gives its face.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint)
    {
        var texture = Sprite ?? Texture.White;
        var color = Color * StateTint * tint;
        var max = frame.Min + frame.Size;
        if (texture.Border <= 0)
        {
            DrawPatch(list, frame, texture, color, frame.Min, max, Vector2.UnitY, Vector2.UnitX);
            return;
        }

        // In a small rectangle the corners shrink evenly, so that they stay round.
        var edge = new Vector2(MathF.Min(texture.Border, MathF.Min(frame.Size.X, frame.Size.Y) / 2));
        var uvEdge = new Vector2(texture.Border, -texture.Border) / texture.Size;
        ReadOnlySpan<Vector2> lines = [frame.Min, frame.Min + edge, max - edge, max];
        ReadOnlySpan<Vector2> uvs = [Vector2.UnitY, Vector2.UnitY + uvEdge, Vector2.UnitX - uvEdge, Vector2.UnitX];
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                DrawPatch(list, frame, texture, color, new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y),
                    new(uvs[x].X, uvs[y].Y), new(uvs[x + 1].X, uvs[y + 1].Y));
    }
}
