namespace Vorrelin.Content;

/// <summary>What the maps and the character select both have.</summary>
static class MenuParts
{
    const float BarY = -42;

    /// <summary>The frame fills the screen, so what is anchored to its edges slides with it.</summary>
    public static Entity AddFrame(this Entity canvas) =>
        canvas.AddChild(MapFrame.Name).With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    /// <summary>A button for the pointer alone; keys and gamepad have a shortcut to it, which hangs on its lower edge.</summary>
    public static Button AddShortcut(
        this Entity parent, string name, UiBox box, Color color, Texture? icon, string key, Texture[] glyphs)
    {
        const float GlyphScale = 0.62f;
        var face = parent.AddImage(name, UiPictures.Slab(color), box);
        var indent = icon == null ? 0 : box.Height * 0.72f;
        if (icon != null) face.AddImage("Icon", icon, new(12 + indent / 2, 3, indent, indent, Anchors.Left));
        face.AddLabel(key, new(indent / 2 + 1, 4, box.Width - indent - 30, box.Height - 20), Lettering.Bold(box.Height * 0.42f));

        var row = face.AddRect("Keys", new(0, -3, 0, 0, Anchors.Bottom));
        foreach (var glyph in glyphs)
            row.AddImage("Glyph", glyph, new(0, 0, glyph.Width * GlyphScale, glyph.Height * GlyphScale));
        row.InARow(2);
        return face.Add(new Button { Selectable = false });
    }

    /// <summary>The key and the gamepad button of a shortcut, as far as there are any here.</summary>
    public static Texture[] Shortcut(Texture key, string button) =>
        Device.Platform == PlatformKind.Switch || (Device.IsPhone && Input.Gamepad != null) ? [Glyphs.Button(button)]
        : Device.IsPhone ? []
        : Input.Gamepad == null ? [key]
        : [key, Glyphs.Button(button)];

    public static Button AddBackButton(this Entity bar) => bar.AddShortcut("Back Button", new(96, BarY, 156, 56, Anchors.TopLeft),
        UiColors.Pink, Icons.Left, "menu.back", Shortcut(Glyphs.OnKeyboard(Control.Back), "B"));

    /// <summary>The plate of the card count. Returns its text, under the given name.</summary>
    public static Text AddCardCount(this Entity bar, string name, string textName)
    {
        var plate = bar.AddImage(name, UiPictures.Slab(Palette.Cream), new(-92, BarY, 148, 56, Anchors.TopRight));
        plate.AddImage("Card", MapPictures.Card, new(12, 2, 66, 66, Anchors.Left)).Turned(0, 0, 12);
        return plate.AddText(textName, "43/43", new(16, 3, 96, 42), Lettering.Plain(30));
    }

    /// <summary>Which keys move and which confirm, in the bottom left corner. Fingers need no telling.</summary>
    public static void AddKeyHints(this Entity parent, string? confirmKey)
    {
        const float Height = 34, Y = 34, Gap = 8;
        if (Device.IsPhone) return;
        var x = 16f;
        // Beside the character select's widest plate there is only room for one pair of arrows: a pad's need no telling.
        Add(Device.Platform == PlatformKind.Switch ? Glyphs.For(Control.Left, Control.Right) : [Glyphs.LeftKey, Glyphs.RightKey],
            "map.move");
        if (confirmKey != null) Add(Glyphs.For(Control.Confirm), confirmKey);

        void Add(Texture[] glyphs, string key)
        {
            var hint = parent.AddHint(glyphs, key, new(0, Y, 0, Height, Anchors.BottomLeft));
            var width = hint.Get<UiRect>().Size.X;
            hint.At(x + width / 2, Y);
            x += width + Gap;
        }
    }
}
