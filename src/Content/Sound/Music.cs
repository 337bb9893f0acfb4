/*
 * Gives each tune one clip, created when its property is first read and shared by later readers.
 * The string passed to Load serves both as the clip's name and as the name by which Score finds
 * the tune, so the two cannot drift apart.
 */
namespace Vorrelin.Content;

/// <summary>The tunes of content/music/.</summary>
public static class Music
{
    public static AudioClip Title => field ??= Load("title");
    public static AudioClip Map => field ??= Load("map");
    public static AudioClip CharacterSelect => field ??= Load("character-select");
    public static AudioClip Meadow => field ??= Load("meadow");
    public static AudioClip Jungle => field ??= Load("jungle");
    public static AudioClip Peaks => field ??= Load("peaks");
    public static AudioClip Ruins => field ??= Load("ruins");
    public static AudioClip NightSea => field ??= Load("night-sea");
    public static AudioClip Boss => field ??= Load("boss");
    public static AudioClip FinalBoss => field ??= Load("final-boss");

    /// <summary>19 seconds, played once: cosy until the villain appears at 8.</summary>
    public static AudioClip Opening => field ??= Load("opening");

    public static AudioClip Dialogue => field ??= Load("dialogue");

    /// <summary>38 seconds, played once.</summary>
    public static AudioClip Ending => field ??= Load("ending");

    /// <summary>
    /// The score is handed over as a function, so AudioClip decides when it is loaded.
    /// </summary>
    static AudioClip Load(string name) => new(name, () => Score.Load(name));
}
