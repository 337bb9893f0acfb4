namespace Vorrelin.Platform;

/// <summary>What an interface object shows; one to an object.</summary>
public abstract class Graphic : Component, ITinted
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Draw(DrawList list, in UiFrame frame, Color tint);

    /// <summary>Draws from a bottom left to a top right corner, each with its texture coordinates.</summary>
    private protected static void DrawPatch(
        DrawList list, in UiFrame frame, Texture texture, Color color, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        var (toScreen, packed) = (frame.ToScreen, color.Packed);
        list.AddOverlay(texture, Corner(min, uvMin), Corner(new(min.X, max.Y), new(uvMin.X, uvMax.Y)),
            Corner(max, uvMax), Corner(new(max.X, min.Y), new(uvMax.X, uvMin.Y)));

        OverlayVertex Corner(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, toScreen), uv, packed);
    }
}

/// <summary>A picture stretched over its rectangle, its border kept at size; with no sprite, a plain fill.</summary>
public sealed class Image(Texture? sprite = null) : Graphic
{
    public Texture? Sprite { get; set; } = sprite;

    /// <summary>The tint that a button gives its face.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint)
    {
        var (texture, color, max) = (Sprite ?? Texture.White, Color * StateTint * tint, frame.Min + frame.Size);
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

/// <summary>A movable window onto a repeating texture.</summary>
public sealed class RawImage(Texture texture) : Graphic
{
    public Vector2 UvOffset { get; set; }
    public Vector2 UvSize { get; set; } = Vector2.One;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint) =>
        DrawPatch(list, frame, texture, Color * tint, frame.Min, frame.Min + frame.Size,
            UvOffset + UvSize * Vector2.UnitY, UvOffset + UvSize * Vector2.UnitX);
}

/// <summary>Covers the screen but for a round hole. The object's scale is the hole's size: 0 shut, 1 clear of the corners.</summary>
public sealed class CircleWipe : Graphic
{
    const int Segments = 96;
    const float Feather = 1.5f;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint)
    {
        var corner = Screen.Size.Length() / 2 + Feather;
        var hole = MathF.Max(0, Entity.LocalScale.X) * corner;
        if (hole >= corner) return;
        var color = Color * tint;
        Ring(list, MathF.Max(0, hole - Feather), color.WithAlpha(0), hole, color);
        Ring(list, hole, color, corner * 1.1f, color);
    }

    static void Ring(DrawList list, float inner, Color innerColor, float outer, Color outerColor)
    {
        for (var i = 0; i < Segments; i++)
            list.AddOverlay(Texture.White,
                At(i, inner, innerColor), At(i, outer, outerColor), At(i + 1, outer, outerColor), At(i + 1, inner, innerColor));

        static OverlayVertex At(int segment, float radius, Color color)
        {
            var (sin, cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
            return new OverlayVertex(Screen.Size / 2 + new Vector2(cos, sin) * radius, new Vector2(0.5f), color.Packed);
        }
    }
}
