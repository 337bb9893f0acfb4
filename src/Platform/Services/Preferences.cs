using System.Globalization;

namespace Vorrelin.Platform;

/// <summary>The platform's key/value preferences: "key=value" lines in a file that need not exist.</summary>
public sealed class Preferences(string path)
{
    Dictionary<string, string> Values => field ??= Read();

    public string GetString(string key, string fallback) => Values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    Dictionary<string, string> Read()
    {
        var values = new Dictionary<string, string>();
        try
        {
            foreach (var line in Path.Exists(path) ? File.ReadAllLines(path) : [])
                if (line.Split('=', 2) is [var key, var value]) values[key] = value;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Said whether or not the log is on: the settings they hold would be lost without a word.
            var why = Directory.Exists(path) ? "it is a folder, not a file."
                : exception is UnauthorizedAccessException ? "this user may not read it."
                : exception.Message;
            Device.Warn($"The preferences file \"{path}\" could not be read, and the game goes on without it: {why}");
        }
        return values;
    }
}
