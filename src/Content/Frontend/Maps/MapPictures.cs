/*
 * Paints the pictures of the map screens: round level and boss buttons, locks, badges, arrows, the
 * awning and the trail. The fixed ones are made once as static properties, while Level, Boss,
 * LockedBoss and Trail make a new texture at each call, so callers should keep the result. Most
 * round faces go through Painted, which gives an 80 by 80 canvas, then Sweet for the button, and
 * then a padlock or a portrait on top. A pressed picture is the same drawing with its top moved
 * down by an offset.
 */
using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>The buttons, badges and trimmings of the maps.</summary>
static class MapPictures
{
    /// <summary>Level faces are painted this large, whatever size they are shown at.</summary>
    const int Face = 80;

    /// <summary>
    /// How far a pressed face goes down. The foot of the button stays at y 77 while its top moves
    /// from 4 to 11, so it looks pushed in and not shifted.
    /// </summary>
    const float Sink = 7;

    /// <summary>
    /// Keep these above the pictures. Static initialisers run in textual order, and MissingCard
    /// takes the value of Stone at once.
    /// </summary>
    static readonly Color Stone = Color.Hex(0xaaa4c8), BossColor = Color.Hex(0xf0508c);

    public static Texture Locked { get; } = Painted(canvas => canvas.Sweet(Stone, 0).Padlock(Palette.Iron));
    /// <summary>
    /// The gold ring is 5 wide over an ink ring of 9, which leaves an edge of 2 on either side.
    /// </summary>
    public static Texture Halo { get; } = Painted(canvas => canvas
        .Stroke(Disc(40, 40, 35), Palette.Ink, 9).Stroke(Disc(40, 40, 35), Palette.Gold, 5));

    public static Texture Cleared { get; } = Glyphs.Round(UiColors.Green, Icons.Check);
    public static Texture Card { get; } = CardBadge(Palette.Gold, Color.White);
    public static Texture MissingCard { get; } = CardBadge(Palette.Iron, Stone);

    public static (Texture Up, Texture Down) LeftArrow { get; } = (Arrow(-1, 0), Arrow(-1, 5));
    public static (Texture Up, Texture Down) RightArrow { get; } = (Arrow(1, 0), Arrow(1, 5));

    /// <summary>Two stripes of a scalloped awning, light enough to be tinted.</summary>
    public static Texture Awning { get; } = new(128, 96, canvas =>
    {
        // Only stripes 0 and 1 lie within the 128 of the picture. Their neighbours at -1 and 2
        // supply the halves of the ink lines that cross its edges, so the repeats join without a
        // seam.
        for (var stripe = -1; stripe <= 2; stripe++)
        {
            var shape = $"M{stripe * 64} 3V58a32 24 0 0 0 64 0V3Z";
            canvas.Save();
            canvas.Translate(0, 9);
            canvas.Fill(shape, Palette.Ink.WithAlpha(0.2f));
            canvas.Restore();
            canvas.Fill(shape, stripe % 2 == 0 ? Color.White : Color.White.Darker(0.16f))
                .Stroke($"M{stripe * 64} 58a32 24 0 0 0 64 0", Palette.Ink, 4);
        }
    })
    { Repeats = true };

    /// <summary>The heroine's head, rocking from side to side.</summary>
    public static Texture[] Rocking { get; } = [.. Enumerable.Range(0, 5).Select(frame => new Texture(64, 64, canvas =>
        canvas.Stamp(HeroineModel.Portrait(0), 32, 30, 0.5f, 11 * Maths.Sin(frame * 72))))];

    public static (Texture Up, Texture Down) Level(Color color) =>
        (Painted(canvas => canvas.Sweet(color, 0)), Painted(canvas => canvas.Sweet(color, Sink)));

    /// <summary>
    /// The portrait gets the same offset as the button, so that it goes down with the face.
    /// </summary>
    public static (Texture Up, Texture Down) Boss(Action<Sketch> boss) =>
        (Painted(canvas => canvas.Sweet(BossColor, 0).Portrait(boss, 0)),
            Painted(canvas => canvas.Sweet(BossColor, Sink).Portrait(boss, Sink)));

    /// <summary>Until it can be met, a boss is only a shadow.</summary>
    public static Texture LockedBoss(Action<Sketch> boss) => Painted(canvas =>
    {
        Silhouette(canvas.Sweet(Stone, 0), boss);
        // Shrinks the padlock about 40, 52, which sets it low on the shadow and leaves the head
        // showing. The scale is not undone, so anything drawn after it would shrink too.
        canvas.Scale(0.62f, 0.62f, 40, 52);
        canvas.Padlock(Stone);
    });

    /// <summary>A trail through points about the middle of the picture, y up.</summary>
    public static Texture Trail(Vector2[] stops, Color verge)
    {
        const int Width = 860, Height = 340;
        // Turns y over and moves the origin to the corner: a stop at 100, 50 lands on 530, 120.
        // Stops beyond 430 across or 170 up or down fall outside the picture.
        var points = stops.Select(stop => new Vector2(Width / 2 + stop.X, Height / 2 - stop.Y)).ToList();
        // Both control points lie level with their ends, so the path runs flat through each stop
        // and the curves join smoothly. At least one stop is needed.
        var shape = $"M{points[0].X} {points[0].Y}" + string.Concat(points.Zip(points.Skip(1), (from, to) =>
            $"C{from.X + 52} {from.Y} {to.X - 52} {to.Y} {to.X} {to.Y}"));
        return new Texture(Width, Height, canvas =>
        {
            // From the widest to the narrowest, so each stroke leaves a rim of the last: 3 of ink
            // and 5 of verge on either side of the cream.
            canvas.Stroke(shape, Palette.Ink, 34).Stroke(shape, verge, 28).Stroke(shape, Palette.Cream, 18);
            using var path = SKPath.ParseSvgPathData(shape);
            // Dashes of almost no length become round dots through the round caps, 6 across and
            // about 13 apart.
            using var dashes = SKPathEffect.CreateDash([0.1f, 13], 0);
            using var paint = new SKPaint
            {
                Color = Palette.Wood,
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 6,
                StrokeCap = SKStrokeCap.Round,
                PathEffect = dashes,
            };
            canvas.DrawPath(path, paint);
        });
    }

    static Texture Painted(Action<SKCanvas> paint) => new(Face, Face, paint) { Density = 4 };

    /// <summary>A round button seen a little from above, pushed in by so much.</summary>
    static SKCanvas Sweet(this SKCanvas canvas, Color color, float sunk) => canvas
        .Inked(RoundBox(7, 4 + sunk, 66, 73 - sunk, 33), color.Darker(0.35f))
        .Fill(Disc(40, 37 + sunk, 33), color.Lighter(0.5f))
        .Fill(Disc(40, 38 + sunk, 29.5f), color)
        .Stroke($"M19 {30 + sunk}Q22 {20 + sunk} 32 {16 + sunk}", Color.White.WithAlpha(0.65f), 4);

    static SKCanvas Padlock(this SKCanvas canvas, Color color) => canvas
        .Stroke("M33 35V30A7 7 0 0 1 47 30V35", color, 4.5f)
        .Fill(RoundBox(27, 34, 26, 20, 5) + Disc(40, 43, 3.5f), color);

    static SKCanvas Portrait(this SKCanvas canvas, Action<Sketch> boss, float sunk)
    {
        var sketch = new Sketch(canvas);
        // The origin moves to the middle of the button's face, so bosses can be drawn around 0, 0
        // whatever the offset.
        sketch.At(40, 37 + sunk, 0.72f, 0, () => boss(sketch));
        return canvas;
    }

    static void Silhouette(SKCanvas canvas, Action<Sketch> boss)
    {
        // SrcIn keeps the coverage of what was drawn and replaces its colour, so the whole
        // portrait turns into one flat shape.
        using var shadow = SKColorFilter.CreateBlendMode(Palette.Iron.Darker(0.3f), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = shadow };
        canvas.SaveLayer(paint);
        // Restore closes the layer opened above, and only then is the filter applied and the
        // shadow laid on the button.
        canvas.Portrait(boss, 0).Restore();
    }

    static Texture CardBadge(Color paper, Color star) => new(48, 48, canvas => canvas
        .Inked(RoundBox(10, 5, 28, 38, 5), paper.Lighter(0.55f), 2.5f)
        .Fill(RoundBox(13, 8, 22, 32, 3), paper)
        .Inked(Shape(Outlines.Star(5, 9.5f, 4.6f), 24, 24.5f), star, 1.2f))
    { Density = 4 };

    static Texture Arrow(int way, float sunk) => new(64, 84, canvas =>
    {
        Vector2[] corners = [new(-22 * way, 38), new(32 * way, 0), new(-22 * way, -38)];
        var outline = Outlines.Rounded(corners, 3, 0.14f);
        // The dark side stays at y 45 while the top moves from 38 to 43 when pressed, so 2 of its
        // 7 remain in sight. A way of -1 mirrors the corners and points the arrow left.
        canvas.Stroke(Shape(outline, 32, 38 + sunk), Palette.Ink, 6)
            .Inked(Shape(outline, 32, 45), UiColors.Orange.Darker(0.3f))
            .Fill(Shape(outline, 32, 38 + sunk), UiColors.Orange.Lighter(0.5f))
            .Fill(Shape([.. outline.Select(point => point * 0.82f)], 32, 39 + sunk), UiColors.Orange);
    })
    { Density = 3 };
}
