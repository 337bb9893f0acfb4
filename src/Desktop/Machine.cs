using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>What the operating system says about its user.</summary>
static unsafe class Machine
{
    const string TrialName = ".vorrelin-trial-";

    public static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorrelin");

    /// <summary>The user's cache folder for the game, made if need be; none if it cannot be made or written to.</summary>
    public static string? CacheFolder()
    {
        var root = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } cache && Path.IsPathRooted(cache)
            ? cache
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { } home && Path.IsPathRooted(home)
                ? Path.Combine(home, ".cache")
                : null;
        if (root == null) return null;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(root, "Vorrelin")).FullName;
            return CanWriteIn(folder) ? folder : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whether a new file can be made in the folder: a trial file is made and removed.</summary>
    public static bool CanWriteIn(string folder)
    {
        try
        {
            // A copy killed between making its trial file and removing it leaves the file behind; the next start clears it
            // away, so nothing is left in the save folder but saves.
            foreach (var left in Directory.EnumerateFiles(folder, TrialName + "*")) File.Delete(left);
            File.Create(Path.Combine(folder, TrialName + Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public static SystemLanguage Language()
    {
        // These two outrank LANG, which is all that SDL looks at.
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES" })
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } tag) return LanguageTag.Parse(tag);

        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = locales != null && count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}"
            : "en";
        SDL_free(locales);
        return LanguageTag.Parse(first);
    }
}
