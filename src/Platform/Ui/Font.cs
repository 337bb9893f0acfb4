/*
 * Finds and remembers the glyph for each character. Find tries its own face, then the fallback's,
 * and each glyph keeps the face it came from, so one text can mix typefaces. Faces are measured at
 * size 100; advances are stored as shares of that, and outlines are scaled from it.
 */
using SkiaSharp;

namespace Vorrelin.Platform;

/// <summary>A typeface, opened when it is first used, and the one that supplies the characters it lacks.</summary>
public sealed class Font(string path, Font? fallback = null)
{
    const float MeasuringSize = 100;

    readonly Dictionary<char, Glyph> glyphs = [];

    public SKTypeface Typeface => field ??= SKTypeface.FromFile(path) ?? throw new ContentException($"{path} is not a font");

    SKFont Face => field ??=
        new SKFont(Typeface, MeasuringSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool Has(char character) => char.IsWhiteSpace(character) || Find(character).Exists;

    internal Glyph Find(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph)) return glyph;
        var exists = Face.ContainsGlyph(character);
        // At the end of the fallback chain a lacking character still gets this face's glyph, with
        // Exists false, which is what Has reports.
        return glyphs[character] = exists || fallback == null
            ? new Glyph(Face, Face.GetGlyph(character), Face.MeasureText(character.ToString()) / MeasuringSize, exists)
            : fallback.Find(character);
    }

    /// <param name="Advance">As a share of the font size.</param>
    internal readonly record struct Glyph(SKFont Face, ushort Id, float Advance, bool Exists)
    {
        public void AppendTo(SKPathBuilder outline, float x, float baseline, float size)
        {
            // At size 20 the outline shrinks to a fifth; a null path adds nothing.
            using var shape = Face.GetGlyphPath(Id);
            if (shape != null)
                outline.AddPath(shape, SKMatrix.CreateScaleTranslation(size / MeasuringSize, size / MeasuringSize, x, baseline));
        }
    }
}
