using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>What the operating system says about its user.</summary>
static unsafe class Machine
{
    public static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorrelin");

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
