/*
 * Passes device queries and requests on to the current engine's host. The host is looked up at
 * each access and not kept, so a change of engine takes effect at once.
 */
namespace Vorrelin.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static PlatformKind Platform => Host.Options.Platform;
    public static bool IsPhone => Platform is PlatformKind.Android or PlatformKind.Ios;
    public static SystemLanguage Language => Host.Options.Language;
    public static string DataFolder => Host.Options.DataFolder;
    public static Preferences Preferences => Host.Preferences;
    public static Advertising Ads => Host.Ads;

    static Host Host => Engine.Current.Host;

    public static void Haptic(HapticImpact impact) => Host.Haptic(impact);

    public static void Log(string line) => Host.Log(line);

    public static void Warn(string line) => Host.Warn(line);

    /// <summary>
    /// Only sets a flag, so the caller's code goes on running.
    /// </summary>
    public static void Quit() => Host.QuitRequested = true;
}
