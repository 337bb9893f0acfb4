using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Vorrelin.Content;

/// <summary>Turns a level file into the objects of its scene.</summary>
public static class LevelScene
{
    const float FieldOfView = 28;
    internal const float CameraPitch = 8;

    /// <summary>How far the camera can rise above a level that is open to the sky.</summary>
    const float Headroom = 24;

    /// <summary>
    /// How far past the unseen wall at an end the camera may look, over the ground that is drawn going on. She is drawn
    /// larger than she is, her ears stick out as she rolls and a landing squashes her wider, and the camera looks down, so
    /// the picture is narrower above its middle than at it: with this much room she shows whole against the wall, with room
    /// to spare, even at the top of the picture.
    /// </summary>
    const float EndRoom = 1.5f * Terrain.Cell;

    static readonly ConcurrentDictionary<string, LevelFile> Files = [];
    static readonly ConditionalWeakTable<Terrain, Mesh> Shapes = [];

    static readonly Solid Wedge = Solid.Hull(
        [.. from side in (float[])[-Terrain.Depth / 2, Terrain.Depth / 2]
            from corner in (Vector2[])[new(-1, 1), new(-1, -1), new(1, -1)]
            select new Vector3(side, corner.Y, corner.X) * new Vector3(1, Terrain.Cell / 2, Terrain.Cell / 2)]);

    /// <summary>A file of content/levels, read once, so that a reload finds its ground already built.</summary>
    public static LevelFile Read(string name) =>
        Files.GetOrAdd(name, _ => new LevelFile($"content/levels/{name}.txt", ContentFiles.Read($"levels/{name}.txt")));

    public static IEnumerable<Entity> Build(LevelFile level, int number, Layout layout)
    {
        var things = level.Placements.ToLookup(placement => placement.Thing.Symbol == '@', placement => placement.Build(layout));
        var isArena = things[false].Any(thing => thing.FindAll<IBoss>().Count > 0);
        Entity[] scene =
        [
            new Entity("Sky").With(level.World.Sky()),
            CameraRig(level, layout, isArena),
            .. LevelInterface.Build(layout),
            .. layout == Layout.Fifty ? [WorldBanner.Build()] : Array.Empty<Entity>(),
            .. number > Game.LevelCount ? [MusicPlayer.ForLateLevel(number)] : Array.Empty<Entity>(),
            .. things[true],
            .. Ground(level),
            .. things[false],
            level.World.Props(level.Terrain),
            level.World.Backdrop(level.Terrain.Bounds),
        ];
        return layout == Layout.Fifty ? scene : WalkerStage.Around(scene, level.Terrain, isArena || HundredLevels.IsArena(number));
    }

    static Entity CameraRig(LevelFile level, Layout layout, bool isArena)
    {
        var fieldOfView = layout == Layout.Fifty ? FieldOfView : dillo.FieldOfView;
        var (terrain, distance) = (level.Terrain, level.ViewHeight / 2 / MathF.Tan(fieldOfView / 2 * Maths.ToRadians));
        var isRoofed = Enumerable.Range(0, terrain.Columns).All(column => terrain.IsGround(column, terrain.Rows - 1));
        var sky = terrain.Bounds.Max + Vector3.UnitY * (isArena || isRoofed ? 0 : Headroom);
        var rig = new Entity(Names.Camera).At(0, 0, -distance).Turned(CameraPitch, 0, 0).With(
            new Camera { FieldOfView = fieldOfView },
            new FollowCamera
            {
                Distance = distance,
                NarrowestAspect = isArena ? 16 / 9f : 1.5f,
                Confines = WithRoomAtEnds(level, terrain.Bounds.Including(sky)),
            },
            new CameraZoom(),
            new CameraStartSet(),
            new OutlineEffect(),
            new changeLineThickness { lineThickness = 3 });
        rig.AddChild(BigPage.Build(layout));
        return rig;
    }

    /// <summary>The level's box, grown past each end as far as the camera may look there, if she can get to that end.</summary>
    static Bounds WithRoomAtEnds(LevelFile level, Bounds box)
    {
        var (terrain, open) = (level.Terrain, Reachable(level));
        float Room(int column) => Enumerable.Range(0, terrain.Rows).Any(row => open.Contains((column, row))) ? EndRoom : 0;
        return new Bounds(box.Min - Vector3.UnitX * Room(0), box.Max + Vector3.UnitX * Room(terrain.Columns - 1));
    }

    /// <summary>
    /// The cells that she can get to from where she starts, through cells that are not ground: all of them in a level
    /// without her. Above the grid its top row goes on up, so no way there leads round through the sky.
    /// </summary>
    public static HashSet<(int Column, int Row)> Reachable(LevelFile level)
    {
        var terrain = level.Terrain;
        var cells = Enumerable.Range(0, terrain.Columns)
            .SelectMany(column => Enumerable.Range(0, terrain.Rows).Select(row => (Column: column, Row: row)))
            .Where(cell => !terrain.IsGround(cell.Column, cell.Row));
        var starts = level.Placements.Where(placement => placement.Thing.Symbol == '@')
            .Select(placement => (placement.Column, placement.Row)).ToList();
        if (starts.Count == 0) return [.. cells];

        var (found, open) = (starts.ToHashSet(), new Queue<(int Column, int Row)>(starts));
        while (open.TryDequeue(out var cell))
            foreach (var (across, up) in (ReadOnlySpan<(int, int)>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
            {
                var next = (Column: cell.Column + across, Row: cell.Row + up);
                if (next.Column >= 0 && next.Column < terrain.Columns && next.Row >= 0 && next.Row < terrain.Rows
                    && !terrain.IsGround(next.Column, next.Row) && found.Add(next))
                    open.Enqueue(next);
            }
        return found;
    }

    static IEnumerable<Entity> Ground(LevelFile level)
    {
        var terrain = level.Terrain;
        var shape = new Entity("Ground Shape").With(new MeshRenderer(Shapes.GetValue(terrain, ShapeOf)) { Enabled = false });
        foreach (var piece in level.World.Ground(terrain).Append(shape))
        {
            piece.Tag = Tags.Ground;
            yield return piece;
        }
        yield return new Entity("Ground") { Layer = Layers.Ground }.With(new combineOnStart());
        yield return new Entity("Level Size").With(new getTotalSize());

        for (var column = 0; column < terrain.Columns; column++)
            for (var row = 0; row < terrain.Rows; row++)
                if (terrain[column, row] is Tile.SlopeUp or Tile.SlopeDown)
                    yield return new Entity("Slope") { Layer = Layers.Ground, Tag = Tags.Slope }
                        .At(terrain.CenterOf(column, row)).Turned(0, terrain[column, row] == Tile.SlopeUp ? 270 : 90, 0)
                        .With(new MeshCollider([Wedge]), new Slope());
    }

    /// <summary>
    /// The ground's solids, and an unseen wall at each end so that she never leaves the picture sideways. Ground at the top
    /// of the grid rises as high as the walls.
    /// </summary>
    static Mesh ShapeOf(Terrain terrain)
    {
        const float Rising = 4 * Headroom;
        var (middle, size) = (terrain.Bounds.Center, terrain.Bounds.Size);
        var wall = new Vector3(Terrain.Cell, size.Y + 2 * Rising, size.Z);
        var toWall = Vector3.UnitX * (size.X + Terrain.Cell) / 2;
        return new MeshBuilder().Box(Color.White, middle, size, 0)
            .Build([.. terrain.Solids(Rising), Solid.Box(middle - toWall, wall), Solid.Box(middle + toWall, wall)]);
    }
}
