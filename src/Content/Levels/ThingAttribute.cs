namespace Vorrelin.Content;

/// <summary>
/// Marks a <c>static Entity Name(Placement at)</c> that builds something for a level file to place. It puts the object
/// where it belongs and reads its settings from the placement.
/// </summary>
/// <param name="symbol">
/// A grid character that stands for it in every level. Lower-case letters and digits are left to the levels.
/// </param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ThingAttribute(string name, char symbol = '\0') : Attribute
{
    public string Name { get; } = name;
    public char Symbol { get; } = symbol;

    /// <summary>A run of its symbol along a row is one thing, <see cref="Placement.Width"/> cells wide.</summary>
    public bool Spans { get; init; }
}
