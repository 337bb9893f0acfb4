/*
 * Turns laid-out letters into vector paths and draws them on a Skia canvas. Paint has Shapes
 * gather the glyphs into one path per colour, strokes the paths if an outline is wanted, then
 * fills and disposes of them.
 */
using SkiaSharp;

namespace Vorrelin.Platform;

public sealed partial class TextLayout
{
    /// <summary>Paints the lines from a top left corner.</summary>
    /// <param name="alignment">Where shorter lines sit: 0 left, 1 right.</param>
    /// <param name="plain">The colour of the letters that no tag colours.</param>
    public void Paint(
        SKCanvas canvas, Vector2 corner, float alignment, Color plain, float outlineWidth = 0, Color outline = default)
    {
        var shapes = Shapes(corner, alignment, plain);
        // A stroke is centred on the letter's edge and its inner half is covered by the fill,
        // hence twice the outline's width.
        using var paint =
            new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = outlineWidth * 2, StrokeJoin = SKStrokeJoin.Round };
        // All strokes go down before the first fill, or an outline would cut into a neighbouring
        // letter of another colour.
        foreach (var (color, shape) in outlineWidth > 0 ? shapes : [])
        {
            paint.Color = outline.WithAlpha(outline.A * color.A);
            canvas.DrawPath(shape, paint);
        }

        paint.IsStroke = false;
        foreach (var (color, shape) in shapes)
        {
            paint.Color = color;
            canvas.DrawPath(shape, paint);
            shape.Dispose();
        }
    }

    /// <summary>The outlines of the letters, one path to a colour.</summary>
    List<(Color Color, SKPath Shape)> Shapes(Vector2 corner, float alignment, Color plain)
    {
        var builders = new Dictionary<Color, SKPathBuilder>();
        // The first baseline lies 0.35 of the font size below the line's middle: at size 20 and
        // line height 24, 12 + 7 = 19 under the corner.
        var baseline = corner.Y + LineHeight / 2 + FontSize * 0.35f;
        foreach (var (start, end, width) in Lines)
        {
            var x = corner.X + (Size.X - width) * alignment;
            foreach (var (_, glyph, tagged) in Letters[start..end])
            {
                if (!builders.TryGetValue(tagged ?? plain, out var builder))
                    builders[tagged ?? plain] = builder = new SKPathBuilder();
                glyph.AppendTo(builder, x, baseline, FontSize);
                x += glyph.Advance * FontSize;
            }
            baseline += LineHeight;
        }

        // ToList detaches the paths at once; a lazy query would reach the builders after their
        // disposal.
        var shapes = builders.Select(entry => (entry.Key, entry.Value.Detach())).ToList();
        foreach (var builder in builders.Values) builder.Dispose();
        return shapes;
    }
}
