/*
 * Builds the title's logo as one entity, with eight letters and a star as its parts, and two clips
 * that move those parts by name. Slam drops them in four impacts, each with dust and a brief
 * switching on of the Impact child, and Wave sends a looping hop along the word. The index in
 * LandsOn is the piece number in both clips, so its length must stay the letter count plus one.
 */
namespace Vorrelin.Content;

/// <summary>The game's name on the title: it slams down in three syllables and a star, and then waves.</summary>
static class TitleLogo
{
    const float Fall = 0.2f, Settle = 0.42f, WavePeriod = 3.2f;

    /// <summary>How much the ends of the word droop, by the square of the distance from its middle.</summary>
    const float Arch = 0.008f;

    /// <summary>
    /// Seconds into Slam. The first must be later than Fall plus 0.01, or the keys of its pieces
    /// would begin before zero.
    /// </summary>
    static readonly float[] Impacts = [0.42f, 0.63f, 0.84f, 1.05f];

    /// <summary>The impact on which each letter lands, and last the star.</summary>
    static readonly int[] LandsOn = [0, 0, 0, 1, 1, 2, 2, 2, 3];

    static AnimatorController Motion =>
        field ??= new AnimatorController().State("Slam", Slam()).State("Idle", Wave(), blend: 0.3f);

    public static Entity Build(titleZorla heroine)
    {
        var word = new Entity("Logo");
        // The first letter, at x = -10.9, sits 0.95 lower and is turned by 7.6 degrees, which
        // bends the word into an arch. Alternate depths keep the faces of overlapping neighbours
        // apart.
        foreach (var (index, (mesh, x)) in LogoLetters.All.Index())
            word.AddPart(Piece(index), mesh, new(x, -Arch * x * x, index % 2 * 0.12f), LogoLetters.Candy).Turned(0, 0, -x * 0.7f);
        word.AddPart(Piece(LogoLetters.All.Length), LogoLetters.Star, new(9.3f, 5.3f, -0.6f),
            LogoLetters.Candy).Turned(0, 0, -14);
        word.AddParticles(
            "Dust", Particles.Puff with { Volume = new(7, 0.5f, 1), Size = (0.7f, 1.4f), Speed = (6, 14) }, new(0, 0, 2));

        var impacts = FrontendSounds.Impacts;
        word.AddChild(new Entity("Impact") { Active = false }).Add(new logoShake
        {
            zorla = heroine,
            m_audio = word.Add(new AudioSource()),
            impact1 = impacts[0],
            impact2 = impacts[1],
            impact3 = impacts[2],
            impact4 = impacts[3],
        });

        var confetti = Particles.Confetti with
        {
            Burst = 130,
            Volume = new(22, 3, 3),
            Spread = 100,
            Speed = (10, 30),
            Life = (2, 4),
            Size = (0.4f, 0.7f),
            Gravity = 8,
        };
        return word.With(new Animator(Motion), new logo { confetti = word.AddParticles("Confetti", confetti, new(0, 2, 0)) });
    }

    static string Piece(int index) => $"Piece {index}";

    static AnimationClip Slam()
    {
        var clip = new AnimationClip(Impacts[^1] + Settle);
        foreach (var (index, impact) in LandsOn.Index())
        {
            var at = Impacts[impact];
            clip.Move(Piece(index), (at - Fall, 0, 14, -14), (at, 0, 0, 0, Ease.InQuad))
                .Scale(Piece(index),
                    (at - Fall - 0.01f, 0), (at - Fall, 0.8f, 1.5f, 1), (at, 0.9f, 1.3f, 1), (at + 0.04f, 1.25f, 0.6f, 1),
                    (at + Settle, 1, Ease.OutElastic));
        }
        // Dust rises at about the middle of each syllable: letters at -0.05 and 3.45 give 1.7. Zip
        // stops at the shorter list, so a new impact without a place here would get no dust.
        foreach (var (at, x) in Impacts.Zip([-7, 1.7f, 9, 9]))
        {
            // Off again before the next impact, 0.21 s later, so that each one switches it on
            // afresh.
            clip.Activate("Impact", (at, true), (at + 0.1f, false));
            clip.Cue(at, "Dust", dust => dust.At(dust.LocalPosition with { X = x }).Get<ParticleSystem>().Play());
        }
        return clip;
    }

    static AnimationClip Wave()
    {
        var clip = new AnimationClip(WavePeriod, loops: true);
        for (var index = 0; index < LandsOn.Length; index++)
        {
            // The star, at index 8, hops at 1.62 and settles at 2.37, within the period of 3.2 s.
            var at = 0.9f + index * 0.09f;
            clip.Move(Piece(index), (at, 0, 0, 0), (at + 0.2f, 0, 0.8f, 0, Ease.OutQuad), (at + 0.4f, 0, 0, 0, Ease.InQuad))
                .Scale(Piece(index),
                    (at - 0.12f, 1), (at, 1.06f, 0.9f, 1), (at + 0.14f, 0.96f, 1.07f, 1), (at + 0.38f, 1),
                    (at + 0.46f, 1.07f, 0.9f, 1), (at + 0.75f, 1, Ease.OutBack));
        }
        // The star's whole turn and the word's equal first and last angles hide the seam of the
        // loop.
        return clip
            .Turn(Piece(LandsOn.Length - 1), (1.55f, 0, 0, 0), (2.4f, 0, 0, -360, Ease.OutBack))
            .Turn("", (0, 0, -4, 0), (WavePeriod / 2, 3, 4, 0), (WavePeriod, 0, -4, 0));
    }
}
