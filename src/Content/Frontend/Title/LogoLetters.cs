namespace Vorrelin.Content;

/// <summary>
/// The letters of the game's name, drawn with a fat round pen and cut from three layers. The baseline is y = 0.
/// </summary>
static class LogoLetters
{
    const float Pen = 0.62f;

    /// <summary>Where the pen's middle runs along the foot and the top of a small letter.</summary>
    const float Foot = Pen, Top = 3.3f;

    const float Middle = (Foot + Top) / 2;

    static readonly Color Sunny = Color.Hex(0xffe14a), Ripe = Color.Hex(0xff7a1f), Plum = Color.Hex(0x7a3fd0);

    public static Material Candy { get; } = new("logo") { Gloss = 0.6f, CastsShadow = false, Hazy = false };

    /// <summary>In reading order, each with the place of its middle.</summary>
    public static (Mesh Mesh, float X)[] All => field ??= Sculpt();

    public static Mesh Star => field ??= new MeshBuilder()
        .Extrude(Palette.Helpful, new(0, 0, -0.7f), StarOutline(1.3f), 0.7f, 0.12f)
        .Extrude(Color.White, new(0, 0, -0.2f), StarOutline(1.75f), 0.5f, 0.08f)
        .Extrude(Plum, new(0.05f, -0.25f, 0.6f), StarOutline(1.95f), 1, 0.08f)
        .Build();

    static (Mesh, float)[] Sculpt()
    {
        var r = Letter([new(-0.65f, Foot), new(-0.65f, Top)], Arc(new(0.75f, Top - 1.4f), 1.4f, 180, 85));
        return
        [
            (Letter(1.25f, [new(-1.75f, 5.4f), new(0, Foot + 0.1f)], [new(0, Foot + 0.1f), new(1.75f, 5.4f)]), -10.9f),
            (Letter(Arc(new(0, Middle), 1.36f, -20, 200), Arc(new(0, Middle), 1.36f, 160, 380)), -6.85f),
            (r, -3.15f),
            (r, -0.05f),
            (Letter(Arc(new(0, Middle), 1.42f, 4, 200), Arc(new(0, Middle), 1.42f, 160, 302),
                [new(-1.2f, Middle), new(1.5f, Middle)]), 3.45f),
            (Letter([[new(0, Foot), new(0, 5.5f)]]), 6.5f),
            (Letter([[new(0, Foot), new(0, Top)]]), 8.3f),
            (Letter([new(-1.1f, Foot), new(-1.1f, Top)], [.. Arc(new(0, Top - 1.1f), 1.1f, 180, 0), new(1.1f, Foot)]), 11.2f),
        ];
    }

    static Mesh Letter(params Vector2[][] strokes) => Letter(1, strokes);

    static Mesh Letter(float weight, params Vector2[][] strokes)
    {
        var mesh = new MeshBuilder();
        foreach (var stroke in strokes)
        {
            // A lone level stroke is the bar of the "e", which has to leave its eye open.
            var pen = Pen * weight * (stroke is [var from, var to] && from.Y == to.Y ? 0.62f : 1);
            mesh.Extrude(Coat.Graded(Ripe, 0, Sunny, 4.2f), new(0, 0, -0.5f), Around(stroke, pen), 0.8f, 0.16f)
                .Extrude(Color.White, new(0, 0, 0.1f), Around(stroke, pen + 0.26f), 0.5f, 0.06f)
                .Extrude(Plum, new(0.06f, -0.36f, 1.1f), Around(stroke, pen + 0.44f), 1.5f, 0.1f);
        }
        return mesh.Build();
    }

    static Vector2[] StarOutline(float radius) => Outlines.Rounded(Outlines.Star(5, radius, radius * 0.55f), cut: 0.18f);

    static Vector2[] Arc(Vector2 center, float radius, float from, float to)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / 14);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => center + Outlines.Polar(float.Lerp(from, to, (float)step / steps), radius))];
    }

    /// <summary>The outline of a stroke: up one side, round its end, and back down the other.</summary>
    static Vector2[] Around(Vector2[] stroke, float pen) => [.. Side(stroke, pen), .. Side([.. stroke.Reverse()], pen)];

    static IEnumerable<Vector2> Side(Vector2[] stroke, float pen)
    {
        var normal = Vector2.Zero;
        for (var i = 0; i < stroke.Length; i++)
        {
            var before = stroke[Math.Max(0, i - 1)];
            var after = stroke[Math.Min(stroke.Length - 1, i + 1)];
            normal = Vector2.Normalize(Outlines.NormalOf(before, stroke[i]) + Outlines.NormalOf(stroke[i], after));
            yield return stroke[i] + normal * pen;
        }
        var heading = MathF.Atan2(normal.Y, normal.X) * Maths.ToDegrees;
        for (var turn = 20; turn < 180; turn += 20) yield return stroke[^1] + Outlines.Polar(heading + turn, pen);
    }
}
