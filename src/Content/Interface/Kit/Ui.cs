namespace Vorrelin.Content;

/// <summary>The interface kit: each call hangs one element on a parent and returns it. Later children are drawn on top.</summary>
public static partial class Ui
{
    /// <summary>A rectangle that shows nothing itself.</summary>
    public static Entity AddRect(this Entity parent, string name, UiBox box)
    {
        var anchor = box.Anchor ?? Anchors.Middle;
        return parent.AddChild(name, new Vector3(box.X, box.Y, 0))
            .With(new UiRect { AnchorMin = anchor, AnchorMax = anchor, Size = box.Size });
    }

    /// <summary>A colour over the whole of the parent.</summary>
    public static Entity AddFill(this Entity parent, string name, Color color) =>
        parent.AddChild(name).With(new Image { Color = color });

    public static Entity AddImage(this Entity parent, string name, Texture picture, UiBox box, Color? tint = null) =>
        parent.AddRect(name, box).With(new Image(picture) { Color = tint ?? Color.White });

    /// <summary>A rounded cream board. It looks best 104 units high or more; for less, use a slab or a pill.</summary>
    public static Entity AddPanel(this Entity parent, string name, UiBox box, Color? color = null) =>
        parent.AddImage(name, UiPictures.Panel(color ?? Palette.Cream), box);

    /// <summary>A dark, see-through lozenge that sets words off from the game behind them.</summary>
    public static Entity AddPill(this Entity parent, string name, UiBox box) =>
        parent.AddImage(name, UiPictures.Pill, box, Palette.Ink.WithAlpha(0.78f));

    /// <summary>A heading on a slab that sits askew across a panel's top edge.</summary>
    public static Entity AddHeading(this Entity panel, string key, Color color, float width = 300)
    {
        var heading = panel.AddImage("Heading", UiPictures.Slab(color), new(0, -4, width, 72, Anchors.Top)).Turned(0, 0, 2);
        heading.AddLabel(key, new(0, 3, width - 100, 56), Lettering.Bold(38));
        heading.AddImage("Star", Icons.Star, new(30, 3, 34, 34, Anchors.Left), Palette.Gold).Turned(0, 0, 12);
        heading.AddImage("Star", Icons.Star, new(-30, 3, 34, 34, Anchors.Right), Palette.Gold).Turned(0, 0, -12);
        return heading;
    }

    /// <summary>The text of a key, which is translated when it starts.</summary>
    public static Text AddLabel(this Entity parent, string key, UiBox box, Lettering look)
    {
        var text = parent.AddText("Label", Texts.Of(key, Languages.English), box, look);
        text.Entity.Add(Texts.Localizer(key));
        return text;
    }

    /// <summary>
    /// Words as they are given, shrunk if they do not fit. Japanese, Korean and Chinese are always set at size 24, so every
    /// text is set at that size and its object is scaled: tween a parent's scale, not the text's own.
    /// </summary>
    public static Text AddText(this Entity parent, string name, string words, UiBox box, Lettering look, Font? font = null)
    {
        var scale = look.Size / Languages.AsianFontSize;
        var holder = parent.AddRect(name, box with { Width = box.Width / scale, Height = box.Height / scale }).Scaled(scale);
        return holder.Add(new Text(words, font ?? Fonts.Latin, Languages.AsianFontSize)
        {
            Color = look.Color,
            Alignment = new Vector2(look.Align, 0.5f),
            OutlineWidth = look.Outline,
            OutlineColor = Palette.Ink,
            ShrinksToFit = true,
            Magnification = scale,
        });
    }

    /// <summary>
    /// A holder with one switched-off child per language, named after it, which <paramref name="fill"/> furnishes.
    /// </summary>
    public static Entity AddPerLanguage(this Entity parent, string name, Action<Entity, string> fill)
    {
        var holder = parent.AddChild(name);
        foreach (var language in Languages.All) fill(holder.AddChild(new Entity(language) { Active = false }), language);
        return holder;
    }

    /// <summary>Makes a per-language holder show the right child by itself.</summary>
    public static Entity Localized(this Entity holder) => holder.With(new localize
    {
        english = holder.Child(Languages.English),
        french = holder.Child(Languages.French),
        german = holder.Child(Languages.German),
        italian = holder.Child(Languages.Italian),
        spanish = holder.Child(Languages.Spanish),
        portuguese = holder.Child(Languages.Portuguese),
        japanese = holder.Child(Languages.Japanese),
        korean = holder.Child(Languages.Korean),
        chinese = holder.Child(Languages.Chinese),
    });

    /// <summary>What every <see cref="AddHint"/> is called.</summary>
    public const string HintName = "Hint";

    /// <summary>A pill with glyphs and the text of a key, as wide as they need. The box's width is ignored.</summary>
    /// <param name="language">Set inside a per-language child; otherwise the text is translated when it starts.</param>
    public static Entity AddHint(this Entity parent, Texture[] glyphs, string key, UiBox box, string? language = null)
    {
        var scale = box.Height * 0.76f / Glyphs.Height;
        var look = new Lettering(box.Height * 0.48f, Color.White);
        var (margin, gap) = (box.Height * 0.36f, box.Height * 0.12f);
        var words = Texts.Of(key, language ?? Texts.Language);
        var font = Fonts.Of(language ?? Texts.Language);
        // Measuring another language's words would open its font for nothing: they never show.
        var shows = language == null || language == Texts.Language;
        var wordsWidth =
            (shows ? new TextLayout(words, font, look.Size, float.MaxValue, 1).Size.X : words.Length * look.Size) + gap;

        var hint = parent.AddPill(HintName,
            box with { Width = glyphs.Sum(glyph => glyph.Width * scale + gap) + wordsWidth + 2 * margin });
        var x = margin;
        foreach (var glyph in glyphs)
        {
            var size = glyph.Size * scale;
            hint.AddImage("Glyph", glyph, new(x + size.X / 2, 0, size.X, size.Y, Anchors.Left));
            x += size.X + gap;
        }

        var wordsBox = new UiBox(x + wordsWidth / 2, 0, wordsWidth, box.Height, Anchors.Left);
        if (language == null) hint.AddLabel(key, wordsBox, look);
        else hint.AddText("Label", words, wordsBox, look, font);
        return hint;
    }

    /// <summary>Lines an object's children up from left to right about their common middle.</summary>
    public static Entity InARow(this Entity row, float gap)
    {
        var x = -(row.Children.Sum(child => child.Get<UiRect>().Size.X + gap) - gap) / 2;
        foreach (var child in row.Children)
        {
            var width = child.Get<UiRect>().Size.X;
            child.At(x + width / 2, child.LocalPosition.Y);
            x += width + gap;
        }
        return row;
    }
}
