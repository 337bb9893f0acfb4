/*
 * Draws the texture as one patch: the lower left corner samples UvOffset plus UvSize's height, the
 * upper right UvOffset plus its width, so v falls going up.
 */
namespace Vorrelin.Platform;

/// <summary>A movable window onto a repeating texture.</summary>
public sealed class RawImage(Texture texture) : Graphic
{
    public Vector2 UvOffset { get; set; }
    public Vector2 UvSize { get; set; } = Vector2.One;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint) =>
        DrawPatch(list, frame, texture, Color * tint, frame.Min, frame.Min + frame.Size,
            UvOffset + UvSize * Vector2.UnitY, UvOffset + UvSize * Vector2.UnitX);
}
