using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>
/// The flat strokes that every <see cref="Texture"/> is painted with. Shapes are SVG path data, y down; each call returns the
/// canvas. <see cref="Sketch"/> builds shaded cartoons on these.
/// </summary>
public static class Painting
{
    public const float LineSpacing = 1.12f;

    public static SKCanvas Fill(this SKCanvas canvas, string shape, Color color) => canvas.Trace(shape, color);

    /// <summary>A line with round ends and corners.</summary>
    public static SKCanvas Stroke(this SKCanvas canvas, string shape, Color color, float width) =>
        canvas.Trace(shape, color, width);

    /// <summary>A filled shape with an ink line around it.</summary>
    public static SKCanvas Inked(this SKCanvas canvas, string shape, Color color, float ink = 3) =>
        canvas.Stroke(shape, Palette.Ink, ink * 2).Fill(shape, color);

    /// <summary>Words in the middle of a box, wrapped and shrunk to fit it, in lines of about even length.</summary>
    public static SKCanvas Words(this SKCanvas canvas, string words, Font font, float size, SKRect box, Color color)
    {
        var layout = Balanced(TextLayout.Fitted(words, font, size, new Vector2(box.Width, box.Height), LineSpacing), words, font);
        layout.Paint(canvas, new Vector2(box.MidX, box.MidY) - layout.Size / 2, alignment: 0.5f, color);
        return canvas;
    }

    /// <summary>
    /// The narrowest wrap with as many lines, so that centred words never leave one of them alone on the last line.
    /// </summary>
    public static TextLayout Balanced(TextLayout layout, string words, Font font)
    {
        const float Step = 1;
        var lines = layout.LineTexts.Count();
        if (lines < 2) return layout;
        var (narrow, wide) = (layout.Size.X / lines, layout.Size.X);
        while (wide - narrow > Step)
        {
            var middle = (narrow + wide) / 2;
            if (WrapAt(middle).LineTexts.Count() > lines) narrow = middle;
            else wide = middle;
        }
        return WrapAt(wide);

        TextLayout WrapAt(float width) => new(words, font, layout.FontSize, width, LineSpacing);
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

    /// <summary>Fills a path, or with a width draws a round-ended line along it.</summary>
    public static SKCanvas Draw(this SKCanvas canvas, SKPath path, Color color, float lineWidth = 0)
    {
        using var brush = Brush(color, lineWidth);
        canvas.DrawPath(path, brush);
        return canvas;
    }

    /// <summary>A smooth-edged paint that fills, or with a width draws round-ended lines.</summary>
    public static SKPaint Brush(Color color, float lineWidth = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = lineWidth > 0,
        StrokeWidth = lineWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPath Parse(string shape) =>
        SKPath.ParseSvgPathData(shape) ?? throw new ContentException($"\"{shape}\" is not a path");

    public static SKPath PathOf(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    /// <summary>The closed path through some points of the canvas.</summary>
    public static SKPath Polygon(IEnumerable<Vector2> corners) =>
        PathOf(path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

    static SKCanvas Trace(this SKCanvas canvas, string shape, Color color, float lineWidth = 0)
    {
        using var path = Parse(shape);
        path.FillType = SKPathFillType.EvenOdd;
        return canvas.Draw(path, color, lineWidth);
    }
}
