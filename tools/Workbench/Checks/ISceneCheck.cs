namespace Vorrelin.Workbench;

/// <summary>One kind of content error. To add another, implement this and list it in <see cref="Inspector"/>.</summary>
public interface ISceneCheck
{
    /// <summary>Whether it has to run in every language, and not just in the first.</summary>
    bool DependsOnLanguage => false;

    /// <summary>A line for each thing that is wrong with the running scene.</summary>
    IEnumerable<string> Problems();
}
