using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>Panels of running chevrons, as the three frames that reversers and wait plates step through.</summary>
public static class ArrowLights
{
    const int Width = 96, RowHeight = 40;

    /// <summary>The upper row runs right and the lower row left.</summary>
    public static Material[] BothWays => field ??= Frames(2, (canvas, frame) =>
    {
        PaintRow(canvas, 0, frame, Chevron(1));
        PaintRow(canvas, 1, 2 - frame, Chevron(-1));
    });

    /// <summary>Lamps that run left in this order and right in the reverse.</summary>
    public static Material[] EitherWay => field ??= Frames(1, (canvas, frame) =>
        PaintRow(canvas, 0, 2 - frame, [new(0, -14), new(12, 0), new(0, 14), new(-12, 0)]));

    public static Material AllLit => field ??= Panel(1, canvas => canvas.Clear(Hues.Of(1)));

    /// <summary>A round sign whose arrow points up.</summary>
    public static Texture Sign(Color colour) => new(64, 64, canvas =>
    {
        using var paint = Painting.Brush(Palette.Ink);
        canvas.DrawCircle(32, 32, 31, paint);
        paint.Color = colour;
        canvas.DrawCircle(32, 32, 27, paint);
        Fill(canvas, Outlines.Arrow(-40, 36), new Vector2(32, 31), Color.White);
    });

    static Vector2[] Chevron(float way) =>
        [new(-12 * way, -15), new(0, -15), new(13 * way, 0), new(0, 15), new(-12 * way, 15), new(way, 0)];

    static Material[] Frames(int rows, Action<SKCanvas, int> paint) =>
        [.. Enumerable.Range(0, 3).Select(frame => Panel(rows, canvas => paint(canvas, frame)))];

    static Material Panel(int rows, Action<SKCanvas> paint) => new("lights")
    {
        Shading = Shading.Unlit,
        Texture = new Texture(Width, RowHeight * rows, canvas =>
        {
            canvas.Clear(Palette.Ink);
            paint(canvas);
        }),
    };

    static void PaintRow(SKCanvas canvas, int row, int lit, Vector2[] lamp)
    {
        for (var i = 0; i < 3; i++)
            Fill(canvas, lamp, new Vector2(20 + 28 * i, RowHeight * (row + 0.5f)), i == lit ? Color.White : Palette.Helpful);
    }

    static void Fill(SKCanvas canvas, Vector2[] outline, Vector2 at, Color colour)
    {
        using var path = Painting.Polygon(outline.Select(point => at + point));
        canvas.Draw(path, colour);
    }

    /// <summary>A flat screen for these materials, facing the camera.</summary>
    public static Mesh Screen(Vector3 center, float width, float height) => new MeshBuilder()
        .Group(center, screen => screen.Add(Mesh.Quad), scale: new(width, height, 1))
        .Build();
}
