/*
 * Gives the dialogue its sound, letter by letter. Type calls Blip for each letter it reveals, and
 * Blip picks a clip by the letter and by the speaker's side, held in left. GiveVoiceTo sets the
 * text's colour and the pitch when a speaker takes over.
 */
namespace Vorrelin.Gameplay;

public sealed partial class cutsceneDialogue
{
    /// <summary>The object whose tune stops dead when the heroine swears in the intro.</summary>
    public const string IntroMusic = "cutsceneMusic";

    public required AudioSource m_audio;
    public required AudioClip aSound, eSound, iSound, oSound, uSound, ySound, xSound, wSound, zSound;

    /// <summary>The right speaker's.</summary>
    public required AudioClip t_aSound, t_eSound, t_iSound, t_oSound, t_uSound, t_ySound, t_xSound, t_wSound, t_zSound;

    public required AudioClip swearSound;
    public float leftPitch = 1.51f, rightPitch = 0.96f;

    /// <summary>
    /// On a change of speaker this runs during the page turn, while left flips at the start of the
    /// next frame, still before the new page's first letter.
    /// </summary>
    void GiveVoiceTo(bool leftSpeaker) =>
        (texty.Color, m_audio.Pitch) = leftSpeaker ? (leftColor, leftPitch) : (rightColor, rightPitch);

    /// <summary>
    /// In "Hi!" the H gets a random consonant, the i its vowel and the ! nothing, but a page that
    /// opens with ! swears.
    /// </summary>
    void Blip(char letter, bool isFirst)
    {
        if (Game.sound_disabled) return;
        if (VowelOf(letter) is { } vowel) m_audio.PlayOneShot(vowel);
        else if (isFirst && letter == '!') Swear();
        else if (isFirst) m_audio.PlayOneShot(AnyConsonant());
    }

    void Swear()
    {
        m_audio.PlayOneShot(swearSound);
        if (introCutscene) Scene.Find(IntroMusic)?.Active = false;
    }

    AudioClip? VowelOf(char letter) => char.ToLowerInvariant(letter) switch
    {
        'a' => left ? aSound : t_aSound,
        'e' => left ? eSound : t_eSound,
        'i' => left ? iSound : t_iSound,
        'o' => left ? oSound : t_oSound,
        'u' => left ? uSound : t_uSound,
        'y' => left ? ySound : t_ySound,
        _ => null,
    };

    AudioClip AnyConsonant() => Rng.Range(1, 4) switch
    {
        1 => left ? xSound : t_xSound,
        2 => left ? wSound : t_wSound,
        _ => left ? zSound : t_zSound,
    };
}
