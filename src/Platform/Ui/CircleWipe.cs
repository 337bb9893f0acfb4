/*
 * Draws a ring-shaped cover around the middle of the screen, in screen pixels and regardless of
 * its frame. A thin ring fades in at the hole's edge, and a solid one runs from there past the
 * corners.
 */
namespace Vorrelin.Platform;

/// <summary>
/// Covers the screen but for a round hole. The object's scale is the hole's size: 0 shut, 1 clear of the corners.
/// </summary>
public sealed class CircleWipe : Graphic
{
    const int Segments = 96;
    const float Feather = 1.5f;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint)
    {
        // Half the diagonal plus the soft edge: 501.5 on an 800 by 600 screen.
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
            // The remainder takes the last point back to angle 0, so the ring closes without a
            // seam.
            var (sin, cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
            return new OverlayVertex(Screen.Size / 2 + new Vector2(cos, sin) * radius, new Vector2(0.5f), color.Packed);
        }
    }
}
