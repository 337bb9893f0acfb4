/*
 * Shows a string by laying it out, painting the layout into a texture and drawing that texture as
 * one patch per frame. Two caches, each of one entry, spare the work: the layout is redone when
 * content, font, size or box changes, and the picture when the layout object, the opaque colour or
 * the canvas scale changes. TextPictures is asked for a ready picture before a new one is painted,
 * and is handed the current one when the text is destroyed.
 */
using SkiaSharp;

namespace Vorrelin.Platform;

/// <summary>
/// Words in a rectangle, wrapped at its width. "&lt;color=#rrggbbaa&gt;" and "&lt;/color&gt;" recolour a stretch.
/// </summary>
public sealed class Text(string content, Font font, float fontSize) : Graphic
{
    (string Content, Font Font, float Size, Vector2 Box) laidOutFor;
    (TextLayout? Words, Color Color, float Scale) paintedFor;
    TextLayout? layout;
    Texture? texture;
    TextLook textureLook;

    public string Content { get; set; } = content;
    public Font Font { get; set; } = font;
    public float FontSize { get; set; } = fontSize;

    /// <summary>Where the words sit in the rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public float LineSpacing { get; init; } = 1.2f;
    public bool ShrinksToFit { get; init; }
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The scale at which it is mostly seen, so that it is painted sharply enough.</summary>
    public float Magnification { get; init; } = 1;

    /// <summary>The size that the words take up when wrapped at the rectangle's width.</summary>
    public Vector2 PreferredSize => Layout(Box).Size;

    public bool Overflows => !Layout(Box).Fits(Box);
    public IEnumerable<char> MissingCharacters => Content.Where(character => !Font.Has(character)).Distinct();

    Vector2 Box => UiFrame.For(Entity).Size;
    /// <summary>
    /// Room on each side of the words for the outline and for strokes that reach past a glyph's
    /// advance. At font size 40 with an outline of 3 it is 13.
    /// </summary>
    float Margin => OutlineWidth + FontSize / 4;

    protected override void OnDestroy()
    {
        // The look goes along as it was at painting, since the properties may have changed after
        // the last draw.
        if (texture != null) TextPictures.LetGo(textureLook, texture);
    }

    internal override void Draw(DrawList list, in UiFrame frame, Color tint)
    {
        if (string.IsNullOrWhiteSpace(Content)) return;
        var words = Layout(frame.Size);
        // Alpha is left out here and applied when the patch is drawn, so a fade repaints nothing.
        var look = (words, Color.WithAlpha(1), Canvas.Scale);
        if (texture == null || paintedFor != look)
        {
            texture?.IsRetired = true;
            textureLook = new TextLook(Content, Font, FontSize, frame.Size, Color.WithAlpha(1), Canvas.Scale, Alignment,
                LineSpacing, ShrinksToFit, OutlineWidth, OutlineColor, Magnification);
            texture = TextPictures.Take(textureLook) ?? Picture(words, Color.WithAlpha(1));
            paintedFor = look;
        }

        // The margins cancel out, which leaves the box less the words. Words 120 wide with a
        // margin of 10 make a texture 140 wide; in a box of 200 the spare is 80, so when centred
        // the texture starts at 30 and the words at 40.
        var spare = frame.Size - texture.Size + new Vector2(Margin * 2);
        var min = frame.Min + spare * Alignment - new Vector2(Margin);
        DrawPatch(list, frame, texture, tint.WithAlpha(tint.A * Color.A), min, min + texture.Size, Vector2.UnitY, Vector2.UnitX);
    }

    /// <summary>
    /// Asking for another box replaces the cached layout, and the next draw then sees a new object
    /// and renews the picture.
    /// </summary>
    TextLayout Layout(Vector2 box)
    {
        if (layout != null && laidOutFor == (Content, Font, FontSize, box)) return layout;
        laidOutFor = (Content, Font, FontSize, box);
        return layout = ShrinksToFit
            ? TextLayout.Fitted(Content, Font, FontSize, box, LineSpacing)
            : new TextLayout(Content, Font, FontSize, box.X, LineSpacing);
    }

    Texture Picture(TextLayout words, Color plain)
    {
        var corner = new Vector2(Margin);
        var size = words.Size + corner * 2;
        return new Texture((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), Paint)
        {
            Density = Canvas.Scale * Magnification * 1.5f,
        };

        void Paint(SKCanvas canvas) => words.Paint(canvas, corner, Alignment.X, plain, OutlineWidth, OutlineColor);
    }
}
