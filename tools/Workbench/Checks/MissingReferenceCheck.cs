/*
 * Walks the components of the running scene, inactive ones included, and compares each public
 * reference field's value with its declared nullability. Reflection results are kept per type,
 * since many components share one. Components that are not running are held only to the fields
 * that IsSetByTemplates accepts.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vorrelin.Workbench;

/// <summary>Finds public fields of components that are null, or hold a null, although their type says they cannot.</summary>
sealed class MissingReferenceCheck : ISceneCheck
{
    readonly NullabilityInfoContext nullability = new();
    readonly Dictionary<Type, List<(FieldInfo Field, NullabilityInfo Nullability)>> fieldsByType = [];

    public IEnumerable<string> Problems() =>
        from component in Scene.FindAll<Component>(includeInactive: true)
        from member in FieldsOf(component.GetType())
        where component.IsRunning || IsSetByTemplates(member.Field)
        where IsMissing(member.Field.GetValue(component), member.Nullability)
        select $"{component.GetType().Name}.{member.Field.Name} of \"{component.Entity}\" is not set";

    /// <summary>A component that has not started may yet fill in its other fields.</summary>
    static bool IsSetByTemplates(FieldInfo field) =>
        field.IsDefined(typeof(RequiredMemberAttribute)) || field.FieldType == typeof(AudioClip);

    /// <summary>
    /// Arrays are searched to any depth: a string[] holding a null is reported, a string?[] is not.
    /// Arrays of value types do not match object?[] and pass.
    /// </summary>
    static bool IsMissing(object? value, NullabilityInfo declared) => value switch
    {
        null => declared.ReadState == NullabilityState.NotNull,
        object?[] items when declared.ElementType is { } element => items.Any(item => IsMissing(item, element)),
        _ => false,
    };

    List<(FieldInfo Field, NullabilityInfo Nullability)> FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var known)) return known;
        // Value types are left out, a Nullable<T> among them, because only references can be
        // missing.
        var references = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.FieldType.IsValueType);
        return fieldsByType[type] = [.. references.Select(field => (field, nullability.Create(field)))];
    }
}
