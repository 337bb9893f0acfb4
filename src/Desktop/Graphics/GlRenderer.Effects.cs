using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

public sealed partial class GlRenderer
{
    /// <summary>The smallest step in depth that gets a line, in world units; smaller details are left to their colours.</summary>
    const float LeastInkedStep = 0.13f;

    /// <summary>The same in widths of the line, for what is so far away that a line spans more than that.</summary>
    const float LeastInkedStepInLines = 1.8f;

    const int MostRipples = 8;

    /// <summary>Half of a disc of radius 2; the shader mirrors it, and looks at the first four alone to rule pixels out.</summary>
    static readonly Vector2[] InkTaps =
    [
        new(2, 0), new(0, 2), new(2, 2), new(2, -2), new(1, 0), new(0, 1),
        new(1, 1), new(1, -1), new(2, 1), new(2, -1), new(1, 2), new(1, -2),
    ];

    void DrawInk(OutlineEffect ink, in View view, float density)
    {
        var thickness = ink.Thickness * density;
        var spread = MathF.Max(1, MathF.Ceiling(thickness) / 2);
        Span<Vector4> taps = stackalloc Vector4[InkTaps.Length];
        for (var i = 0; i < taps.Length; i++)
        {
            var offset = Vector2.Round(InkTaps[i] * spread, MidpointRounding.ToZero);
            taps[i] = new Vector4(offset.X / scene.Width, offset.Y / scene.Height, Maths.Clamp01(thickness + 1 - offset.Length()), 0);
        }

        SetState(testsDepth: true, writesDepth: true, blends: true);
        var shader = shaders.Use("screen", "ink");
        shader.Set("taps", taps);
        shader.Set("inkColor", new Vector4(ink.Color.R, ink.Color.G, ink.Color.B, ink.Color.A));
        var linePerDistance = thickness * 2 * view.Slope.Y / scene.Height;
        shader.Set("inkStep", new Vector2(LeastInkedStep / View.Near, LeastInkedStepInLines * linePerDistance));
        gl.BindTexture(TextureTarget.Texture2D, inkedDepth.Depth);
        CoverPicture();
    }

    /// <summary>Copies the scene out whole, which is cheap, and then draws again only the pixels on its edges.</summary>
    void Finish(DrawList list, Vector2 pictureSize, uint framebuffer, int width, int height)
    {
        SetState(testsDepth: false, writesDepth: false, blends: false);
        var source = list.Ripples.Count > 0 ? DrawRipples(list.Ripples, pictureSize) : scene;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        source.CopyOut(ClearBufferMask.ColorBufferBit, width, height);

        // A scene with twice the lines of the screen has been smoothed by shrinking it.
        if (source.Height >= 2 * height) return;
        shaders.Use("screen", "finish", Features.Smoothed).Set("pictureSize", SizeAndTexel(source.Width, source.Height));
        gl.BindTexture(TextureTarget.Texture2D, source.Color);
        CoverPicture();
    }

    RenderTarget DrawRipples(List<Ripple> ripples, Vector2 pictureSize)
    {
        var count = Math.Min(ripples.Count, MostRipples);
        Span<Vector4> rings = stackalloc Vector4[count], amplitudes = stackalloc Vector4[count];
        for (var i = 0; i < count; i++)
        {
            var ripple = ripples[ripples.Count - count + i];
            rings[i] = new Vector4(ripple.Center / pictureSize, ripple.Radius, MathF.Max(ripple.Width / 2, 1e-3f));
            amplitudes[i] = new Vector4(ripple.Amplitude);
        }

        rippled.Bind(scene.Width, scene.Height);
        var shader = shaders.Use("screen", "finish", Features.Rippled);
        shader.Set("pictureSize", SizeAndTexel(scene.Width, scene.Height));
        shader.Set("ripples", rings);
        shader.Set("rippleAmplitudes", amplitudes);
        shader.Set("rippleCount", count);
        gl.BindTexture(TextureTarget.Texture2D, scene.Color);
        CoverPicture();
        return rippled;
    }

    void CoverPicture()
    {
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(1);
    }
}
