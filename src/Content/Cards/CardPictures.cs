using SkiaSharp;
using static Vorrelin.Content.Crayons;

namespace Vorrelin.Content;

/// <summary>The faces of the collectible cards, and their back.</summary>
public static class CardPictures
{
    public const int Width = 250, Height = 350;

    // A card is laid out in the sketch's units, about the middle of its illustration.
    const float Zoom = 2.05f, Top = -71, Middle = Top + Height / Zoom / 2;

    static readonly CardSuit[] Suits = [MeadowCards.Suit, JungleCards.Suit, PeakCards.Suit, RuinCards.Suit, SeaCards.Suit];
    static readonly Dictionary<int, Texture> Faces = [];

    /// <summary>A level that hides no card gets a picture of the heroine.</summary>
    public static Texture Of(int level)
    {
        if (Faces.TryGetValue(level, out var face)) return face;
        var suit = Suits[Math.Clamp((level - 1) / 10, 0, Suits.Length - 1)];
        return Faces[level] = Card(suit.Frame, suit.Sky, (s, canvas) =>
        {
            s.Around(12, 0, 0, () => s.Flat(White, "M0 0L-13-100H13Z", suit.Rays));
            suit.Scenery(s);
            if (suit.Pictures.TryGetValue(level, out var picture)) picture(s);
            else s.At(0, 12, 1.08f, 0, () => HeroineLooks.All[0].Paint(s));

            s.Shape(suit.Frame, "M-70 68Q0 58 70 68V150H-70Z").Box(Cream, 0, 73, 56, 34, 15);
            s.Mirrored(() => s.Glint(39, 77, 6, Cream));
            if (level > 0) Number(canvas, level);
            else s.Star(Gold, 0, 74, 12);
        });
    }

    /// <summary>The card at a resource path, or null if the path is not a card's.</summary>
    public static Texture? Find(string path) =>
        path.StartsWith(cardShine.PicturePath) && int.TryParse(path.AsSpan(cardShine.PicturePath.Length), out var level)
            ? Of(level)
            : null;

    static Texture Card(int frame, int ground, Action<Sketch, SKCanvas> paint) => new(Width, Height, canvas =>
    {
        var s = new Sketch(canvas);
        canvas.Translate(Width / 2f, -Top * Zoom);
        canvas.Scale(Zoom);
        var window = new SKRect(-53, Middle - 77.5f, 53, Middle + 77.5f);
        Panel(SKRect.Inflate(window, 7.9f, 7.8f), 14, Sketch.Ink);
        Panel(SKRect.Inflate(window, 5.7f, 5.6f), 12, frame);
        Panel(SKRect.Inflate(window, 1.8f, 1.8f), 9, Sketch.Ink);
        Panel(window, 7.5f, ground);
        using var clip = new SKRoundRect(window, 7.5f);
        canvas.ClipRoundRect(clip, antialias: true);
        paint(s, canvas);

        void Panel(SKRect rect, float rounding, int color)
        {
            using var fill = Painting.Brush(Color.Hex(color));
            canvas.DrawRoundRect(rect, rounding, rounding, fill);
        }
    });

    static void Number(SKCanvas canvas, int level)
    {
        using var font = new SKFont(Fonts.Latin.Typeface, 34) { Subpixel = true, Hinting = SKFontHinting.None };
        using var ink = Painting.Brush(Palette.Ink);
        canvas.DrawText(level.ToString(), 0, 84.5f, SKTextAlign.Center, font, ink);
    }
}

/// <summary>One world's cards: their colours, the scenery behind every picture, and the pictures by level.</summary>
/// <param name="Rays">The strength of the sunburst in the sky.</param>
sealed record CardSuit(int Frame, int Sky, float Rays, Action<Sketch> Scenery, Dictionary<int, Action<Sketch>> Pictures);
