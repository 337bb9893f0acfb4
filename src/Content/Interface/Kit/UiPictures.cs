using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>The stretchable faces of panels and buttons.</summary>
public static class UiPictures
{
    const float Ink = 3;

    /// <summary>A little clear space beyond the ink keeps the edge smooth when a slab is turned.</summary>
    const float Margin = Ink + 1;

    static readonly Dictionary<Color, Texture> Slabs = [], Panels = [];

    /// <summary>A plain white shape with round ends, to be tinted.</summary>
    public static Texture Pill { get; } =
        new(64, 64, canvas => canvas.Fill(RoundBox(0, 0, 64, 64, 31), Color.White)) { Border = 31 };

    /// <summary>The frame around the selected button.</summary>
    public static Texture Ring { get; } = new(72, 72, canvas => canvas
        .Stroke(RoundBox(7, 7, 58, 58, 24), Palette.Ink, 12)
        .Stroke(RoundBox(7, 7, 58, 58, 24), Palette.Gold, 6.5f))
    { Border = 34, Density = 3 };

    /// <summary>Soft rays from the middle, to turn behind something precious.</summary>
    public static Texture Rays { get; } = new(256, 256, canvas =>
    {
        using var fade =
            SKShader.CreateRadialGradient(new SKPoint(128, 128), 128, [Color.White, Color.Clear], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        for (var angle = 0; angle < 360; angle += 30)
            canvas.DrawArc(new SKRect(0, 0, 256, 256), angle, 15, useCenter: true, paint);
    });

    /// <summary>A button's face: a sweet with a lip below and a gleam above. It looks best 52 units high or more.</summary>
    public static Texture Slab(Color color) => Slabs.GetValueOrDefault(color)
        ?? (Slabs[color] = new(56, 56, canvas => canvas.Slab(color, 56, 56, 20)) { Border = 26, Density = 3 });

    public static Texture Panel(Color color) => Panels.GetValueOrDefault(color) ?? (Panels[color] = new(112, 112, canvas => canvas
        .Inked(RoundBox(4, 4, 104, 104, 34), Color.Lerp(color, Palette.Wood, 0.45f), 4)
        .Fill(RoundBox(4, 4, 104, 94, 34), color.Lighter(0.6f))
        .Fill(RoundBox(10, 10, 92, 82, 28), color))
    { Border = 52, Density = 3 });

    /// <summary>Paints a slab that fills a canvas of a size.</summary>
    public static SKCanvas Slab(this SKCanvas canvas, Color color, float width, float height, float rounding)
    {
        const float Lip = 6;
        var (across, down) = (width - 2 * Margin, height - 2 * Margin);
        var radius = MathF.Min(rounding, (down - Lip - 3) / 2);
        return canvas
            .Inked(RoundBox(Margin, Margin, across, down, radius), color.Darker(0.3f), Ink)
            .Fill(RoundBox(Margin, Margin, across, down - Lip, radius), color.Lighter(0.45f))
            .Fill(RoundBox(Margin, Margin + 3, across, down - Lip - 3, radius), color);
    }
}
