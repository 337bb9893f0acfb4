using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>The heroine curled into her ball, for the title bar and the task switcher.</summary>
static unsafe class WindowIcon
{
    static readonly Color Ink = Color.Hex(0x2a1b3d);
    static readonly Color Shell = Color.Hex(0xff8a3d);
    static readonly Color Face = Color.Hex(0xffe9c7);

    public static Texture Picture { get; } = new(64, 64, Paint);

    public static void Apply(GlWindow window)
    {
        using var painted = Picture.Paint();
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(straight.Width, straight.Height, format, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    static void Paint(SKCanvas canvas)
    {
        Oval(32, 32, 31, 31, Ink);
        Oval(32, 32, 27, 27, Shell.Darker(0.2f));
        Oval(30, 29.5f, 23.5f, 23.5f, Shell);
        Oval(33, 37, 19, 15, Face);
        foreach (var x in new[] { 25, 41 })
        {
            Oval(x, 35, 3.6f, 5.6f, Ink);
            Oval(x - 1, 32.6f, 1.4f, 1.8f, Color.White);
        }
        Oval(33, 44, 3, 2, Ink);
        Oval(21, 16, 5, 3, Shell.Lighter(0.6f));

        void Oval(float x, float y, float across, float down, Color color)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawOval(x, y, across, down, paint);
        }
    }
}
