/*
 * Draws the interface's signs from short vector paths, each made once and kept in a static
 * property. All go through Of, which takes a filled area, white lines and ink details, and lays an
 * ink rim under the white. Cog works out the outline of the gear, which is too regular to write by
 * hand.
 */
using static Vorrelin.Content.Painting;

namespace Vorrelin.Content;

/// <summary>White signs with an ink line, 48 units square. Tint one to colour it.</summary>
public static class Icons
{
    /// <summary>
    /// Coordinates run from 0 to 48 with y downwards, so the tip of Up is at y 9. Keep an area at
    /// least 4.25 from the edges, or its ink rim is cut off.
    /// </summary>
    public static Texture Play { get; } = Of("M16 11L37 24L16 37Z");
    public static Texture Pause { get; } = Of("M14 13h5v22h-5ZM29 13h5v22h-5Z");
    public static Texture Restart { get; } = Of("M39 9V21H27Z", "M36 30A13 13 0 1 1 33 15");
    public static Texture Home { get; } = Of("M24 9L40 24H35V38H29V28H19V38H13V24H8Z");
    public static Texture Gear { get; } = Of(Shape(Cog(), 24, 24) + Disc(24, 24, 7));
    public static Texture Sound { get; } = Of("M8 20H14L23 12V36L14 28H8Z", "M31 19Q34 24 31 29M38 14Q44 24 38 34", 3);
    public static Texture Music { get; } =
        Of(Disc(14, 35, 4.5f) + Disc(32, 31, 4.5f) + "M19 12L36 8V13L19 17Z", "M18 34V13M36 30V9", 4);
    public static Texture Rumble { get; } = Of(RoundBox(18, 11, 12, 26, 2), "M10 15L6 21L10 27L6 33M38 15L42 21L38 27L42 33", 3);
    public static Texture Dpad { get; } = Of("M20 9h8v11h11v8h-11v11h-8v-11h-11v-8h11Z");
    public static Texture UpDown { get; } = Of("M24 7L33 17H15ZM24 41L33 31H15Z", "M24 15V33");
    public static Texture Left { get; } = Of("M9 24L23 11V20H38V28H23V37Z");
    public static Texture Right { get; } = Of("M39 24L25 11V20H10V28H25V37Z");
    public static Texture Up { get; } = Of("M24 9L37 23H28V38H20V23H11Z");
    /// <summary>
    /// Lines alone, without an area. At width 7 the ink reaches 6.25 to either side of each stroke.
    /// </summary>
    public static Texture Close { get; } = Of("", "M14 14L34 34M34 14L14 34", 7);
    public static Texture Check { get; } = Of("", "M11 25L20 34L37 14", 7);
    public static Texture Star { get; } = Of(Shape(Outlines.Star(5, 17, 8.5f), 24, 25));
    public static Texture Lock { get; } = Of(RoundBox(12, 23, 24, 16, 2) + Disc(24, 31, 4), "M17 22V16A7 7 0 0 1 31 16V22", 4);
    /// <summary>
    /// The hands are passed as detail because they lie on the white face, where white lines would
    /// not show.
    /// </summary>
    public static Texture Clock { get; } = Of(Disc(24, 27, 13), "M20 7H28M24 8V13", 4, "M24 19V27L29 30");

    /// <summary>A hand with its forefinger out.</summary>
    public static Texture Tap { get; } = Of(
        "M18 9a2.5 2.5 0 0 1 5 0V21L35 23Q38 24 38 28Q38 36 34 41H21L10 29Q11 25 15 28L18 31Z", detail: "M26 23V28M32 24V29");

    /// <param name="area">Filled, with its corners rounded off.</param>
    /// <param name="lines">Drawn in white.</param>
    /// <param name="detail">Drawn on top in ink.</param>
    public static Texture Of(string area, string lines = "", float width = 5.5f, string detail = "") => new(48, 48, canvas =>
    {
        // A stroke straddles its path, so half its width falls outside. Round an area the white
        // reaches 1.5 and the ink 4.25, which leaves a rim of 2.75; lines get the same rim. All
        // the ink goes down before any white, so that where area and lines meet they merge into
        // one shape without a seam.
        const float Rounding = 3, Ink = 5.5f;
        canvas.Stroke(area, Palette.Ink, Rounding + Ink).Stroke(lines, Palette.Ink, width + Ink);
        canvas.Fill(area, Color.White).Stroke(area, Color.White, Rounding).Stroke(lines, Color.White, width);
        canvas.Stroke(detail, Palette.Ink, 2.5f);
    })
    { Density = 3 };

    /// <summary>
    /// Seven teeth, about 51.4 degrees apart, with four corners each: up from radius 12 to 17,
    /// across, and down again. The first has corners at 75, 82, 98 and 105 degrees, and the next
    /// begins at about 126.4. The angles must keep rising, or the outline would cross itself.
    /// </summary>
    static Vector2[] Cog() =>
    [
        .. Enumerable.Range(0, 7).SelectMany(tooth => new (float Angle, float Radius)[] { (-15, 12), (-8, 17), (8, 17), (15, 12) }
            .Select(corner => Outlines.Polar(90 + tooth * 360f / 7 + corner.Angle, corner.Radius))),
    ];
}
