using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>The signs that teach a level's idea: a post, and the speech bubble that pops out of it.</summary>
public static class TipTemplates
{
    public const string KeyPrefix = "tip.";

    /// <summary>
    /// The post and the paper stand behind the heroine, so that they never hide her; her ears swing out to 1.2 on either
    /// side of the play plane.
    /// </summary>
    const float Depth = 1.3f;

    /// <summary>The words and keys stand as far in front of her, so that she never hides them: only their strokes cross her.</summary>
    const float LetteringDepth = -Depth;

    const float PostHeight = 2.3f;

    /// <summary>
    /// Her distance is measured from the middle of a bounce, so that bouncing does not make the sign come and go.
    /// </summary>
    const float SignHeight = 4.2f;

    // The bubble is painted in units of about one pixel at 720p.
    const int Width = 320, GlyphRow = 52, Tail = 24;
    const float UnitsPerCell = 56, WordSize = 29, SmallestWordSize = 25;

    static readonly Dictionary<(int Height, bool Hangs), Texture> Papers = [];
    static readonly Dictionary<(string Words, Texture? First, Texture? Last), (Texture, SKRect)> Letterings = [];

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
    static Material Lettering { get; } = new("tip words") { Shading = Shading.Unlit, Blend = Blend.Alpha, Hazy = false };

    static IEnumerable<string> Subjects => Texts.Table.Keys
        .Where(key => key.StartsWith(KeyPrefix) && !key.EndsWith(".touch"))
        .Select(key => key[KeyPrefix.Length..]);

    /// <summary>Whether words fit a sign in letters that can be read in passing.</summary>
    public static bool FitsSign(string words, Font font) =>
        new TextLayout(words, font, SmallestWordSize, WordsBox.Width, Painting.LineSpacing)
            .Fits(new(WordsBox.Width, WordsBox.Height));

    /// <summary>Where the words and keys of a sign show.</summary>
    public static IEnumerable<Bounds> WordsOf(Entity sign) => sign.FindAll<SpriteRenderer>()
        .Where(renderer => renderer.Entity.IsLive && renderer.Material == Lettering).Select(renderer => renderer.Bounds);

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

    /// <summary>The paper, with a child for each language that holds the words in front of her.</summary>
    static Entity AddBubble(Entity sign, string name, string subject, Texture[] glyphs, bool hangs)
    {
        var height = HeightWith(glyphs);
        var size = new Vector2(Width, height + 2 * Tail) * PixelSize;
        return sign
            .AddPerLanguage(name, (holder, language) =>
            {
                var (picture, box) = LetteringOf(Texts.Of(KeyPrefix + subject, language), Fonts.Of(language), glyphs);
                var fromMiddle = new Vector2(box.MidX - Width / 2f, height / 2f - box.MidY) * PixelSize + Vector2.UnitY * Rise;
                holder.At(new Vector3(fromMiddle, (LetteringDepth - Depth) / tip.FullScale))
                    .Add(new SpriteRenderer(picture, new Vector2(box.Width, box.Height) * PixelSize, Lettering));
            })
            .With(new SpriteRenderer(PaperOf(height, hangs), size, Paper))
            .At(0, (size.Y / 2 - (SignHeight - PostHeight) / tip.FullScale) * (hangs ? -1 : 1), Depth / tip.FullScale)
            .Localized();
    }

    /// <summary>
    /// The camera looks down a little, so the words come forward along its line of sight to keep their place on the paper.
    /// </summary>
    static float Rise => (Depth - LetteringDepth) * MathF.Tan(LevelScene.CameraPitch * Maths.ToRadians) / tip.FullScale;

    /// <summary>One pixel of a bubble's pictures, in the units of a sign at full size.</summary>
    static float PixelSize => Terrain.Cell / UnitsPerCell / tip.FullScale;

    static int HeightWith(Texture[] glyphs) => 106 + (glyphs.Length > 0 ? GlyphRow : 0);

    static Texture PaperOf(int height, bool hangs)
    {
        var look = (height, hangs);
        return Papers.GetValueOrDefault(look) ?? (Papers[look] = new Texture(Width, height + 2 * Tail, Paint));

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(0, Tail);
            var board = RoundBox(4, 4, Width - 8, height - 8, 28);
            var tail = hangs ? $"M{Width / 2 - 20} 8l20 -26l20 26Z" : $"M{Width / 2 - 20} {height - 8}l20 26l20 -26Z";
            var lip = Color.Lerp(Palette.Cream, Palette.Wood, 0.4f);
            canvas.Stroke(tail, Palette.Ink, 7).Inked(board, lip, 3.5f).Fill(tail, hangs ? Palette.Cream : lip);
            canvas.Fill(RoundBox(4, 4, Width - 8, height - 15, 28), Palette.Cream);
        }
    }

    /// <summary>
    /// The glyphs and words of a board, painted apart from it, and where on the board they go: no further than they reach,
    /// so that the picture shows where the words are.
    /// </summary>
    static (Texture Picture, SKRect Box) LetteringOf(string words, Font font, Texture[] glyphs)
    {
        // A little room around the letters, for their edges and for the odd accent that stands out of its line.
        const float Gap = 10, Margin = 4, GlyphMiddle = 40;
        var look = (words, glyphs.FirstOrDefault(), glyphs.LastOrDefault());
        if (Letterings.TryGetValue(look, out var known)) return known;

        var fitted = TextLayout.Fitted(words, font, WordSize, new(WordsBox.Width, WordsBox.Height), LineSpacing);
        var layout = Balanced(fitted, words, font);
        var (row, below) = (glyphs.Sum(glyph => glyph.Width + Gap) - Gap, glyphs.Length > 0 ? GlyphRow : 0);
        var lines = SKRect.Create(
            WordsBox.MidX - layout.Size.X / 2, WordsBox.MidY - layout.Size.Y / 2 + below, layout.Size.X, layout.Size.Y);
        var glyphRow = SKRect.Create((Width - row) / 2, GlyphMiddle - Glyphs.Height / 2f, row, Glyphs.Height);
        var box = glyphs.Length == 0 ? lines : SKRect.Union(glyphRow, lines);
        box = SKRectI.Ceiling(SKRect.Inflate(box, Margin, Margin), outwards: true);
        return Letterings[look] = (new Texture((int)box.Width, (int)box.Height, Paint), box);

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(-box.Left, -box.Top);
            var x = (Width - row) / 2;
            foreach (var glyph in glyphs)
            {
                canvas.Stamp(glyph, x + glyph.Width / 2f, GlyphMiddle);
                x += glyph.Width + Gap;
            }
            layout.Paint(canvas, new Vector2(lines.Left, lines.Top), alignment: 0.5f, Palette.Ink);
        }
    }
}
