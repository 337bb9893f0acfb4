/*
 * Builds the banner's canvas: a tilted ribbon with one title for each world, a medal with the
 * player's portrait, and the clip that brings them in. The titles are made in advance and handed,
 * with the shadow and the sound, to WorldTitleOverlay.
 */
namespace Vorrelin.Content;

/// <summary>The ribbon that names a world at the start of its first level.</summary>
public static class WorldBanner
{
    const float Width = 700, Height = 132;

    /// <summary>How much of its left end hangs off the screen.</summary>
    const float Overhang = 90;

    /// <summary>
    /// The paths start from the ribbon, which carries the animator, so "Medal" must match the name
    /// of its child. The ribbon slides in from 760 to the left, and the medal starts to grow at
    /// 0.6, just before the ribbon stops at 0.7.
    /// </summary>
    static AnimatorController Arrival => field ??= UiMotion.Playing(new AnimationClip(1.2f)
        .Move("", (0.2f, -Width - 60, 0, 0), (0.7f, 0, 0, 0, Ease.OutBack))
        .Scale("Medal", (0.6f, 0), (1, 1, Ease.OutBack))
        .Turn("Medal", (0.6f, 0, 0, 120), (1.2f, 0, 0, 0, Ease.OutBack)));

    static Texture Rosette => field ??= new(128, 128, canvas => canvas
        .Inked(Painting.Shape(Outlines.Rounded(Outlines.Star(12, 64, 48)), 64, 64), Palette.Gold)
        .Inked(Painting.Disc(64, 64, 40), Palette.Cream, 2))
    { Density = 3 };

    public static Entity Build()
    {
        var canvas = new Entity("Banner Canvas").With(new Canvas { Order = 1 });
        // The centre is at 350 - 90 = 260, so the banner spans -90 to 610.
        var banner = canvas.AddRect("World Banner", new(Width / 2 - Overhang, 96, Width, Height, Anchors.Left));
        var ribbon = banner.AddChild("Ribbon").Turned(0, 0, 2);
        var shadow = ribbon.AddImage("Backdrop", UiPictures.Pill, new(10, -12, Width, Height), Palette.Ink.WithAlpha(0.35f));
        var titles = World.All.Select((world, index) => AddTitle(ribbon, world, index + 1)).ToArray();
        var medal = ribbon.AddImage("Medal", Rosette, new(-36, 4, 156, 156, Anchors.Right));
        medal.AddImage("Face", HeroineModel.Portrait(Game.character), new(0, 8, 108, 108));
        ribbon.Add(new Animator(Arrival));
        // The overlay has five places, so World.All must hold at least five worlds or the indexing
        // throws.
        banner.Add(new WorldTitleOverlay
        {
            bg = shadow,
            w1 = titles[0],
            w2 = titles[1],
            w3 = titles[2],
            w4 = titles[3],
            w5 = titles[4],
            m_audio = canvas.Add(new AudioSource()),
            clip = InterfaceSounds.Banner,
        });
        return canvas;
    }

    /// <summary>"World 3" in the game's language.</summary>
    public static string Ordinal(int number) => Texts.Of("world.number").Replace("<>", $"{number}");

    /// <summary>
    /// The number counts from 1 and picks the text key, such as world.3.
    /// </summary>
    static Entity AddTitle(Entity ribbon, World world, int number)
    {
        var title = ribbon.AddImage($"World {number}", UiPictures.Slab(world.Accent), new(0, 0, Width, Height));
        title.AddLabel($"world.{number}", new(-4, -4, 440, 84), Lettering.Bold(58));
        title.AddImage("Number", UiPictures.Pill, new(-124, 4, 190, 46, Anchors.Top), Palette.Ink)
            .AddText("Label", Ordinal(number), new(0, 0, 160, 42), new Lettering(28, Palette.Gold), Fonts.Current);
        // Titles share one spot on the ribbon, so each starts hidden.
        title.Active = false;
        return title;
    }
}
