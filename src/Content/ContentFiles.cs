namespace Vorrelin.Content;

/// <summary>The files of content/, which the build lays beside the program.</summary>
public static class ContentFiles
{
    public static string PathOf(string relativePath) => Path.Combine(AppContext.BaseDirectory, "content", relativePath);

    public static string Read(string relativePath) =>
        File.Exists(PathOf(relativePath))
            ? File.ReadAllText(PathOf(relativePath))
            : throw new ContentException($"content/{relativePath} is missing");
}
