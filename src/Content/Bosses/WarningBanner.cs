/*
 * Paints twelve frames of a hazard banner and hangs it on a canvas. Add makes the image with the
 * first frame and a label on top, then gives the whole set to a bossWarning component and the
 * siren to a sound component. The frames are painted at the first Add and reused by later ones.
 */
using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>The banner that announces a boss: a word between two running bands of hazard stripes.</summary>
public static class WarningBanner
{
    const int FrameCount = 12;
    const int Width = 620, Height = 112;
    const float BandHeight = 20, StripePeriod = 48, Rounding = 20;

    static Texture[] Frames => field ??= [.. Enumerable.Range(0, FrameCount)
        .Select(frame => new Texture(Width, Height, canvas => Paint(canvas, frame)) { Density = 1.5f })];

    /// <summary>It is built switched on, so that the heroine can find it; she hides it until the fight starts.</summary>
    public static void Add(Entity canvas)
    {
        var banner = canvas.AddImage(Names.BossWarning, Frames[0], new(0, -136, Width, Height, Anchors.Top));
        // Taking 220 off the width leaves 110 at either end for the warning signs, which are
        // centred 62 from the edges.
        banner.AddLabel("boss.warning", new(0, 1, Width - 220, 72), Lettering.Bold(54)).Entity.Name = "Text";
        banner.With(new bossWarning { frames = Frames }, new AudioSource(), new SoundWhenShown { clip = BossSounds.Siren });
    }

    static void Paint(SKCanvas canvas, int frame)
    {
        using var paint = Painting.Brush(Palette.Ink);
        canvas.DrawRoundRect(0, 0, Width, Height, Rounding, Rounding, paint);
        using var inside = new SKRoundRect(new SKRect(4, 4, Width - 4, Height - 4), Rounding - 4);
        canvas.ClipRoundRect(inside, antialias: true);
        paint.Color = Palette.Danger;
        canvas.DrawRect(0, BandHeight + 3, Width, Height - 2 * (BandHeight + 3), paint);

        var sketch = new Sketch(canvas);
        // Each frame moves the stripes 4 units. A thirteenth would move them 48, a whole period,
        // so the last frame leads smoothly into the first.
        var shift = StripePeriod * frame / FrameCount;
        // Starts two periods early and runs past the width, so neither band shows a bare end,
        // though one shifts right and the other left.
        for (var x = -2 * StripePeriod; x < Width + StripePeriod; x += StripePeriod)
        {
            Stripe(x + shift, 0);
            Stripe(x - shift, Height - BandHeight);
        }
        foreach (var x in new[] { 62, Width - 62 })
            sketch.At(x, Height / 2f, 1, 0, () => sketch.Shape(0xffcf33, "M0-26L29 24H-29Z").Line("M0-8V6M0 16V16.1", 6.5f));

        // Drawn in units of the band's height: 1.2 times 20 is 24, half a period, so stripes and
        // gaps are equally wide.
        void Stripe(float x, float y) => sketch.At(x, y, BandHeight, 0, () => sketch.Flat(0xffcf33, "M1 0H2.2L1.2 1H0Z"));
    }
}
