using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>
/// Draws a <see cref="DrawList"/> with OpenGL 3.3: shadows, solid things near to far, the sky in what is left, the ink,
/// blended things far to near, ripples and smoothing, and the interface. Its objects last as long as its context.
/// </summary>
public sealed partial class GlRenderer
{
    /// <summary>A graphics card draws the scene with up to twice the picture's lines, but with no more than this.</summary>
    const float MostSupersampledLines = 1440;

    readonly GL gl;
    readonly ShaderLibrary shaders;
    readonly GpuAssets assets;
    readonly Batcher batcher;
    readonly ShadowMap shadows;
    readonly RenderTarget scene, inkedDepth, smoothed;
    readonly uint frameBuffer, instanceBuffer, ribbonBuffer, overlayBuffer;
    readonly uint ribbonArray, overlayArray, emptyArray;
    readonly bool isSoftware;
    float inkWidth;
    int trianglesTimed;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        Device = gl.GetStringS(StringName.Renderer);
        isSoftware = Device.Contains("llvmpipe") || Device.Contains("softpipe") || Device.Contains("Software");
        if (isSoftware) NativeHeap.KeepFreedMemory();
        shaders = new ShaderLibrary(gl);
        assets = new GpuAssets(gl);
        batcher = new Batcher(assets);
        shadows = new ShadowMap(gl, isSoftware ? 1024 : 2048);
        scene = new RenderTarget(gl, hasColor: true, hasDepth: true);
        inkedDepth = new RenderTarget(gl, hasColor: false, hasDepth: true);
        smoothed = new RenderTarget(gl, hasColor: true, hasDepth: false);
        (frameBuffer, instanceBuffer, ribbonBuffer, overlayBuffer) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        (ribbonArray, overlayArray, emptyArray) = (gl.GenVertexArray(), gl.GenVertexArray(), gl.GenVertexArray());

        gl.BindVertexArray(ribbonArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, ribbonBuffer);
        gl.VertexAttributes();
        gl.BindVertexArray(overlayArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, overlayBuffer);
        gl.FloatAttribute<OverlayVertex>(0, 2, 0);
        gl.FloatAttribute<OverlayVertex>(1, 2, 8);
        gl.PackedColorAttribute<OverlayVertex>(2, 16);

        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The driver's name for what does the drawing.</summary>
    public string Device { get; }

    /// <summary>The draw calls of the last picture, all passes together.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles of the last picture, those drawn into the shadow map included.</summary>
    public int Triangles { get; private set; }

    /// <summary>When set, each pass is timed on its own, which slows the whole down.</summary>
    public PassTimes? PassTimes { get; set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int AssetCount => assets.Count;

    public void ReleaseUnusedAssets() => assets.ReleaseUnused();

    /// <summary>Draws a list made for a picture of one size into a framebuffer (0: the window's) that may have another.</summary>
    public void Draw(DrawList list, Vector2 pictureSize, uint framebuffer, int width, int height)
    {
        (DrawCalls, Triangles, trianglesTimed) = (0, 0, 0);
        var density = isSoftware ? 1 : Math.Clamp(MostSupersampledLines / pictureSize.Y, 1, 2);
        inkWidth = InkWidth(list, pictureSize);
        PassTimes?.Begin(gl);
        Prepare(list);
        Timed("preparation");
        DrawShadows();
        Timed("shadows");
        DrawScene(list, (int)(pictureSize.X * density), (int)(pictureSize.Y * density), density);
        Finish(list, pictureSize, framebuffer, width, height);
        Timed("smoothing");
        DrawOverlay(list, pictureSize);
        Timed("interface");
    }

    void Timed(string pass)
    {
        if (PassTimes == null) return;
        PassTimes.End(gl, pass, Triangles - trianglesTimed);
        trianglesTimed = Triangles;
    }

    void Prepare(DrawList list)
    {
        assets.BeginFrame();
        shadows.Aim(list.View, list.Atmosphere.LightDirection);
        batcher.Sort(list, shadows);
        gl.Stream(instanceBuffer, batcher.Instances);
        gl.Stream(ribbonBuffer, list.RibbonVertices);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        var uniforms = new FrameUniforms(list.View, list.Atmosphere, shadows);
        gl.BufferData(BufferTargetARB.UniformBuffer, [uniforms], BufferUsageARB.StreamDraw);
    }

    void DrawShadows()
    {
        SetState(testsDepth: true, writesDepth: true, blends: false);
        shadows.BeginDrawing();
        shaders.Use("shadow", "shadow");
        foreach (var batch in batcher.Casters.Batches) Submit(batch);
        shadows.EndDrawing();
    }

    void DrawScene(DrawList list, int width, int height, float density)
    {
        scene.Bind(width, height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawSurfaces(batcher.Inked, list.Atmosphere);
        Timed("inked");

        var ink = batcher.Inked.Batches.Count > 0 && list.Ink is { Thickness: > 0 } ? list.Ink : null;
        if (ink != null)
        {
            // A blit would wait for the rasteriser and copy on this thread; a pass queues up behind the surfaces.
            inkedDepth.Bind(width, height);
            SetState(testsDepth: true, writesDepth: true, blends: false);
            gl.DepthFunc(DepthFunction.Always);
            UseEffect("depth", scene, scene.Depth, GLEnum.Nearest);
            CoverPicture();
            gl.DepthFunc(DepthFunction.Lequal);
            scene.Bind(width, height);
            Timed("depth copy");
        }

        DrawSurfaces(batcher.Uninked, list.Atmosphere);
        Timed("uninked");
        SetState(testsDepth: true, writesDepth: false, blends: false);
        shaders.Use("screen", "sky");
        CoverPicture();
        Timed("sky");
        if (ink != null) DrawInk(ink, density);
        Timed("ink");

        SetState(testsDepth: true, writesDepth: false, blends: true);
        DrawSurfaces(batcher.Blended, list.Atmosphere, Features.Blended);
        Timed("blended");
    }

    void DrawOverlay(DrawList list, Vector2 pictureSize)
    {
        if (list.Overlay.Count == 0) return;
        SetState(testsDepth: false, writesDepth: false, blends: true);
        var shader = shaders.Use("overlay", "overlay");
        shader.Set("pictureSize", SizeAndTexel(pictureSize.X, pictureSize.Y));
        gl.BindVertexArray(overlayArray);
        gl.Stream(overlayBuffer, list.OverlayVertices);
        foreach (var draw in list.Overlay)
        {
            gl.BindTexture(TextureTarget.Texture2D, assets.Get(draw.Texture).Handle);
            shader.Set("repeats", draw.Texture.Repeats ? 1 : 0);
            gl.DrawArrays(PrimitiveType.Triangles, draw.First, (uint)draw.Count);
            Count(draw.Count / 3);
        }
    }

    static Vector4 SizeAndTexel(float width, float height) => new(width, height, 1 / width, 1 / height);

    void SetState(bool testsDepth, bool writesDepth, bool blends)
    {
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.DepthMask(writesDepth);
        gl.Switch(EnableCap.Blend, blends);
        gl.Disable(EnableCap.CullFace);
    }

    void Count(int triangles) => (DrawCalls, Triangles) = (DrawCalls + 1, Triangles + triangles);
}
