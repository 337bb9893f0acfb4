namespace Plugins;

/// <summary>A key/value store in one file, read when it is first used. It knows nothing of the game.</summary>
public static class SaveManager
{
    /// <summary>The save files' own folder in the data folder.</summary>
    public const string FolderName = "SavesDir";

    public static string buildTitle = "Vorrelin";
    public static SaveData data = new();

    static bool loadedData;
    static string? folder;

    /// <summary>The folder of the save files, with its trailing slash.</summary>
    public static string dataPath
    {
        get => folder ??= $"{Device.DataFolder}/{FolderName}/";
        set => folder = value;
    }

    public static string saveDataPath => dataPath + buildTitle + ".IS";
    public static string debugSaveDataPath => dataPath + buildTitle + ".DEBUG";

    // Changes go through here as well as reads: a save before the first read would otherwise drop what the file holds.
    static SaveData Loaded
    {
        get
        {
            if (!loadedData) LoadData();
            return data;
        }
    }

    public static int GetInt(string key, int defaultValue) =>
        Loaded.SavedInt.TryGetValue(key, out var value) ? value : Device.Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) =>
        Loaded.SavedFloat.TryGetValue(key, out var value) ? value : Device.Preferences.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue) =>
        Loaded.SavedString.TryGetValue(key, out var value) ? value : Device.Preferences.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue) => Loaded.SavedBool.GetValueOrDefault(key, defaultValue);

    public static void SetInt(string key, int setValue) => Loaded.SavedInt[key] = setValue;

    public static void SetFloat(string key, float setValue) => Loaded.SavedFloat[key] = setValue;

    public static void SetString(string key, string setValue) => Loaded.SavedString[key] = setValue;

    public static void SetBool(string? key, bool setValue)
    {
        if (key != null) Loaded.SavedBool[key] = setValue;
    }

    public static bool HasKey(string key) => Loaded.Maps.Any(map => map.Contains(key));

    public static void DeleteKey(string key)
    {
        foreach (var map in Loaded.Maps) map.Remove(key);
    }

    public static void DeleteAll()
    {
        Loaded.Clear();
        Save(sameFile: false);
    }

    /// <summary>Writes the file and its copies. A failure is passed on, and leaves the earlier files whole.</summary>
    public static void Save(bool sameFile) => Loaded.Save(sameFile);

    public static bool LoadData()
    {
        loadedData = true;
        return data.LoadData();
    }

    public static void Initialize() { }

    public static void Unmount() { }

    /// <summary>Forgets the folder and all that was read, for hosts that play several runs.</summary>
    public static void Reset()
    {
        data = new SaveData();
        loadedData = false;
        folder = null;
    }
}
