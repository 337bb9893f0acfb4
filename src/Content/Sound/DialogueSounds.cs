using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>The syllables that the speakers babble while their lines are typed.</summary>
public static class DialogueSounds
{
    static readonly (float From, float To, Vowel Start, Vowel End)[] Syllables =
    [
        (0, 2, Vowel.U, Vowel.A), (4, 3, Vowel.I, Vowel.I), (-1, -3, Vowel.O, Vowel.U),
        (2, 5, Vowel.E, Vowel.I), (3, 0, Vowel.A, Vowel.O), (-3, 0, Vowel.U, Vowel.E),
        (5, 2, Vowel.I, Vowel.A), (0, -1, Vowel.E, Vowel.E), (1, 4, Vowel.O, Vowel.A),
    ];

    /// <summary>Nine high, bright syllables.</summary>
    public static AudioClip[] Heroine => field ??= Speaker(520, 0.075f, rasp: 0);

    /// <summary>Nine low, gravelly syllables.</summary>
    public static AudioClip[] Other => field ??= Speaker(150, 0.095f, rasp: 0.45f);

    /// <summary>A furious splutter, and the bleep that covers the worst of it.</summary>
    public static AudioClip Swear => field ??= Clip(Loudness.Normal, [
        Chirp(420, 560, 0.07f, Vowel.U, Vowel.A).Drive(2).Run(0.07f, 0, 3),
        Tone(1000, 0.34f).Hold().At(0.15f).Gain(0.7f)]);

    static AudioClip[] Speaker(float pitch, float seconds, float rasp) => Array.ConvertAll(Syllables, syllable => Clip(
        Loudness.Soft,
        [Chirp(pitch * Hz.Ratio(syllable.From), pitch * Hz.Ratio(syllable.To), seconds, syllable.Start, syllable.End).Tremolo(45, rasp)],
        "Syllable"));
}
