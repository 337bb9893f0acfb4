using static Vorrelin.Content.Recipe;

namespace Vorrelin.Content;

/// <summary>A speaker's six vowels, and three consonants for the start of a page.</summary>
public sealed record SpeakerSounds(
    AudioClip A, AudioClip E, AudioClip I, AudioClip O, AudioClip U, AudioClip Y, AudioClip X, AudioClip W, AudioClip Z);

/// <summary>The syllables that the speakers babble while their lines are typed.</summary>
public static class DialogueSounds
{
    /// <summary>High and bright.</summary>
    public static SpeakerSounds Left => field ??= Speaker(440, 0.075f, rasp: 0);

    /// <summary>Low and gravelly.</summary>
    public static SpeakerSounds Right => field ??= Speaker(140, 0.095f, rasp: 0.45f);

    /// <summary>A furious splutter, and the bleep that covers the worst of it.</summary>
    public static AudioClip Swear => field ??= Clip(Loudness.Normal, [
        Chirp(420, 560, 0.07f, Vowel.U, Vowel.A).Drive(2).Run(0.07f, 0, 3),
        Tone(1000, 0.34f).Hold().At(0.15f).Gain(0.7f)]);

    static SpeakerSounds Speaker(float pitch, float seconds, float rasp)
    {
        return new(
            A: Say(Sing(0, 1, Vowel.A, Vowel.A)),
            E: Say(Sing(2, 3, Vowel.E, Vowel.E)),
            I: Say(Sing(5, 7, Vowel.I, Vowel.I)),
            O: Say(Sing(-1, -3, Vowel.O, Vowel.O)),
            U: Say(Sing(-3, -2, Vowel.U, Vowel.U)),
            Y: Say(Sing(4, 2, Vowel.I, Vowel.E)),
            X: Say(Noise(2200, 1600, 0.025f), Sing(2, 0, Vowel.E, Vowel.A).At(0.02f)),
            W: Say(Sing(-4, 2, Vowel.U, Vowel.A)),
            Z: Say(Noise(4500, 3800, 0.05f, 2).Gain(0.4f), Sing(0, 3, Vowel.I, Vowel.O).At(0.02f)));

        SoundLayer Sing(float from, float to, Vowel start, Vowel end) =>
            Chirp(pitch * Hz.Ratio(from), pitch * Hz.Ratio(to), seconds, start, end).Tremolo(45, rasp);

        static AudioClip Say(params SoundLayer[] layers) => Clip(Loudness.Soft, layers, "Syllable");
    }
}
