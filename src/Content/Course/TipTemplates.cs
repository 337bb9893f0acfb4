using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>The signs that teach a level's idea: a post, and the speech bubble that pops out of it.</summary>
public static class TipTemplates
{
    public const string KeyPrefix = "tip.";

    /// <summary>Behind the heroine, so that it never hides her.</summary>
    const float Depth = 1.3f;

    const float PostHeight = 2.3f;

    /// <summary>
    /// Her distance is measured from the middle of a bounce, so that bouncing does not make the sign come and go.
    /// </summary>
    const float SignHeight = 4.2f;

    // The bubble is painted in units of about one pixel at 720p.
    const int Width = 320, GlyphRow = 52, Tail = 24;
    const float UnitsPerCell = 56, WordSize = 29, SmallestWordSize = 25;

    static readonly Dictionary<(string Words, bool Hangs, Texture? First, Texture? Last), Texture> Bubbles = [];

    /// <summary>Where a bubble's words go, below the glyphs if it has any. It holds two lines.</summary>
    static SKRect WordsBox => SKRect.Create(18, 14, Width - 36, 72);

    static Mesh Post => field ??= new MeshBuilder { Detail = 10 }
        .Cylinder(Palette.Wood.Darker(0.2f), default, new(0, 1.2f, 0), 0.13f)
        .Box(Palette.Wood, new(0, 1.5f, 0), new(1.4f, 1.3f, 0.3f), 0.14f)
        .Box(Palette.Cream, new(0, 1.5f, -0.1f), new(1.1f, 1, 0.2f), 0.09f)
        .Tube(UiColors.Blue, Outlines.Curve(3,
            new(-0.2f, 1.68f, -0.22f), new(0, 1.85f, -0.22f), new(0.2f, 1.68f, -0.22f),
            new(0, 1.48f, -0.22f), new(0, 1.42f, -0.22f)), 0.08f)
        .Sphere(UiColors.Blue, new(0, 1.17f, -0.22f), 0.095f)
        .Build();

    static Material Paper { get; } = new("tip") { Shading = Shading.Unlit, Blend = Blend.Alpha, Hazy = false };

    static IEnumerable<string> Subjects => Texts.Table.Keys
        .Where(key => key.StartsWith(KeyPrefix) && !key.EndsWith(".touch"))
        .Select(key => key[KeyPrefix.Length..]);

    /// <summary>Whether words fit a sign in letters that can be read in passing.</summary>
    public static bool FitsSign(string words, Font font) =>
        new TextLayout(words, font, SmallestWordSize, WordsBox.Width, Painting.LineSpacing)
            .Fits(new(WordsBox.Width, WordsBox.Height));

    [Thing("tip")]
    static Entity Tip(Placement at)
    {
        var subject = at.Setting("say")?.OneOf(Subjects) ?? throw at.Error("expected a setting such as say=steer");
        var root = new Entity("Tip").At(at.Center);
        root.AddChild(at.Mount(new Entity("Post")).With(new MeshRenderer(Post))).LocalPosition +=
            Vector3.UnitZ * Depth - at.Center;

        // No tree may grow up through the words.
        at.Level.Terrain.Taken.UnionWith(Enumerable.Range(at.Column - 3, 7).Select(column => (column, at.Row + 2)));

        // The sign itself stands in the play plane, since that is where her distance is measured from.
        var hangs = at.Side == Directions.Up;
        var sign = root.AddChild("Sign", Vector3.UnitY * (SignHeight - Terrain.Cell / 2) * (hangs ? -1 : 1)).With(new tip());
        var controls = ControlsOf(subject);

        // Nothing but these two keys steers the walking heroine.
        Texture[]? onlyKeys = at.Layout == Layout.Hundred && subject == "steer" ? [Glyphs.Key("A"), Glyphs.Key("D")] : null;
        var inUse = AddBubble(sign, "In Use", subject, onlyKeys ?? Glyphs.For(controls), hangs);
        if (controls.Length == 0) return root;
        var keyboard = AddBubble(sign, "Keyboard", subject, onlyKeys ?? [.. controls.Select(Glyphs.OnKeyboard)], hangs);
        sign.Add(new jumpTip { gamepad = inUse, keyboard = keyboard });
        return root;
    }

    static Control[] ControlsOf(string subject) => subject switch
    {
        "steer" => [Control.Left, Control.Right],
        "jump" or "double-jump" or "short-hop" or "barrel" or "turning-barrel" or "wait-plate" => [Control.Jump],
        _ => [],
    };

    static Entity AddBubble(Entity sign, string name, string subject, Texture[] glyphs, bool hangs)
    {
        var height = HeightWith(glyphs) + 2 * Tail;
        var size = new Vector2(Width, height) * Terrain.Cell / UnitsPerCell / tip.FullScale;
        return sign
            .AddPerLanguage(name, (holder, language) =>
                holder.Add(
                    new SpriteRenderer(
                        Bubble(Texts.Of(KeyPrefix + subject, language), Fonts.Of(language), glyphs, hangs), size, Paper)))
            .At(0, (size.Y / 2 - (SignHeight - PostHeight) / tip.FullScale) * (hangs ? -1 : 1), Depth / tip.FullScale)
            .Localized();
    }

    static int HeightWith(Texture[] glyphs) => 106 + (glyphs.Length > 0 ? GlyphRow : 0);

    static Texture Bubble(string words, Font font, Texture[] glyphs, bool hangs)
    {
        var height = HeightWith(glyphs);
        var look = (words, hangs, glyphs.FirstOrDefault(), glyphs.LastOrDefault());
        return Bubbles.GetValueOrDefault(look) ?? (Bubbles[look] = new Texture(Width, height + 2 * Tail, Paint));

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(0, Tail);
            var board = RoundBox(4, 4, Width - 8, height - 8, 28);
            var tail = hangs ? $"M{Width / 2 - 20} 8l20 -26l20 26Z" : $"M{Width / 2 - 20} {height - 8}l20 26l20 -26Z";
            var lip = Color.Lerp(Palette.Cream, Palette.Wood, 0.4f);
            canvas.Stroke(tail, Palette.Ink, 7).Inked(board, lip, 3.5f).Fill(tail, hangs ? Palette.Cream : lip);
            canvas.Fill(RoundBox(4, 4, Width - 8, height - 15, 28), Palette.Cream);

            const float Gap = 10;
            var x = (Width - glyphs.Sum(glyph => glyph.Width + Gap) + Gap) / 2;
            foreach (var glyph in glyphs)
            {
                canvas.Stamp(glyph, x + glyph.Width / 2f, 40);
                x += glyph.Width + Gap;
            }
            canvas.Translate(0, glyphs.Length > 0 ? GlyphRow : 0);
            canvas.Words(words, font, WordSize, WordsBox, Palette.Ink);
        }
    }
}
