/*
 * Builds small terrains from tiles and checks the ground, props and backdrop that the worlds make
 * for them. Triangles turns meshes into triples of corners, and Covers tells whether such a triple
 * hides a point. IsSolid answers the same question from the tiles alone, so the tests can hold the
 * drawn shape against the intended one.
 */
namespace Vorrelin.Tests;

public class WorldTests
{
    public static TheoryData<string> Worlds => [.. World.All.Select(world => world.Name)];

    /// <summary>
    /// Random cells meet in every way that cells can: corner to corner, slope against slope, at the grid's edge.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void GroundShowsExactlyWhereTheCellsAre(int seed)
    {
        var terrain = Rubble(seed);
        var meshes = World.Meadow.Ground(terrain).Select(piece => piece.Get<MeshRenderer>().Mesh).ToList();
        var triangles = meshes.SelectMany(mesh => Triangles(mesh, Matrix4x4.Identity)).ToList();
        Assert.All(meshes, mesh => Assert.Empty(mesh.Solids));
        // One corner that is infinite or not a number spoils the whole sum, so a single check
        // covers all three.
        Assert.All(triangles, corners => Assert.True(float.IsFinite(corners.Sum(corner => corner.Length()))));

        // The face and its bevel together must cover every point once: no crack, and no overlap to flicker.
        var front = triangles.Where(corners => corners.All(corner => MathF.Round(corner.Z, 3) is -2 or -1.78f)).ToList();
        var random = new Random(seed);
        for (var i = 0; i < 1500; i++)
        {
            var point = new Vector2(1 + random.NextSingle() * 32, 1 + random.NextSingle() * 22);
            var layers = front.Count(corners => Covers(corners, point, corner => corner.Xy()));
            // A point in the air must have no layer, and a point well inside the ground exactly
            // one. A solid point with air within about 0.3 is not judged.
            if (!IsSolid(terrain, point)) Assert.Equal(0, layers);
            else if (Outlines.Polygon(16, 0.3f).All(offset => IsSolid(terrain, point + offset))) Assert.Equal(1, layers);
        }

        foreach (var (column, row) in Cells(terrain).Where(cell => terrain[cell.Column, cell.Row] != Tile.Air))
        {
            // Ground with anything but air above it has no open top to look for. Slopes are always
            // checked.
            if (terrain.IsGround(column, row) && terrain[column, row + 1] != Tile.Air) continue;
            // The top of a ground cell is one row up; a slope passes the middle of its column at
            // half height.
            var surface = terrain.FloorOf(column, row + (terrain.IsGround(column, row) ? 1 : 0.5f));
            // Some triangle must lie in a plane through the surface point and cover it when seen
            // from above. The shift of 0.013 keeps the point off an edge in the middle of the
            // cell, which Covers would not count.
            Assert.Contains(triangles, corners =>
                MathF.Abs(Plane.DotCoordinate(Plane.CreateFromVertices(corners[0], corners[1], corners[2]), surface)) < 1e-3f
                && Covers(corners, new Vector2(surface.X + 0.013f, 0), corner => new Vector2(corner.X, corner.Z)));
        }
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void PropsKeepBehindThePlayPlaneAndOutOfTakenCells(string name)
    {
        var (world, terrain) = (Named(name), Terraces());
        for (var column = 30; column < 60; column++)
            for (var row = 0; row < terrain.Rows; row++)
                if (!terrain.IsGround(column, row)) terrain.Taken.Add((column, row));

        // Corners buried in the ground are left out, since they cannot be in her way.
        var inAir = world.Props(terrain).FindAll<MeshRenderer>()
            .SelectMany(part => Triangles(part.Mesh, part.Entity.Matrix)).SelectMany(corners => corners)
            .Where(point => !IsSolid(terrain, point.Xy())).ToList();
        // Without props, the two checks below would pass with nothing checked.
        Assert.NotEmpty(inAir);
        Assert.All(inAir, point => Assert.True(point.Z > 0.1f, $"{point} is in her way"));
        // Whole numbers are the middles of columns, so props beside the taken columns 30 to 59 may
        // lean in by half a column.
        Assert.DoesNotContain(inAir, point => terrain.ToGrid(point).X is > 30 and < 59);
    }

    [Fact]
    public void ALevelAlwaysLooksTheSameAndAReloadBuildsNoMesh()
    {
        var terrain = Terraces();
        Assert.Equal(MeshesOf(terrain), MeshesOf(terrain));
        // Two separate terrains with the same tiles must give the same bounds, so the look may not
        // depend on chance or on the instance.
        Assert.Equal(MeshesOf(terrain).Select(mesh => mesh.Bounds), MeshesOf(Terraces()).Select(mesh => mesh.Bounds));

        static List<Mesh> MeshesOf(Terrain terrain) => [.. World.Jungle.Ground(terrain).Append(World.Jungle.Props(terrain))
            .SelectMany(piece => piece.FindAll<MeshRenderer>()).Select(part => part.Mesh)];
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void TheLandBehindALevelNeverRunsOut(string name)
    {
        var stage = new EmptyStage();
        Scene.Add(Named(name).Backdrop(new Bounds(default, new Vector3(400, 200, 0))));
        stage.Step();

        var pitch = Maths.Rotation(8, 0, 0);
        // Points near the four corners of the backdrop's bounds, and one well inside them.
        foreach (var focus in (Vector3[])[new(0, 5, 0), new(400, 13, 0), new(152, 100, 0), new(0, 200, 0), new(400, 200, 0)])
        {
            var view = new View(focus - Vector3.Transform(Vector3.UnitZ * 52, pitch), pitch, 36, 21 / 9f);
            var list = new DrawList { ViewOverride = view };
            stage.Engine.Draw(list);
            // Only opaque meshes count, because a see-through one would not close a gap.
            var land = list.Meshes.Where(draw => draw.Material.Blend == Blend.Opaque)
                .SelectMany(draw => Triangles(draw.Mesh, draw.Matrix))
                .Select(corners => corners.Select(corner => new Vector3(view.Project(corner), 0)).ToArray()).ToList();
            // Takes 21 points along one edge of the picture, from 0.001 to 0.999.
            for (var x = 0.001f; x < 1; x += 0.0499f)
                Assert.True(land.Any(corners => Covers(corners, new Vector2(x, 0.001f), corner => corner.Xy())),
                    $"a gap at {x} from {focus}");
        }
    }

    static World Named(string name) => World.All.Single(world => world.Name == name);

    static Terrain Rubble(int seed)
    {
        // Air and ground are listed twice, so each comes up one time in three and each slope one
        // in six. The seed makes a failure repeatable.
        var random = new Random(seed);
        return Build(18, 12, (_, _) =>
            random.GetItems([Tile.Air, Tile.Air, Tile.Ground, Tile.Ground, Tile.SlopeUp, Tile.SlopeDown], 1)[0]);
    }

    /// <summary>
    /// Four rows of floor, seven of air, then a ledge one row thick with air above.
    /// </summary>
    static Terrain Terraces() => Build(160, 20, (_, row) => row is < 4 or 11 ? Tile.Ground : Tile.Air);

    static Terrain Build(int columns, int rows, Func<int, int, Tile> tileAt)
    {
        var tiles = new Tile[columns, rows];
        // Made before the tiles are filled in, because Cells asks the terrain for its size. This
        // works only as long as the terrain reads this very array.
        var terrain = new Terrain(tiles, default);
        foreach (var (column, row) in Cells(terrain)) tiles[column, row] = tileAt(column, row);
        return terrain;
    }

    static IEnumerable<(int Column, int Row)> Cells(Terrain terrain) =>
        Enumerable.Range(0, terrain.Columns).SelectMany(column => Enumerable.Range(0, terrain.Rows).Select(row => (column, row)));

    static bool IsSolid(Terrain terrain, Vector2 point)
    {
        // The half moves the whole numbers from the middles of columns to their left edges, so
        // that Floor finds the column. The remainders x and y then run from 0 to 1 within the
        // cell.
        var place = terrain.ToGrid(new Vector3(point, 0)) + new Vector2(0.5f, 0);
        var (column, row) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        var (x, y) = (place.X - column, place.Y - row);
        return terrain[column, row] switch
        {
            Tile.Ground => true,
            Tile.SlopeUp => y < x,
            Tile.SlopeDown => y < 1 - x,
            _ => false,
        };
    }

    static IEnumerable<Vector3[]> Triangles(Mesh mesh, Matrix4x4 matrix) =>
        mesh.Indices.Select(index => Vector3.Transform(mesh.Vertices[index].Position, matrix)).Chunk(3);

    /// <summary>
    /// The point is inside when all three cross products have the same sign, whichever way the
    /// corners wind. On an edge one of them is zero, and the point counts as not covered. The
    /// flatten function chooses the side to look from.
    /// </summary>
    static bool Covers(Vector3[] corners, Vector2 point, Func<Vector3, Vector2> flatten)
    {
        var a = flatten(corners[0]) - point;
        var b = flatten(corners[1]) - point;
        var c = flatten(corners[2]) - point;
        return Math.Abs(MathF.Sign(Vector2.Cross(a, b)) + MathF.Sign(Vector2.Cross(b, c)) + MathF.Sign(Vector2.Cross(c, a))) == 3;
    }
}
