namespace Vorrelin.Tests;

/// <summary>A game of one scene that holds the given objects.</summary>
static class OneScene
{
    public static IContent Of(params Entity[] roots) => new BareContent(["Only"], () => roots);

    public static HeadlessHost Host(params Entity[] roots) =>
        new(BareContent.Options with { Width = 320, Height = 180 }, Of(roots));
}
