using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

public sealed partial class GlRenderer
{
    /// <summary>The smallest step in depth that gets a line, in world units; smaller details are left to their colours.</summary>
    const float LeastInkedStep = 0.13f;

    /// <summary>The same in widths of the line, for what is so far away that a line spans more than that.</summary>
    const float LeastInkedStepInLines = 1.8f;

    /// <summary>Enough to follow a stair for 13 pixels either way.</summary>
    const int EdgeSearchSteps = 8;

    const int MostRipples = 8;

    /// <summary>Half of a disc of radius 2; the shader mirrors it.</summary>
    static readonly Vector2[] InkTaps =
        [new(2, 1), new(0, 2), new(-2, 1), new(1, 2), new(-1, 2), new(2, 0), new(1, 1), new(-1, 1), new(1, 0), new(0, 1)];

    /// <summary>How wide the ink line is in the world, one unit in front of the eye.</summary>
    static float InkWidth(DrawList list, Vector2 pictureSize) => (list.Ink?.Thickness ?? 0) * 2 * list.View.Slope.Y / pictureSize.Y;

    void DrawInk(OutlineEffect ink, float density)
    {
        var thickness = ink.Thickness * density;
        var spread = MathF.Max(1, MathF.Ceiling(thickness) / 2);
        Span<Vector4> taps = stackalloc Vector4[InkTaps.Length];
        for (var i = 0; i < taps.Length; i++)
        {
            var offset = Vector2.Truncate(InkTaps[i] * spread);
            taps[i] = new Vector4(offset.X / scene.Width, offset.Y / scene.Height, Maths.Clamp01(thickness + 1 - offset.Length()), 0);
        }

        SetState(testsDepth: true, writesDepth: true, blends: true);
        var shader = UseEffect("ink", inkedDepth, inkedDepth.Depth, GLEnum.Nearest);
        shader.Set("taps", taps);
        shader.Set("inkColor", new Vector4(ink.Color.R, ink.Color.G, ink.Color.B, ink.Color.A));
        shader.Set("inkStep", new Vector2(LeastInkedStep / View.Near, LeastInkedStepInLines * inkWidth));
        CoverPicture();
    }

    /// <summary>Brings the scene to the screen in as few passes as it needs, which is one in ordinary play.</summary>
    void Finish(DrawList list, Vector2 pictureSize, uint framebuffer, int width, int height)
    {
        SetState(testsDepth: false, writesDepth: false, blends: false);
        var fitsAsItIs = list.Ripples.Count == 0 && (scene.Width, scene.Height) == (width, height);
        var shrinkingSmooths = scene.Height >= 2 * height;
        if (!shrinkingSmooths)
        {
            if (fitsAsItIs) BindScreen();
            else smoothed.Bind(scene.Width, scene.Height);
            UseEffect("smooth", scene, scene.Color, GLEnum.Nearest).Set("searchSteps", EdgeSearchSteps);
            CoverPicture();
        }
        if (fitsAsItIs) return;

        BindScreen();
        Present(shrinkingSmooths ? scene : smoothed, list.Ripples, pictureSize);

        void BindScreen()
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.Viewport(0, 0, (uint)width, (uint)height);
        }
    }

    void Present(RenderTarget source, List<Ripple> ripples, Vector2 pictureSize)
    {
        var count = Math.Min(ripples.Count, MostRipples);
        Span<Vector4> rings = stackalloc Vector4[count], amplitudes = stackalloc Vector4[count];
        for (var i = 0; i < count; i++)
        {
            var ripple = ripples[ripples.Count - count + i];
            rings[i] = new Vector4(ripple.Center / pictureSize, ripple.Radius, MathF.Max(ripple.Width / 2, 1e-3f));
            amplitudes[i] = new Vector4(ripple.Amplitude);
        }

        var shader = UseEffect("present", source, source.Color, GLEnum.Linear, count > 0 ? Features.Rippled : Features.None);
        shader.Set("ripples", rings);
        shader.Set("rippleAmplitudes", amplitudes);
        shader.Set("rippleCount", count);
        CoverPicture();
    }

    ShaderProgram UseEffect(string name, RenderTarget source, uint texture, GLEnum filter, Features features = Features.None)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.SetSampling(filter, filter, GLEnum.ClampToEdge);
        var shader = shaders.Use("screen", name, features);
        shader.Set("pictureSize", SizeAndTexel(source.Width, source.Height));
        return shader;
    }

    void CoverPicture()
    {
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(1);
    }
}
