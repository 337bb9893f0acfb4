using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>Short ways to paint a <see cref="Texture"/>. Shapes are SVG path data, y down; each call returns the canvas.</summary>
public static class Painting
{
    public const float LineSpacing = 1.12f;

    public static SKCanvas Fill(this SKCanvas canvas, string shape, Color color) => canvas.Trace(shape, Brush(color));

    /// <summary>A line with round ends and corners.</summary>
    public static SKCanvas Stroke(this SKCanvas canvas, string shape, Color color, float width) =>
        canvas.Trace(shape, Brush(color, width));

    /// <summary>A filled shape with an ink line around it.</summary>
    public static SKCanvas Inked(this SKCanvas canvas, string shape, Color color, float ink = 3) =>
        canvas.Stroke(shape, Palette.Ink, ink * 2).Fill(shape, color);

    /// <summary>Words in the middle of a box, wrapped and shrunk to fit it.</summary>
    public static SKCanvas Words(this SKCanvas canvas, string words, Font font, float size, SKRect box, Color color)
    {
        var layout = TextLayout.Fitted(words, font, size, new Vector2(box.Width, box.Height), LineSpacing);
        layout.Paint(canvas, new Vector2(box.MidX, box.MidY) - layout.Size / 2, alignment: 0.5f, color);
        return canvas;
    }

    /// <summary>Paints another picture about a point.</summary>
    public static SKCanvas Stamp(this SKCanvas canvas, Texture picture, float x, float y, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-picture.Width / 2f, -picture.Height / 2f);
        picture.PaintOn(canvas);
        canvas.Restore();
        return canvas;
    }

    public static string RoundBox(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}"
        + $"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}Z";

    public static string Disc(float x, float y, float radius) => RoundBox(x - radius, y - radius, radius * 2, radius * 2, radius);

    /// <summary>One of <see cref="Outlines"/>, whose y points up, about a point.</summary>
    public static string Shape(Vector2[] outline, float x, float y) =>
        $"M{string.Join(' ', outline.Select(point => $"{x + point.X:0.##} {y - point.Y:0.##}"))}Z";

    static SKPaint Brush(Color color, float width = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    static SKCanvas Trace(this SKCanvas canvas, string shape, SKPaint brush)
    {
        using (brush)
        {
            using var path = SKPath.ParseSvgPathData(shape) ?? throw new ContentException($"\"{shape}\" is not a path");
            path.FillType = SKPathFillType.EvenOdd;
            canvas.DrawPath(path, brush);
        }
        return canvas;
    }
}
