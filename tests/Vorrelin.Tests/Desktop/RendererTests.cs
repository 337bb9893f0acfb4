/*
 * Draws small scenes with the real renderer offscreen and checks the colour of chosen points. The
 * constructor sets up a host with a camera and an empty world, Put adds things to that world, and
 * Take steps the host, fills the shared draw list and captures it as the picture. Pixel and
 * AssertColor then look up points of the world in that picture, so they need a Take after the last
 * change. Other tests watch the renderer's draw calls, memory, pass times and cached assets.
 */
using SkiaSharp;
using Vorrelin.Desktop;

namespace Vorrelin.Tests;

public sealed class RendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    static readonly Mesh Ball = new MeshBuilder { Detail = 32 }.Sphere(Color.White, default, 1).Build();
    static readonly Material Uninked = new("uninked") { Shading = Shading.Unlit, Inked = false, Hazy = false };

    readonly OffscreenRenderer offscreen = new();
    /// <summary>
    /// Take fills this list and it stays filled, so a test can add to it or draw it again without
    /// stepping the game.
    /// </summary>
    readonly DrawList list = new();
    readonly Entity world = new("world");
    readonly HeadlessHost host;
    SKBitmap picture = new();

    /// <summary>A white sky, black ink and black shade, seen from straight ahead at 18 pixels to the unit.</summary>
    public RendererTests()
    {
        var air = new Atmosphere { SkyTop = Color.White, SkyMiddle = Color.White, SkyBottom = Color.White, Shade = Color.Black };
        var camera = new Entity("camera").At(new(0, 0, -20)).With(new Camera(), air, new OutlineEffect { Color = Color.Black });
        host = OneScene.Host(camera, world);
    }

    public void Dispose() => offscreen.Dispose();

    [Fact]
    public void InkRingsInkedThingsEvenlyAndLeavesGrazingFloorsAndSceneryAlone()
    {
        Put(Ball, new(0, 2, 0), Material.Unlit, Green);
        Put(Ball, new(5, 2, 0), Uninked, Green);
        Put(new MeshBuilder().Box(Color.White, default, new(40, 1, 60), 0.01f).Build(), new(0, -2.5f, 20), Material.Unlit, Green);
        Take();

        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            // The samples run outwards across the ball's edge from 0.8 to about 1.35 units. A step
            // of 1/144 unit is an eighth of a pixel at 18 pixels to the unit, hence the division
            // by 8 below.
            var along = Enumerable.Range(0, 80)
                .Select(i => Pixel(new(Outlines.Polar(degrees, 0.8f + i / 144f) + new Vector2(0, 2), 0)));
            // Green ball and white sky both have full green, so any loss of green is black ink and
            // the sum measures the ring's width in pixels.
            var inkPixels = along.Sum(pixel => 1 - pixel.Green / 255f) / 8;
            Assert.InRange(inkPixels, 1.3f, 3f);
        }
        // These points cross the right edge of the uninked ball at x = 6, where a ring would show
        // as a loss of green.
        Assert.All(Enumerable.Range(0, 20), i => Assert.True(Pixel(new(5.7f + i * 0.04f, 2, 0)).Green > 250));
        Assert.All(Enumerable.Range(-8, 45), z => Assert.True(Pixel(new(0, -2, z)).Green > 250));
    }

    [Fact]
    public void LightFallsOnMirroredThingsAsOnOthersAndIsBlockedByCasters()
    {
        // A negative scale on one axis reverses the winding of the triangles, which could turn the
        // lit side away.
        Put(Mesh.Quad, new(-6, 0, 0), Material.Toon, Red).LocalScale = new(-2, 2, 1);
        Put(Mesh.Quad, new(2, 0, 2), Material.Toon, Red).LocalScale = new(10);
        Put(Ball, new(0, 3, 0), Material.Toon, Green);
        Take();

        // Following the light from the ball's centre leads to its shadow on the wall. A point 3
        // units aside is clear of it, as the ball's radius is 1.
        var shadow = new Vector3(0, 3, 0) + new Atmosphere().LightDirection * 4;
        AssertColor(Red, new(-6, 0, 0));
        AssertColor(Color.Black, shadow);
        AssertColor(Red, shadow + new Vector3(3, 0, 0));
    }

    [Fact]
    public void BlendedThingsLayerFarToNearBehindSolidOnesAndUnderTheInterface()
    {
        // The nearer blue is added before the red behind it, so drawing in order of insertion
        // would give plain red. Sorted by depth, half blue over red gives (0.5, 0, 0.5), and the
        // glow adds its green to that.
        Put(Mesh.Quad, new(0, 0, -1), Material.Sprite, Blue.WithAlpha(0.5f)).LocalScale = new(8);
        Put(Mesh.Quad, default, Material.Sprite, Red).LocalScale = new(8);
        Put(Mesh.Quad, new(-2, 0, -2), Material.Glow, Green);
        Put(Mesh.Quad, new(2, 0, -2), Uninked, Green);
        var corner = new UiRect { AnchorMin = new(0, 0.8f), AnchorMax = new(0.5f, 1) };
        world.AddChild("canvas").With(new Canvas()).AddChild("corner").With(corner, new Image { Color = Blue });
        Take();

        AssertColor(new Color(0.5f, 0, 0.5f), default);
        AssertColor(new Color(0.5f, 1, 0.5f), new(-2, 0, -2));
        AssertColor(Green, new(2, 0, -2));
        AssertColor(Blue, new(-2, 3.5f, 0));
    }

    [Fact]
    public void TexturesStandUprightAndARippleBendsOnlyItsRing()
    {
        var redOverBlue = new Texture(16, 16, canvas =>
        {
            canvas.Clear(Blue);
            // Skia counts rows from the top, so this clips to the upper half, and red must end up
            // above blue.
            canvas.ClipRect(new SKRect(0, 0, 16, 8));
            canvas.Clear(Red);
        });
        world.Add(new SpriteRenderer(redOverBlue, new(20, 8)));
        Take();
        AssertColor(Red, new(0, 0.4f, 0));
        AssertColor(Blue, new(0, -0.4f, 0));

        // The ripple goes into the list already filled and is captured directly, as Take would
        // draw the list anew. The ring makes blue appear where red was, while the point off to the
        // side keeps its red.
        list.Ripples.Add(new Ripple(new Vector2(160, 7), Radius: 0.5f, Width: 0.3f, Amplitude: 0.1f));
        picture = offscreen.Capture(list);
        AssertColor(Blue, new(0, 0.4f, 0));
        AssertColor(Red, new(7, 0.4f, 0));
    }

    [Fact]
    public void ACrowdCostsNoMoreDrawCallsThanOneAndNoGarbage()
    {
        Put(Ball, default, Material.Toon, Red);
        Take();
        var alone = offscreen.Renderer.DrawCalls;
        for (var i = 0; i < 50; i++) Put(Ball, new(i % 10 - 5, i / 10, i % 3), Material.Toon, Green);
        Take();
        Assert.Equal(alone, offscreen.Renderer.DrawCalls);

        // Take has already drawn this same list, so buffers and assets made on first use do not
        // count. Only allocations on this thread are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        offscreen.Draw(list);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TimedPassesCoverTheWholePictureAndLeaveItAsItIs()
    {
        Put(Ball, default, Material.Toon, Red);
        Put(Mesh.Quad, new(2, 0, -2), Material.Sprite, Blue.WithAlpha(0.5f));
        Take();
        var untimed = picture.Bytes;

        var times = offscreen.Renderer.PassTimes = new PassTimes();
        Take();
        string[] passes = ["preparation", "shadows", "inked", "depth copy", "uninked", "sky", "ink", "blended", "smoothing", "interface"];
        Assert.Equal(passes, times.Medians.Select(pass => pass.Name));
        Assert.Equal(offscreen.Renderer.Triangles, times.Medians.Sum(pass => pass.Triangles));
        // The host has stepped once more since the first picture, so equal bytes also depend on
        // nothing in the scene moving.
        Assert.Equal(untimed, picture.Bytes);
    }

    [Fact]
    public void OnlyWhatHasLongGoneUndrawnIsReleased()
    {
        using var window = GlWindow.Offscreen();
        var assets = new GpuAssets(window.Gl);
        var (stale, recent) = (assets.Get(Ball), assets.Get(Mesh.Quad));
        // The loop begins one frame more than IdleFrames. Were that 100, the ball would go unused
        // for 101 frames, but the quad, fetched again at frame 50, for only 50.
        for (var frame = 0; frame <= GpuAssets.IdleFrames; frame++)
        {
            assets.BeginFrame();
            if (frame == GpuAssets.IdleFrames / 2) assets.Get(Mesh.Quad);
        }
        assets.ReleaseUnused();

        Assert.Same(recent, assets.Get(Mesh.Quad));
        Assert.NotSame(stale, assets.Get(Ball));
    }

    Entity Put(Mesh mesh, Vector3 at, Material material, Color color) =>
        world.AddChild("thing", at).With(new MeshRenderer(mesh, material) { Color = color });

    void Take()
    {
        host.Step();
        host.Engine.Draw(list);
        picture = offscreen.Capture(list);
    }

    SKColor Pixel(Vector3 point)
    {
        var pixel = Camera.Main.WorldToScreen(point);
        // Screen points count up from the bottom and bitmap rows down from the top: in a picture
        // 180 high, a y of 97 is row 82.
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }

    void AssertColor(Color expected, Vector3 point)
    {
        var actual = Pixel(point);
        var error = new Vector3(actual.Red, actual.Green, actual.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
        // The error is the distance between the colours with channels from 0 to 1, so a single
        // channel may be off by about 12 levels of 255. Alpha is not compared.
        Assert.True(error.Length() < 0.05f, $"{actual} at {point}, not {(SKColor)expected}");
    }
}
