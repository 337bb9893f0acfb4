using SkiaSharp;
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>What a player can be told to do.</summary>
public enum Control { Start, Jump, Left, Right, Confirm, Back }

/// <summary>Pictures of keys and buttons, all <see cref="Height"/> units high.</summary>
public static class Glyphs
{
    public const int Height = 48;

    static readonly Dictionary<(string Label, Font Font), Texture> Keys = [];
    static readonly Dictionary<string, Texture> Buttons = [];

    public static Texture LeftKey { get; } = ArrowKey("M32 22H16M23 15L16 22L23 29");
    public static Texture RightKey { get; } = ArrowKey("M16 22H32M25 15L32 22L25 29");
    public static Texture LeftButton { get; } = Round(UiColors.Blue, Icons.Left);
    public static Texture RightButton { get; } = Round(UiColors.Blue, Icons.Right);
    public static Texture JumpButton { get; } = Round(UiColors.Green, Icons.Up);

    /// <summary>
    /// How controls are worked here: by touch on a phone, else by key, and by button too if there is a gamepad. The keys
    /// come first, so that steering reads as two arrow keys and then the two sides of the pad.
    /// </summary>
    public static Texture[] For(params Control[] controls) =>
        Device.IsPhone ? [.. controls.Select(OnScreen)]
        : Device.Platform == PlatformKind.Switch ? [.. controls.Select(OnGamepad)]
        : Input.Gamepad == null ? [.. controls.Select(OnKeyboard)]
        : [.. controls.Select(OnKeyboard), .. controls.Select(OnGamepad)];

    /// <summary>A key cap as wide as its label needs.</summary>
    public static Texture Key(string label)
    {
        const float LabelSize = 21;
        var font = Fonts.Current;
        if (Keys.TryGetValue((label, font), out var known)) return known;
        var width = Math.Max(Height, (int)new TextLayout(label, font, LabelSize, float.MaxValue, 1).Size.X + 32);
        return Keys[(label, font)] =
            Cap(width, canvas => canvas.Words(label, font, LabelSize, new SKRect(0, 4, width, 40), Palette.Ink));
    }

    /// <summary>A gamepad's face button, by the letter on it.</summary>
    public static Texture Button(string letter) => Buttons.GetValueOrDefault(letter) ?? (Buttons[letter] = Round(
        letter switch { "A" => UiColors.Green, "B" => UiColors.Pink, "X" => UiColors.Blue, _ => UiColors.Orange },
        canvas => canvas.Words(letter, Fonts.Latin, 27, new SKRect(0, 2, Height, 42), Color.White)));

    /// <summary>A round button with an icon on it.</summary>
    public static Texture Round(Color color, Texture icon) => Round(color, canvas => canvas.Stamp(icon, 24, 22.5f, 0.62f));

    static Texture OnScreen(Control control) => control switch
    {
        Control.Left => LeftButton,
        Control.Right => RightButton,
        Control.Jump => JumpButton,
        _ => Icons.Tap,
    };

    public static Texture OnKeyboard(Control control) => control switch
    {
        Control.Left => LeftKey,
        Control.Right => RightKey,
        Control.Confirm => Key(Texts.Of("key.enter")),
        Control.Back => Key(Texts.Of("key.escape")),
        _ => Key(Texts.Of("key.space")),
    };

    // The Switch swaps confirm and back, but its letters are swapped too, so the same letters hold everywhere.
    static Texture OnGamepad(Control control) =>
        control is Control.Left or Control.Right ? OnScreen(control) : Button(control == Control.Back ? "B" : "A");

    static Texture ArrowKey(string arrow) => Cap(Height, canvas => canvas.Stroke(arrow, Palette.Ink, 4));

    static Texture Cap(int width, Action<SKCanvas> legend) => new(width, Height, canvas => legend(canvas
        .Inked(RoundBox(3, 4, width - 6, 41, 9), Palette.Steel.Darker(0.15f), 2.5f)
        .Fill(RoundBox(3, 4, width - 6, 35, 9), Color.White)))
    { Density = 3 };

    static Texture Round(Color color, Action<SKCanvas> legend) => new(Height, Height, canvas => legend(canvas
        .Inked(Disc(24, 24, 21), color.Darker(0.3f), 2.2f)
        .Fill(Disc(24, 22.2f, 19.2f), color.Lighter(0.45f))
        .Fill(Disc(24, 23, 18.4f), color)))
    { Density = 5 };
}
