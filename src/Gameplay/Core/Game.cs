namespace Vorrelin.Gameplay;

/// <summary>The state that outlives scenes: progress, settings, and what one scene hands to the next.</summary>
public sealed partial class Game : Singleton<Game>
{
    public const int LevelCount = 50;

    /// <summary>The best time of a level that has none yet.</summary>
    public const float NoTime = 600;

    public static readonly string NoCards = new('0', LevelCount);

    public static string language = "English";
    public static int highest_level;
    public static bool sound_disabled;
    public static bool webMode;
    public static bool mobileWeb;
    public static int character;
    public static string? previousScene;
    public static bool music_disabled;
    public static bool rumble_disabled;
    public static bool invert_y;
    public static bool on_screen_controls = true;
    public static bool hideControls;
    public static bool hidePause;
    public static bool ads_disabled;
    public static bool ad_showing;
    public static int ad_count;
    public static int ad_threshold = 3;
    public static string? nextScene;
    public static bool possum_mode;
    public static bool timer_mode;

    /// <summary>Character n - 1 is "1" once the card of level n is collected.</summary>
    public static string stars_got = NoCards;

    public static float[] levelTimes = new float[LevelCount];
    public static bool bossDialogDone;
    public static int lastLevelPlayed;
    public static bool mapEnterPause;
    public static bool unlockedOverlayShown;
    public static bool overlayShown;
    public static bool controllerMode;
    public static bool badController;
    public static bool mapEnterRight;
    public static bool mapEnterLeft;

    /// <summary>Skips the next opening wipe.</summary>
    public static bool enterFromMap;

    /// <summary>The level is entered again after a death or a restart, so its world banner stays away.</summary>
    public static bool enterFromRestart;

    public static bool titleOverlayActive;
    public static bool settingsOpen;
    public static float curvePos;

    /// <summary>The cards collected. The last level has none, so its flag never counts.</summary>
    public static int CardCount => stars_got.AsSpan(0, LevelCount - 1).Count('1');

    /// <summary>Whether a level has a place in the cards and the best times.</summary>
    public static bool HasSlot(int level) => level is >= 1 and <= LevelCount;

    public static bool HasCard(int level) => HasSlot(level) && stars_got[level - 1] == '1';

    /// <summary>Puts every field back to how the program starts, for hosts that play several runs.</summary>
    public static void Reset()
    {
        language = "English";
        stars_got = NoCards;
        levelTimes = new float[LevelCount];
        previousScene = null;
        nextScene = null;
        on_screen_controls = true;
        ad_threshold = 3;
        curvePos = 0;
        highest_level = character = ad_count = lastLevelPlayed = 0;
        sound_disabled = music_disabled = rumble_disabled = ads_disabled = invert_y = timer_mode = possum_mode = false;
        webMode = mobileWeb = controllerMode = badController = hideControls = hidePause = ad_showing = false;
        bossDialogDone = unlockedOverlayShown = overlayShown = titleOverlayActive = settingsOpen = false;
        mapEnterPause = mapEnterRight = mapEnterLeft = enterFromMap = enterFromRestart = false;
        m_instance = null;
        Plugins.SaveManager.Reset();
    }
}
