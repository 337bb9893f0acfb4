namespace Vorrelin.Desktop;

/// <summary>
/// Makes a data folder and its save folder ready for play: made, claimed for this copy of the game and tried, before
/// anything in them is read. What stands in the way is said in the player's words.
/// </summary>
static class DataFolders
{
    const string Elsewhere = "Choose another one with --data-dir.";

    /// <summary>The data folder's full path, once it and its save folder can be played in.</summary>
    public static string Ready(string folder)
    {
        var data = Made(folder, "data folder");
        var savesFolder = Path.Combine(folder, Plugins.SaveManager.FolderName);
        // A copy that holds the folder has made its save folder, so trying the data folder first while there is none
        // never touches what another copy is using; a copy that is refused has written nothing at all.
        var fresh = !Directory.Exists(savesFolder);
        if (fresh) Writable(data, folder, "data folder");
        var saves = Made(savesFolder, "save folder");
        if (!Claimed(saves, savesFolder))
            throw new StartupException($"The data folder \"{folder}\" is in use by another copy of the game. "
                + "Close that one first, or choose another folder with --data-dir.");

        if (!fresh) Writable(data, folder, "data folder");
        // Saves fail in play without stopping it, so a save folder that takes none would lose the whole run in silence.
        Writable(saves, savesFolder, "save folder");
        return data;
    }

    static string Made(string folder, string what)
    {
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The {what} \"{folder}\" cannot be used: {Obstacle(folder, exception)} {Elsewhere}");
        }
    }

    static bool Claimed(string saves, string named)
    {
        try
        {
            return SaveFolderClaim.Take(saves);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(named, "save folder");
        }
    }

    // Said in our own words: the system's would only name the trial file, which means nothing to the player.
    static void Writable(string path, string named, string what)
    {
        if (!Machine.CanWriteIn(path)) throw Unwritable(named, what);
    }

    static StartupException Unwritable(string folder, string what) => new($"The {what} \"{folder}\" cannot be written to. {Elsewhere}");

    /// <summary>What keeps a folder from being made, as the player would put it.</summary>
    // The system would say that a file exists, or that access to a path is denied, without saying which or why.
    static string Obstacle(string folder, Exception exception)
    {
        if (exception is PathTooLongException) return "its name is too long.";
        var full = Path.GetFullPath(folder);
        var nearest = full;
        for (; nearest != null && !Directory.Exists(nearest); nearest = Path.GetDirectoryName(nearest))
            if (InTheWay(nearest) is { } thing) return $"{(nearest == full ? "it" : $"\"{nearest}\"")} is {thing}.";
        return exception is UnauthorizedAccessException && nearest != null
            ? $"this user may not make or open folders in \"{nearest}\"."
            : exception.Message;
    }

    /// <summary>What stands where a folder should be, if anything does.</summary>
    static string? InTheWay(string path)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget is { } target)
            return $"a link to \"{target}\", which is {(LeadsToAFile(found) ? "a file, not a folder" : "not there")}";
        return found.Exists ? "a file, not a folder" : null;
    }

    static bool LeadsToAFile(FileInfo link)
    {
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true };
        }
        catch (IOException)
        {
            return false; // links in a ring
        }
    }
}
