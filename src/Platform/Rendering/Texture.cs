using SkiaSharp;

namespace Vorrelin.Platform;

/// <summary>A picture, for sprites, materials and the interface alike. It is painted only when a screen needs it.</summary>
/// <param name="paint">Paints on a transparent canvas of <paramref name="width"/> by <paramref name="height"/>, y down.</param>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public static Texture White { get; } = new(2, 2, canvas => canvas.Clear(SKColors.White));

    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Stored pixels per unit of <see cref="Width"/>; above 1 the picture stays sharp when it is enlarged.</summary>
    public float Density { get; init; } = 2;

    public bool Repeats { get; init; }

    /// <summary>The margin that keeps its size when an <see cref="Image"/> stretches the picture.</summary>
    public float Border { get; init; }

    /// <summary>Its owner has replaced it: a renderer can free its copy at once.</summary>
    public bool IsRetired { get; internal set; }

    /// <summary>Paints the picture as part of another.</summary>
    public void PaintOn(SKCanvas canvas) => paint(canvas);

    /// <summary>Paints the picture as premultiplied RGBA, top row first.</summary>
    public SKBitmap Paint()
    {
        var across = (int)MathF.Ceiling(Width * Density);
        var down = (int)MathF.Ceiling(Height * Density);
        var bitmap = new SKBitmap(across, down, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale((float)across / Width, (float)down / Height);
        paint(canvas);
        return bitmap;
    }
}
