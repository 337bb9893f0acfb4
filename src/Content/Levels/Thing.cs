/*
 * Finds by reflection the static methods that build things for level files, and indexes them by
 * name and by grid symbol. Static classes are recognised as types both abstract and sealed. The
 * scan runs once, when the type initialises, and a name used twice makes it throw.
 */
using System.Reflection;

namespace Vorrelin.Content;

/// <summary>A kind of object that a level file can place.</summary>
public sealed record Thing(string Name, char Symbol, bool Spans, Func<Placement, Entity> Build)
{
    /// <summary>Everything that a level file can place, by name.</summary>
    public static IReadOnlyDictionary<string, Thing> All { get; } = typeof(Thing).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true })
        .SelectMany(type =>
            type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
        .Where(method => method.ReturnType == typeof(Entity))
        .SelectMany(method => method.GetCustomAttributes<ThingAttribute>().Select(thing =>
            new Thing(thing.Name, thing.Symbol, thing.Spans, method.CreateDelegate<Func<Placement, Entity>>())))
        .ToDictionary(thing => thing.Name);

    /// <summary>
    /// Initialisers run in textual order, so this must stay below All.
    /// </summary>
    public static IReadOnlyDictionary<char, Thing> BySymbol { get; } =
        All.Values.Where(thing => thing.Symbol != '\0').ToDictionary(thing => thing.Symbol);
}
