using System.Collections;

namespace Plugins;

/// <summary>The store's five maps and the files that hold them.</summary>
public sealed partial class SaveData
{
    const int LastSlot = 3;

    public static int worldSaveSlot;

    public readonly OrderedDictionary<string, int> SavedInt = [];
    public readonly OrderedDictionary<string, float> SavedFloat = [];
    public readonly OrderedDictionary<string, bool> SavedBool = [];
    public readonly OrderedDictionary<string, string> SavedString = [];
    public readonly OrderedDictionary<string, int> SavedVisited = [];

    // Files that were there but could not be read in this run: a save moves each aside before it takes its name.
    readonly HashSet<string> unreadable = [];

    /// <summary>In the order of the file's sections.</summary>
    internal IDictionary[] Maps => [SavedInt, SavedFloat, SavedString, SavedBool, SavedVisited];

    static string MainFile => SaveManager.saveDataPath;
    static string BackupCopy => MainFile + "Backup";
    static string SlotCopy => $"{SaveManager.dataPath}{SaveManager.buildTitle}_Backup_World_Slot{worldSaveSlot}.IS";

    public void Save(bool sameFile)
    {
        Directory.CreateDirectory(SaveManager.dataPath);
        var bytes = ToBytes();
        Replace(MainFile, bytes);
        if (!sameFile && worldSaveSlot <= LastSlot) Replace(SlotCopy, bytes);
        Replace(BackupCopy, bytes);
    }

    /// <summary>No main file means a fresh game. A damaged one is made up for by the first other file that is whole.</summary>
    public bool LoadData()
    {
        Clear();
        unreadable.Clear();
        Attempt(() => Directory.CreateDirectory(SaveManager.dataPath));
        if (!File.Exists(MainFile)) return true;

        string[] fallbacks = File.Exists(Numbered(1)) ? [Numbered(1), Numbered(2)] : [];
        foreach (var file in (string[])[MainFile, .. fallbacks, BackupCopy, SlotCopy])
        {
            if (Attempt(() => DoLoadFromFile(file))) break;
            if (File.Exists(file)) unreadable.Add(file);
        }
        return true;
    }

    /// <summary>Moves the numbered older saves up by one and makes the main file number 1.</summary>
    public void OpenSpaceForNewSave(int maxBackups)
    {
        if (File.Exists(Numbered(maxBackups))) File.Delete(Numbered(maxBackups));
        for (var n = maxBackups - 1; n >= 1; n--)
            if (File.Exists(Numbered(n))) File.Move(Numbered(n), Numbered(n + 1));
        if (File.Exists(MainFile)) File.Move(MainFile, Numbered(1));
    }

    public void CheckIfSaveExists() { }

    public void OpenFolder() { }

    internal void Clear()
    {
        foreach (var map in Maps) map.Clear();
    }

    static string Numbered(int number) => $"{SaveManager.dataPath}{SaveManager.buildTitle}{number}.IS";

    /// <summary>
    /// The bytes reach the disk under another name first, so a crash leaves the old file or the new, never half.
    /// A file that could not be read is only moved aside once its successor is on the disk.
    /// </summary>
    void Replace(string path, byte[] bytes)
    {
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        if (unreadable.Contains(path) && File.Exists(path)) KeepAside(path);
        unreadable.Remove(path);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Gives a file that could not be read the first free name of its own that no save writes.</summary>
    static void KeepAside(string path)
    {
        var aside = path + ".damaged";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{n}";
        File.Move(path, aside);
        Device.Warn($"The save file \"{Path.GetFileName(path)}\" could not be read and is kept as \"{aside}\".");
    }

    static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or FormatException or InvalidDataException)
        {
            return false;
        }
    }
}
