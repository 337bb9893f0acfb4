/*
 * Builds the screen of the house advertisement: a canvas with a dark backdrop and a card, the
 * event handling and the ads object. Build makes the card inactive and gives it to HouseAd, which
 * also receives the clicks on the card and on its close button. Furnish fills the card with its
 * pictures, its words and a time bar, which Countdown animates over HouseAd.Seconds.
 */
namespace Vorrelin.Content;

/// <summary>"AdScreen": the house advertisement, which is for the game's own cards.</summary>
public static class AdScreen
{
    /// <summary>
    /// The full length of the time bar; Countdown and Furnish must agree on it.
    /// </summary>
    const float BarWidth = 420;

    /// <summary>
    /// The bar grows from its middle, so it is moved as it grows to pin its left end. Halfway it is
    /// 210 wide and centred at -105, so it still starts at -210. Both tracks need the same easing,
    /// or that end would drift.
    /// </summary>
    static AnimatorController Countdown => field ??= UiMotion.Playing(new AnimationClip(HouseAd.Seconds)
        .Scale("", (0, 0, 1, 1), (HouseAd.Seconds, 1, 1, 1, Ease.Linear))
        .Move("", (0, -BarWidth / 2, 0, 0), (HouseAd.Seconds, 0, 0, 0, Ease.Linear)));

    public static IEnumerable<Entity> Build()
    {
        var canvas = new Entity("Ad Canvas").With(new Canvas());
        canvas.AddFill("Backdrop", Palette.Ink);
        var card = canvas.AddFill("House Card", UiColors.Violet.Darker(0.15f));
        card.Active = false;
        var house = canvas.Add(new HouseAd { Card = card });
        // The whole card is one button. Its three colours are all white, so it does not change
        // tint under the pointer.
        card.Add(new Button { Selectable = false, OnClick = house.Click, Colors = new(Color.White, Color.White, Color.White) });
        Furnish(card);
        // Added after the furnishings, so that it is drawn over them.
        card.AddButton("Close Button", new(-52, -50, 64, 64, Anchors.TopRight), UiColors.Pink, Icons.Close).OnClick = house.Skip;

        // Only the gate leads here, with an interstitial loaded; a run that opens on this screen has to load its own.
        var ads = new Entity("Ads").With(new AdDisplay());
        if (Game.nextScene == null) ads.Add(new AdLoader());
        return [canvas, ScreenTemplates.Events(), ads];
    }

    static void Furnish(Entity card)
    {
        card.AddImage("Rays", UiPictures.Rays, new(0, 30, 1500, 1500), Color.White.WithAlpha(0.35f)).Add(UiMotion.Turn());
        foreach (var side in (int[])[-1, 1])
            card.AddImage("Star", Icons.Star, new(side * 430, 40, 96, 96), Palette.Gold)
                .Turned(0, 0, side * -14).Add(new iPadShrinker());

        var fan = card.AddRect("Cards", new(0, 30, 0, 0)).With(UiMotion.Breathe());
        // The outer cards come first and the middle one last, so each overlaps those further out.
        // Place 2 lands at x 256, 44 down and turned by -18; place -2 mirrors it.
        foreach (var (place, level) in ((int, int)[])[(-2, 3), (2, 44), (-1, 15), (1, 33), (0, 21)])
            fan.AddImage("Card", CardPictures.Of(level), new(place * 128, -place * place * 11, 170, 238))
                .Turned(0, 0, place * -9);

        card.AddLabel("ad.headline", new(0, 212, 800, 72), Lettering.Bold(52) with { Color = Palette.Gold });
        card.AddLabel("ad.body", new(0, -176, 860, 48), Lettering.Bold(31));
        card.AddLabel("ad.label", new(120, -28, 200, 28, Anchors.TopLeft), new Lettering(18, Color.White, Align: 0));
        // The pill is 20 wider than the bar, which leaves 10 free at each end.
        card.AddPill("Time Left", new(0, -236, BarWidth + 20, 20))
            .AddImage("Bar", Texture.White, new(0, 0, BarWidth, 8), Palette.Gold)
            .Add(new Animator(Countdown) { RealTime = true });
    }
}
