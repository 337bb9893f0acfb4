using System.Reflection;

namespace Vorrelin.Content;

/// <summary>
/// Marks a <c>static Entity Name(Placement at)</c> that builds something for a level file to place. It puts the object
/// where it belongs and reads its settings from the placement.
/// </summary>
/// <param name="symbol">A grid character that stands for it in every level. Lower-case letters and digits are left to the levels.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ThingAttribute(string name, char symbol = '\0') : Attribute
{
    public string Name { get; } = name;
    public char Symbol { get; } = symbol;

    /// <summary>A run of its symbol along a row is one thing, <see cref="Placement.Width"/> cells wide.</summary>
    public bool Spans { get; init; }
}

public sealed record Thing(string Name, char Symbol, bool Spans, Func<Placement, Entity> Build)
{
    /// <summary>Everything that a level file can place, by name.</summary>
    public static IReadOnlyDictionary<string, Thing> All { get; } = typeof(Thing).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true })
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.ReturnType == typeof(Entity))
        .SelectMany(method => method.GetCustomAttributes<ThingAttribute>().Select(thing =>
            new Thing(thing.Name, thing.Symbol, thing.Spans, method.CreateDelegate<Func<Placement, Entity>>())))
        .ToDictionary(thing => thing.Name);

    public static IReadOnlyDictionary<char, Thing> BySymbol { get; } = All.Values.Where(thing => thing.Symbol != '\0').ToDictionary(thing => thing.Symbol);
}
