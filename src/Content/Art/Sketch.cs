using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>
/// Paints cartoons: flat colours with a crescent of shade and a bold ink line. A picture fills -50 to 50 each way, y down;
/// colours are 0xRRGGBB and paths are SVG path data. Every stroke returns the sketch.
/// </summary>
public sealed class Sketch(SKCanvas canvas)
{
    public const int Ink = 0x2a1b3d, White = 0xffffff, Cream = 0xfff4dc, Blush = 0xff9aa8;

    const float InkWidth = 2.6f;

    float zoom = 1;

    /// <summary>An inked shape. Its markings are painted inside it, under the shade and the line.</summary>
    public Sketch Shape(int color, string path, Action? markings = null) => Inked(color, Parse(path), markings);

    public Sketch Oval(int color, float x, float y, float across, float down, Action? markings = null) =>
        Inked(color, Ellipse(x, y, across, down), markings);

    public Sketch Disc(int color, float x, float y, float radius, Action? markings = null) =>
        Oval(color, x, y, radius, radius, markings);

    public Sketch Box(int color, float x, float y, float width, float height, float rounding = 3, Action? markings = null)
    {
        var rect = SKRect.Create(x - width / 2, y - height / 2, width, height);
        return Inked(color, PathOf(path => path.AddRoundRect(rect, rounding, rounding)), markings);
    }

    public Sketch Star(int color, float x, float y, float radius, int points = 5, float waist = 0.55f)
    {
        var corners = Outlines.Star(points, radius, radius * waist).Select(point => new Vector2(x + point.X, y - point.Y));
        return Inked(color, Polygon(corners), null);
    }

    /// <summary>Discs run together under one line: clouds, wool, foliage.</summary>
    public Sketch Puffs(int color, params (float X, float Y, float Radius)[] puffs) => Inked(color, puffs
        .Select(puff => Ellipse(puff.X, puff.Y, puff.Radius, puff.Radius))
        .Aggregate((all, next) =>
        {
            using (all)
            using (next) return all.Op(next, SKPathOp.Union);
        }), null);

    /// <summary>A leaf that grows from a point, turned clockwise from straight up.</summary>
    public Sketch Leaf(int color, float x, float y, float length, float turn) => At(x, y, length / 30, turn, () =>
        Shape(color, "M0 0C-13-8-11-21 0-30C11-21 13-8 0 0Z", () => Line("M0 0V-19", 1.3f)));

    /// <summary>A thick line with ink round it: stalks, tails, legs.</summary>
    public Sketch Stem(int color, float width, string path) => Line(path, width + 2 * InkWidth / zoom).Line(path, width, color);

    public Sketch Line(string path, float width = 2, int color = Ink)
    {
        using var line = Parse(path);
        return Draw(line, Color.Hex(color), width);
    }

    /// <summary>A shape with neither line nor shade.</summary>
    public Sketch Flat(int color, string path, float alpha = 1)
    {
        using var shape = Parse(path);
        return Draw(shape, Color.Hex(color).WithAlpha(alpha));
    }

    public Sketch Spot(int color, float x, float y, float across, float? down = null, float alpha = 1)
    {
        using var spot = Ellipse(x, y, across, down ?? across);
        return Draw(spot, Color.Hex(color).WithAlpha(alpha));
    }

    public Sketch Spots(int color, params (float X, float Y, float Radius)[] spots) =>
        Each(spots, spot => Spot(color, spot.X, spot.Y, spot.Radius));

    public Sketch Glint(float x, float y, float radius, int color = White) =>
        At(x, y, radius, 0, () => Flat(color, "M0-1Q.15-.15 1 0Q.15 .15 0 1Q-.15 .15-1 0Q-.15-.15 0-1Z"));

    public Sketch Eye(float x, float y, float radius) =>
        Spot(Ink, x, y, radius, radius * 1.25f).Spot(White, x - radius * 0.3f, y - radius * 0.45f, radius * 0.42f);

    /// <summary>Eyes, cheeks and a mouth, 36 across at size 1.</summary>
    public Sketch Face(float x, float y, float size = 1, Mood mood = Mood.Content) => At(x, y, size, 0, () =>
    {
        Mirrored(() =>
        {
            Spot(Blush, 14.5f, 5.5f, 4, 2.6f);
            if (mood == Mood.Sleepy) Line("M5.5 0Q9 4.5 12.5 0");
            else if (mood == Mood.Laughing) Line("M5.5 1.5Q9-4.5 12.5 1.5", 2.2f);
        });
        if (mood is not (Mood.Sleepy or Mood.Laughing)) Eye(-9, 0, 3.4f).Eye(9, 0, 3.4f);
        if (mood is Mood.Glad or Mood.Laughing)
            Flat(Ink, "M-4.5 4Q0 5 4.5 4C4.5 12.5-4.5 12.5-4.5 4Z").Spot(Blush, 0, 8.4f, 2.3f, 1.4f);
        else if (mood == Mood.Amazed) Spot(Ink, 0, 7, 2.4f, 3);
        else if (mood != Mood.Mouthless) Line("M-3.5 5Q0 9 3.5 5", 1.8f);
    });

    /// <summary>Paints in a frame that is moved, scaled and turned clockwise. The ink line keeps its width.</summary>
    public Sketch At(float x, float y, float scale, float turn, Action paint)
    {
        var outer = zoom;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        zoom *= scale;
        paint();
        zoom = outer;
        canvas.Restore();
        return this;
    }

    /// <summary>Paints something and its mirror image in x.</summary>
    public Sketch Mirrored(Action paint)
    {
        paint();
        canvas.Scale(-1, 1);
        paint();
        canvas.Scale(-1, 1);
        return this;
    }

    /// <summary>Paints something several times over, evenly turned about a point.</summary>
    public Sketch Around(int count, float x, float y, Action paint) =>
        Each(Enumerable.Range(0, count), i => At(x, y, 1, 360f * i / count, paint));

    public Sketch Each<T>(IEnumerable<T> items, Action<T> paint)
    {
        foreach (var item in items) paint(item);
        return this;
    }

    static SKPath Ellipse(float x, float y, float across, float down) =>
        PathOf(path => path.AddOval(new SKRect(x - across, y - down, x + across, y + down)));

    Sketch Inked(int color, SKPath path, Action? markings)
    {
        using var shape = path;
        Draw(shape, Color.Hex(color));
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        markings?.Invoke();
        Shade(shape);
        canvas.Restore();
        return Draw(shape, Palette.Ink, InkWidth / zoom);
    }

    /// <summary>The light comes from the top left of the page, however the frame is turned or mirrored.</summary>
    void Shade(SKPath shape)
    {
        var towardLight = canvas.TotalMatrix.Invert().MapVector(-0.6f, -0.8f);
        var depth = MathF.Min(shape.TightBounds.Width, shape.TightBounds.Height) * 0.13f / towardLight.Length;
        var shift = SKMatrix.CreateTranslation(towardLight.X * depth, towardLight.Y * depth);
        using var lit = PathOf(path => path.AddPath(shape, shift));
        canvas.ClipPath(lit, SKClipOperation.Difference, antialias: true);
        Draw(shape, Color.Hex(0x4a1c7a).WithAlpha(0.17f));
    }

    Sketch Draw(SKPath path, Color color, float lineWidth = 0)
    {
        canvas.Draw(path, color, lineWidth);
        return this;
    }
}

/// <summary>The expression of a sketched face.</summary>
public enum Mood { Content, Glad, Laughing, Sleepy, Amazed, Mouthless }
