namespace Vorrelin.Content;

/// <summary>Turns a terrain into meshes: a patterned body, and the plain bevels and trim around it.</summary>
sealed class GroundSculptor(Terrain terrain, GroundStyle style)
{
    const float Front = -Terrain.Depth / 2, Back = Terrain.Depth / 2;

    /// <summary>This many cells from the air the ground is at its darkest.</summary>
    const int DarkAt = 4;

    /// <summary>The body's shadow is enough, and has far fewer triangles.</summary>
    static readonly Material Edging = new("ground edging") { CastsShadow = false };

    readonly GroundOutline outline = new(terrain);
    readonly Dictionary<(int, int), Color> shades = [];

    /// <summary>Cells with the same answer share a mesh, which is drawn only while it is in view.</summary>
    public static (int, int) ChunkOf((int Column, int Row) cell) =>
        ((int)MathF.Floor(cell.Column / 16f), (int)MathF.Floor((cell.Row + 3) / 12f));

    public IEnumerable<(Mesh Mesh, Material Material)> Chunks()
    {
        foreach (var chunk in outline.Cells.GroupBy(ChunkOf))
        {
            var (body, edging) = (new MeshBuilder(), new MeshBuilder());
            foreach (var (column, row) in chunk) Sculpt(outline.SidesOf(column, row), body, edging);
            yield return (Patterned(body.Build()), style.Material);
            if (!edging.IsEmpty) yield return (edging.Build([]), Edging);
        }
    }

    /// <summary>Lays the pattern over the front, and folds it back along the walls.</summary>
    static Mesh Patterned(Mesh mesh)
    {
        return new Mesh([.. mesh.Vertices.Select(vertex => vertex with { Uv = UvOf(vertex) })], mesh.Indices) { Solids = [] };

        static Vector2 UvOf(Vertex vertex) =>
            (vertex.Position.Xy() + vertex.Normal.Xy() * (vertex.Position.Z - Front) + Vector2.UnitX)
                * new Vector2(1, -1) / GroundPatterns.Size;
    }

    void Sculpt(GroundEdge[] sides, MeshBuilder body, MeshBuilder edging)
    {
        body.Face(Coat.Of(ShadeAt), -Vector3.UnitZ, [.. outline.FrontOf(sides).Select(point => new Vector3(point, Front))]);
        foreach (var side in sides.Where(side => side.IsOpen))
        {
            var ribs = outline.RibsOf(side);
            edging.Surface(style.Rim, 1, ribs.Length - 1, (row, i) => row == 0
                ? (new Vector3(ribs[i].Inner, Front), new Vector3(ribs[i].Normal * 0.35f, -1))
                : (new Vector3(ribs[i].Outer, Front + GroundOutline.Bevel), new Vector3(ribs[i].Normal, -0.35f)));

            if (side.IsTop) new GroundTrim(side, style, !outline.After(side).IsTop, !outline.Before(side).IsTop).Sculpt(edging);
            else body.Surface(Color.White, 1, ribs.Length - 1, (row, i) =>
                (new Vector3(ribs[i].Outer, row == 0 ? Front + GroundOutline.Bevel : Back), new Vector3(ribs[i].Normal, 0)));
        }
    }

    Color ShadeAt(Vector3 point)
    {
        var place = terrain.ToGrid(point);
        var (column, row) = (Maths.RoundToInt(place.X + 0.5f), Maths.RoundToInt(place.Y));
        if (shades.TryGetValue((column, row), out var shade)) return shade;

        float nearest = DarkAt;
        for (var x = -DarkAt; x < DarkAt; x++)
            for (var y = -DarkAt; y < DarkAt; y++)
                if (!terrain.IsGround(column + x, row + y))
                    nearest = MathF.Min(nearest, float.Hypot(Math.Max(x, -1 - x), Math.Max(y, -1 - y)));
        return shades[(column, row)] = Color.Lerp(Color.White, style.Deep, Ease.InOutQuad.At(nearest / DarkAt));
    }
}
