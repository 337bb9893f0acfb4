/*
 * Compares the names in PlaysAttribute with the states and parameters of the animator controllers
 * they are meant for. For each component, Problems takes the attributes from UsesOf, finds the
 * controllers by reflection through Value and Controllers, and adds names held in a member through
 * FurtherNames. Attributes are cached by type, while member values are read afresh from each
 * component.
 */
using System.Reflection;

namespace Vorrelin.Workbench;

/// <summary>Finds states and parameters that a component <see cref="PlaysAttribute">plays</see> and its animator lacks.</summary>
sealed class AnimatorCheck : ISceneCheck
{
    /// <summary>
    /// DeclaredOnly because UsesOf climbs the base types itself: that reaches their private members
    /// and counts no inherited one twice.
    /// </summary>
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, List<(MemberInfo Member, PlaysAttribute Plays)>> usesByType = [];

    public IEnumerable<string> Problems() =>
        from component in Scene.FindAll<Component>(includeInactive: true)
        from use in UsesOf(component.GetType())
        from controller in Controllers(Value(component, use.Plays.On is { } held ? MemberOf(component, held) : use.Member))
        from name in use.Plays.Names.Concat(FurtherNames(component, use.Plays))
        where controller == null || !(controller.HasState(name) || controller.HasParameter(name))
        let who = $"{component.GetType().Name} of \"{component.Entity}\""
        select controller == null ? $"{who} has no animator" : $"{who} plays \"{name}\", which its animator lacks";

    /// <summary>
    /// NamedIn may point to one string or to several; null entries are dropped, and a null member
    /// gives no names.
    /// </summary>
    static IEnumerable<string> FurtherNames(Component component, PlaysAttribute plays) =>
        (plays.NamedIn is { } member ? Value(component, MemberOf(component, member)) : null) switch
        {
            string one => [one],
            IEnumerable<string?> several => several.OfType<string>(),
            _ => [],
        };

    /// <summary>
    /// Finds inherited members too, though not private ones of a base class. Single throws if the
    /// name is missing or shared by overloads.
    /// </summary>
    static MemberInfo MemberOf(Component component, string name) =>
        component.GetType().GetMember(name, OwnMembers & ~BindingFlags.DeclaredOnly).Single();

    /// <summary>
    /// An attribute on the class itself ends in the last case, so the animator is then sought on
    /// the component's entity.
    /// </summary>
    static object? Value(Component component, MemberInfo member) => member switch
    {
        FieldInfo field => field.GetValue(component),
        PropertyInfo property => property.GetValue(component),
        _ => component.Entity,
    };

    /// <summary>The controllers behind whatever carries the attribute; null for an object that has none.</summary>
    static IEnumerable<AnimatorController?> Controllers(object? holder) => holder switch
    {
        AnimatorController controller => [controller],
        Animator animator => [animator.Controller],
        Entity entity => [entity.Find<Animator>()?.Controller],
        IEnumerable<object?> several => several.SelectMany(Controllers),
        _ => [],
    };

    List<(MemberInfo Member, PlaysAttribute Plays)> UsesOf(Type? type)
    {
        if (type == null) return [];
        if (usesByType.TryGetValue(type, out var known)) return known;
        // Nested types are left out, since their attributes speak for themselves and not for the
        // type around them.
        var own = from member in type.GetMembers(OwnMembers).Where(member => member is not Type).Append(type)
                  from plays in member.GetCustomAttributes<PlaysAttribute>(inherit: false)
                  select (member, plays);
        return usesByType[type] = [.. own, .. UsesOf(type.BaseType)];
    }
}
