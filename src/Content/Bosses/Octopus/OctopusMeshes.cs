/*
 * Builds the shapes of the octopus boss and the backdrop behind him. Each mesh is sculpted when
 * its property is first read and then kept in the backing field, so later readers share one
 * instance. The eyes and the gloomy texture are made instead when the class is initialised. Most
 * shapes are a single chain of builder calls, while the grin and the gem need loops and have
 * methods of their own. The spin's band takes its radius from OctopusPoses, so that it stays in
 * line with the arms.
 */
using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>The octopus's parts. The head's origin is at his collar.</summary>
public static class OctopusMeshes
{
    static readonly Color Light = Color.Hex(0xcf7dff), Dark = Color.Hex(0x7429a8), Silk = Color.Hex(0x5a5a8c);
    static readonly Color Sash = Color.Hex(0x3fd68a), Gum = Color.Hex(0x4a1238);

    /// <summary>
    /// Static initialisers run from top to bottom, so Dark must stay declared above this property;
    /// below it, the design would be built from an unset colour.
    /// </summary>
    public static EyeDesign Eyes { get; } = new(Dark, Color.Hex(0xfff3b0), 1.22f);

    public static Mesh Head => field ??= new MeshBuilder { Detail = 24 }
        .Ellipsoid(Coat.Graded(Tentacle.Skin, -2, Light, 4), new(0, 4.7f, 0.3f), new(4.7f, 4.2f, 4.1f))
        .Ellipsoid(Tentacle.Skin, new(0, 1.5f, 0), new(3.9f, 2.5f, 3.3f))
        .WithDetail(8)
        .Mirrored(side => side
            .Ellipsoid(Dark, new(3.25f, 6.3f, -2), new(0.6f, 0.5f, 0.2f), new(25, -48, 0))
            .Ellipsoid(Dark, new(4, 5.2f, -1.75f), new(0.36f, 0.32f, 0.16f), new(8, -58, 0))
            .Ellipsoid(Dark, new(2.4f, 7.4f, -2), new(0.34f, 0.3f, 0.16f), new(42, -40, 0))
            .Extrude(Sash, new(0, -0.75f, -3),
                Outlines.Rounded([new(-0.2f, 0), new(1.9f, -0.95f), new(1.9f, 0.95f)], cut: 0.18f), 0.6f, 0.15f))
        .Sphere(Sash.Darker(0.2f), new(0, -0.75f, -3.3f), 0.45f)
        .Build();

    public static Mesh Grin => field ??= SculptGrin();

    public static Mesh Moustache => field ??= new MeshBuilder { Detail = 8 }.Mirrored(side => side.Tube(Palette.Ink,
        Outlines.Curve(3, new(0.3f, 0, 0), new(1.4f, -0.2f, 0), new(2.7f, -0.2f, 0.2f),
            new(3.7f, 0.4f, 0.3f), new(3.6f, 1.1f, 0.3f), new(3.15f, 0.9f, 0.3f)),
        0.36f, 0.09f)).Build();

    /// <summary>
    /// The crown widens from 2 at height 0.45 to 2.4 at 3.7, and the band keeps 0.12 outside it:
    /// 2.12 against 2 at the bottom, 2.24 against about 2.12 at height 1.45. Change one profile
    /// without the other and the band may sink into the silk.
    /// </summary>
    public static Mesh Hat => field ??= new MeshBuilder { Detail = 20 }
        .Lathe(Silk, default, [new(0, 0), new(3, 0), new(3.6f, 0.35f), new(3.5f, 0.55f),
            new(2, 0.45f), new(2.4f, 3.7f), new(2.2f, 3.9f), new(0, 3.9f)])
        .Lathe(Sash, default, [new(2.12f, 0.45f), new(2.24f, 1.45f), new(2, 1.46f)])
        .Extrude(Palette.Gold, new(-0.9f, 1.15f, -2.1f), Outlines.Star(5, 0.8f, 0.38f), 0.3f, 0.08f, new(0, 22, 0))
        .Build();

    /// <summary>About an arm of radius 1.</summary>
    public static Mesh Ring => field ??= new MeshBuilder { Detail = 14 }
        .Torus(Palette.Gold, default, 1.2f, 0.48f)
        .Sphere(Palette.Gold, new(0, 0, -1.3f), 1.05f)
        .Extrude(Sash, new(0, 0, -2.1f), Outlines.Polygon(6, 0.95f), 0.9f, 0.35f)
        .Build();

    public static Mesh Club => field ??= new MeshBuilder { Detail = 14 }
        .Sphere(Coat.Graded(Dark, -1.2f, Light, 1.2f), default, 1.3f)
        .SpikeRing(default, 9, 1.05f, 2.15f, 0.45f)
        .WithDetail(6)
        .Around(4, Vector3.UnitZ, spike => spike.Cone(Palette.Danger, new(0.45f, 0.45f, -0.9f), new(0.85f, 0.85f, -1.8f), 0.38f))
        .Build();

    public static Mesh Locket => field ??= WeakSpot.Lid(Palette.Gold.Darker(0.12f), Palette.Gold).Build();

    public static Mesh Gem => field ??= SculptGem();

    /// <summary>The band that the clubs sweep in the spin.</summary>
    public static Mesh Orbit => field ??= new MeshBuilder().Surface(Palette.Danger.WithAlpha(0.45f), 1, 40, (row, column) =>
        (new Vector3(Outlines.Polar(column * 9, OctopusPoses.OrbitRadius + (row - 0.5f) * 3.4f), 0), -Vector3.UnitZ)).Build();

    /// <summary>Ink in the water, with a last shaft of light for the villain to stand in.</summary>
    public static Texture Gloom { get; } = new(256, 128, canvas =>
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(128, 70), 84, [Color.Hex(0x1d3f6e), Color.Hex(0x141a45), Color.Hex(0x0a0820)], SKShaderTileMode.Clamp);
        using var water = new SKPaint { Shader = shader };
        canvas.DrawPaint(water);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        using var shaft = new SKPaint { Color = Color.Hex(0x7fd8ff).WithAlpha(0.07f), MaskFilter = blur };
        // Six shafts, from -30 to 30 degrees, fan out from a pivot 40 pixels above the canvas. The
        // length of 200 is enough even for the slanted ones: 200 * cos 30 - 40 is about 133, past
        // the bottom edge at 128.
        for (var degrees = -30; degrees <= 30; degrees += 12)
        {
            // Without the save and restore, each rotation would add to the one before it.
            canvas.Save();
            canvas.RotateDegrees(degrees, 128, -40);
            canvas.DrawRect(124, -40, 8, 200, shaft);
            canvas.Restore();
        }
    });

    static Mesh SculptGrin()
    {
        var mesh = new MeshBuilder { Detail = 14 }
            .Dome(Gum, new(0, 0.3f, 0), new(2.1f, 1.35f, 0.55f), turn: new(0, 0, 180)).WithDetail(6);
        // Half steps give six teeth with none in the middle. Floats hold these values exactly, so
        // the test against 1.5 below picks the second tooth from each end as a longer fang.
        for (var tooth = -2.5f; tooth <= 2.5f; tooth++)
        {
            var root = new Vector3(tooth * 0.64f, 0.3f, -0.52f + tooth * tooth * 0.025f);
            mesh.Cone(Color.White, root, root + new Vector3(0, MathF.Abs(tooth) == 1.5f ? -0.95f : -0.6f, -0.05f), 0.32f);
        }
        return mesh.Build();
    }

    static Mesh SculptGem()
    {
        const int Facets = 8;
        var (table, girdle) = (Outlines.Polygon(Facets, 0.52f), Outlines.Polygon(Facets, 1.08f));
        var mesh = new MeshBuilder()
            .Face(Palette.Helpful.Lighter(0.55f), -Vector3.UnitZ, [.. table.Select(corner => new Vector3(corner, -0.95f))]);
        for (var i = 0; i < Facets; i++)
        {
            var next = (i + 1) % Facets;
            // Shine runs from 1 at facet 0 to -1 at facet 4, as if lit from one side. Among the
            // lit facets even ones brighten more than odd ones, 0.7 for facet 0 but about 0.21 for
            // facet 1, so that neighbours stand apart; facet 4 darkens by 0.3.
            var shine = Maths.Cos(360f * i / Facets);
            var color = shine > 0
                ? Palette.Helpful.Lighter(shine * (i % 2 == 0 ? 0.7f : 0.3f))
                : Palette.Helpful.Darker(-shine * 0.3f);
            mesh.Face(color, new Vector3(table[i] + table[next], -1).Normalized(),
                new(table[i], -0.95f), new(girdle[i], -0.3f), new(girdle[next], -0.3f), new(table[next], -0.95f));
        }
        return mesh.Build();
    }
}
