/*
 * Collects the types of the components that the game's scenes hold and compares them with the
 * concrete component types that override an engine method. Survey builds the scenes of one setup,
 * and Collect walks each tree and builds the templates it finds in component fields. Both sets
 * grow across the surveys, so a type found under any one setup passes.
 */
using System.Reflection;

namespace Vorrelin.Tests;

/// <summary>A component that no scene holds is never run by the checks or the routes, so it could break unnoticed.</summary>
public sealed class EveryComponentTests
{
    /// <summary>
    /// Reflection leaves out a base class's private fields, so each type of the lineage is asked
    /// for just the members it declares.
    /// </summary>
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly HashSet<Type> held = [];
    readonly HashSet<Template> opened = [];

    [Fact]
    public void EachComponentWithAHandlerSitsInASceneOrInATemplateOfOne()
    {
        Survey(Layout.Fifty, PlatformKind.Android);
        Survey(Layout.Fifty, default);
        Survey(Layout.Hundred, default);

        var unheld = typeof(Game).Assembly.GetTypes().Where(type => !type.IsAbstract && HasHandler(type)).Except(held).ToList();
        Assert.True(unheld.Count == 0, $"No scene or template holds {string.Join(", ", unheld.Select(type => type.Name))}");
    }

    void Survey(Layout layout, PlatformKind platform)
    {
        using var game = new Playtest(layout: layout, platform: platform);
        var content = game.Engine.Content;
        foreach (var root in content.SceneNames.SelectMany(name => content.BuildScene(name, isFirst: true))) Collect(root);
    }

    void Collect(Entity root)
    {
        // Inactive objects count too, since play may switch them on later.
        foreach (var component in root.FindAll<Component>(includeInactive: true))
        {
            held.Add(component.GetType());
            // Add is false for a template already opened, which keeps one that leads back to
            // itself from recursing without end.
            foreach (var template in TemplatesOf(component).Where(opened.Add)) Collect(template());
        }
    }

    /// <summary>
    /// A field may hold one template or a sequence of them; any other value, null included, yields
    /// nothing.
    /// </summary>
    static IEnumerable<Template> TemplatesOf(Component component) =>
        from type in Lineage(component.GetType())
        from member in type.GetFields(OwnMembers)
        let value = member.GetValue(component)
        from template in value is Template one ? [one] : value as IEnumerable<Template> ?? []
        select template;

    /// <summary>A handler is any override of something that the engine declares.</summary>
    static bool HasHandler(Type type) => type.IsAssignableTo(typeof(Component)) && Lineage(type)
        .Where(ancestor => ancestor.Assembly == type.Assembly)
        .SelectMany(ancestor => ancestor.GetMethods(OwnMembers))
        .Any(method => method.GetBaseDefinition().DeclaringType!.Assembly == typeof(Component).Assembly);

    /// <summary>
    /// The type itself, then its bases up to object, whose null base ends the recursion.
    /// </summary>
    static IEnumerable<Type> Lineage(Type? type) => type == null ? [] : [type, .. Lineage(type.BaseType)];
}
