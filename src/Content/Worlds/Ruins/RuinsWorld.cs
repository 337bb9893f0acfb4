/*
 * Gives the desert temple its colours, ground style, props, backdrop and sky by overriding the
 * members of World. Style, Flora and Vistas are built on first read and then kept, so later reads
 * get the same objects, while Sky makes a new Atmosphere at each call. The static methods lower
 * down sculpt the temple's props into a MeshBuilder that Sculpted hands them. Column returns that
 * builder, which lets it serve alone as a shrub and twice over in Colonnade.
 */
using static Vorrelin.Content.PropShapes;

namespace Vorrelin.Content;

/// <summary>World 4: a sandstone temple half buried in the desert, at sunset.</summary>
sealed class RuinsWorld() : World("ruins")
{
    /// <summary>
    /// Sand and Glaze colour the ground as well as the props, so a change to either shows in both.
    /// </summary>
    static readonly Color Sandstone = Color.Hex(0xdb9858), Sand = Color.Hex(0xffdc8f);
    static readonly Color Marble = Color.Hex(0xf2d2a6), Glaze = Color.Hex(0x3f9c96);
    static readonly Color Clay = Color.Hex(0xc8703f), Aloe = Color.Hex(0x6fa86a), Straw = Color.Hex(0xc9a552);

    public override Color Accent => Color.Hex(0xf59a42);

    private protected override GroundStyle Style => field ??= new()
    {
        Soil = Sandstone,
        Pattern = GroundPatterns.Masonry(Sandstone, Glaze),
        Rim = Color.Hex(0xf5bf7a),
        Deep = Color.Hex(0xa883a0),
        Trim = Sand,
        Fringe = Glaze,
        Lobes = 1,
        Droop = (0.12f, 0.34f),
    };

    private protected override Flora Flora => field ??= new()
    {
        Cover =
        [
            Tuft(Straw), Tuft(Straw, 0.5f), Rocks(Marble, 0.5f), Rocks(Sand, 0.7f),
            Sculpted(6, mesh => mesh.Fan(Aloe, default, 5, 0.7f, 0.26f, 55)),
        ],
        Shrubs =
        [
            Sculpted(9, Urns), Sculpted(8, mesh => Column(mesh, 0, 1.1f)),
            Sculpted(6, mesh => mesh.Fan(Aloe, default, 7, 1.3f, 0.36f, 55)),
        ],
        Landmarks = [Palm(Clay.Darker(0.15f), Aloe, 5), Sculpted(8, Colonnade), Sculpted(4, Obelisk)],
        Hanging =
        [
            Sculpted(6, Banner), Sculpted(6, mesh => mesh.Vine(Straw, 0, 1.2f)), Sculpted(6, mesh => mesh.Vine(Aloe, 0, 1.8f)),
        ],
        Inlays = [Sculpted(12, Medallion)],
        Dwellers =
        [
            new(0.1f, 2, _ => LightTemplates.Brazier()),
            new(0.06f, 4, dice => LightTemplates.Lantern().At(0, dice.Between(4, 8), LightTemplates.FloatDepth)),
            new(0.03f, 3, dice => BirdTemplate.Build(Palette.Cream, dice.Chance(0.5f))),
        ],
    };

    private protected override IReadOnlyList<Vista> Vistas => field ??= RuinsScenery.Paint();

    public override Atmosphere Sky() => new()
    {
        SkyTop = Color.Hex(0x5a4aa8),
        SkyMiddle = Color.Hex(0xffab78),
        SkyBottom = Color.Hex(0xffe9a0),
        LightDirection = new Vector3(0.55f, -0.62f, 0.55f),
        Light = Color.Hex(0xfff3e0),
        Shade = Color.Hex(0xb596c8),
        Haze = Color.Hex(0xe89a80),
    };

    static void Urns(MeshBuilder mesh)
    {
        // Of the profile's heights only 0.52 and 0.68 lie inside the glazed band. Their neighbours
        // at 0.48 and 0.72 stay clay, which keeps each colour edge within 0.04. Move the band and
        // the profile together.
        var glazed = Coat.Of(point => point.Y is > 0.5f and < 0.7f ? Glaze : Clay);
        Vector2[] urn =
        [
            new(0.2f, 0), new(0.42f, 0.48f), new(0.43f, 0.52f),
            new(0.41f, 0.68f), new(0.39f, 0.72f), new(0.18f, 1), new(0.28f, 1.18f),
        ];
        mesh.Lathe(glazed, new(-0.25f, 0, 0.1f), urn)
            .Group(new(0.5f, 0, -0.15f), small => small.Lathe(glazed, default, urn), scale: new(0.62f));
    }

    /// <summary>Broken off at a slant, so that nobody tries to land on it.</summary>
    static MeshBuilder Column(MeshBuilder mesh, float x, float height) => mesh
        .Lathe(Marble.Darker(0.08f), new(x, 0, 0), [new(0.6f, 0), new(0.6f, 0.22f), new(0.42f, 0.36f)])
        .Surface(Marble, 1, 12, (row, flute) =>
        {
            // Twelve steps of 30 degrees close the circle. The count must stay even, or the odd
            // and even flutes would not match at the seam.
            var around = new Vector3(Maths.Cos(30 * flute), 0, Maths.Sin(30 * flute));
            // The break slants up to the right: for a height of 1.1 the top is 1.4 at flute 0, 1.2
            // at flute 3 and 0.8 at flute 6.
            var top = height + 0.3f * around.X + 0.1f * (flute % 2);
            // The shaft keeps one radius; its flutes come from normals swung 25 degrees to
            // alternate sides.
            return (new Vector3(x, row * top, 0) + around * 0.42f,
                Vector3.Transform(around, Maths.Rotation(0, flute % 2 * 50 - 25, 0)));
        })
        .Cylinder(Marble.Darker(0.14f), new(x, 0, 0), new(x, height - 0.2f, 0), 0.39f);

    /// <summary>
    /// The glazed ring is 0.04 wider than the shaft, and its top at 3.3 stays below the break,
    /// which starts at 4.1.
    /// </summary>
    static void Colonnade(MeshBuilder mesh) => Column(Column(mesh, -1, 4.4f), 1, 2.5f)
        .Lathe(Glaze, new(-1, 3, 0), [new(0.46f, 0), new(0.46f, 0.3f)]);

    static void Obelisk(MeshBuilder mesh)
    {
        mesh.Extrude(Marble, default,
            [new(-0.6f, 0), new(0.6f, 0), new(0.42f, 4.2f), new(0, 4.7f), new(-0.42f, 4.2f)], 0.7f, 0.1f)
            .Extrude(Marble.Darker(0.1f), default, [new(-0.85f, 0), new(0.85f, 0), new(0.7f, 0.45f), new(-0.7f, 0.45f)], 0.95f);
        // The glyphs have 3, 4, 7 and 12 sides and sit at heights 1.2 to 3.6. Their depth of -0.37
        // is half the shaft's 0.7 plus a small gap, so it must follow that thickness.
        for (var glyph = 0; glyph < 4; glyph++)
            mesh.Face(Glaze, -Vector3.UnitZ,
                [.. Outlines.Polygon(3 + glyph * glyph, 0.22f).Select(p => new Vector3(p.X, p.Y + 1.2f + 0.8f * glyph, -0.37f))]);
    }

    /// <summary>
    /// Hangs from the origin, with 0.1 above it. The disc lies 0.03 in front of the cloth, so that
    /// the two don't share a plane.
    /// </summary>
    static void Banner(MeshBuilder mesh) => mesh
        .Face(Glaze, -Vector3.UnitZ, new(-0.42f, 0.1f, 0), new(0.42f, 0.1f, 0),
            new(0.42f, -1.9f, 0), new(0, -1.6f, 0), new(-0.42f, -1.9f, 0))
        .Face(Sand, -Vector3.UnitZ,
            [.. Outlines.Polygon(10, 0.22f).Select(point => new Vector3(point.X, point.Y - 0.95f, -0.03f))]);

    /// <summary>
    /// The quarter turn lays the dome's height along the depth axis, so it bulges by only 0.1.
    /// </summary>
    static void Medallion(MeshBuilder mesh) => mesh
        .Extrude(Marble, default, Outlines.Polygon(12, 0.7f), 0.3f, 0.08f)
        .Face(Glaze, -Vector3.UnitZ, [.. Outlines.Star(8, 0.52f, 0.36f).Select(point => new Vector3(point, -0.17f))])
        .Dome(Sand, new(0, 0, -0.17f), new(0.24f, 0.1f, 0.24f), turn: new(-90, 0, 0));
}
