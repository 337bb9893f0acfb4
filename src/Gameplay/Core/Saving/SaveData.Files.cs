namespace Plugins;

// The steps by which a save reaches the disk, each of them such that a kill before or after it loses nothing.
public sealed partial class SaveData
{
    /// <summary>Hears of each file step of a save, before and after it: a test throws from it to stand for a kill.</summary>
    internal static Action<string>? FileStep;

    /// <summary>
    /// The bytes reach the disk under another name first and then take the file's name in one move, so a kill at any step
    /// leaves the old file or the new. A file that could not be read is kept under a name of its own before that move.
    /// </summary>
    void Replace(string path, byte[] bytes)
    {
        var draft = path + ".tmp";
        var moveAside = unreadable.Contains(path) && File.Exists(path) && !CopyAside(path, draft);
        WriteDraft(draft, bytes);
        if (moveAside) MoveAside(path);
        unreadable.Remove(path);
        Step($"move {Path.GetFileName(draft)} to {Path.GetFileName(path)}", () => File.Move(draft, path, overwrite: true));
    }

    /// <summary>
    /// Copies a file that could not be read, through its draft, to the first name of its own that no save writes. The copy
    /// takes the file's time of last change too, so that the one a save cut short has made is known and not made twice.
    /// False for a file that cannot even be opened.
    /// </summary>
    static bool CopyAside(string path, string draft)
    {
        byte[] bytes = [];
        var changed = DateTime.MinValue;
        if (!Attempt(() => (bytes, changed) = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path)))) return false;
        var aside = AsideName(path,
            file => File.GetLastWriteTimeUtc(file) == changed && File.ReadAllBytes(file).SequenceEqual(bytes));
        if (!File.Exists(aside))
        {
            WriteDraft(draft, bytes, changed);
            Step($"move {Path.GetFileName(draft)} to {Path.GetFileName(aside)}", () => File.Move(draft, aside));
        }
        SayKept(path, aside);
        return true;
    }

    /// <summary>Only a move keeps a file that cannot be opened; the copies stand in until its successor is there.</summary>
    static void MoveAside(string path)
    {
        var aside = AsideName(path, _ => false);
        Step($"move {Path.GetFileName(path)} to {Path.GetFileName(aside)}", () => File.Move(path, aside));
        SayKept(path, aside);
    }

    /// <summary>The first of <c>.damaged</c>, <c>.damaged-2</c> and up that is free or is already the copy.</summary>
    static string AsideName(string path, Func<string, bool> isTheCopy)
    {
        var aside = path + ".damaged";
        for (var n = 2; File.Exists(aside) && !IsTheCopy(aside); n++) aside = $"{path}.damaged-{n}";
        return aside;

        bool IsTheCopy(string file)
        {
            var found = false;
            return Attempt(() => found = isTheCopy(file)) && found;
        }
    }

    static void SayKept(string path, string aside) =>
        Device.Warn($"The save file \"{Path.GetFileName(path)}\" could not be read and is kept as \"{aside}\".");

    /// <summary>
    /// Writes a draft through to the disk. One that cannot be opened, such as a draft left by another user's run, is
    /// removed and written afresh; only where that fails too does the save.
    /// </summary>
    static void WriteDraft(string draft, byte[] bytes, DateTime? changed = null)
    {
        var name = Path.GetFileName(draft);
        FileStream file;
        try
        {
            file = Step($"create {name}", () => File.Create(draft));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Step($"remove {name}", () => File.Delete(draft));
            file = Step($"create {name}", () => File.Create(draft));
        }
        using (file)
        {
            Step($"write {name}", () =>
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
                if (changed is { } time) File.SetLastWriteTimeUtc(file.SafeFileHandle, time);
            });
        }
    }

    /// <summary>Runs one file step of a save between two calls of <see cref="FileStep"/>.</summary>
    static T Step<T>(string step, Func<T> action)
    {
        FileStep?.Invoke("before " + step);
        var result = action();
        try
        {
            FileStep?.Invoke("after " + step);
        }
        catch
        {
            // As a kill would, a throw there lets go of the file that the step opened.
            (result as IDisposable)?.Dispose();
            throw;
        }
        return result;
    }

    static void Step(string step, Action action) =>
        Step(step, () =>
        {
            action();
            return true;
        });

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
