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
        var rig = new Entity(Names.Camera).At(0, 0, -distance).Turned(CameraPitch, 0, 0).With(
            new Camera { FieldOfView = fieldOfView },
            new FollowCamera
            {
                Distance = distance,
                NarrowestAspect = isArena ? 16 / 9f : 1.5f,
                Confines = terrain.Bounds.Including(terrain.Bounds.Max + Vector3.UnitY * (isArena || isRoofed ? 0 : Headroom)),
            },
            new CameraZoom(),
            new CameraStartSet(),
            new OutlineEffect(),
            new changeLineThickness { lineThickness = 3 });
        rig.AddChild(BigPage.Build(layout));
        return rig;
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
