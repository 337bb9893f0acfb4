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
        var toScreen = frame.ToScreen;
        var packed = color.Packed;
        list.AddOverlay(texture, Corner(min, uvMin), Corner(new(min.X, max.Y), new(uvMin.X, uvMax.Y)),
            Corner(max, uvMax), Corner(new(max.X, min.Y), new(uvMax.X, uvMin.Y)));

        OverlayVertex Corner(Vector2 point, Vector2 uv) => new(Vector2.Transform(point, toScreen), uv, packed);
    }
}
