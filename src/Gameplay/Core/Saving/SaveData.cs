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

    // Files that were there but could not be read in this run: a save keeps each aside before it takes its name.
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

    /// <summary>
    /// A main file that is damaged or missing is made up for by the first other file that is whole; a folder without any is
    /// a fresh game.
    /// </summary>
    public bool LoadData()
    {
        Clear();
        unreadable.Clear();
        Attempt(() => Directory.CreateDirectory(SaveManager.dataPath));
        string[] fallbacks = File.Exists(Numbered(1)) ? [Numbered(1), Numbered(2)] : [];
        foreach (var file in (string[])[MainFile, .. fallbacks, BackupCopy, SlotCopy])
        {
            if (Attempt(() => DoLoadFromFile(file)))
            {
                // A damaged file says so when a save keeps it aside; a missing one leaves nothing behind to tell.
                if (file != MainFile && !File.Exists(MainFile))
                    Device.Warn($"The save file \"{Path.GetFileName(MainFile)}\" is missing; "
                        + $"the progress comes from \"{file}\".");
                break;
            }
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
}
