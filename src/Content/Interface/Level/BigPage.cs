namespace Vorrelin.Content;

/// <summary>"Page Big": the card that fills the view at the end of a level. It is a child of the camera.</summary>
public static class BigPage
{
    const float BarHeight = 84;

    /// <summary>
    /// The heroine flies the page to 0.59 below the view's middle at half scale; the card stands this far above it.
    /// </summary>
    const float Lift = 1.18f;

    public static Entity Build(Layout layout)
    {
        // Each heroine holds the page at her own distance and zoom; in both the card takes up three fifths of the view.
        var (distance, height) = layout == Layout.Fifty ? (11.05f, 2.1f) : (6.17f, 2.6f);
        var page = new Entity(Names.BigPage).At(0, -0.59f, distance).Scaled(0);
        page.AddChild("Shade", new Vector3(0, Lift, height))
            .Add(new SpriteRenderer(Particles.SoftDot, new Vector2(height * 12)) { Color = UiColors.Veil.WithAlpha(0.85f) });
        page.AddChild("Rays", new Vector3(0, Lift, height / 2))
            .With(new SpriteRenderer(UiPictures.Rays, new Vector2(height * 2.6f)) { Color = Palette.Gold.Lighter(0.5f) })
            .With(UiMotion.Turn());
        page.AddChild(CardTemplates.Face(height)).At(0, Lift);

        var screen = page.AddChild("Screen").With(new Canvas { Order = CanvasOrder.BigPage });
        var top = AddBar(screen, "Border Top", edge: 1);
        var bottom = AddBar(screen, "Border Bottom", edge: 0);
        top.AddLabel("card.found", new(0, 0, 700, 64), new Lettering(38, Palette.Gold));
        var prompts = screen.AddPerLanguage("Prompts", (holder, language) => holder
            .AddHint(Glyphs.For(Control.Start), "prompt.continue", new(0, BarHeight / 2 - 2, 0, 54, Anchors.Bottom), language)
            .Add(UiMotion.Breathe()));
        return page.With(new pageBig { prompts = prompts, borderTop = top, borderBottom = bottom });
    }

    /// <param name="edge">1 along the top of the screen, 0 along the bottom.</param>
    static Entity AddBar(Entity screen, string name, float edge)
    {
        var bar = screen.AddChild(new Entity(name) { Active = false })
            .With(Strip(edge, BarHeight), new Image { Color = Palette.Ink });
        bar.AddChild("Trim").With(Strip(1 - edge, 4), new Image { Color = Palette.Gold });
        return bar;
    }

    static UiRect Strip(float edge, float height) =>
        new() { AnchorMin = new(0, edge), AnchorMax = new(1, edge), Pivot = new(0.5f, edge), Size = new(0, height) };
}
