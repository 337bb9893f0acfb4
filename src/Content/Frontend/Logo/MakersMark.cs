/*
 * Paints the mark once whole and once for each step of its break-up, and hands the pictures out by
 * number or by path. Fading makes one picture: it clips the canvas to a grid of dots, unless the
 * frame is 0, and then lets Paint draw the same full mark through them. The whole mark has twice
 * the density of the broken ones.
 */
using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>Our mark: three bounces, each higher than the last, that end in a star.</summary>
public static class MakersMark
{
    const int Size = 256;

    static readonly Color Dusk = Color.Hex(0x5b3fc4), Dawn = Color.Hex(0xff8fb8);
    /// <summary>
    /// FrameLimit + 1 pictures, from the whole mark at 0 to the last at FrameLimit. Keep this below
    /// Dusk and Dawn, which Paint reads, because static fields are set in textual order.
    /// </summary>
    static readonly Texture[] Frames = [.. Enumerable.Range(0, zublogo.FrameLimit + 1).Select(Fading)];

    public static Texture Whole => Frames[0];

    /// <summary>
    /// What follows FramePath is read as the frame number. Another prefix, a remainder that is no
    /// number, or a frame outside the array gives null.
    /// </summary>
    public static Texture? Find(string path) =>
        path.StartsWith(zublogo.FramePath) && int.TryParse(path.AsSpan(zublogo.FramePath.Length), out var frame)
            ? Frames.ElementAtOrDefault(frame)
            : null;

    /// <summary>The mark breaks into dots that shrink away.</summary>
    static Texture Fading(int frame) => new(Size, Size, canvas =>
    {
        const int Spacing = 16;
        if (frame > 0)
        {
            // Frame 1 has a radius of 9.92, so dots 16 apart overlap and leave only small gaps;
            // the last frame has 0. FrameLimit must be above 1, or the divisor is zero.
            var radius = Spacing * 0.62f * (zublogo.FrameLimit - frame) / (zublogo.FrameLimit - 1);
            using var dots = new SKPathBuilder();
            for (var x = Spacing / 2; x < Size; x += Spacing)
                for (var y = Spacing / 2; y < Size; y += Spacing) dots.AddCircle(x, y, radius);
            using var mask = dots.Detach();
            canvas.ClipPath(mask, antialias: true);
        }
        Paint(canvas);
    })
    { Density = frame == 0 ? 3 : 1.5f };

    static void Paint(SKCanvas canvas)
    {
        canvas.Fill(Shape(Outlines.Rounded(Outlines.Star(16, 132, 108)), 128, 128), Palette.Gold)
            .Inked(Disc(128, 128, 99), Palette.Cream, 4);

        // This clip holds the sky, the small stars, the bounces and the hills inside the inner
        // disc.
        canvas.Save();
        using var window = SKPath.ParseSvgPathData(Disc(128, 128, 91));
        canvas.ClipPath(window, antialias: true);
        using var sky = SKShader.CreateLinearGradient(new(0, 50), new(0, 200), [Dusk, Dawn], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        canvas.DrawPaint(paint);
        foreach (var (x, y, size) in ((float, float, float)[])[(78, 84, 8), (112, 58, 5), (200, 142, 7), (56, 116, 4)])
            canvas.Fill(Shape(Outlines.Star(4, size, size * 0.35f), x, y), Color.White);

        // With y down, the lower control values give the higher arcs. The line ends at 156, 98,
        // under the star that is painted later, and the hills cover its feet.
        const string Bounces = "M30 186Q46 136 66 182Q90 84 116 178Q122 112 156 98";
        canvas.Stroke(Bounces, Palette.Ink, 14).Stroke(Bounces, Palette.Cream, 7)
            .Inked("M20 196Q128 166 236 196V240H20Z", UiColors.Green, 4)
            .Fill("M20 214Q128 188 236 214V240H20Z", UiColors.Green.Darker(0.2f));
        // The clip has to end here, because the star's points can reach past the inner disc and
        // over the rim.
        canvas.Restore();

        canvas.Inked(Shape(Outlines.Rounded(Outlines.Star(5, 44, 22), cut: 0.16f), 168, 92), Palette.Gold, 4)
            .Fill(Disc(160, 90, 3.4f) + Disc(176, 90, 3.4f), Palette.Ink)
            .Stroke("M163 98Q168 103 173 98", Palette.Ink, 2.6f);
    }
}
