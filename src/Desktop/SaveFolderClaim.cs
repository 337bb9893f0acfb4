namespace Vorrelin.Desktop;

/// <summary>
/// Keeps a save folder to this process while it lives: two copies of the game on one folder would each undo the other's
/// saves and could move each other's drafts into place. The claim is the system's lock on an open file, which goes with
/// the process however it ends, a kill included; the file is only something to hold the lock by, and is left behind.
/// </summary>
static class SaveFolderClaim
{
    /// <summary>Named so that no save reads or writes it.</summary>
    public const string FileName = "in-use.lock";

    // How the system says that another opening holds the lock: EWOULDBLOCK on Linux and on the BSDs, a sharing violation
    // on Windows.
    const int WouldBlock = 11, WouldBlockOnBsd = 35, SharingViolation = unchecked((int)0x80070020);

    // The lock belongs to one opening of the file, so a second opening in this process would be shut out as if it were
    // another copy: a process that asks again for a folder that it holds keeps the first.
    static readonly Dictionary<string, FileStream> Held = [];

    /// <summary>
    /// Claims the folder, or says that it is already this process's. False if another copy holds it; a folder in which
    /// no file can be opened throws.
    /// </summary>
    public static bool Take(string folder)
    {
        lock (Held)
        {
            if (Held.ContainsKey(folder)) return true;
            var path = Path.Combine(folder, FileName);
            try
            {
                Held[folder] = Open(path);
                return true;
            }
            catch (IOException exception) when (exception.GetType() == typeof(IOException)
                && exception.HResult is WouldBlock or WouldBlockOnBsd or SharingViolation)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// Reading is all the lock needs, so a file left by another user of a shared folder will do. One that this user may not
    /// even read, left by a run of another user, is made afresh: the folder is the player's, and would be refused for it.
    /// </summary>
    static FileStream Open(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            File.Delete(path);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
    }
}
