namespace Vorrelin.Content;

/// <summary>The colours of buttons and panels. Gold is kept for the selection.</summary>
public static class UiColors
{
    public static readonly Color Green = Color.Hex(0x4fc45a);
    public static readonly Color Orange = Color.Hex(0xff9438);
    public static readonly Color Blue = Color.Hex(0x3fa4f5);
    public static readonly Color Pink = Color.Hex(0xf56fb0);
    public static readonly Color Violet = Color.Hex(0x8d6bf0);
    public static readonly Color Grey = Color.Hex(0x9a94b8);

    /// <summary>Dims the game behind a panel.</summary>
    public static readonly Color Veil = Palette.Ink.WithAlpha(0.62f);
}
