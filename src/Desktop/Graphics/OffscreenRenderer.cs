using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorrelin.Desktop;

/// <summary>Takes pictures of draw lists without a display. It belongs to the thread that made it.</summary>
public sealed unsafe class OffscreenRenderer : IDisposable
{
    readonly GlWindow window = GlWindow.Offscreen();
    readonly RenderTarget target;

    public OffscreenRenderer()
    {
        Renderer = new GlRenderer(window.Gl);
        target = new RenderTarget(window.Gl, hasColor: true, hasDepth: false);
    }

    public GlRenderer Renderer { get; }

    /// <summary>Draws a list at the size of the <see cref="Screen"/> and waits until the picture is done.</summary>
    public void Draw(DrawList list)
    {
        target.Bind(Screen.Width, Screen.Height);
        Renderer.Draw(list, Screen.Size, target.Framebuffer, target.Width, target.Height);
        window.Gl.Finish();
        if (window.Gl.GetError() is not GLEnum.NoError and var error) throw new InvalidOperationException($"OpenGL reports {error}");
    }

    public SKBitmap Capture(DrawList list)
    {
        Draw(list);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        for (var row = 0; row < target.Height; row++)
        {
            var pixels = (void*)bitmap.GetAddress(0, target.Height - 1 - row);
            window.Gl.ReadPixels(0, row, (uint)target.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        return bitmap;
    }

    public void Dispose() => window.Dispose();
}
