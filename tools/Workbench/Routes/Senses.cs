using System.Reflection;

namespace Vorrelin.Workbench;

/// <summary>What a route can see of the game. It only ever reads.</summary>
public sealed class Senses(LevelFile level)
{
    const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<Entity, (Vector3 Place, float At, Vector3 Speed)> tracks = [];
    readonly List<Placed> placed = Scene.FindAll<Placed>(includeInactive: true);
    readonly Flights flights = new(Heroine.OfScene);

    public Heroine Heroine { get; } = Heroine.OfScene;

    /// <summary>The file whose route is being played. It sees only that file's things, in that file's columns and rows.</summary>
    public string File { get; set; } = level.FileName;

    /// <summary>Game time since the first press.</summary>
    public float Seconds { get; private set; }

    /// <summary>How many flights have ended: in a bounce, a launch, a landing or something that carries her.</summary>
    public int Landings { get; private set; }

    /// <summary>Where she is, in columns and rows.</summary>
    public Vector2 Cell => ToGrid(Heroine.Entity.Position);

    /// <summary>Her speed against her gravity.</summary>
    public float Rise => flights.Rise;

    /// <summary>At the top of a jump, or past it.</summary>
    public bool IsAtTop => Rise < 5 && !Heroine.jumpStart;

    public bool IsCarried => flights.IsCarried;

    public float WorldX(float column) => level.Terrain.FloorOf(level.CornerOf(File).X + column, 0).X;

    /// <summary>Called every frame, so that no landing slips between two decisions.</summary>
    public void Watch()
    {
        if (Heroine.HasEmerged) Seconds += Time.Delta;
        if (flights.Watch() != Touchdown.None) Landings++;
    }

    public static bool Knows(string name) =>
        name is "x" or "y" or "vx" or "vy" or "t" or "rising" or "falling" or "top" or "carried" or "card" or "clear";

    public object Read(string name) => name switch
    {
        "x" => Cell.X,
        "y" => Cell.Y,
        "vx" => Heroine.move_x,
        "vy" => -Heroine.move_y,
        "t" => Seconds,
        "rising" => Rise > 0,
        "falling" => Rise < 0,
        "top" => IsAtTop,
        "carried" => IsCarried,
        "card" => Heroine.pageGot,
        _ => Heroine.levelClear,
    };

    /// <summary>
    /// A fact about the nearest thing that has a symbol, a thing's name or an object's name; NaN if there is none.
    /// </summary>
    public object Read(string subject, Word member)
    {
        var nearest = Candidates(subject).MinBy(entity =>
            Vector2.DistanceSquared(MovingPart(entity).Position.Xy(), Heroine.Entity.Position.Xy()));
        if (member.Text == "exists") return nearest != null;
        if (nearest == null) return float.NaN;
        var part = MovingPart(nearest);
        return member.Text switch
        {
            "x" => ToGrid(part.Position).X,
            "y" => ToGrid(part.Position).Y,
            "vx" => SpeedOf(part).X,
            "vy" => SpeedOf(part).Y,
            _ => Member(nearest, member.Text) ?? throw member.Unexpected($"x, y, vx, vy, exists or a field of {nearest.Name}"),
        };
    }

    static Entity MovingPart(Entity entity) =>
        entity.FindAll<Component>().Find(part => part is IBoss or Body or Collider)?.Entity ?? entity;

    /// <summary>The first field or property of a name, public or not, among an object's components.</summary>
    static object? Member(Entity entity, string name)
    {
        foreach (var component in entity.FindAll<Component>(includeInactive: true))
        {
            for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            {
                var value = type.GetField(name, AnyMember)?.GetValue(component)
                    ?? type.GetProperty(name, AnyMember)?.GetValue(component);
                if (value != null) return value;
            }
        }
        return null;
    }

    Vector2 ToGrid(Vector3 point) => level.Terrain.ToGrid(point) - level.CornerOf(File);

    IEnumerable<Entity> Candidates(string subject)
    {
        if (subject == "guy") return [Heroine.Entity];
        if (subject == "boss") return Scene.FindAll<IBoss>().Select(boss => ((Component)boss).Entity);
        var things = placed.FindAll(thing => thing.Placement.Spot.File == File
            && (thing.Placement.Thing.Name == subject || (subject is [var symbol] && thing.Placement.Symbol == symbol)));
        return things.Count > 0
            ? things.Select(thing => thing.Entity).Where(entity => entity.IsLive)
            : Scene.Where(entity => entity.Name == subject);
    }

    /// <summary>Measured between one look at it and the next; unknown at the first.</summary>
    Vector3 SpeedOf(Entity part)
    {
        var known = tracks.TryGetValue(part, out var track) && Seconds - track.At < 3 * Controls.ReactionTime;
        if (known && track.At == Seconds) return track.Speed;
        var speed = known ? (part.Position - track.Place) / (Seconds - track.At) : new Vector3(float.NaN);
        tracks[part] = (part.Position, Seconds, speed);
        return speed;
    }
}
