namespace Vorrelin.Tests;

/// <summary>What a player does to the interface, by the names of its objects.</summary>
static class InterfaceActions
{
    public static string? Selected => EventSystem.Current?.Selected?.Name;

    public static Vector2 PointOf(string name) => Scene.Get(name).Get<UiRect>().ScreenCenter;

    public static void Tap(this HeadlessHost host, string name) => host.Tap(Scene.Get(name));

    public static void Tap(this HeadlessHost host, Entity target) => host.Tap(target.Get<UiRect>().ScreenCenter);

    public static void Tap(this HeadlessHost host, params KeyboardKey[] keys)
    {
        foreach (var key in keys) host.Tap(key);
    }

    /// <summary>Starts the running scene again on a screen of another size.</summary>
    public static void ReopenAt(this HeadlessHost host, int width, int height)
    {
        Screen.Resize(width, height);
        Scene.Load(Scene.Name);
        host.Step();
    }
}
