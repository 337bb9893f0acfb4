namespace Vorrelin.Platform;

/// <summary>
/// The states and parameters that a component uses on the animator in this member (on a class: on its own object's
/// animator), so that a template which lacks one is found before anyone plays it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class PlaysAttribute(params string[] names) : Attribute
{
    public IReadOnlyList<string> Names { get; } = names;

    /// <summary>On a class: the member that holds the animator, when it is one that the class inherits.</summary>
    public string? On { get; init; }

    /// <summary>A member that holds further names, for those that differ from template to template.</summary>
    public string? NamedIn { get; init; }
}
