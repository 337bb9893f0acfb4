namespace Vorrelin.Content;

/// <summary>Gives its object a child when it is first switched on, so that what is never shown is never built.</summary>
public sealed class BuiltOnDemand(Template template) : Component
{
    protected override void OnCreate() => Entity.AddChild(template());
}
