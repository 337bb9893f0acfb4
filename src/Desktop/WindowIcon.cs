/*
 * Paints the portrait and gives it to SDL as the window's icon.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>The heroine's portrait, for the title bar and the task switcher.</summary>
static unsafe class WindowIcon
{
    public static void Apply(GlWindow window)
    {
        using var painted = HeroineModel.Portrait(0).Paint();
        // Skia paints with premultiplied colour, while SDL expects straight alpha; `ReadPixels`
        // converts between them.
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        // The surface borrows the bitmap's pixels, so `straight` has to outlive it.
        var surface = SDL_CreateSurfaceFrom(straight.Width, straight.Height, format, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
