using SkiaSharp;

namespace Vorrelin.Platform;

/// <summary>Words in a rectangle, wrapped at its width. "&lt;color=#rrggbbaa&gt;" and "&lt;/color&gt;" recolour a stretch.</summary>
public sealed class Text(string content, Font font, float fontSize) : Graphic
{
    /// <summary>A text that shrinks to fit stops at this share of its size.</summary>
    const float SmallestShare = 0.6f;

    (string, Font, float, Vector2) laidOutFor;
    (TextLayout?, Color, float) paintedFor;
    TextLayout? layout;
    Texture? texture;

    public string Content { get; set; } = content;
    public Font Font { get; set; } = font;
    public float FontSize { get; set; } = fontSize;

    /// <summary>Where the words sit in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public float LineSpacing { get; init; } = 1.2f;
    public bool ShrinksToFit { get; init; }
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The size that the words take up when wrapped at the rectangle's width.</summary>
    public Vector2 PreferredSize => Layout(UiFrame.For(Entity).Size).Size;

    public bool Overflows => !Fits(PreferredSize, UiFrame.For(Entity).Size);
    public IEnumerable<char> MissingCharacters => Content.Where(character => !Font.Has(character)).Distinct();

    float Margin => OutlineWidth + FontSize / 4;

    protected override void OnDestroy() => texture?.IsRetired = true;

    internal override void Draw(DrawList list, in UiFrame frame, Color tint)
    {
        if (string.IsNullOrWhiteSpace(Content)) return;
        var words = Layout(frame.Size);
        var look = (words, Color.WithAlpha(1), Canvas.Scale);
        if (texture == null || paintedFor != look)
        {
            texture?.IsRetired = true;
            (texture, paintedFor) = (Picture(words, Color.WithAlpha(1)), look);
        }

        var spare = frame.Size - texture.Size + new Vector2(Margin * 2);
        var min = frame.Min + spare * Alignment - new Vector2(Margin);
        DrawPatch(list, frame, texture, tint.WithAlpha(tint.A * Color.A), min, min + texture.Size, Vector2.UnitY, Vector2.UnitX);
    }

    static bool Fits(Vector2 words, Vector2 box) => words.X <= box.X + 0.5f && words.Y <= box.Y + 0.5f;

    TextLayout Layout(Vector2 box)
    {
        if (layout != null && laidOutFor == (Content, Font, FontSize, box)) return layout;
        laidOutFor = (Content, Font, FontSize, box);
        var size = FontSize;
        do layout = new TextLayout(Content, Font, size--, box.X, LineSpacing);
        while (ShrinksToFit && !Fits(layout.Size, box) && size >= FontSize * SmallestShare);
        return layout;
    }

    Texture Picture(TextLayout words, Color plain)
    {
        var size = words.Size + new Vector2(Margin * 2);
        return new Texture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), canvas => Paint(canvas, words, plain))
        {
            Density = Canvas.Scale * 1.5f,
        };
    }

    void Paint(SKCanvas canvas, TextLayout words, Color plain)
    {
        var shapes = Shapes(words, plain);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = OutlineWidth * 2, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (color, shape) in OutlineWidth > 0 ? shapes : [])
        {
            paint.Color = OutlineColor.WithAlpha(OutlineColor.A * color.A);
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
    List<(Color Color, SKPath Shape)> Shapes(TextLayout words, Color plain)
    {
        var builders = new Dictionary<Color, SKPathBuilder>();
        var baseline = Margin + words.LineHeight / 2 + words.FontSize * 0.35f;
        foreach (var (start, end, width) in words.Lines)
        {
            var x = Margin + (words.Size.X - width) * Alignment.X;
            foreach (var (_, glyph, tagged) in words.Letters[start..end])
            {
                if (!builders.TryGetValue(tagged ?? plain, out var builder)) builders[tagged ?? plain] = builder = new SKPathBuilder();
                glyph.AppendTo(builder, x, baseline, words.FontSize);
                x += glyph.Advance * words.FontSize;
            }
            baseline += words.LineHeight;
        }

        var shapes = builders.Select(entry => (entry.Key, entry.Value.Detach())).ToList();
        foreach (var builder in builders.Values) builder.Dispose();
        return shapes;
    }
}
