using System.Collections.Concurrent;

namespace Vorrelin.Content;

/// <summary>The levels of the hundred-level layout: five arenas from files of their own, and the rest joined from sections.</summary>
public static class HundredLevels
{
    public const int Count = 100, PerWorld = 20;

    const string PlanFile = "levels/hundred/plan.txt", SectionFolder = "levels/hundred/sections";

    static readonly ConcurrentDictionary<string, Section?> Sections = [];
    static readonly ConcurrentDictionary<int, LevelFile> Assembled = [];

    public static LevelPlan Plan => field ??= new LevelPlan($"content/{PlanFile}", ContentFiles.Read(PlanFile), FindSection);

    public static IEnumerable<string> SectionNames =>
        Directory.GetFiles(ContentFiles.PathOf(SectionFolder)).Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    public static bool IsArena(int number) => number > 0 && number % PerWorld == 0;

    /// <summary>Each is made once, so that a reload finds its ground already built.</summary>
    public static LevelFile Read(int number) =>
        IsArena(number) ? LevelScene.Read($"hundred/Level{number}") : Assembled.GetOrAdd(number, Plan.Assemble);

    public static Section? FindSection(string name) => Sections.GetOrAdd($"{SectionFolder}/{name}.txt", path =>
        File.Exists(ContentFiles.PathOf(path)) ? new Section($"content/{path}", ContentFiles.Read(path)) : null);
}
