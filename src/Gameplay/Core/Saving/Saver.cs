using Plugins;

namespace Vorrelin.Gameplay;

/// <summary>Carries the saved fields of <see cref="Game"/> to and from the save store.</summary>
public sealed class Saver : Component
{
    /// <summary>
    /// Writes the save file. A failure is told to the player, for the progress of this run is not kept until a save
    /// succeeds; play goes on, and the next save writes everything again.
    /// </summary>
    public void saveGame()
    {
        SaveManager.SetInt("highest_level", Game.highest_level);
        SaveManager.SetInt("character", Game.character);
        SaveManager.SetString("stars_got", Game.stars_got);
        for (var i = 0; i < Game.LevelCount; i++) SaveManager.SetFloat($"Time{i}", Game.levelTimes[i]);
        SetFlag("sound_disabled", Game.sound_disabled);
        SetFlag("ads_disabled", Game.ads_disabled);
        SetFlag("on_screen_controls", Game.on_screen_controls);
        SetFlag("music_disabled", Game.music_disabled);
        SetFlag("rumble_disabled", Game.rumble_disabled);
        SetFlag("overlayShown", Game.overlayShown);
        try
        {
            SaveManager.Save(sameFile: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Device.Warn($"The game could not be saved: {exception.Message}");
        }
    }

    public void loadGame()
    {
        // No save holds a level below none or a time that is no time; a flipped bit would lock every level, or a best time
        // that no run could beat.
        Game.highest_level = Math.Max(0, SaveManager.GetInt("highest_level", 0));
        var character = SaveManager.GetInt("character", 0);
        Game.character = character is >= 0 and < Characters.Count ? character : 0;
        Game.stars_got = SaveManager.GetString("stars_got", Game.NoCards).PadRight(Game.LevelCount, '0');
        for (var i = 0; i < Game.LevelCount; i++)
            Game.levelTimes[i] = SaveManager.GetFloat($"Time{i}", Game.NoTime) is var time && float.IsFinite(time) && time >= 0
                ? time
                : Game.NoTime;
        Game.sound_disabled = GetFlag("sound_disabled");
        Game.ads_disabled = GetFlag("ads_disabled");
        Game.on_screen_controls = GetFlag("on_screen_controls", fallback: true);
        Game.music_disabled = GetFlag("music_disabled");
        Game.rumble_disabled = GetFlag("rumble_disabled");
        Game.overlayShown = GetFlag("overlayShown");
    }

    protected override void OnCreate() => Entity.KeepAcrossLoads();

    protected override void OnDestroy() => Rumbler.Current?.StopRumbleNow();

    static void SetFlag(string key, bool on) => SaveManager.SetInt(key, on ? 1 : 0);

    static bool GetFlag(string key, bool fallback = false) => SaveManager.GetInt(key, fallback ? 1 : 0) != 0;
}
