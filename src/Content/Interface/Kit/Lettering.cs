namespace Vorrelin.Content;

/// <summary>How words look.</summary>
/// <param name="Outline">The width of the ink line, at size 24.</param>
/// <param name="Align">From 0, left, to 1, right.</param>
public readonly record struct Lettering(float Size, Color Color, float Outline = 0, float Align = 0.5f)
{
    /// <summary>White with an ink line: reads on anything.</summary>
    public static Lettering Bold(float size) => new(size, Color.White, Outline: 2.6f);

    /// <summary>Ink, for light panels.</summary>
    public static Lettering Plain(float size) => new(size, Palette.Ink);
}
