namespace Vorrelin.Content;

/// <summary>One thing in a level: where it stands and the settings that the file gives it.</summary>
public sealed class Placement(
    LevelFile level, Thing thing, Vector2 cell, int width, IReadOnlyDictionary<string, Word> settings, SourceSpot spot)
{
    readonly HashSet<string> understood = [];

    public LevelFile Level { get; } = level;
    public Thing Thing { get; } = thing;
    public SourceSpot Spot { get; } = spot;

    /// <summary>The grid character, by which a route refers to it.</summary>
    public char Symbol { get; init; }

    /// <summary>The layout that it is being built for.</summary>
    public Layout Layout { get; private set; }

    /// <summary>Its leftmost cell.</summary>
    public int Column => Maths.RoundToInt(cell.X);

    public int Row => Maths.RoundToInt(cell.Y);

    /// <summary>In cells.</summary>
    public int Width { get; } = width;

    /// <summary>The middle of its cells, moved by the setting "shift" (in cells).</summary>
    public Vector3 Center => Level.Terrain.CenterOf(cell.X + (Width - 1) / 2f, cell.Y) + Offset("shift", default);

    public Vector3 Floor => Center - Vector3.UnitY * Terrain.Cell / 2;

    /// <summary>
    /// The side it stands on: the setting "on", else where there is ground (below, above, left, right), else down.
    /// </summary>
    public string Side => Choice("on", GroundSide, Directions.Down, Directions.Up, Directions.Left, Directions.Right);

    string GroundSide => Level.Terrain switch
    {
        var terrain when terrain.IsGround(Column, Row - 1) => Directions.Down,
        var terrain when terrain.IsGround(Column, Row + 1) => Directions.Up,
        var terrain when terrain.IsGround(Column - 1, Row) => Directions.Left,
        var terrain when terrain.IsGround(Column + 1, Row) => Directions.Right,
        _ => Directions.Down,
    };

    /// <summary>Stands an object, built upright with its origin at its foot, on <see cref="Side"/>.</summary>
    public Entity Mount(Entity entity) =>
        entity.At(Center + Directions.Vector(Side) * Terrain.Cell / 2).Turned(0, 0, Directions.RollOn(Side));

    /// <summary>Whether there is ground a number of cells away in a direction.</summary>
    public bool GroundToward(Vector3 direction, int cells = 1) =>
        Level.Terrain.IsGround(Column + (int)direction.X * cells, Row + (int)direction.Y * cells);

    /// <summary>The side that a thing holds on to, which must be ground.</summary>
    public string Foothold() => GroundToward(Directions.Vector(Side))
        ? Side
        : throw Error($"expected ground beside this {Thing.Name} for it to hold on to");

    public bool Flag(string name)
    {
        if (Setting(name) is not { } word) return false;
        if (word.Text != "") throw word.Unexpected($"\"{name}\" without a value");
        return true;
    }

    public float Number(string name, float fallback) => Setting(name)?.ToNumber() ?? fallback;

    public float Within(string name, float fallback, float least, float most) => Setting(name)?.ToNumber(least, most) ?? fallback;

    /// <summary>The setting "delay", in seconds.</summary>
    public float Delay() => Within("delay", 0, 0, 60);

    public int Whole(string name, int fallback) => Setting(name)?.ToWhole() ?? fallback;

    /// <summary>The fallback is always one of the choices.</summary>
    public string Choice(string name, string fallback, params string[] others) =>
        Setting(name)?.OneOf(others.Prepend(fallback).Distinct()) ?? fallback;

    /// <summary>"name=dx,dy" in cells, as a world offset.</summary>
    public Vector3 Offset(string name, Vector2 fallback) => new((Setting(name)?.ToPair() ?? fallback) * Terrain.Cell, 0);

    /// <summary>"name=dx,dy;dx,dy" in cells from the thing itself, as world offsets.</summary>
    public List<Vector3> Path(string name) =>
        [.. (Setting(name)?.Split(';') ?? []).Select(point => new Vector3(point.ToPair() * Terrain.Cell, 0))];

    public Word? Setting(string name)
    {
        understood.Add(name);
        return settings.TryGetValue(name, out var word) ? word : null;
    }

    /// <summary>The level's other things of a name, for checking that partners exist.</summary>
    public IEnumerable<Placement> Others(string thingName) =>
        Level.Placements.Where(other => other != this && other.Thing.Name == thingName);

    public ContentException Error(string message) => Spot.Error(message);

    internal Entity Build(Layout layout)
    {
        Layout = layout;
        var entity = Thing.Build(this);
        foreach (var (name, word) in settings)
            if (!understood.Contains(name))
                throw word.Spot.Error(
                    $"expected a setting of {Thing.Name} ({string.Join(", ", understood.Order())}) but found \"{name}\"");
        entity.Add(new Placed(this));
        return entity;
    }
}

/// <summary>Remembers which placement an object was built from.</summary>
public sealed class Placed(Placement placement) : Component
{
    public Placement Placement { get; } = placement;
}
